/*
 * Tests TCPConnection against real sockets on the loopback address. The constructor only binds a
 * port, and each test calls Listen when connections should begin to succeed. Callbacks complete
 * _ended, which tests await before reading the queue, so that everything sent has been handled by
 * then.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Tavrolin.Client.Net.Relay;

namespace Tavrolin.Tests.Client.Net;

public sealed class RelayTests : IDisposable
{
    /// <summary>
    /// Bounds each wait on the network, so a lost event fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly TaskCompletionSource _ended = new();

    /// <summary>
    /// Port 0 lets the system pick a free one, so tests can run side by side. Until Listen is
    /// called, connecting to it is refused.
    /// </summary>
    public RelayTests() => _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    private int Port => ((IPEndPoint)_listener.LocalEndPoint!).Port;

    public void Dispose() => _listener.Dispose();

    [Theory]
    [InlineData('\n', "a\n|b\n|cd\n")]
    [InlineData('\u010A', "")]
    public async Task MessagesAreCutAfterTheDelimiter(char eof, string expected)
    {
        _listener.Listen();
        using var client = new TCPConnection(evClose: _ => _ended.SetResult(), streamIn: true, eof: eof);
        client.Connect(Port, "127.0.0.1", timeout: 0);
        using var peer = await _listener.AcceptAsync().WaitAsync(Patience);

        peer.Send("a\nb\nc"u8);
        peer.Send("d\ne"u8);
        peer.Shutdown(SocketShutdown.Send);
        await _ended.Task.WaitAsync(Patience);

        Assert.Equal(expected, string.Join('|', Queued(client)));
        Assert.False(client.IsConnected());
    }

    [Fact]
    public async Task ARefusedClientTriesAgainWithoutAnError()
    {
        var errors = 0;
        using var game = new GameDriver();
        // Interlocked keeps the count right whichever thread reports the error.
        using var client = new TCPConnection(evError: (_, _, _) => Interlocked.Increment(ref errors));
        client.Connect(Port, "127.0.0.1", timeout: 2);
        game.Wait(1);

        // The first second passes with the port refusing. A connection can be accepted below only
        // if the client tried again by itself.
        _listener.Listen();
        game.Wait(1.1);
        (await _listener.AcceptAsync().WaitAsync(Patience)).Dispose();

        Assert.Equal(0, errors);
    }

    [Fact]
    public async Task AnAcceptedConnectionQueuesWhatItHearsAndReportsThatThePeerLeft()
    {
        _listener.Listen();
        using var client = new TCPConnection(evOpen: open => open.SendData("ş"));
        client.Connect(Port, "127.0.0.1", timeout: 0);
        var socket = await _listener.AcceptAsync().WaitAsync(Patience);
        // Peeking waits until the text has arrived but leaves it in the socket, so the connection
        // made next finds it already waiting.
        await socket.ReceiveAsync(new byte[1].AsMemory(), SocketFlags.Peek).AsTask().WaitAsync(Patience);
        using var served = new TCPConnection(socket, _ => _ended.SetResult());
        Assert.Equal(client.GetPort(), served.GetRemotePort());

        // Ends the sending side towards the client; the client leaves in turn, and that is what
        // the served connection reports.
        socket.Shutdown(SocketShutdown.Send);
        await _ended.Task.WaitAsync(Patience);

        Assert.Equal(["ş"], Queued(served));
    }

    [Fact]
    public async Task AConnectionThatIsFinalizedIsDisposed()
    {
        _listener.Listen();
        using var client = new TCPConnection();
        client.Connect(Port, "127.0.0.1", timeout: 0);
        using var peer = await _listener.AcceptAsync().WaitAsync(Patience);

        // What the collector would do to a connection that nobody holds any more.
        typeof(TCPConnection).GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(client, null);

        Assert.True(await EndsWithNothingSent(peer));
        Assert.False(client.IsConnected());
        // A disposed connection must not come back to life: connecting again has to leave it
        // unconnected.
        client.Connect(Port, "127.0.0.1", timeout: 0);
        Assert.False(client.IsConnected());
    }

    /// <summary>
    /// Whether the peer goes without sending, by a close or by a reset: a client that has not yet seen its connection made
    /// ends it as an attempt, and resets it.
    /// </summary>
    private static async Task<bool> EndsWithNothingSent(Socket peer)
    {
        try
        {
            // Receiving 0 bytes means an orderly close, while a single byte would make the result
            // false. Other socket errors and a timeout fail the test.
            return await peer.ReceiveAsync(new byte[1].AsMemory()).AsTask().WaitAsync(Patience) == 0;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
    }

    /// <summary>
    /// Takes the messages out as it goes, so a connection can be read this way only once.
    /// </summary>
    private static IEnumerable<string> Queued(TCPConnection connection)
    {
        while (connection.GetMessage() is { } message) yield return TCPConnection.ByteArrayToString(message);
    }
}
