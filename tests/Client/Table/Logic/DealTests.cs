/*
 * Checks how a hand is laid out on the rack, from the first deal through a second one, going
 * double, saved layouts, corrected hands and a reconnect. Each test has its own board, sends an
 * answer as the server would and compares the rack's "slot:id" text with the expected one. IdsOf
 * turns an expected rack back into a hand to deal, so one row of data is both input and result,
 * and Faces reads how tiles are drawn.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Client.Table.Logic;

/// <summary>Building a hand on the board, and arranging it.</summary>
public sealed class DealTests : IDisposable
{
    private readonly BoardJourney _table = new();

    public void Dispose() => _table.Dispose();

    [Fact]
    public void TheSecondHandReusesTheTilesAndMovesTheOkeys()
    {
        _table.Deal("0_1_6 0_4_14 0_3_1 0_0_9");
        Assert.Equal(30, _table.Game.GetGroup(GameMatcher.Slot).Count);
        // The indicator is a black five, so 0_1_6 is an okey and lies face down without a number.
        // The false joker has its own face, and an ordinary tile shows its number.
        Assert.Equal([(Art.TileBack, false), (Art.FalseJoker, false), (Art.TileFace, true)], Faces("0_1_6", "0_4_14", "0_3_1"));
        // A false joker takes the value of the okey, here the black six.
        Assert.Equal((6, TileColorType.BLACK), (_table.Tile("1_4_14").number.value, _table.Tile("1_4_14").tileColorType.value));
        Assert.True(_table.Tile("0_0_9").isThrowableTile);
        _table.AssertShownAt(BoardJourney.Indicator, _table.SlotPosition(24));
        var view = _table.View("0_1_6");

        _table.Deal("0_1_6 0_4_14 0_3_1", RIGHT_PLAYER, indicator: "1_3_13");
        // The count and the view kept from the first hand show that the second deal neither adds
        // tiles nor swaps their views.
        Assert.Equal(107, _table.Game.GetGroup(GameMatcher.Tile).Count);
        Assert.Same(view, _table.View("0_1_6"));
        Assert.Equal(
            [(Art.At("Sprites/Tile/black_tile"), true), (Art.FalseJoker, false), (Art.TileBack, false)],
            Faces("0_1_6", "0_4_14", "0_3_1"));
        // The indicator is now a 13, and the okey after it wraps round to 1 of the same colour.
        Assert.Equal((1, TileColorType.BLUE), (_table.Tile("0_4_14").number.value, _table.Tile("0_4_14").tileColorType.value));
        // 0_1_6 is not throwable because the right player has the turn. A tile left out of the new
        // hand and the old indicator must both be gone from view.
        Assert.False(_table.Tile("0_1_6").isThrowableTile || _table.Shows("0_0_9") || _table.Shows(BoardJourney.Indicator));
        Assert.Equal(3, _table.Rack().Split(' ').Length);
    }

    [Fact]
    public void ATableClearedBeforeItsFirstDealShowsNoTile()
    {
        // The second round clears a table that is already clear, still before any deal.
        for (var time = 0; time < 2; time++)
        {
            _table.Table.ClearTable();
            _table.Step();
        }

        Assert.Equal("", _table.Rack());
        Assert.False(_table.Shows("0_4_14"));
    }

    /// <summary>
    /// In the first row 11, 12, 13 and 1 form one run, and the loose five goes to the last slot. In
    /// the second nothing matches, so the four tiles fill 20 to 23. In the third a run takes 0 to
    /// 2, slot 3 stays free as a gap, and the two sevens start at 4.
    /// </summary>
    [Theory]
    [InlineData("0:0_0_11 1:0_0_12 2:0_0_13 3:0_0_1 23:1_1_5")]
    [InlineData("20:0_0_3 21:0_1_9 22:0_2_2 23:0_3_1")]
    [InlineData("0:0_0_5 1:0_0_6 2:0_0_7 4:0_1_7 5:0_2_7")]
    public void SeriesLieInGroupsAndLooseTilesAtTheEnd(string rack)
    {
        _table.Deal(IdsOf(rack));
        Assert.Equal(rack, _table.Rack());
    }

    /// <summary>
    /// A row has 12 slots. In the first case two runs of four take 0 to 3 and 5 to 8; the third
    /// would need 10 to 13 after its gap, so it starts at 12. In the second a run of twelve fills
    /// the upper row, and the next group starts at 12 without a gap.
    /// </summary>
    [Theory]
    [InlineData("0_0_1 0_0_2 0_0_3 0_0_4 0_2_5 0_2_6 0_2_7 0_2_8 0_3_9 0_3_10 0_3_11 0_3_12", "0 1 2 3 5 6 7 8 12 13 14 15")]
    [InlineData(
        "0_0_1 0_0_2 0_0_3 0_0_4 0_0_5 0_0_6 0_0_7 0_0_8 0_0_9 0_0_10 0_0_11 0_0_12 0_1_13 0_2_13 0_3_13",
        "0 1 2 3 4 5 6 7 8 9 10 11 12 13 14")]
    public void NoGroupStraddlesTheRows(string hand, string slots)
    {
        _table.Deal(hand);
        Assert.Equal(slots, string.Join(' ', _table.Rack().Split(' ').Select(place => place.Split(':')[0])));
    }

    /// <summary>
    /// Pairs lie with one free slot between them. In the first row the okey 0_1_6 is paired with
    /// the single 0_2_13, and 0_0_1 is left at the end. In the second the false jokers make a pair,
    /// while the two okeys stay loose in 22 and 23.
    /// </summary>
    [Theory]
    [InlineData("0:0_0_4 1:1_0_4 3:0_1_2 4:1_1_2 6:0_3_9 7:1_3_9 9:0_1_6 10:0_2_13 23:0_0_1")]
    [InlineData("0:0_4_14 1:1_4_14 22:0_1_6 23:1_1_6")]
    public void APlayerGoingDoubleIsDealtPairs(string rack)
    {
        // The flag is set before the deal because the deal is what arranges the tiles.
        _table.Game.myPlayerEntity!.isGoingDouble = true;
        _table.Deal(IdsOf(rack));
        Assert.Equal(rack, _table.Rack());
    }

    /// <summary>
    /// First row: 0_3_3 is not in the hand and is ignored, and 0_0_3, which was not saved, stays in
    /// slot 2. Second row: slot 99 does not exist and 0_0_1 claims slot 2, so the other two fill 0
    /// and 1. Third row: unreadable text leaves the dealt layout as it was.
    /// </summary>
    [Theory]
    [InlineData("""{"0_0_1":7,"0_0_2":20,"0_3_3":1}""", "2:0_0_3 7:0_0_1 20:0_0_2")]
    [InlineData("""{"0_0_1":2,"0_0_2":99}""", "0:0_0_2 1:0_0_3 2:0_0_1")]
    [InlineData("{broken", "0:0_0_1 1:0_0_2 2:0_0_3")]
    public void TheSavedLayoutComesBackAsFarAsItFits(string saved, string rack)
    {
        _table.Deal("0_0_1 0_0_2 0_0_3");
        _table.Get<IPersistenceService>().SaveData(PersistenceKeys.Table.YOUR_HANDS, saved);
        _table.Ask(request => request.isSortDefault = true);
        Assert.Equal(rack, _table.Rack());
    }

    [Fact]
    public void TheRackFollowsTheServersHand()
    {
        _table.Deal("0_0_1 0_0_2 0_0_3");
        _table.Answer(CommandType.YOUR_HAND, new { hand = new[] { "0_0_1", "0_0_3", "0_2_8", "0_3_8" } });
        // Tiles that stay keep their slots, and slot 1 is left empty by the removed tile while the
        // new ones take 3 and 4.
        Assert.Equal("0:0_0_1 2:0_0_3 3:0_2_8 4:0_3_8", _table.Rack());
        Assert.False(_table.Shows("0_0_2"));
    }

    [Fact]
    public void AReconnectRebuildsTheDiscardsAndForgetsTheUnansweredMove()
    {
        const string Hand = "0_0_3 0_0_4 0_0_5 0_0_6 0_3_11 0_1_11 0_2_11 0_3_6 0_3_7 0_2_7 0_4_14 0_2_9 0_1_6 0_1_1";
        _table.Deal($"{Hand} 0_0_12");
        var lost = _table.Tile("0_0_3");
        // Both flags stand for moves the server has not answered; the table info below must clear
        // them.
        lost.isWillDropSouthArea = lost.isCheckFinishHand = true;
        _table.Step();

        _table.Answer(CommandType.TABLE_INFO, new TableInfoResponseModel
        {
            hand = [.. Hand.Split(' ')],
            indicator = BoardJourney.Indicator,
            remainingCardsCount = 41,
            thrownCards =
            [
                new() { side = DOWN_PLAYER, cards = ["1_0_1", "0_0_12"] },
                new() { side = RIGHT_PLAYER, cards = ["0_2_13"] },
                new() { side = UP_PLAYER, cards = ["nonsense", "1_1_6"] },
                new() { side = LEFT_PLAYER, cards = ["1_3_2", "1_3_8"] },
            ],
        });

        // The last id of a player's list ends on top. The text "nonsense" matches no tile, and the
        // one after it is still placed.
        _table.AssertOnTopOf(_table.Board.South, "0_0_12");
        _table.AssertOnTopOf(_table.Board.East, "0_2_13");
        _table.AssertOnTopOf(_table.Board.North, "1_1_6");
        _table.AssertOnTopOf(_table.Board.West, "1_3_8");
        Assert.True(Faces("1_1_6")[0].HasNumber);
        // Of the left player's discards just the top one can be taken, so 1_3_8 is draggable and
        // 1_3_2 beneath it is not.
        Assert.True(_table.Pile.isDraggable && _table.Tile("1_3_8").isDraggable && !_table.Tile("1_3_2").isDraggable);
        Assert.False(lost.isWillDropSouthArea || lost.isCheckFinishHand || _table.Match.isNotPullableOrThrowableTile);
        Assert.Equal(14, _table.Rack().Split(' ').Length);
        Assert.True(_table.Sees("41"));
    }

    /// <summary>
    /// Drops the slots and keeps the order: "0:0_0_5 4:0_1_7" becomes "0_0_5 0_1_7".
    /// </summary>
    private static string IdsOf(string rack) => string.Join(' ', rack.Split(' ').Select(place => place.Split(':')[1]));

    private (Sprite? Face, bool HasNumber)[] Faces(params string[] ids) =>
        [.. ids.Select(id => (TilePiece)_table.View(id)).Select(view => (view.Sprite, view.Number.Active))];
}
