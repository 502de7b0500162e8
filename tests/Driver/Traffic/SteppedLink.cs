using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Testing;

namespace Tavrolin.Driver.Traffic;

/// <summary>A client's end of a real connection. What it writes, and its close, wait for <see cref="Deliver"/>.</summary>
internal sealed class SteppedLink(NetworkStream wire, ServerControls server, Action progressed) : Stream
{
    private readonly IPEndPoint _end = (IPEndPoint)wire.Socket.LocalEndPoint!;
    private readonly ConcurrentQueue<byte[]> _unsent = [];
    private long _sent;
    private long _received;
    private long _handled;
    private volatile bool _closedByClient;

    public bool IsEnded { get; private set; }

    /// <summary>Each end has dealt with all that the other has sent, a close included.</summary>
    public bool IsQuiet => server.TrafficOf(_end) switch
    {
        null => false,
        { IsClosed: true } => _closedByClient,
        var (handled, sent, _) => !IsEnded && handled == _sent && (_closedByClient || sent == Volatile.Read(ref _handled)),
    };

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    /// <summary>Puts the next frame, or else the close, on the wire; false when nothing waits.</summary>
    public bool Deliver()
    {
        if (_unsent.TryDequeue(out var frame))
        {
            if (server.TrafficOf(_end) is { IsClosed: true }) return true;
            wire.Write(frame);
            _sent += frame.Length;
            return true;
        }

        if (!_closedByClient || IsEnded) return false;
        wire.Dispose();
        return IsEnded = true;
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // A reader asks for more only when it is done with what it has.
        Volatile.Write(ref _handled, _received);
        progressed();
        var count = await wire.ReadAsync(buffer, cancellationToken);
        _received += count;
        return count;
    }

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        _unsent.Enqueue(buffer.ToArray());
        return default;
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        _closedByClient = true;
        progressed();
    }
}
