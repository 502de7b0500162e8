/*
 * Checks the state of the match itself, such as whose turn it is, what may be pulled or thrown and
 * which tiles a message marks, on a bare table without the board. StartMatch returns the systems,
 * and a test calls Execute where it needs a pass. Messages and events go in through Receive and
 * Fire, and the results are read from flags on the match, seat and tile entities.
 */
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Client.Table.Logic;

public sealed class MatchTests : IDisposable
{
    private readonly BareTableJourney _game = new();

    private GameEntity Match => _game.Game.gameEntity!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// On the player's own turn, not having drawn allows a pull, and having drawn allows a throw.
    /// On another player's turn neither is allowed, even when that player has drawn.
    /// </summary>
    [Theory]
    [InlineData(DOWN_PLAYER, false, true, false)]
    [InlineData(DOWN_PLAYER, true, false, true)]
    [InlineData(UP_PLAYER, true, false, false)]
    public void AHandInPlayIsResumedByTheFirstPass(PlayerSide turn, bool hasDrawn, bool canPull, bool canThrow)
    {
        // The table info is stored before the match starts, so a single pass has to pick up the
        // turn, the rights and the clock from it.
        _game.Table.SetTableInfoResponseModel(new() { gameTurn = turn, throwCard = hasDrawn, remainingTimeNextTurn = 12 });
        var (me, other) = (_game.Seat(DOWN_PLAYER, isMe: true), _game.Seat(UP_PLAYER));
        _game.StartMatch().Execute();

        Assert.Equal((turn, canPull, canThrow), (Match.turnSide.value, Match.isUserCanPullTile, Match.isUserCanThrowTile));
        Assert.Equal((canPull, canThrow), (me.isUserCanPullTile, me.isUserCanThrowTile));
        // The remaining time goes to the seat whose turn it is, and the sound on the next line is
        // played just for the player's own turn.
        Assert.Equal(12, (turn == DOWN_PLAYER ? me : other).playerRemainingSeconds.value);
        Assert.Equal(turn == DOWN_PLAYER, _game.Audio.Played.Count == 1);
    }

    [Fact]
    public void ADealRefreshesTheScreenOnceAndTheTurnMovesOn()
    {
        // These are compared as a whole list, so the deal must fire each event once and in this
        // order.
        string[] refresh =
        [
            "GameStart", "GameStopTimers", "GameDealer", "ReminedCardsCount", "NextPlayer", "GameLightingTileAreas",
            "GameUpdateTablePots",
        ];
        _game.Table.SetGameStatus(GameStatus.NOTSTARTED);
        var (me, right) = (_game.Seat(DOWN_PLAYER, isMe: true), _game.Seat(RIGHT_PLAYER));
        var systems = _game.StartMatch();
        systems.Execute();
        Assert.Equal(NONE, Match.turnSide.value);
        Assert.True(_game.Game.hasGameSerializableData);

        _game.Table.ClearTable();
        // Recording starts after the table is cleared, so events from the clearing do not count.
        var fired = _game.RecordOrder(refresh);
        _game.Receive(CommandType.START_GAME, new { nextTurn = 0, time = 30 });
        systems.Execute();
        Assert.Equal(refresh, fired);
        // The restart request must be used up within the same pass, or a later pass would find it
        // again.
        Assert.Empty(_game.Game.GetGroup(GameMatcher.RestartGame));
        // The first player throws without drawing.
        Assert.True(me.isUserCanThrowTile && !me.isUserCanPullTile);

        _game.Fire(EventNames.Game.NEXT_PLAYER, new SendNextUserTurnEvent(RIGHT_PLAYER, 30, 30));
        _game.Fire(EventNames.Game.LIGHTING_TILE_AREAS, new LightingTileAreasEvent(DOWN_PLAYER, RIGHT_PLAYER));
        // The message names no side; the time must reach the right player, who has the turn since
        // the event above.
        _game.Receive(CommandType.RESET_TIMER, new { time = 9 });
        Assert.False(me.isUserCanThrowTile);
        Assert.Equal(9, right.playerResetTime.value);

        _game.Receive(CommandType.GET_GAME_STATUS, new { gameStatus = 1 });
        Assert.False(Match.isUserCanThrowTile);

        systems.TearDown();
        // Once the systems are torn down, a change of the table's status must no longer reach the
        // match entity.
        _game.Table.SetGameStatus(GameStatus.PLAYING);
        Assert.Equal(GameStatus.STOPPED, Match.gameStatus.value);
    }

    [Fact]
    public void TheServersHandMarksWhatTheRackMustLoseAndGain()
    {
        // One tile for each case: in the rack and the server's hand, in the rack alone, in the
        // server's hand alone, and in neither. The id "unknown" in the message has no tile and
        // must be passed over.
        GameEntity[] tiles = [Tile("kept", inHand: true), Tile("extra", inHand: true), Tile("missing"), Tile("elsewhere")];
        _game.StartMatch();
        _game.Receive(CommandType.YOUR_HAND, new { hand = (string[])["kept", "missing", "unknown"] });

        Assert.Equal([tiles[1]], tiles.Where(tile => tile.isRemoveTileOnHand));
        Assert.Equal([tiles[2]], tiles.Where(tile => tile.isAddTileOnHand));
    }

    /// <summary>
    /// Codes 1 and 13 undo the finish; 32, 34 and 35 undo the throw. The last two codes belong to
    /// neither move, so both tiles and the lock stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(13, true, false)]
    [InlineData(32, false, true)]
    [InlineData(34, false, true)]
    [InlineData(35, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(416544656, false, false)]
    public void ARefusalSendsItsOwnTileBackAndLiftsTheLock(int code, bool undoesFinish, bool undoesThrow)
    {
        _game.StartMatch();
        var (finishing, thrown) = (Tile("finishing"), Tile("thrown"));
        finishing.isCheckFinishHand = finishing.isLoadingSpinnerFast = true;
        // Both moves wait at once, which shows that a refusal touches its own tile and leaves the
        // other alone.
        thrown.isWillDropSouthArea = thrown.isLoadingSpinnerFast = Match.isNotPullableOrThrowableTile = true;
        _game.Receive(CommandType.ERROR, new { code });

        Assert.All(
            [finishing.isResetPosition, !finishing.isCheckFinishHand, !finishing.isLoadingSpinnerFast],
            b => Assert.Equal(undoesFinish, b));
        Assert.All(
            [thrown.isResetPosition, !thrown.isWillDropSouthArea, !thrown.isLoadingSpinnerFast],
            b => Assert.Equal(undoesThrow, b));
        // Undoing either move lifts the lock.
        Assert.Equal(!undoesFinish && !undoesThrow, Match.isNotPullableOrThrowableTile);
    }

    /// <summary>
    /// Makes a tile entity with an id and no view, which is enough for messages that look tiles up
    /// by id.
    /// </summary>
    private GameEntity Tile(string id, bool inHand = false)
    {
        var tile = _game.Game.CreateEntity();
        tile.AddTile(id);
        tile.isTileInHand = inHand;
        return tile;
    }
}
