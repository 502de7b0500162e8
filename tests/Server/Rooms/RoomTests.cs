/*
 * Checks who may enter rooms and tables, what the table lists show, and when tables of bots play.
 * The player acts through the socket, while money and membership are set directly on the server,
 * and refusals are told apart by their error codes. Table ids are read from a list first and then
 * used to enter, as a player would do it.
 */
using System.Text.Json.Nodes;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Server.Rooms;

public sealed class RoomTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _me;

    public RoomTests() => _me = _server.Player();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RoomsAreRefusedByMoneyButNeverOnTheWayInOrBack()
    {
        // The bet in room 3 is 4,000, more than this player owns.
        SetMoney(2_500);
        var tooDear = EnterRoom(3);
        tooDear.Body(Command.EnterRoom).Has("status=2");
        Assert.Equal(22, tooDear.ErrorCode());
        // The error's data is JSON written as text inside the message, so it needs parsing a
        // second time.
        JsonNode.Parse((string)tooDear.Body(Command.Error)["data"]!)!["tables"]![0].Has("roomId=1");
        Assert.Equal(26, EnterRoom(11).ErrorCode());

        _me.Tell(Command.EnterTable, TablePlay.Entering(Sides.Any, roomId: 2));
        // With no money left, the player may still return to the room of the table just left, and
        // asking for room 0 leads to room 1.
        SetMoney(0);
        _me.Tell(Command.LeftTable);
        Assert.Single(EnterRoom(2)).Body.Has("roomId=2 status=1");
        Assert.Single(EnterRoom(0)).Body.Has("roomId=1 status=1");

        SetMoney(1_000_000);
        // Too much money keeps a player out of the cheapest room as well.
        Assert.Equal(19, EnterRoom(1).ErrorCode());
    }

    /// <summary>
    /// The first row is a player with too little for room 1, the second one with too much. Taking a
    /// seat, quick play and opening a table each answer with a code of their own.
    /// </summary>
    [Theory]
    [InlineData(400, 21, 58, 23)]
    [InlineData(1_000_000, 18, 59, 20)]
    public void EachWayToATableHasItsOwnRefusals(long money, int sitting, int quickPlay, int opening)
    {
        var tableId = (int)List()[0]["tableId"]!;
        SetMoney(money);

        Assert.Equal(sitting, _me.Tell(Command.EnterTable, TablePlay.Entering(0, tableId)).ErrorCode());
        Assert.Equal(quickPlay, _me.Tell(Command.EnterTable, TablePlay.Entering(Sides.Any, roomId: 1)).ErrorCode());
        Assert.Equal(opening, _me.Tell(Command.OpenTable, new { roomId = 1, paired = false }).ErrorCode());
    }

    [Fact]
    public void ListsAreFilteredAndQuickPlayRoomsLieAtTheirIds()
    {
        Assert.Equal(15, List().Count);
        // For paired and robot, 0 selects tables that have the trait, 1 those without it, and 2
        // does not filter. For fullness, 0 is full, 1 partly filled, 2 empty and 3 unfiltered.
        AssertAll(List(paired: 0), table => (bool)table["paired"]!);
        AssertAll(List(paired: 1), table => !(bool)table["paired"]!);
        AssertAll(List(robot: 0), table => table["gamers"].Texts("bot").Contains("true"));
        AssertAll(List(robot: 1), table => !table["gamers"].Texts("bot").Contains("true"));
        AssertAll(List(fullness: 0), table => table["gamers"].Texts().Count == 4);
        AssertAll(List(fullness: 1), table => table["gamers"].Texts().Count is > 0 and < 4);
        AssertAll(List(fullness: 2), table => table["gamers"].Texts().Count == 0);
        // Only bots are seated on a fresh server, so no full table is without them.
        Assert.Empty(List(robot: 1, fullness: 0));

        var rooms = _me.Socket.Ask(Command.GetQuickPlayRooms)["rooms"]!;
        Assert.Equal(Enumerable.Range(0, 11).Select(id => $"{id}"), rooms.Texts("roomId"));
        rooms[3].Has("name=Muhabbetçiler bet=4000");

        static void AssertAll(List<JsonNode> tables, Func<JsonNode, bool> fits) =>
            Assert.True(tables.Count > 0 && tables.All(fits));
    }

    [Fact]
    public void TheOnlineCountIsEveryoneWhomTheRoomsShow()
    {
        // The player sits at no table, so the gamers counted here are bots, and the one added
        // below is the player.
        var bots = Room.All
            .SelectMany(room => _me.Socket.Ask(Command.TablesInfo, new { roomId = room.Id })["tables"]!.AsArray())
            .Sum(table => table!["gamers"]!.AsArray().Count);

        Assert.True(bots > 100);
        _me.Web.Get("onlineUsers.php").Has($"count={bots + 1}");
    }

    [Fact]
    public void AHouseTablePlaysOnlyWhileSomeoneIsThere()
    {
        var tableId = (int)List(fullness: 0)[0]["tableId"]!;
        _me.Tell(Command.EnterTable, TablePlay.Entering(Sides.Audience, tableId)).Body(Command.TableInfo).Has("gameStatus=0");
        _server.PassUntil(_me, GameStatus.Stopped);
        _me.Socket.Close();

        // The server has to let go of the closed connection before the table counts as deserted.
        _server.PassUntil(() => _server.Controls.Tables.Of(_me.Id) is null);
        var table = _server.Controls.Run(server => server.Get<TableDirectory>().Find(tableId)!);
        // A further minute gives the bots time to start another game, which they must not do. They
        // do keep their seats.
        _server.Pass(60);
        Assert.Equal((GameStatus.NotStarted, 4), (table.Game.Status, table.Players.Count()));
    }

    [Fact]
    public void AnOpenedTableHeadsTheListAndTakesAnInvitedFriend()
    {
        var opened = _me.Socket.Ask(Command.OpenTable, new { roomId = 1, paired = true }, Command.EnterTable);
        opened.Has("side=0 isPartner=1");
        var tableId = (int)opened["tableId"]!;
        List()[0].Has($"tableId={tableId} bet=100 gameServerId=1");
        _me.Socket.Ask(Command.DeepLinkInvite).Has($"gameNode=1 tableId={tableId}");

        _server.Pass(12);
        var friend = _server.Player();
        // The friend asks for side 0, which the opener holds, and is given side 1 instead of a
        // refusal.
        friend.Socket.Ask(Command.EnterTable, TablePlay.Entering(0, tableId, invite: true)).Has("side=1 gameStatus=5");
        _server.PassUntil(_me, GameStatus.Playing);
        friend.Socket.Read(Command.GetReady).Has("remainingTime=5");
    }

    [Fact]
    public void AFullAudienceAdmitsOnlyEliteMembers()
    {
        var watch = TablePlay.Entering(Sides.Audience, (int)List()[0]["tableId"]!);
        // New players fill the audience to its limit, so the next ordinary watcher is one too
        // many.
        for (var i = 0; i < Seating.MostWatchers; i++) _server.Player().Tell(Command.EnterTable, watch);
        Assert.Equal(50, _me.Tell(Command.EnterTable, watch).ErrorCode());

        _server.Controls.Run(server => server.Wallet.Extend(_me.Account, Membership.Elite, TimeSpan.FromDays(1)));
        _me.Socket.Ask(Command.EnterTable, watch).Has("audience=true");
    }

    /// <summary>
    /// The change is made without a push, so no extra message turns up among the replies that the
    /// tests count.
    /// </summary>
    private void SetMoney(long money) =>
        _server.Controls.Run(server => server.Wallet.Set(_me.Account, Currency.Money, money, Push.Never));

    private List<Received> EnterRoom(int roomId) =>
        _me.Tell(Command.EnterRoom, new { roomId, paired = 2, robot = 2, fullness = 3 });

    private List<JsonNode> List(int paired = 2, int robot = 2, int fullness = 3) =>
        [.. _me.Socket.Ask(Command.TablesInfo, new { roomId = 1, paired, robot, fullness })["tables"]!
            .AsArray().OfType<JsonNode>()];
}
