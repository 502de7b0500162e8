using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Sockets;

/// <summary>
/// Expires when a frame has not arrived whole <see cref="Deadline"/> after its first byte. However many frames come in
/// pieces, one check at a time is on the loop's agenda. For use on the loop only.
/// </summary>
internal sealed class FrameWatch(GameLoop loop, Action expire) : IDisposable
{
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    private (long Frame, DateTimeOffset Due)? _partial;
    private IDisposable? _check;

    /// <summary>The frame of that number has begun to arrive and is not whole yet; null when none is on its way.</summary>
    public void Note(long? frame)
    {
        if (frame == _partial?.Frame)
            return;
        _partial = frame is { } number ? (number, loop.Now + Deadline) : null;
        if (_partial is not null)
            _check ??= loop.After(Deadline, Check);
    }

    public void Dispose()
    {
        _check?.Dispose();
        _partial = null;
    }

    private void Check()
    {
        _check = null;
        if (_partial is not { Due: var due })
            return;
        if (due <= loop.Now)
            expire();
        else
            _check = loop.After(due - loop.Now, Check);
    }
}
