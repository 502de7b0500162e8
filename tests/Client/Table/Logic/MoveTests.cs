/*
 * Follows moves on the real board from the drop to the answer, including refusals, lost draws and
 * answers that overlap. Each test starts from the small hand the constructor deals. It raises a
 * move with a drag or by setting the flags a settled drop leaves, then answers as the server and
 * checks the rack, the discards and the lock. The lock is a flag on the match entity that holds
 * back further moves while an answer is awaited. Tiles fly for a while, so tests wait before they
 * look for one that has landed.
 */
using Tavrolin.Client.Framework.Serialization;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Session;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Client.Table.Logic;

/// <summary>Draws, throws and finishes, from the settled drop to the server's answer.</summary>
public sealed class MoveTests : IDisposable
{
    /// <summary>
    /// Dealt is the rack after the constructor's deal: a run in 0 to 2 and a loose nine in 23. Left
    /// is a tile the left player throws, and Drawn is one the player gets from the deck.
    /// </summary>
    private const string Dealt = "0:0_0_1 1:0_0_2 2:0_0_3 23:0_3_9", Left = "1_2_8", Drawn = "1_3_12";

    private readonly BoardJourney _table = new();

    /// <summary>
    /// The turn defaults to the player, who may therefore throw at once without drawing.
    /// </summary>
    public MoveTests() => _table.Deal("0_0_1 0_0_2 0_0_3 0_3_9");

    private bool IsLocked => _table.Match.isNotPullableOrThrowableTile;

    public void Dispose() => _table.Dispose();

    [Fact]
    public void AThrowLocksTheTableUntilItIsConfirmed()
    {
        var requests = _table.Record(CommandType.SEND_USER_ACTION.GetRequestEventName());
        // Setting this flag is the request to throw; the systems send it on the next step.
        _table.Tile("0_3_9").isWillDropSouthArea = true;
        _table.Step();
        Assert.Equal("""{"opside":0,"cardId":"0_3_9","tableId":0}""", Json.Serialize(Assert.Single(requests)));
        Assert.True(IsLocked);

        _table.Throws(DOWN_PLAYER, "0_3_9", RIGHT_PLAYER);
        Assert.Equal("0:0_0_1 1:0_0_2 2:0_0_3", _table.Rack());
        _table.AssertOnTopOf(_table.Board.South, "0_3_9");
        Assert.False(IsLocked || _table.Tile("0_0_1").isThrowableTile || _table.Tile("0_3_9").isLoadingSpinnerFast);
        Assert.Equal(RIGHT_PLAYER, _table.Game.turnSide.value);
        // Counts this one sound, so other sounds may have been played as well.
        Assert.Single(_table.Audio.Played, "Sounds/tas_atma");
    }

    /// <summary>
    /// Dropping on slot 25 throws the tile, while 24, where the indicator lies, and 29, where the
    /// middle tile rests, both ask to finish.
    /// </summary>
    [Theory]
    [InlineData(25, CommandType.SEND_USER_ACTION)]
    [InlineData(24, CommandType.SEND_HAND_OVER)]
    [InlineData(29, CommandType.SEND_HAND_OVER)]
    public void ADropIsAMoveOnlyAfterDrawingAndWhileNothingWaits(int target, CommandType move)
    {
        var requests = _table.Record(move.GetRequestEventName());
        // The steps go through each reason for refusal in turn: not the player's turn, the turn
        // but no draw yet, and a drawn tile while an answer is awaited. The drop that succeeds
        // must come last, because the refusals expect that no request has been recorded.
        _table.Throws(DOWN_PLAYER, "0_3_9", RIGHT_PLAYER);
        DropIsRefused();
        _table.WaitToSee("Sıra sizde değil.");

        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        DropIsRefused();
        _table.WaitToSee("Lütfen bir taş çekin.");

        _table.Draws(DOWN_PLAYER, Drawn, autoplay: true);
        // The lock is set by hand to imitate a move still waiting for its answer.
        _table.Match.isNotPullableOrThrowableTile = true;
        DropIsRefused();

        _table.Match.isNotPullableOrThrowableTile = false;
        Drop();
        Assert.Single(requests);

        void Drop()
        {
            _table.Drag(_table.SlotPosition(0), _table.SlotPosition(target));
            _table.Step(2);
        }

        void DropIsRefused()
        {
            var before = _table.Rack();
            Drop();
            // A refused drop must leave the rack as it was as well as send nothing.
            Assert.Equal((before, 0), (_table.Rack(), requests.Count));
        }
    }

