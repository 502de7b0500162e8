using System.Runtime.InteropServices;

namespace Tavrolin.Desktop.Windowing;

/// <summary>
/// The C library's heap, which Skia and the OpenGL driver draw from. Left alone, glibc gives the top of its heap back
/// whenever a frame has freed a little more than it took, and the next frame faults the same pages in again: a third of
/// the drawing thread's time under a software renderer. It also keeps whatever lies free below the top. So the heap keeps
/// a frame's worth at its top, and what lies free further down goes back to the system now and then, away from the frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenasOption = -8;

    // More than a frame takes and gives back at the top of the heap.
    private const int KeptAtTop = 8 << 20;

    // The most that glibc would raise it to itself; a fixed figure stops it from moving the other limit as it goes.
    private const int MappedFrom = 32 << 20;

    // Beside the drawing thread's own: each further one holds on to its own free pages, and other threads seldom allocate.
    private const int Arenas = 2;

    private static readonly delegate* unmanaged<int, int, int> SetOption;
    private static readonly delegate* unmanaged<nuint, int> GiveBack;
    private static int _givingBack;

    static NativeHeap()
    {
        // Other C libraries have neither call, and their heaps behave otherwise.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var glibc)) return;
        if (NativeLibrary.TryGetExport(glibc, "mallopt", out var mallopt))
            SetOption = (delegate* unmanaged<int, int, int>)mallopt;
        if (NativeLibrary.TryGetExport(glibc, "malloc_trim", out var trim)) GiveBack = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Fixes the limits; the sooner, the more threads keep to them.</summary>
    public static void Settle()
    {
        if (SetOption is null) return;
        SetOption(MapThresholdOption, MappedFrom);
        SetOption(TrimThresholdOption, KeptAtTop);
        SetOption(ArenasOption, Arenas);
    }

    /// <summary>Returns the free pages to the system on a pool thread, which may hold a frame back a millisecond.</summary>
    public static void GiveBackFreePages()
    {
        if (GiveBack is null || Interlocked.Exchange(ref _givingBack, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            GiveBack(0);
            Volatile.Write(ref _givingBack, 0);
        }, null);
    }
}
