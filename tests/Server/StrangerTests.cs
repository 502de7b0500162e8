using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server;

/// <summary>
/// The game port holds a connection that has not logged in to what a login needs, and outlives whatever strangers do.
/// </summary>
public sealed class StrangerTests : IDisposable
{
    private readonly TestServer _test = new();

    public void Dispose() => _test.Dispose();

    public static TheoryData<bool, int, bool> Declarations => new()
    {
        { false, Frames.LongestBeforeLogin, false },
        { false, Frames.LongestBeforeLogin + 1, true },
        { true, Frames.LongestBeforeLogin + 1, false },
        { true, Frames.LongestRequest, false },
        { true, Frames.LongestRequest + 1, true },
    };

    [Fact]
    public void OnlyAConnectionThatProvesItsAccountOutlastsTheLoginDeadline()
    {
        var player = _test.Player();
        var silent = _test.Connect();
        var pinging = _test.Connect();
        var refused = _test.Connect();
        var bannedWeb = _test.Device();
        bannedWeb.LogInAsGuest();
        var banned = _test.Connect();
        _test.Controls.Run(server => server.Accounts.Find(bannedWeb.UserId)!.IsBanned = true);
        Assert.Equal(ErrorCode.InvalidLogin, refused.RefusalOf(Command.Login, new { id = player.Id, secretKey = "guess" }));
        Assert.Equal(
            ErrorCode.Banned, banned.RefusalOf(Command.Login, new { id = bannedWeb.UserId, secretKey = bannedWeb.SecretKey }));

        _test.Pass(Connection.LoginDeadline - TimeSpan.FromSeconds(0.1));
        pinging.Ask(Command.Ping);
        Assert.All([silent, pinging, refused, banned, player.Socket], peer => Assert.False(peer.Traffic.IsClosed));
        _test.Pass(0.1);

        Assert.True(silent.Traffic.IsClosed);
        Assert.True(pinging.Traffic.IsClosed);
        // Merely closed, the refused client would connect again and be refused again, without end.
        Assert.Equal([Command.Disconnected], refused.Read().Select(message => message.Command));
        Assert.True(refused.Traffic.IsClosed);
        // On its connection, a banned client logs in again once the ban is lifted.
        Assert.False(banned.Traffic.IsClosed);
        player.Socket.Read();
        player.Socket.Ask(Command.Ping);
    }

