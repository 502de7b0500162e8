using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Sockets;

/// <summary>How far the server has got with one connection.</summary>
/// <param name="BytesHandled">Bytes received whose handlers have returned.</param>
/// <param name="BytesSent">Bytes that have been written or are about to be.</param>
/// <param name="IsClosed">Nothing more will be handled or sent.</param>
public readonly record struct Traffic(long BytesHandled, long BytesSent, bool IsClosed);

/// <summary>
/// One client's TCP connection, logged in or not. Sending never blocks the loop. Until a LOGIN proves its account, a connection
/// may be anyone's on this machine, and is held to what a login needs: short frames, and a deadline.
/// </summary>
public sealed class Connection
{
    /// <summary>How long a connection may stay without proving its account.</summary>
    internal static readonly TimeSpan LoginDeadline = TimeSpan.FromSeconds(10);

    private const int LongestBacklog = 10_000;
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(30);

    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(LongestBacklog);
    private readonly Socket _socket;
    private readonly GameLoop _loop;
    private readonly Action<Connection> _closed;
    private readonly FrameWatch _frames;
    private IDisposable? _loginDeadline;
    private volatile bool _isIdentified;
    private bool _wasRefused;

    internal Connection(Socket socket, GameLoop loop, Action<Connection> closed)
    {
        _socket = socket;
        _loop = loop;
        _closed = closed;
        _frames = new FrameWatch(loop, Abort);
        Client = (IPEndPoint)socket.RemoteEndPoint!;
    }

    /// <summary>The client's address and port, which tell its connection from every other.</summary>
    public IPEndPoint Client { get; }

    public Traffic Traffic { get; private set; }

    /// <summary>Who is logged in here.</summary>
    public Session? Session { get; internal set; }

    /// <summary>A LOGIN has proved the account that it names, whether or not that account may play.</summary>
    public bool IsIdentified => _isIdentified;

    private int LongestRequest => IsIdentified ? Frames.LongestRequest : Frames.LongestBeforeLogin;

    public void Send(Command command, object? body = null) => Write(Frames.Reply(command, Json.Write(body), _loop.Now));

    /// <summary>Answers with an error. The details travel as JSON inside a string.</summary>
    public void Refuse(ErrorCode code, object? details = null, string message = "")
    {
        _wasRefused = true;
        Send(Command.Error, new Refusal(Json.Write(details), message, code));
    }

    /// <summary>Closes once everything sent so far has gone out.</summary>
    public void Close()
    {
        if (Traffic.IsClosed)
            return;
        Traffic = Traffic with { IsClosed = true };
        _loginDeadline?.Dispose();
        _frames.Dispose();
        _outbox.Writer.Complete();
        _closed(this);
    }

    /// <summary>Closes at once, and drops what has not gone out.</summary>
    internal void Abort()
    {
        Close();
        _socket.Dispose();
    }

    internal void AwaitLogin() => _loginDeadline = _loop.After(LoginDeadline, Expel);

    internal void Identify()
    {
        _isIdentified = true;
        _loginDeadline?.Dispose();
    }

    internal void Write(byte[] bytes)
    {
        if (Traffic.IsClosed)
            return;
        if (_outbox.Writer.TryWrite(bytes))
            Traffic = Traffic with { BytesSent = Traffic.BytesSent + bytes.Length };
        else
            _socket.Dispose(); // The peer has stopped reading. The failed read closes in a turn of its own, not amid a broadcast.
    }

    internal async Task ServeAsync(Action<Connection, SocketRequest> handle)
    {
        await using var stream = new NetworkStream(_socket, ownsSocket: true);
        var reading = ReadAsync(stream, handle);
        try
        {
            _socket.NoDelay = true;
            await foreach (var bytes in _outbox.Reader.ReadAllAsync())
                await stream.WriteAsync(bytes);
            _socket.Shutdown(SocketShutdown.Send);
            // Closing over unread bytes resets the connection, and the peer may lose what it has not read yet.
            await reading.WaitAsync(Linger);
        }
        catch (Exception error) when (IsConnectionLoss(error) || error is TimeoutException)
        {
            _loop.Post(Close);
        }
    }

    private void Expel()
    {
        if (IsIdentified)
            return;
        if (!_wasRefused)
        {
            Abort();
            return;
        }
        // Merely closed, a client whose LOGIN was refused would connect again and be refused again, without end.
        Send(Command.Disconnected, "{}");
        Close();
    }

    private async Task ReadAsync(Stream stream, Action<Connection, SocketRequest> handle)
    {
        // Each read waits for bytes before it takes a buffer, so a quiet connection, as most are, holds none.
        var pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true, useZeroByteReads: true));
        long consumed = 0, taken = 0;
        try
        {
            while (await pipe.ReadAsync() is { IsCompleted: false, Buffer: var buffer })
            {
                var received = consumed + buffer.Length;
                // Each request is handled within its turn, so the frames after a LOGIN are measured by its outcome.
                while (Frames.Take(ref buffer, LongestRequest) is { } request)
                {
                    taken++;
                    _loop.Post(() => handle(this, request));
                }
                consumed = received - buffer.Length;
                pipe.AdvanceTo(buffer.Start, buffer.End);
                long? partial = buffer.IsEmpty ? null : taken;
                _loop.Post(() =>
                {
                    Traffic = Traffic with { BytesHandled = received };
                    if (!Traffic.IsClosed)
                        _frames.Note(partial);
                });
            }
        }
        catch (Exception error) when (IsConnectionLoss(error) || error is InvalidDataException)
        {
            // A peer that vanishes or talks nonsense is closed like one that leaves.
        }
        _loop.Post(Close);
        await pipe.CompleteAsync();
    }

    private static bool IsConnectionLoss(Exception error) => error is IOException or SocketException or ObjectDisposedException;

    private sealed record Refusal(string Data, string Message, ErrorCode Code);
}
