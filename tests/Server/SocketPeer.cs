using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrolin.Server;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server;

/// <summary>One message of the game server. The answer to a ping is a <see cref="Command.Ping"/> with an empty body.</summary>
public sealed record Received(Command Command, JsonNode Body);

/// <summary>
/// Speaks to the game server by hand. A send returns once the server has handled it, so nothing needs waiting for.
/// </summary>
public sealed class SocketPeer : IDisposable
{
    private readonly TcpClient _client = new(AddressFamily.InterNetwork) { NoDelay = true };
    private readonly LocalServer _server;
    private long _written;
    private long _read;

    /// <param name="from">The address and port to connect from; any port of 127.0.0.1 when null.</param>
    public SocketPeer(LocalServer server, IPEndPoint? from = null)
    {
        _server = server;
        if (from is not null)
            _client.Client.Bind(from);
        _client.Connect(IPAddress.Loopback, server.GamePort);
        _client.ReceiveTimeout = (int)TestServer.Patience.TotalMilliseconds;
        From = (IPEndPoint)_client.Client.LocalEndPoint!;
        Await(traffic => traffic is { BytesHandled: 0, IsClosed: false });
    }

    /// <summary>The address and port that it connected from.</summary>
    public IPEndPoint From { get; }

    public Traffic Traffic => _server.Controls.TrafficOf(From)!.Value;

    /// <summary>Waits for the server to hang up or send a byte, and tells which.</summary>
    public bool IsHungUp => _client.GetStream().Read(new byte[1]) == 0;

    public static byte[] Frame(Command command, object? body = null)
    {
        byte[] frame = [0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, .. body is null ? [] : JsonSerializer.SerializeToUtf8Bytes(body)];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - 4);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(6), (ushort)command);
        return frame;
    }

    /// <summary>The body's property names go out as they are written.</summary>
    public void Send(Command command, object? body = null) => Write(Frame(command, body));

    public void Write(ReadOnlySpan<byte> bytes)
    {
        _client.GetStream().Write(bytes);
        _written += bytes.Length;
        Await(traffic => traffic.BytesHandled == _written || traffic.IsClosed);
    }

    /// <summary>Everything that the server has sent since the last read.</summary>
    public List<Received> Read()
    {
        List<Received> messages = [];
        while (_read < Traffic.BytesSent)
        {
            var message = Take(BinaryPrimitives.ReadInt32BigEndian(Take(4)));
            var command = message is [0, 0] ? Command.Ping : (Command)BinaryPrimitives.ReadUInt16BigEndian(message.AsSpan(2));
            messages.Add(new Received(command, message.Length > 21 ? JsonNode.Parse(message.AsSpan(21))! : new JsonObject()));
        }
        return messages;
    }

    /// <summary>Reads everything, and gives the body of the one message of that kind.</summary>
    public JsonNode Read(Command command) => Assert.Single(Read(), message => message.Command == command).Body;

    /// <summary>Sends, and gives the body of the answer, which has the request's command unless another is named.</summary>
    public JsonNode Ask(Command command, object? body = null, Command? answer = null)
    {
        Send(command, body);
        return Read(answer ?? command);
    }

    public ErrorCode RefusalOf(Command command, object? body = null) =>
        (ErrorCode)(int)Ask(command, body, Command.Error)["code"]!;

    public JsonNode LogIn(WebPeer web, int serverType = 0) =>
        Ask(Command.Login, new { id = web.UserId, secretKey = web.SecretKey, serverType });

    /// <summary>Hangs up, and returns once the server has noticed.</summary>
    public void Close()
    {
        _client.Dispose();
        Await(traffic => traffic.IsClosed);
    }

    public void Dispose() => _client.Dispose();

    private byte[] Take(int count)
    {
        var bytes = new byte[count];
        _client.GetStream().ReadExactly(bytes);
        _read += count;
        return bytes;
    }

    private void Await(Func<Traffic, bool> condition) => Assert.True(
        _server.Controls.WaitUntil(
            () => _server.Controls.TrafficOf(From) is { } traffic && condition(traffic), TestServer.Patience),
        "The server did not get that far.");
}
