using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Client.Table.Logic.Session;

public sealed class GameTableServiceTests : IDisposable
{
    private readonly BareTableJourney _game = new();

    private IGameTableService Table => _game.Table;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SeatsAreDrawnWithTheLocalPlayerAtTheBottom()
    {
        PlayerSide[] sides = [DOWN_PLAYER, UP_PLAYER, RIGHT_PLAYER, LEFT_PLAYER, JOIN_AUDIENCE];
        var onScreen = new Dictionary<PlayerSide, PlayerSide[]>
        {
            [DOWN_PLAYER] = sides,
            [UP_PLAYER] = [UP_PLAYER, DOWN_PLAYER, LEFT_PLAYER, RIGHT_PLAYER, JOIN_AUDIENCE],
            [RIGHT_PLAYER] = [LEFT_PLAYER, RIGHT_PLAYER, DOWN_PLAYER, UP_PLAYER, JOIN_AUDIENCE],
            [LEFT_PLAYER] = [RIGHT_PLAYER, LEFT_PLAYER, UP_PLAYER, DOWN_PLAYER, JOIN_AUDIENCE],
            [JOIN_AUDIENCE] = sides,
        };
        foreach (var (mine, expected) in onScreen)
        {
            Table.SetEnterTableResponseModel(new() { side = mine });
            Assert.Equal(expected, sides.Select(Table.GetSittingPlayerSide));
        }

        Assert.Equal([LEFT_PLAYER, RIGHT_PLAYER, DOWN_PLAYER, UP_PLAYER, NONE], sides.Select(Table.GetPreviousSide));
    }

    [Theory]
    [InlineData(1, 0, 400, 500)]
    [InlineData(1, 900, 400, 900)]
    [InlineData(99, 0, 0, 0)]
    public void TheRoomSetsTheStakeAndFillsAnEmptyPot(int roomId, long sentPot, long bet, long pot)
    {
        Table.SetEnterTableResponseModel(new() { roomId = roomId, potValue = sentPot });
        Assert.Equal((bet, pot), (Table.BetValue, Table.PotValue));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void OnlyTheSameTableKeepsTheLastHand(int nextTableId, bool keeps)
    {
        Table.SetGameUserStateResponseModel(new() { tableInfo = new() { tId = 7 } });
        Table.SetStartGameResponseModel(new() { indicator = "0_0_1", sideHand = ["0_1_5"] });
        Table.SetEnterTableResponseModel(new() { tableId = nextTableId });

        Assert.Equal(keeps, Table.IsHasGameInformation);
        Assert.Equal(keeps, Table.UserStateResponseModel is not null);
        Assert.Equal(keeps, _game.Get<ITileService>().HandTileIds.Count > 0);
    }

    [Theory]
    [InlineData(UP_PLAYER, 400, EventNames.Game.SHOW_POT_BANNER)]
    [InlineData(UP_PLAYER, 401, EventNames.Game.REMOVED_POT_BANNER)]
    [InlineData(LEFT_PLAYER, 800, EventNames.Game.SHOW_POT_BANNER)]
    public void TheNextDealerNeedsTwiceTheStake(PlayerSide dealer, long money, string expected)
    {
        var fired = _game.RecordOrder(EventNames.Game.SHOW_POT_BANNER, EventNames.Game.REMOVED_POT_BANNER);
        Table.SetEnterTableResponseModel(new() { roomId = 1 });
        Table.SetStartGameResponseModel(new() { dealer = dealer });
        Table.ControlMoneyIfEnoughForNextGame(money);
        Assert.Empty(fired);

        _game.ShowEmptyScreen(ScreenName.Game);
        Table.ControlMoneyIfEnoughForNextGame(money);
        Assert.Equal([expected], fired);
    }
}