    [Fact]
    public void ARefusedThrowFindsAnotherSlotIfItsOwnWasTaken()
    {
        _table.Tile("0_3_9").isWillDropSouthArea = true;
        // While the throw waits, another tile moves into its slot 23 and leaves slot 2 free. The
        // refused tile cannot go back, so it takes 2, the lowest free slot.
        _table.Tile("0_0_3").ReplaceIndex(23);
        _table.Step();
        _table.Answer(CommandType.ERROR, new { code = 34 });
        Assert.Equal("0:0_0_1 1:0_0_2 2:0_3_9 23:0_0_3", _table.Rack());
        Assert.False(IsLocked);
    }

    [Fact]
    public void AThrowMadeForThePlayerTakesTheTileOutOfHisGroupDrag()
    {
        var tile = _table.Tile("0_0_2");
        tile.isDragging = tile.isDragMoveGrop = true;
        // The server throws this tile while the player is still dragging it, so the drag flags
        // must be cleared or the tile would remain part of the drag.
        _table.Throws(DOWN_PLAYER, "0_0_2", RIGHT_PLAYER, autoplay: true);
        Assert.False(tile.isDragging || tile.isDragMoveGrop);
        Assert.Equal("0:0_0_1 2:0_0_3 23:0_3_9", _table.Rack());
    }

    [Fact]
    public void AFinishSendsTheOtherTilesByRowAndColumn()
    {
        var requests = _table.Record(CommandType.SEND_HAND_OVER.GetRequestEventName());
        // Slot 12 is the first of the lower row. Columns and rows count from 1, so 12 is sent as x
        // 1, y 2, slot 2 as x 3, y 1 and slot 23 as x 12, y 2. The finishing tile goes in cId and
        // is missing from the hand.
        _table.Tile("0_0_1").ReplaceIndex(12);
        _table.Tile("0_0_2").isCheckFinishHand = true;
        _table.Step();
        Assert.Equal(
            """{"side":0,"cId":"0_0_2","goDouble":false,"hand":["""
            + """{"id":"0_0_3","x":3,"y":1},{"id":"0_0_1","x":1,"y":2},{"id":"0_3_9","x":12,"y":2}]}""",
            Json.Serialize(Assert.Single(requests)));
        // Asking to finish does not set the lock, unlike a throw.
        Assert.False(IsLocked);
    }

    [Fact]
    public void TheOthersTilesFlyBetweenSeatsAndDiscards()
    {
        _table.Throws(RIGHT_PLAYER, "1_1_6", UP_PLAYER);
        _table.Wait(0.5);
        _table.AssertOnTopOf(_table.Board.East, "1_1_6");
        // 1_1_6 is an okey and would lie face down in the rack, but among the discards it shows
        // its number.
        Assert.True(((TilePiece)_table.View("1_1_6")).Number.Active);

        _table.Draws(UP_PLAYER, "1_1_6", fromDeck: false);
        _table.Wait(0.6);
        Assert.False(_table.Shows("1_1_6"));

        _table.Draws(LEFT_PLAYER, "0_2_2");
        _table.Wait(0.2);
        // The middle tile's view makes the flight to the left player and is back at slot 29
        // afterwards. The tile really drawn is never shown, so the player cannot see what another
        // one got.
        Assert.True(_table.View("middleTile").WorldPosition.X < _table.SlotPosition(29).X - 100);
        _table.Wait(0.4);
        _table.AssertShownAt("middleTile", _table.SlotPosition(29));
        Assert.False(_table.Shows("0_2_2"));
        Assert.True(_table.Sees("47"));

        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        // The flight starts more than 100 to the left of the discards, on the side of the player
        // who threw.
        Assert.True(_table.View(Left).WorldPosition.X < _table.Board.West.WorldPosition.X - 100);
        // The pile can be dragged as soon as the turn arrives, but the thrown tile only after it
        // has landed.
        Assert.Equal((true, false), (_table.Pile.isDraggable, _table.Tile(Left).isDraggable));
        _table.Wait(0.5);
        _table.AssertOnTopOf(_table.Board.West, Left);
        Assert.True(_table.Tile(Left).isDraggable);
    }

    [Fact]
    public void AnswersThatArriveTogetherLeaveEveryTileInItsPlace()
    {
        (CommandType, object)[] bunch =
        [
            (CommandType.SEND_USER_ACTION, new { side = 0, cardId = "0_3_9", nextTurn = 2 }),
            (CommandType.GET_CARD_FROM_DECK, new { side = 2, cardId = "0_3_9" }),
            (CommandType.SEND_USER_ACTION, new { side = 2, cardId = "0_3_9", nextTurn = 1 }),
            (CommandType.GET_CARD_FROM_DECK, new { side = 1, cardId = "0_2_2", fromDeck = true }),
            (CommandType.SEND_USER_ACTION, new { side = 1, cardId = "0_2_3", nextTurn = 3 }),
            (CommandType.GET_CARD_FROM_DECK, new { side = 3, cardId = "0_2_2", fromDeck = true }),
            (CommandType.SEND_USER_ACTION, new { side = 3, cardId = Left, nextTurn = 0 }),
            (CommandType.GET_CARD_FROM_DECK, new { side = 0, cardId = Left, autoplay = true }),
        ];
        // No step between the messages, so later moves arrive while the flights of earlier ones
        // have not even begun. 0_3_9 is thrown, taken and thrown again, and must end where its
        // last move puts it.
        foreach (var (code, body) in bunch)
            _table.Receive(code, body);

        _table.Wait(0.6);
        // Slot 23 is empty after the player's throw, but the taken tile goes to 3, the lowest free
        // slot.
        Assert.Equal($"0:0_0_1 1:0_0_2 2:0_0_3 3:{Left}", _table.Rack());
        Assert.True(_table.Tile(Left) is { isDraggable: true, isThrowableTile: true });
        _table.AssertOnTopOf(_table.Board.East, "0_3_9");
        _table.AssertOnTopOf(_table.Board.North, "0_2_3");
        _table.AssertShownAt("middleTile", _table.SlotPosition(29));
    }

