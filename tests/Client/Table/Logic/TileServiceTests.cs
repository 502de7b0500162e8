using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Tests.Client.Table.Logic;

public sealed class TileServiceTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly ITileService _tiles =
        InitServiceLocator.LoadMain(TypeCatalog.Framework.With(typeof(TileService))).GetService<ITileService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_catalogue_holds_two_decks_each_closed_by_its_false_joker()
    {
        int[] positions = [0, 12, 51, 52, 53, 105];

        Assert.Equal(106, _tiles.GetTileModels.Count);
        Assert.Equal(
            ["0_0_1", "0_0_13", "0_3_13", "0_4_14", "1_0_1", "1_4_14"], positions.Select(at => _tiles.GetTileModels[at].id));
        Assert.Equal(new TileModel("1_2_7", 7, TileColorType.YELLOW, 1), _tiles.GetTileModel("1_2_7"));
        Assert.Equal(new TileModel("0_4_14", 0, TileColorType.NONE, 0, isFakeOkey: true), _tiles.GetTileModel("0_4_14"));
        Assert.Throws<KeyNotFoundException>(() => _tiles.GetTileModel("0_0_14"));
    }

    [Theory]
    [InlineData("0_2_13", "0_2_1", "1_2_1")]
    [InlineData("1_1_12", "1_1_13", "0_1_13")]
    public void The_okeys_follow_the_indicator_until_the_next_good_one(string indicator, string first, string second)
    {
        _tiles.SetHandTiles(indicator, ["0_0_1"]);
        Assert.Throws<FormatException>(() => _tiles.SetHandTiles("x_0_1", []));
        _tiles.SetHandTiles("", []);

        Assert.Equal([first, second], _tiles.OkeyTileIds);
        Assert.Empty(_tiles.HandTileIds);
    }

    [Fact]
    public void The_empty_slot_is_the_lowest_one_that_is_not_full()
    {
        foreach (var index in (int[])[24, 12, 5, 4])
        {
            var slot = Contexts.sharedInstance.game.CreateEntity();
            slot.isSlot = true;
            slot.isSlotFull = index == 4;
            slot.AddIndex(index);
        }

        Assert.Equal(5, _tiles.GetEmptySlotIndex());
    }
}
