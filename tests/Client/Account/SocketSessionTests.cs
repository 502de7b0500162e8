/*
 * Checks how the client reacts to messages from the game server once a guest is online. Push sends
 * a command from the server and steps the game, so that the handlers have run before the
 * assertions; Sent reads back what the client sent for a command. Pretend makes an empty screen
 * active, because many reactions depend on the active screen. Where a reaction is an event, the
 * test records it and counts what arrived.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Model;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Client.Account;

public sealed class SocketSessionTests : IDisposable
{
    private const string Menu = "screenOpenMenuScreen";
    private const string TournamentInfo = "WebServiceRequestGET_USER_TOURNAMENT_INFO";
    private const string GameStatus = "SocketRequestGET_GAME_STATUS";

    /// <summary>
    /// Going online already includes one socket login and its answer, so requests from that login
    /// count in the tests below.
    /// </summary>
    private readonly SessionJourney _game = new SessionJourney().Online();

    private IPlayerService Player => _game.Get<IPlayerService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLoginAnswerRefreshesThePlayerAndSendsTheFilter()
    {
        // The setting is stored per user and changed only after going online. The first login
        // therefore sent true, and the pushed answer must send false.
        _game.Store.SaveData("PersistenceApplicationProfanityFilter_" + _game.Session.GetUserId(), false);

        // Nine billion does not fit into 32 bits, so the balance has to be carried as a 64-bit
        // number all the way.
        Push(Command.Login, new { UserMoney = 9_000_000_000, Jeton = 3, Tickets = 4, IsVip = true, IsElite = true });

        Assert.Equal((9_000_000_000, 3, 4), (Player.GetPlayerMoney, Player.GetPlayerJeton, _game.Session.GetUserTicket()));
        Assert.True(_game.Session.GetUserVip() && _game.Session.GetUserElite());
        Assert.Equal(["{\"filter\":true}", "{\"filter\":false}"], Sent(Command.SetProfanityFilter));
    }

    /// <summary>
    /// The same answer leads to different events: the menu, the tournament info, the game status,
    /// or none, as on the splash screen or with the duello server.
    /// </summary>
    [Theory]
    [InlineData(ServerType.GENERIC, ScreenName.Login, Menu)]
    [InlineData(ServerType.GENERIC, ScreenName.Tournament, Menu)]
    [InlineData(ServerType.GENERIC, ScreenName.Splash, null)]
    [InlineData(ServerType.GENERIC, ScreenName.Game, GameStatus)]
    [InlineData(ServerType.TOURNAMENT, ScreenName.GameTournament, GameStatus)]
    [InlineData(ServerType.TOURNAMENT, ScreenName.Tournament, TournamentInfo)]
    [InlineData(ServerType.DUELLO, ScreenName.Login, null)]
    public void TheAnswerLeadsOnByServerAndScreen(ServerType server, ScreenName screen, string? expected)
    {
        _game.Pretend(screen);
        _game.Get<IApplicationService>().IsSendAwake = true;
        var heard = ((string[])[Menu, TournamentInfo, GameStatus]).ToDictionary(name => name, _game.Record);

        Push(Command.Login, new { ServerType = (int)server });

        // No recorded event gives a default pair whose key is null, which matches the null cases.
        // Two different events make SingleOrDefault throw, so this also proves that at most one
        // was fired.
        Assert.Equal(expected, heard.SingleOrDefault(entry => entry.Value.Count > 0).Key);
        Assert.Equal($"{screen}", _game.Get<ISingleScreenService>().GetActiveScreen()!.Name);
    }

    /// <summary>
    /// The list is fetched only when both conditions hold: the server is the tournament one and the
    /// request wakes rather than suspends.
    /// </summary>
    [Theory]
    [InlineData(ServerType.TOURNAMENT, false, 1)]
    [InlineData(ServerType.TOURNAMENT, true, 0)]
    [InlineData(ServerType.GENERIC, false, 0)]
    public void WakingOnTheTournamentServerFetchesTheListAgain(ServerType server, bool suspend, int fetches)
    {
        _game.Get<ITournamentService>().SetClientTournamentInfoResponse(null);
        _game.Get<ICoSocketService>().ServerType = server;
        var requests = _game.Record(TournamentInfo);

        _game.Fire("SocketRequestSUSPEND_AWAKE", new SuspendAwakeRequestModel { suspend = suspend });

        Assert.Equal(fetches, requests.Count);
    }

    [Fact]
    public void ATableIsWokenOnce()
    {
        _game.Pretend(ScreenName.Game);
        // Starting from false, two equal answers must lead to one wake request, so the first has
        // to leave a mark that the second respects.
        _game.Get<IApplicationService>().IsSendAwake = false;

        Push(Command.Login, new { ServerType = 0 });
        Push(Command.Login, new { ServerType = 0 });

        Assert.Equal(["{\"suspend\":false}"], Sent(Command.SuspendAwake));
    }

    [Fact]
    public void AnOrderToDisconnectEndsAllAttempts()
    {
        Push(Command.Disconnected, null);
        // Ten seconds leave room for a reconnect. The one login request expected below is that of
        // going online.
        _game.Wait(10);

        Assert.False(_game.Get<ICoSocketService>().IsConnected);
        Assert.Single(Sent(Command.Login));

        var isDone = _game.Run(new ConnectToGenericSocketServerCommand());
        // A ban must also end a connect chain that is under way, or whatever waits for it would
        // hang.
        _game.Fire("playerBanned");
        Assert.True(isDone());
    }

    [Fact]
    public void AUserStateOpensItsTableUnlessItIsOpen()
    {
        var opened = _game.Record("screenOpenGameScreen");
        var state = new { RoomId = 3, TableInfo = new { }, Gamers = Array.Empty<object>(), Audiences = Array.Empty<object>() };

        // The first state arrives with no game screen active and opens the table. The second finds
        // the game screen active and must not open it again, which keeps the count at one.
        Push(Command.SendUserState, state);
        _game.Pretend(ScreenName.Game);
        Push(Command.SendUserState, state);

        Assert.Equal((1, 3), (opened.Count, _game.Get<IRoomService>().CurrentRoomId));
    }

    [Fact]
    public void AGainFliesALossCountsAndAtATableBothAreOnlyStored()
    {
        var (coins, chips, counts) =
            (_game.Record("coinAnimationInit"), _game.Record("jetonAnimationInit"), _game.Record("playerReceiveMoney"));

        // The guest starts with 7500, so 8000 is a gain and flies as a coin event, while the drop
        // to 4000 is a loss and only counts. Jetons rise from 20 to 25.
        Push(Command.UserReceivedMoney, new { Money = 8000 });
        Push(Command.UserReceivedMoney, new { Money = 4000 });
        Push(Command.UserReceivedJeton, new { Jeton = 25 });
        Assert.Equal(("4000", 25), (_game.Session.UserZt, Player.GetPlayerJeton));

        // From here the game screen is active: 9000 and 30 must be stored, but the two animation
        // lists checked below still hold one entry each.
        _game.Pretend(ScreenName.Game);
        Push(Command.UserReceivedMoney, new { Money = 9000 });
        Push(Command.UserReceivedJeton, new { Jeton = 30 });

        Assert.Equal((9000, 30), (Player.GetPlayerMoney, Player.GetPlayerJeton));
        // CoinEvent takes the new amount first and then the old one; MoneyUpdatedEvent below takes
        // the old one first.
        Assert.Equal([new CoinEvent(8000, 7500)], coins);
        Assert.Equal([new JetonEvent(25, 20)], chips);
        Assert.Contains(new MoneyUpdatedEvent(8000, 4000, MoneyAnim.Count), counts);
    }

    /// <summary>
    /// A push for a seated player changes that seat's entity. The session's money, VIP and elite
    /// values follow only if the user id is the session's own.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TablePushesReachTheSeatAndOnlyTheOwnOnesTheSession(bool isOwn)
    {
        var userId = isOwn ? _game.Session.GetUserId() : "other";
        var seat = Contexts.sharedInstance.game.CreateEntity();
        seat.AddPlayer(userId);
        seat.AddPlayerSide(PlayerSide.UP_PLAYER);

        Push(Command.UserReceivedMoneyTable, new { UserId = userId, Money = 123 });
        Push(Command.VipStatusUpdatedTable, new { UserId = userId, Status = true });
        Push(Command.EliteStatusUpdatedTable, new { UserId = userId, Status = true });
        // Without a user id the push matches no seat and not the session either, so the elite
        // status set just before must remain.
        Push(Command.EliteStatusUpdatedTable, new { Status = false });

        Assert.Equal((123, true, true), (seat.playerMoney.value, seat.isVip, seat.isElite));
        Assert.Equal(
            (isOwn, isOwn, isOwn),
            (Player.GetPlayerMoney == 123, _game.Session.GetUserVip(), _game.Session.GetUserElite()));
        // The entity is not found as a gamer until isGamer is set, though its player id is there
        // already.
        Assert.Null(Player.GetGamerPlayerEntityWithId(userId));
        seat.isGamer = true;
        Assert.Same(seat, Player.GetGamerPlayerEntityWithSide(PlayerSide.UP_PLAYER));
    }

    /// <summary>
    /// Returns the bodies in the order of sending. The query is lazy, so it reads the server's list
    /// only when an assertion walks it.
    /// </summary>
    private IEnumerable<string> Sent(Command command) =>
        _game.Server.SocketRequests.Where(request => request.Command == command).Select(request => request.Body);

    private void Push(Command command, object? body)
    {
        _game.Server.Push(command, body);
        _game.Step(3);
    }
}
