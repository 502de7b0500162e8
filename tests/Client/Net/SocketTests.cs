/*
 * Tests the client's game socket against the local server: delivery, bans, reconnecting, pings and
 * latency. Each test begins with one connection made, so an Attempts of 2 means a single
 * reconnect. Messages are handled and answers arrive only as frames pass, so tests push or send
 * first and then step or wait. A ban is set after a user has been given to the login service.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Framework.Payloads;
using Tavrolin.Client.Net.KeepAlive;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Server.Testing;
using Command = Tavrolin.Server.Wire.Command;

namespace Tavrolin.Tests.Client.Net;

public sealed class SocketTests : IDisposable
{
    private readonly NetJourney _game = new NetJourney().Connected();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MessagesArriveInOrderInOneFramePastAFailingHandler()
    {
        var heard = _game.Record("SocketResponseSTART_GAME");
        _game.Get<IEventDispatcher>().Subscribe("SocketResponse12345", Listener.Of(() => throw new FormatException()));
        // From an empty text to 1,900 letters of two bytes each, so the messages differ widely in
        // size and an order mistake shows.
        var texts = Enumerable.Range(0, 20).Select(i => $"\"{new string('ş', i * 100)}\"").ToList();

        _game.Server.Push((Command)12345);
        texts.ForEach(text => _game.Server.Push((Command)61, text));

        // The exception of the first handler still surfaces, but only after the twenty messages
        // behind it were delivered in the same step.
        Assert.IsType<FormatException>(_game.Fails(() => _game.Step()));
        Assert.Equal(texts, heard.Cast<SocketResponse>().Select(response => response.data));
        Assert.Equal(CommandType.START_NEXT_ROUND, ((SocketResponse)heard[0]!).cmd);
    }

    [Fact]
    public void TheSecretReachesTheServerButNotTheLog()
    {
        _game.Socket.SendEvent(CommandType.LOGIN, new Login("hunter2"));
        _game.Step();

        // The parameter name of the record is the key in the JSON, so renaming it changes what the
        // server receives.
        Assert.Equal("""{"secretKey":"hunter2"}""", _game.Server.SocketRequests.Single().Body);
        Assert.DoesNotContain(_game.Log, line => line.Contains("hunter2", StringComparison.Ordinal));
    }

    [Fact]
    public void ABannedPlayerOnlyPingsAndADisconnectedOneSendsNothing()
    {
        var (logins, hides) = (_game.Record("SocketConnected"), _game.Record("HideLoading"));
        _game.Get<IWsLoginService>().SetWsLoginResponseModel(new() { userInfo = new() { id = "7" } });
        _game.Get<IWsLoginService>().SetIsBanned(true);

        _game.Socket.SendEvent(CommandType.GET_GAME_STATUS);
        _game.Socket.SendEvent(CommandType.PING);
        _game.Socket.Disconnect();
        _game.Socket.SendEvent(CommandType.PING);
        _game.Step();

        // Single shows that just one of the three sends got through: the status request is held
        // back by the ban, and the second ping by the disconnect.
        Assert.Equal(Command.Ping, _game.Server.SocketRequests.Single().Command);
        Assert.Equal((1, 1), (logins.Count, hides.Count));
    }

    [Theory]
    [InlineData(CommandType.GET_GAME_STATUS, true)]
    [InlineData(CommandType.PING, false)]
    [InlineData(CommandType.LOGIN, false)]
    [InlineData(CommandType.SUSPEND_AWAKE, false)]
    public void ABannedPlayerWhoWasSentAwayConnectsAgainOnlyForARequest(CommandType command, bool connects)
    {
        var logins = _game.Record("SocketConnected");
        _game.Get<IWsLoginService>().SetWsLoginResponseModel(new() { userInfo = new() { id = "7" } });
        _game.Get<IWsLoginService>().SetIsBanned(true);
        _game.Server.Push(Command.Disconnected);
        _game.Wait(1);

        _game.Socket.SendEvent(command);
        _game.Step();

        // Only the status request opens a second connection. Ping, login and the sleep message
        // leave the player disconnected.
        Assert.Equal((connects, connects ? 2 : 1), (_game.Socket.IsConnected, _game.Attempts));
        Assert.Equal(connects ? 1 : 0, logins.Count);
        // Even the request that caused the reconnect is not sent itself.
        Assert.Empty(_game.Server.SocketRequests);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("00000000")]
    [InlineData("000000040001029A")]
    public void ACloseOrABrokenFrameReconnectsInTheNextFrame(string? bytes)
    {
        var losses = _game.Record("SocketDisconnect");
        if (bytes is null) _game.Server.DropConnections();
        else _game.Server.PushBytes(Convert.FromHexString(bytes));

        _game.Step();

        Assert.Equal((1, 2, true, false), (losses.Count, _game.Attempts, _game.Socket.IsConnected, _game.ShowsPanel));
    }

    [Fact]
    public void DisconnectingEndsARunningCycle()
    {
        _game.Server.CloseGamePort();
        _game.Wait(1);
        // Comes in the middle of the cycle, after its first try, so the count must stay at 2 even
        // though the port opens again.
        _game.Socket.Disconnect();
        _game.Server.OpenGamePort();
        _game.Wait(10);

        Assert.Equal((2, false, false), (_game.Attempts, _game.Socket.IsConnected, _game.ShowsPanel));
    }

    [Fact]
    public void PingsKeepAHealthyConnectionAndASilentServerLeadsToOneReconnect()
    {
        _game.Get<IPingService>().StartKeepAliveHandler();
        _game.Wait(4.9);
        Assert.Equal(0, _game.Pings);
        // Pings go out about every five seconds: none by 4.9 seconds, two by 11.9.
        _game.Wait(7);
        Assert.Equal((2, 1), (_game.Pings, _game.Attempts));

        _game.Server.Disturb(Command.Ping, Fault.Silence);
        _game.WaitUntil(() => _game.Pings == 3);
        // A ping without an answer is not yet a loss after 4.8 seconds. In the next twenty there
        // is one reconnect, and no further ping follows it.
        _game.Wait(4.8);
        Assert.Equal(1, _game.Attempts);
        _game.Wait(20);
        Assert.Equal((3, 2, true), (_game.Pings, _game.Attempts, _game.Socket.IsConnected));
    }

    [Fact]
    public void ASlowAnswerIsReportedOnceAndStillCarriesItsLatency()
    {
        List<CommandType> expired = [];
        var latency = _game.Get<ISocketLatencyService>();
        latency.ExpireGameAction += expired.Add;
        var answers = _game.Record("SocketResponsePING");

        foreach (var seconds in (int[])[2, 5])
        {
            // Limited to one answer, so the ping after the loop is answered without delay.
            _game.Server.Disturb(Command.Ping, Fault.Delay(TimeSpan.FromSeconds(seconds)), times: 1);
            latency.StartTimer(CommandType.PING);
            _game.Socket.SendEvent(CommandType.PING);
            _game.Wait(6);
        }

        _game.Socket.SendEvent(CommandType.PING);
        _game.Step();

        // Only the wait of five seconds is reported as expired; two seconds is still in time.
        Assert.Equal([CommandType.PING], expired);
        // Dividing by 100 absorbs small delays: 2,000 to 2,099 milliseconds all give 20. The last
        // ping had no timer started and gives 0.
        Assert.Equal([20, 50, 0], answers.Cast<SocketResponse>().Select(answer => answer.latency / 100));
    }

    private sealed record Login(string secretKey) : ICustomEventData;
}
