/*
 * Checks the layer under the game: how socket frames are read, how faults set through Disturb
 * strike, what the analytics collector keeps, when the game port is open, and in what order the
 * loop runs its timers. Timed effects are checked after stepping the fake clock, while web calls
 * sent in the background are awaited in real time. Disposing what Disturb returns ends the fault,
 * and its times argument caps how often it strikes.
 */
using System.Net;
using System.Net.Sockets;
using Tavrolin.Driver;
using Tavrolin.Server;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Desktop;

namespace Tavrolin.Tests.Server;

public sealed class TransportTests : IDisposable
{
    private const string Count = "onlineUsers.php";

    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1000)]
    public void FramesAreReadAlikeHoweverTheyAreCut(int chunk)
    {
        var socket = _test.Connect();
        var ping = SocketPeer.Frame(Command.Ping);
        // A ping takes 12 bytes, so pieces of 1 or 7 bytes cut frames apart, while 1000 sends all
        // three in one write. The incomplete login draws an error, and the ping after it shows
        // that the connection goes on.
        byte[] bytes = [.. ping, .. SocketPeer.Frame(Command.Login, new { id = "1" }), .. ping];

        foreach (var piece in bytes.Chunk(chunk))
            socket.Write(piece);

        Assert.Equal([Command.Ping, Command.Error, Command.Ping], socket.Read().Select(message => message.Command));
    }

    [Fact]
    public void NonsenseIsRefusedOrCutOff()
    {
        var socket = _test.Connect();
        Assert.Equal(ErrorCode.GeneralError, socket.RefusalOf(Command.Login, new[] { 1 }));

        // A wrong body in a proper frame earned only an error. These raw bytes, not made by
        // SocketPeer.Frame, end the connection, so they have to come last.
        socket.Write([0x7F, 0, 0, 0]);

        Assert.True(socket.Traffic.IsClosed);
    }

    [Fact]
    public void SocketFaultsStrikeAsOftenAsAsked()
    {
        var socket = _test.Connect();
        // Each fault takes one of the two pings: one gets no answer, the other waits out its 2
        // seconds, passed here as 1.9 and 0.1.
        _test.Controls.Disturb(Command.Ping, Fault.Silence, times: 1);
        _test.Controls.Disturb(Command.Ping, Fault.Delay(TimeSpan.FromSeconds(2)), times: 1);
        socket.Send(Command.Ping);
        socket.Send(Command.Ping);
        _test.Pass(1.9);
        Assert.Empty(socket.Read());

        _test.Pass(0.1);
        // Both pings count as handled, at 12 bytes each, but only one answer of 6 bytes went out.
        Assert.Equal(new Traffic(BytesHandled: 24, BytesSent: 6, IsClosed: false), socket.Traffic);

        using (_test.Controls.Disturb(Command.Ping, Fault.Refuse(ErrorCode.MaintenanceMode)))
            Assert.Equal(ErrorCode.MaintenanceMode, socket.RefusalOf(Command.Ping));
        _test.Controls.Disturb(Command.Ping, Fault.Drop);
        socket.Send(Command.Ping);
        Assert.True(socket.Traffic.IsClosed);
        Assert.Equal(4, _test.Controls.SocketRequests.Count);
    }

    [Fact]
    public async Task HeldWebCallsAreCountedUntilServedOrGivenUp()
    {
        var device = _test.Device();
        using var giveUp = new CancellationTokenSource();
        _test.Controls.Disturb(Count, Fault.Delay(TimeSpan.FromSeconds(5)), times: 1);
        var silence = _test.Controls.Disturb(Count, Fault.Silence);

        var delayed = device.SendAsync(HttpMethod.Get, Count);
        // The first call must be held before the second is sent, or the single delay could fall on
        // the wrong one.
        AwaitHeld(1);
        var silenced = device.SendAsync(HttpMethod.Get, Count);
        _ = device.SendAsync(HttpMethod.Get, Count, cancel: giveUp.Token);
        AwaitHeld(3);
        await giveUp.CancelAsync();
        AwaitHeld(2);

        _test.Pass(5);
        Assert.Equal(1, _test.Controls.HeldWebCalls);
        // Ending the fault serves the call that it held, so both tasks below complete. The call
        // given up is not awaited, since it ends in cancellation.
        silence.Dispose();
        Assert.Equal(0, _test.Controls.HeldWebCalls);
        await Task.WhenAll(delayed, silenced);

        void AwaitHeld(int count) =>
            Assert.True(_test.Controls.WaitUntil(() => _test.Controls.HeldWebCalls == count, TestServer.Patience));
    }

    [Fact]
    public void CollectorKeepsWhatItAcceptsAndNothingElse()
    {
        var device = _test.Device();
        using (_test.Controls.Disturb("/bulk", Fault.Refuse(HttpStatusCode.ServiceUnavailable)))
            Assert.Equal(HttpStatusCode.ServiceUnavailable, WebPeer.RefusalOf(() => Deliver("refused")));
        using (_test.Controls.Disturb("/bulk", Fault.Drop))
            Assert.Null(WebPeer.RefusalOf(() => Deliver("dropped")));
        Assert.Equal(HttpStatusCode.BadRequest, WebPeer.RefusalOf(() => device.Post("/bulk?appId=1", new { })));
        Deliver("kept");

        // The new server shares only the folder with the old one, so the record found afterwards
        // must have been written to disk.
        _test.Restart();

        Assert.Equal(["kept"], _test.Controls.AnalyticsRecords.Select(record => record.GetProperty("stage1").GetString()));

        object Deliver(string stage1) => device.Post("/bulk?appId=1", new[] { new { stage1 } });
    }

    [Fact]
    public void ClosedGamePortDropsAndRefusesUntilItIsOpened()
    {
        var player = _test.Player();
        // Sent before the port closes, and still there to be read once the session is gone.
        _test.Controls.Push(Command.Info, new { Text = "son" });

        _test.Controls.CloseGamePort();

        Assert.Equal("son", (string?)player.Socket.Read(Command.Info)["text"]);
        Assert.Empty(_test.Controls.Run(server => server.Sessions.All));
        Assert.Throws<SocketException>(() => _test.Connect());
        _test.Controls.CloseGamePort();
        _test.Controls.OpenGamePort();
        _test.Connect().LogIn(player.Web);
    }

    /// <summary>
    /// A login tells the game port's number, so the port is bound, and queues newcomers, before the web host answers anybody.
    /// The budget is counted as the web host takes its limits, just before it serves.
    /// </summary>
    [Fact]
    public async Task TheGamePortIsBoundAndQueuesNewcomersBeforeTheWebHostAnswers()
    {
        int number;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            // Port 0 lets the system pick a free port. The probe is disposed before the server
            // starts, so that the number can be bound again.
            probe.Start();
            number = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var queued = false;
        using var folder = new TempFolder();
        await using var server = await LocalServer.StartAsync(new LocalServerOptions
        {
            DataFolder = folder.Path,
            GamePort = number,
            DescriptorsBeside = () =>
            {
                using var early = new TcpClient(AddressFamily.InterNetwork);
                // The system completes a connection as soon as the port listens, even before the
                // server accepts it, so a plain connect is enough to show that newcomers are
                // queued.
                early.Connect(IPAddress.Loopback, number);
                queued = true;
                return 0;
            },
        });

        Assert.True(queued);
        Assert.Equal(number, server.GamePort);
    }

    /// <summary>
    /// A background task keeps trying to bind the port while the test closes and opens it up to 300
    /// times. The task gives true at the first bind that succeeds. Only an address in use counts as
    /// a failed try; another socket error surfaces where the task is awaited.
    /// </summary>
    [LinuxFact("a listener that stops and keeps its port")]
    public async Task AClosedGamePortIsAtNoMomentFreeForAnotherToTake()
    {
        var port = _test.Server.GamePort;
        using var stop = new CancellationTokenSource();
        using var trying = new ManualResetEventSlim();
        var taken = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                trying.Set();
                // Bound as most programs bind, without sharing the port, as a connection that leaves this machine is too.
                using var other = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.IP);
                try
                {
                    other.Bind(new IPEndPoint(IPAddress.Loopback, port));
                    return true;
                }
                catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
                {
                }
            }

            return false;
        });

        // Waits until the other task is at work, or the rounds could be over before its first try.
        trying.Wait(TestServer.Patience);
        for (var round = 0; round < 300 && !taken.IsCompleted; round++)
        {
            _test.Controls.CloseGamePort();
            _test.Controls.OpenGamePort();
        }

        await stop.CancelAsync();
        Assert.False(await taken);
        _test.Connect().Ask(Command.Ping);
    }

    [Fact]
    public void TimersRunInOrderInsideTheStepThatReachesThem()
    {
        List<string> ran = [];
        _test.Controls.Run(server =>
        {
            server.Loop.After(TimeSpan.FromSeconds(1), () => ran.Add("second"));
            server.Loop.After(TimeSpan.FromSeconds(1), () => ran.Add("cancelled")).Dispose();
            server.Loop.After(TimeSpan.FromSeconds(1), () => ran.Add("third"));
            server.Loop.After(
                TimeSpan.FromSeconds(1), () => server.Loop.After(TimeSpan.FromSeconds(1), () => ran.Add("chained")));
            // Asked for last but due first, so it leads the list, though even a zero delay waits
            // for the clock to move. The chained timer counts from when its parent runs, at 1
            // second, and so comes due at 2.
            server.Loop.After(TimeSpan.Zero, () => ran.Add("first"));
        });
        Assert.Empty(ran);

        _test.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(["first", "second", "third"], ran);
        _test.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("chained", ran[^1]);
    }
}
