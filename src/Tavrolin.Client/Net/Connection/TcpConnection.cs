/*
 * Runs a single TCP stream from connecting to its end. Connect starts ReadSocket on a pool thread,
 * which feeds the message reader until the peer closes or something fails, while Send queues
 * frames one behind another. A non-null _stream means connected. The owner, the reader and a
 * failed write all end it through Close, where the call that takes the stream out disposes it and
 * may raise the event.
 */
using Tavrolin.Client.Net.Frames;

namespace Tavrolin.Client.Net.Connection;

/// <summary>One connection attempt: it reads on pool threads, writes whole frames in order and reports its end once.</summary>
public sealed class TcpConnection(ISocketMessageReader messageReader)
{
    private static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(3);

    private readonly ISocketMessageReader _messageReader = messageReader;

    // Held while the reader is fed, so that no message is delivered after Close has returned.
    private readonly Lock _gate = new();
    private volatile Stream? _stream;
    /// <summary>
    /// The end of the chain of writes. It is replaced without a lock, so calls to Send must not
    /// overlap.
    /// </summary>
    private Task _lastWrite = Task.CompletedTask;

    /// <summary>Raised on the thread that noticed; true when it was the peer who closed.</summary>
    public event Action<bool>? OnConnectionClosed;

    public bool IsConnected => _stream is not null;

    /// <summary>Blocks for three seconds at most.</summary>
    public bool Connect(string host, int port)
    {
        if (IsConnected)
        {
            Debug.LogWarning("Tried to Connect using existing connection. Call Close() first.");
            return false;
        }

        try
        {
            // _stream is set before the read task starts, or ReadSocket would find another value
            // there and stop at its first bytes.
            var stream = _stream = Stage.Current.Device.Tcp.Connect(host, port, ConnectionTimeout);
            _ = Task.Run(() => ReadSocket(stream));
            return true;
        }
        catch (Exception error)
        {
            Debug.LogWarning($"Connection failed: {error}");
            return false;
        }
    }

    public bool Send(Request request) => Send(request.ToFrame());

    public bool Send(byte[] bytes)
    {
        if (_stream is not { } stream)
            return false;

        _lastWrite = WriteAfter(_lastWrite, stream, bytes);
        // True means that the frame is queued and the connection still open, not that the bytes
        // are written. A later failure shows as a close.
        return IsConnected;
    }

    /// <summary>Safe on any thread; only the first call does anything.</summary>
    public void Close(bool dispatch = true, bool closedStream = false)
    {
        Stream? stream;
        // Taking the stream under the gate waits for a delivery in progress and lets just one
        // caller get it.
        lock (_gate)
        {
            (stream, _stream) = (_stream, null);
            _messageReader.Reset();
        }

        // The handler runs outside the gate, and the stream is disposed even if it throws.
        using (stream)
        {
            if (stream is not null && dispatch)
                OnConnectionClosed?.Invoke(closedStream);
        }
    }

    public void SilentClose() => Close(dispatch: false);

    private async Task ReadSocket(Stream stream)
    {
        var buffer = new byte[1024];
        // Keeps bytes that the reader leaves, such as 2 of a 4-byte length, until more arrive.
        using var unread = new MemoryStream();
        try
        {
            // A read of 0 bytes means that the peer has closed.
            while (await stream.ReadAsync(buffer) is > 0 and var count)
            {
                lock (_gate)
                {
                    // Close may have run during the read; the late bytes are then dropped.
                    if (_stream != stream)
                        return;
                    unread.Append(buffer.AsSpan(0, count));
                    _messageReader.DataRead(unread);
                }
            }

            Close(closedStream: true);
        }
        catch (Exception error)
        {
            Debug.LogWarning($"Disconnected: {error.Message}");
            // A bad message length ends here too. After a local Close the stream is already taken,
            // so no event follows.
            Close();
        }
    }

    private async Task WriteAfter(Task previous, Stream stream, byte[] bytes)
    {
        // Only chooses the log text: whether the write failed before or after it was under way.
        var isStarted = false;
        try
        {
            await previous.ConfigureAwait(false);
            var write = stream.WriteAsync(bytes);
            isStarted = true;
            await write.ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Debug.LogWarning(isStarted
                ? $"Failed to write to outbound on Callback TCP Buffer: {error.Message}"
                : $"Failed to write to outbound TCP Buffer: {error.Message}");
            Close();
        }
    }
}
