using System.Runtime.InteropServices;

namespace Tavrolin.Desktop.Launch;

/// <summary>What the process sees of the terminal that its standard error goes to, if any.</summary>
/// <param name="IsErrorATerminal">Standard error is a terminal, or on Windows the console, not a file or a pipe.</param>
/// <param name="ConsoleProcesses">On Windows, the processes attached to the console, this one among them; null elsewhere.</param>
/// <param name="ForegroundGroup">
/// Elsewhere, the process group in the terminal's foreground; -1 where standard error is no terminal, or not this process's
/// controlling one.
/// </param>
/// <param name="OwnGroup">Elsewhere, this process's group.</param>
internal readonly partial record struct Terminal(bool IsErrorATerminal, int? ConsoleProcesses, int ForegroundGroup, int OwnGroup)
{
    private const int ErrorDescriptor = 2;

    /// <summary>
    /// Whether somebody at the terminal reads the process's line as it ends. Windows gives a program started from Explorer or
    /// a shortcut a console of its own, which closes with it, so the line is read only on a console that another process
    /// shares, as the shell that started the program does. Elsewhere a program started from a desktop's menu may inherit a
    /// terminal too, such as the virtual console of a session begun with startx: only the terminal's foreground group is one
    /// that somebody there awaits.
    /// </summary>
    public bool HasReader =>
        IsErrorATerminal && (ConsoleProcesses is { } sharing ? sharing > 1 : ForegroundGroup == OwnGroup);

    public static Terminal OfThisProcess()
    {
        if (OperatingSystem.IsWindows())
        {
            // Two are enough to tell; where there are more, the count is all that comes back.
            var processes = new uint[2];
            return new(!Console.IsErrorRedirected, (int)GetConsoleProcessList(processes, (uint)processes.Length), -1, 0);
        }

        var isTerminal = IsTerminal(ErrorDescriptor) == 1;
        return new(isTerminal, null, isTerminal ? ForegroundGroupOf(ErrorDescriptor) : -1, GetOwnGroup());
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint GetConsoleProcessList([Out] uint[] processes, uint count);

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsTerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "tcgetpgrp")]
    private static partial int ForegroundGroupOf(int descriptor);

    [LibraryImport("libc", EntryPoint = "getpgrp")]
    private static partial int GetOwnGroup();
}
