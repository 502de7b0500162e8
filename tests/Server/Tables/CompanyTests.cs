/*
 * Checks what a table does when people watch, join, leave, drop out and come back while a hand is
 * being played. The constructor brings each test to the same point: the player in seat 0 has made
 * the first throw of a rigged hand, a bot in seat 2 is on turn, and the guest is connected but not
 * at the table. Tests then move the server's time by hand and compare the messages on the two
 * sockets with the table's own snapshot. A read takes up what has arrived, so a test often reads
 * once merely to clear the socket before the step it is about.
 */
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server.Tables;

/// <summary>People coming to, leaving and losing their connection to a hand in play.</summary>
public sealed class CompanyTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _me;
    private readonly TestPlayer _guest;
    private readonly int _tableId;

    /// <summary>
    /// The switches and the rig must be set before the quick play, because the countdown that it
    /// starts ends in the deal. With bots neither finishing nor taking discards, the hand goes on
    /// until a test ends it, and each bot's draw shortens the pile by one.
    /// </summary>
    public CompanyTests()
    {
        (_me, _guest) = (_server.Player(), _server.Player());
        Tables.BotsFinish = false;
        Tables.BotsTakeDiscards = false;
        Tables.RigNextDeal(Rigs.Finish());
        _tableId = _me.QuickPlay();
        _server.PassUntil(_me, GameStatus.Playing);
        _me.Throw(Rigs.Spare);
    }

    private TableControls Tables => _server.Controls.Tables;

    /// <summary>
    /// Taken anew at each use, so a seat kept in a local variable still shows the table as it was
    /// then.
    /// </summary>
    private TableSnapshot Table => _server.TableOf(_me);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AWatcherSeesNoHandAndMayTakeTheSeatOfABotThatIsNotOnTurn()
    {
        _server.Pass(2.5);
        var watching = _guest.Tell(Command.ProxyEnterTable, TablePlay.Entering(Sides.Audience, _tableId));
        Assert.Equal([Command.EnterTable, Command.TableInfo], watching.Commands());
        watching[0].Body.Has("side=-2 audience=true gameStatus=0");
        watching[0].Body["audiences"]![0].Has($"id={_guest.Id} side=-2 gamer=false");
        watching[1].Body.Has($"tId={_tableId} hand=[] gameTurn=2 throwCard=false");
        watching[1].Body.Has($"indicator={Rigs.Indicator} bet=100 potValue=500");
        _me.Socket.Read(Command.NotifyForAudience).Has($"id={_guest.Id}");

        _server.Pass(2.9);
        Assert.Empty(_guest.Socket.Read());
        // Seat 2 is on turn (57), seat 0 is the player's and seat 4 does not exist (both 31), and
        // a watcher may not draw (33).
        Assert.Equal([57, 31, 31, 33], [Sit(2).ErrorCode(), Sit(0).ErrorCode(), Sit(4).ErrorCode(), _guest.Draw().ErrorCode()]);

        // Kept before sitting down, since afterwards seat 1 is the guest's. The guest must get the
        // bot's very tiles, and pay nothing for this hand.
        var (bot, money) = (Table.Seats[1]!, _guest.Account.Money);
        var seated = Sit(1);
        Assert.Equal([Command.EnterTable, Command.TableInfo], seated.Commands());
        seated[0].Body.Has("side=1 audience=false freePlay=true audiences=[]");
        Assert.Equal(bot.Hand, seated[1].Body["hand"].Texts());
        Assert.Equal([Command.LeftAUser, Command.JoinAnOpponent], _me.Socket.Read().Commands());
        Assert.Equal(money, _guest.Account.Money);
        Assert.Equal(25, Sit(3).ErrorCode());

        Tables.MakeBotFinish(_me.Id, seat: 2);
        // The stop has to be awaited first: the status is still Playing here, so waiting for that
        // alone would end at once, before the next deal.
        _server.PassUntil(_me, GameStatus.Stopped);
        _server.PassUntil(_me, GameStatus.Playing);
        var next = _guest.Socket.Read(Command.StartGame);
        // The pot of 500 carries over, the dealer adds 100, and the guest, who played the last
        // hand free, now pays the 100 that the others paid at the first deal: 700.
        next.Has("extraPot=100 potValue=700");
        Assert.Equal([_guest.Id], next["extraPotUsers"].Texts());
    }

    [Fact]
    public void ABotPlaysOnForALeaverAndTheLastToLeaveClosesTheTable()
    {
        Sit(1);
        _server.PassUntil(() => Table.Turn == 1);
        _me.Socket.Read();

        _guest.Socket.Ask(Command.LeftTable).Has("message=4");
        var news = _me.Socket.Read();
        Assert.Equal([Command.LeftAUser, Command.JoinAnOpponent], news.Commands());
        news[0].Body.Has($"id={_guest.Id} tId={_tableId} side=1 audience=false bot=false");
        // Time enough for the bot that took over seat 1 to finish the turn that the guest left
        // open.
        _server.Pass(3.3);
        Assert.NotEqual(1, Table.Turn);

        _me.Tell(Command.LeftTable);
        _server.Pass(60);
        Assert.Empty(_me.Socket.Read());
        Assert.Equal(27, Sit(1).ErrorCode());
    }

    [Fact]
    public void AReconnectBringsTheHandAndTheSeatChangesBack()
    {
        _server.PassUntil(() => Table.Turn == 0);
        _me.Draw();
        _me.Socket.Close();
        Sit(3);
        _server.Pass(10);

        var back = Reconnect();
        Assert.Equal([Command.Login, Command.SendUserState, Command.LeftAUser, Command.JoinAnOpponent], back.Commands());
        back[1].Body.Has("audience=false roomId=1 partner=false sideCount=4 totalTime=30");
        back[3].Body["user"].Has($"id={_guest.Id} side=3");

        var info = back[1].Body["tableInfo"]!;
        // The turn's 30 seconds ran on while the player was away, so 20 remain after 10. The pile
        // is down from 48 to 44 by four draws: one by each bot and one by the player.
        info.Has("side=0 gameTurn=0 throwCard=true gameStatus=0 dealer=3 remainingCardsCount=44 remainingTimeNextTurn=20");
        Assert.Equal(Tables.HandOf(_me.Id), info["hand"].Texts());
        Assert.Equal(Table.Seats[3]!.Discards, info["thrownCards"]![3]!["cards"].Texts());
    }

    [Theory]
    [InlineData(GameStatus.Stopped, Command.SendUserState, Command.ResetTable)]
    [InlineData(GameStatus.Playing, Command.ResetTable, Command.SendUserState)]
    public void AReconnectAfterTheHandsEndResetsTheTable(GameStatus status, Command first, Command second)
    {
        _me.Socket.Close();
        Tables.MakeBotFinish(_me.Id, seat: 2);
        _server.PassUntil(_me, GameStatus.Stopped);
        // For the Stopped case this returns at once; for Playing it goes on to the next deal,
        // after which the reset comes ahead of the state.
        _server.PassUntil(_me, status);

        Assert.Equal([first, second], Reconnect().Commands()[1..3]);
    }

    [Fact]
    public void APlayerKickedWhileOfflineLearnsThatTheTableIsGone()
    {
        _me.Socket.Ask(Command.GetGameStatus).Has("gameStatus=0");
        _me.Socket.Ask(Command.SuspendAwake, new { suspend = false }, Command.ResetTimer).Has("time=30");
        _me.Socket.Close();
        _server.PassUntil(() => Tables.Of(_me.Id) is null);

        var socket = _server.Connect();
        socket.LogIn(_me.Web);
        Assert.Equal(ErrorCode.TableNull, socket.RefusalOf(Command.GetGameStatus));
    }

    [Fact]
    public void ChatReachesEveryoneMaskedAsEachWishesAndABotReturnsAGreeting()
    {
        _guest.Tell(Command.SetProfanityFilter, new { filter = false });
        Sit(Sides.Audience);

        _guest.Socket.Ask(Command.TableChat, new { message = " ŞEREFSİZ! " })
            .Has($"id={_guest.Id} message=ŞEREFSİZ! isAudience=true");
        _me.Socket.Read(Command.TableChat).Has($"username={_guest.Account.Name} message=********!");
        Assert.Empty(_me.Tell(Command.TableChat, new { message = "  " }));
        Assert.Equal(100,
            _me.Socket.Ask(Command.TableChat, new { message = new string('a', 300) })["message"]!.ToString().Length);

        _me.Tell(Command.TableChat, new { message = "Selamlar" });
        _server.Pass(2);
        // Finds a single chat message because Tell has already taken up the player's own.
        var reply = _me.Socket.Read(Command.TableChat);
        reply.Has("message=Selamlar");
        Assert.True(Table.Seats.Single(seat => seat!.Id == (string?)reply["id"])!.IsBot);
    }

    private List<Received> Sit(int side) => _guest.Tell(Command.EnterTable, TablePlay.Entering(side, _tableId));

    /// <summary>
    /// Logs in on a new socket and gives all the answers in order, as the tests compare their
    /// sequence. The player's own socket stays the closed one.
    /// </summary>
    private List<Received> Reconnect()
    {
        var socket = _server.Connect();
        socket.Send(Command.Login, new { id = _me.Id, secretKey = _me.Web.SecretKey });
        return socket.Read();
    }
}
