using System.Runtime.InteropServices;

namespace Tavrolin.Server.Hosting;

/// <summary>This process's limit of open descriptors, and the descriptors that it holds, where the system shows them.</summary>
internal static partial class Descriptors
{
    private const int NoFileOnLinux = 7, NoFileElsewhere = 8;

    /// <summary>The most descriptors that the process may hold open as the limit is now; Windows has no such limit.</summary>
    public static int Limit => Read().Soft;

    /// <summary>
    /// The most that the process may raise its limit to without the administrator's rights; the runtime raises it so far as the
    /// process starts.
    /// </summary>
    public static int HardLimit => Read().Hard;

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

    private static (int Soft, int Hard) Read()
    {
        var resource = OperatingSystem.IsLinux() ? NoFileOnLinux : NoFileElsewhere;
        if (OperatingSystem.IsWindows() || GetLimit(resource, out var limits) != 0)
            return (int.MaxValue, int.MaxValue);
        return (Clamp(limits.Soft), Clamp(limits.Hard));

        // No limit reads as all ones.
        static int Clamp(nuint limit) => (int)Math.Min(limit, int.MaxValue);
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limits limits);

    // rlim_t is as wide as a pointer.
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(nuint Soft, nuint Hard);
}