    [Theory]
    [MemberData(nameof(Declarations))]
    public void AFrameLongerThanTheConnectionMaySendIsRefusedUnread(bool loggedIn, int length, bool isRefused)
    {
        var socket = loggedIn ? _test.Player().Socket : _test.Connect();
        var frame = new byte[4 + length];
        BinaryPrimitives.WriteInt32BigEndian(frame, length);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(4), 1);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(6), (ushort)Command.Ping);
        frame.AsSpan(12).Fill((byte)' ');

        socket.Write(frame.AsSpan(0, 4));

        Assert.Equal(isRefused, socket.Traffic.IsClosed);
        if (isRefused)
            return;
        socket.Write(frame.AsSpan(4));
        socket.Read(Command.Ping);
    }

    [Fact]
    public void AFrameThatStallsIsDroppedSoLongAfterItsFirstByte()
    {
        var player = _test.Player();
        var ping = SocketPeer.Frame(Command.Ping);
        player.Socket.Write(ping.AsSpan(0, 2));
        _test.Pass(FrameWatch.Deadline - TimeSpan.FromSeconds(1));
        player.Socket.Write(ping.AsSpan(2));
        player.Socket.Read(Command.Ping);
        player.Socket.Write(ping.AsSpan(0, 6));

        // Past the deadline of the first frame, which came whole in time, but not yet past that of the second.
        _test.Pass(FrameWatch.Deadline - TimeSpan.FromSeconds(0.1));
        player.Socket.Write(ping.AsSpan(6, 4));
        Assert.False(player.Socket.Traffic.IsClosed);
        _test.Pass(0.1);

        Assert.True(player.Socket.Traffic.IsClosed);
        Assert.Empty(_test.Controls.Run(server => server.Sessions.All));
    }

    [Fact]
    public void NewcomersAreTurnedAwayWhileTooManyConnectionsHaveNotLoggedIn()
    {
        var player = _test.Player();
        var strangers = Enumerable.Range(0, GamePort.MostStrangers).Select(_ => _test.Connect()).ToList();

        Assert.True(IsTurnedAway());
        var web = _test.Device();
        web.LogInAsGuest();
        strangers[0].LogIn(web);
        strangers[1].Close();

        _test.Player();
        _test.Connect();
        _test.Connect();
        Assert.True(IsTurnedAway());
        player.Socket.Ask(Command.Ping);
    }

    [Fact]
    public void StrangersOnOnePortFromOtherLoopbackAddressesCountEachAndCloseWithThePort()
    {
        var first = _test.Connect(new IPEndPoint(OtherAddress(0), 0));
        var strangers = Enumerable.Range(1, GamePort.MostStrangers - 1)
            .Select(i => _test.Connect(new IPEndPoint(OtherAddress(i), first.From.Port)))
            .Prepend(first)
            .ToList();

        Assert.True(IsTurnedAway());
        _test.Controls.CloseGamePort();
        Assert.All(strangers, stranger => Assert.True(stranger.IsHungUp));
    }

    [Fact]
    public void AnAcceptThatFailsForWantOfDescriptorsGivesUpTheSparesAndTheNextWaitsTheShortageOut()
    {
        var player = _test.Player();
        _test.Controls.FailAccepts(times: 2);
        using var lost = Dial();
        Assert.Equal(0, lost.GetStream().Read(new byte[1]));
        Assert.IsType<DescriptorShortageException>(Assert.Single(_test.TakeErrors()));
        using var alsoLost = Dial();
        Assert.Equal(0, alsoLost.GetStream().Read(new byte[1]));

        using var waiting = Dial();
        _test.Pass(GamePort.AcceptPause - TimeSpan.FromSeconds(0.1));
        Assert.Null(_test.Controls.TrafficOf(EndOf(waiting)));
        _test.Pass(0.1);

        Assert.True(_test.Controls.WaitUntil(() => _test.Controls.TrafficOf(EndOf(waiting)) is not null, TestServer.Patience));
        // Nothing else ran short, and a pause after it gave them up the port took its spares back, with nobody coming, and
        // says so once they have stayed.
        Assert.Empty(_test.TakeErrors());
        _test.Pass(FullSpell.Quiet);
        Assert.Contains("descriptors to spare again", Assert.Single(_test.TakeErrors()).Message, StringComparison.Ordinal);
        _test.Player();
        player.Socket.Ask(Command.Ping);
    }

    /// <summary>
    /// A newcomer during a shortage is turned away without trying to take the spares back, which would open the last
    /// descriptors for a moment at each newcomer of a flood; the timer takes them back, counting first. A shortage that comes
    /// back every second, as under a flood at the limit, is told as it begins and once the spares have stayed.
    /// </summary>
    [Fact]
    public void WhileTheSparesAreGivenUpOnlyTheTimerTakesThemBackAndTheLogHearsOfTheShortageOnce()
    {
        for (var round = 0; round < 3; round++)
        {
            _test.Controls.FailAccepts(times: 1);
            using (var lost = Dial())
                Assert.Equal(0, lost.GetStream().Read(new byte[1]));
            Assert.True(IsTurnedAway());
            _test.Pass(GamePort.AcceptPause);
        }

        Assert.Contains("has run out of descriptors", Assert.Single(_test.TakeErrors()).Message, StringComparison.Ordinal);
        _test.Pass(FullSpell.Quiet);
        Assert.Contains("descriptors to spare again", Assert.Single(_test.TakeErrors()).Message, StringComparison.Ordinal);
        _test.Player().Socket.Ask(Command.Ping);
    }

    private static IPEndPoint EndOf(TcpClient client) => (IPEndPoint)client.Client.LocalEndPoint!;

    // The whole of 127.0.0.0/8 is this machine's, and each address has ports of its own.
    private static IPAddress OtherAddress(int index) => new([127, 0, (byte)(1 + (index / 256)), (byte)(index % 256)]);

    private bool IsTurnedAway()
    {
        using var client = Dial();
        return client.GetStream().Read(new byte[1]) == 0;
    }

    private TcpClient Dial()
    {
        var client = new TcpClient(AddressFamily.InterNetwork) { ReceiveTimeout = (int)TestServer.Patience.TotalMilliseconds };
        client.Connect(IPAddress.Loopback, _test.Server.GamePort);
        return client;
    }
}