    [Fact]
    public void AFlightDoesNotLandInTheNextHand()
    {
        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        // The tile is dealt to the player while it is still flying to the discards. The wait
        // outlasts the flight, so a landing that was not called off would pull it out of the rack.
        _table.Deal(Left);
        _table.Wait(0.6);
        Assert.Equal($"23:{Left}", _table.Rack());
        Assert.False(_table.Tile(Left).isWestTileArea);
    }

    /// <summary>
    /// Slot 7 is free and is kept. Slot 1 holds 0_0_2, so the tile goes to 3, the lowest free slot.
    /// With autoplay the player chose nothing, and 3 is taken again.
    /// </summary>
    [Theory]
    [InlineData(7, false, 7)]
    [InlineData(1, false, 3)]
    [InlineData(7, true, 3)]
    public void TheDrawnTileTakesTheChosenSlotOrElseTheLowestFree(int chosen, bool autoplay, int slot)
    {
        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        if (!autoplay)
            DropPileTile(chosen);

        _table.Draws(DOWN_PLAYER, Drawn, autoplay: autoplay);
        _table.Wait(0.6);
        Assert.Equal($"0:0_0_1 1:0_0_2 2:0_0_3 {slot}:{Drawn} 23:0_3_9", _table.Rack());
        Assert.True(_table.Tile(Drawn) is { isDraggable: true, isThrowableTile: true });
        // After the draw neither source may be dragged, or a second tile could be taken in the
        // same turn.
        Assert.False(_table.Pile.isDraggable || _table.Tile(Left).isDraggable);
        _table.AssertShownAt("middleTile", _table.SlotPosition(29));
    }

    [Fact]
    public void AFailedDrawOrTakeFreesItsSlot()
    {
        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        _table.Wait(0.6);
        DropPileTile(7);
        Fail();
        _table.AssertShownAt("middleTile", _table.SlotPosition(29));

        var taken = _table.Tile(Left);
        // These lines imitate the top discard dropped on slot 8. The failure must put it back
        // among the discards and take its index away.
        taken.isWestTileArea = false;
        taken.isTileInHand = taken.isGetTileFromWestArea = true;
        taken.ReplaceIndex(8);
        Fail();
        _table.AssertOnTopOf(_table.Board.West, Left);
        Assert.True(taken is { hasIndex: false, isDraggable: true });

        void Fail()
        {
            // The first step lets the request go out, so that the failure meets a draw already
            // under way; the last one lets the systems undo it.
            _table.Step();
            _table.Fire(EventNames.Game.HANDLE_GET_CARD_ERROR, new GetCardErrorEvent(IsCanDraggable: true));
            _table.Step();
            Assert.Equal(Dealt, _table.Rack());
            Assert.False(IsLocked);
        }
    }

    [Fact]
    public void ARestartCallsOffAnUnansweredDraw()
    {
        _table.Throws(LEFT_PLAYER, Left, DOWN_PLAYER);
        DropPileTile(7);
        // The table info arrives instead of an answer to the draw. The reserved slot 7 must be
        // given up, or the pile's tile would still count in the new hand.
        _table.Answer(CommandType.TABLE_INFO, new { hand = new[] { "0_0_1" }, indicator = BoardJourney.Indicator });
        Assert.Equal("23:0_0_1", _table.Rack());
        _table.AssertShownAt("middleTile", _table.SlotPosition(29));
        Assert.True(_table.Pile.isDraggable && !IsLocked);
    }

    private void DropPileTile(int slot)
    {
        _table.Pile.ReplaceIndex(slot);
        // Sets what a drop of the pile's tile on a slot leaves behind: the chosen index, the
        // request to draw and the lock. The step then lets the systems act, so the caller goes on
        // with a draw that awaits its answer.
        _table.Pile.isGetTileFromMiddleArea = _table.Match.isNotPullableOrThrowableTile = true;
        _table.Step();
    }
}
