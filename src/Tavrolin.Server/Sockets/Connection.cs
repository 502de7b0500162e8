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

/// <summary>One client's TCP connection, logged in or not. Sending never blocks the loop.</summary>
public sealed class Connection
{
    private const int LongestBacklog = 10_000;
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(30);

    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(LongestBacklog);
    private readonly Socket _socket;
    private readonly GameLoop _loop;
    private readonly Action<Connection> _closed;

    internal Connection(Socket socket, GameLoop loop, Action<Connection> closed)
    {
        _socket = socket;
        _loop = loop;
        _closed = closed;
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    public int ClientPort { get; }

    public Traffic Traffic { get; private set; }

    /// <summary>Who is logged in here.</summary>
    public Session? Session { get; internal set; }

    public void Send(Command command, object? body = null) => Write(Frames.Reply(command, Json.Write(body), _loop.Now));

    /// <summary>Answers with an error. The details travel as JSON inside a string.</summary>
    public void Refuse(ErrorCode code, object? details = null, string message = "") =>
        Send(Command.Error, new Refusal(Json.Write(details), message, code));

    /// <summary>Closes once everything sent so far has gone out.</summary>
    public void Close()
    {
        if (Traffic.IsClosed)
            return;
        Traffic = Traffic with { IsClosed = true };
        _outbox.Writer.Complete();
        _closed(this);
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

    private async Task ReadAsync(Stream stream, Action<Connection, SocketRequest> handle)
    {
        var pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true));
        long consumed = 0;
        try
        {
            while (await pipe.ReadAsync() is { IsCompleted: false, Buffer: var buffer })
            {
                var received = consumed + buffer.Length;
                while (Frames.Take(ref buffer) is { } request)
                    _loop.Post(() => handle(this, request));
                consumed = received - buffer.Length;
                pipe.AdvanceTo(buffer.Start, buffer.End);
                _loop.Post(() => Traffic = Traffic with { BytesHandled = received });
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
