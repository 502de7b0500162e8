using System.Runtime.InteropServices;

namespace Tavrolin.Benchmarks.Frames;

/// <summary>
/// The processor time of the calling thread. Unlike the time on the wall, it hardly changes with what else the machine
/// runs, while a software renderer's own threads slow down as soon as other programs take the cores.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    /// <summary>None where the system does not tell.</summary>
    public static TimeSpan? Now => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
        ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100)
        : null;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeOfClock time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeOfClock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
