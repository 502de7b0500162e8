using System.Diagnostics;

namespace Tavrolin.Benchmarks.Game;

/// <summary>This program again, in a role, for what only a fresh process shows.</summary>
internal static class ChildProcess
{
    /// <summary>The first line that the child prints, and the seconds until it did.</summary>
    public static (string Line, double Seconds) Ask(params string[] role)
    {
        var started = Stopwatch.GetTimestamp();
        using var child = Start(role);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var giveUp = patience.Token.Register(child.Kill);
        var line = child.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(started);
        child.WaitForExit();
        return (line ?? throw new InvalidOperationException($"{role[0]} never answered."), elapsed.TotalSeconds);
    }

    /// <summary>Starts the child, with its standard output to be read, and its standard error if asked.</summary>
    /// <param name="descriptorLimit">The most descriptors that it may hold open, where not the system's.</param>
    /// <param name="cores">The cores that it may run on, as taskset lists them, where not all.</param>
    public static Process Start(string[] role, bool readErrors = false, int? descriptorLimit = null, string? cores = null)
    {
        string[] command = ["dotnet", typeof(ChildProcess).Assembly.Location, .. role];
        if (descriptorLimit is { } limit) command = ["prlimit", $"--nofile={limit}", .. command];
        if (cores is not null) command = ["taskset", "-c", cores, .. command];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = readErrors,
        })!;
    }
}
