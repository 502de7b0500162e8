using System.Net.Sockets;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Sockets;

/// <summary>
/// A few descriptors held for the runtime, which aborts the process when it cannot open one to start a thread, load an
/// assembly or write the log. They are held only while the process could open as many more. For use on the loop.
/// </summary>
internal sealed class SpareDescriptors : IDisposable
{
    // Starting a thread takes two at once, loading an assembly two for good, and writing the log one.
    private const int Count = 16;

    private readonly List<Socket> _held = [];

    public bool IsHeld => _held.Count > 0;

    /// <summary>
    /// Keeps the spares, and takes them where none are held, if the process could open as many again; false if it could not.
    /// </summary>
    public bool TryKeep()
    {
        List<Socket> opened = [];
        try
        {
            while (opened.Count < (IsHeld ? Count : 2 * Count))
                opened.Add(new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp));
        }
        catch (SocketException)
        {
            opened.ForEach(socket => socket.Dispose());
            return false;
        }

        if (!IsHeld)
        {
            _held.AddRange(opened[..Count]);
            opened.RemoveRange(0, Count);
        }
        opened.ForEach(probe => probe.Dispose());
        return true;
    }

    /// <summary>
    /// Takes the spares where none are held, if the process could open as many again. Where the system shows what the process
    /// holds, that is counted: trying would take the last descriptors for a moment, every time, for as long as a shortage lasts.
    /// </summary>
    public bool TryTakeBack() => (Descriptors.Open() is not { } open || Descriptors.Limit - open >= 2 * Count) && TryKeep();

    public void Release()
    {
        _held.ForEach(spare => spare.Dispose());
        _held.Clear();
    }

    public void Dispose() => Release();
}
