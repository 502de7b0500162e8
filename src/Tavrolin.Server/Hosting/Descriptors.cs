using System.Runtime.InteropServices;

namespace Tavrolin.Server.Hosting;

/// <summary>This process's limit of open descriptors, and the descriptors that it holds, where the system shows them.</summary>
internal static partial class Descriptors
{
    private const int NoFileOnLinux = 7, NoFileElsewhere = 8;

    /// <summary>The most descriptors that the process may hold open as the limit is now; Windows has no such limit.</summary>
    public static int Limit
    {
        get
        {
            var resource = OperatingSystem.IsLinux() ? NoFileOnLinux : NoFileElsewhere;
            if (OperatingSystem.IsWindows() || GetLimit(resource, out var limits) != 0)
                return int.MaxValue;
            return (int)Math.Min(limits.Soft, int.MaxValue);
        }
    }

    /// <summary>
    /// The descriptors open now, the one that reads them included; null where the system does not show them, or where the
    /// process has none left to read them with.
    /// </summary>
    public static int? Open()
    {
        var folder = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        try
        {
            return OperatingSystem.IsWindows() || !Directory.Exists(folder)
                ? null
                : Directory.EnumerateFileSystemEntries(folder).Count();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limits limits);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Soft, ulong Hard);
}
