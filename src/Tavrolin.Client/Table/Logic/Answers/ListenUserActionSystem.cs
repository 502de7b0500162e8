/*
 * Applies the server's answer to a throw: it hands on the turn, lays the tile on a discard area
 * and announces the move by sound and events. Handle sets the turn flags first, then goes to
 * ThrowMine, which only changes the tile's state, or to ThrowTheirs, which also flies the tile
 * from the thrower's seat. An unknown card skips the tile work, but the turn, the sound and the
 * closing events still go through.
 */
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Answers;

/// <summary>Applies a throw, by any seat, and passes the turn.</summary>
internal sealed class ListenUserActionSystem(GameContext game, IEventLayer events)
    : MoveAnswerSystem<SendUserActionResponseModel>(game, events, CommandType.SEND_USER_ACTION)
{
    protected override void Handle(SendUserActionResponseModel move)
    {
        PassTurn(move.nextTurn, mayDraw: move.nextTurn == LocalSide, mayThrow: false);
        if (Game.GetEntityWithTile(move.cardId) is { } tile)
        {
            tile.ViewNode?.FinishFlight();
            tile.isAutoplay = move.autoplay;
            tile.TurnOkey(faceUp: true);
            Game.GetEntityWithPlayerSide(move.side)?.ReplacePlayerTotalSeconds(0);
            if (move.side == LocalSide)
                ThrowMine(tile);
            else
                ThrowTheirs(tile, move);
        }

        GetService<ISoundService>().PlayTileThrowClipsSound();
        Events.Fire(EventNames.Game.LIGHTING_TILE_AREAS, new LightingTileAreasEvent(move.side, move.nextTurn));
        Events.Fire(EventNames.Game.NEXT_PLAYER, new SendNextUserTurnEvent(move.nextTurn, move.time, move.time));
    }

    private void ThrowMine(GameEntity tile)
    {
        // The answer can arrive during a drag, so a held pile tile or left discard is let go, and
        // the thrown tile's own drag ended, before it becomes a discard.
        CancelDrawingDrag();
        tile.EndDrag();
        tile.isSouthTileArea = true;
    }

    private void ThrowTheirs(GameEntity tile, SendUserActionResponseModel move)
    {
        var isMyTurn = move.nextTurn == LocalSide;
        if (isMyTurn)
        {
            // Runs before the new tile joins the west area, so that only the tiles it covers are
            // locked. The new one counts as the left discard at once, but its dragging is decided
            // on landing.
            foreach (var covered in Game.GetGroup(GameMatcher.WestTileArea))
                covered.isDraggable = false;

            LayOnLeftDiscard(tile);
            Events.Fire(EventNames.Timer.REST_HIDE_NOTIFICATION);
        }

        if (tile.ViewNode is not { } view || !Game.hasPlayersSeat || Table.GetPlayerSeatingArea(move.side) is not { } seat)
            return;

        tile.MoveUnder(Game.playersSeat.value);
        // The move takes 0.4 seconds and the callback follows 0.5 seconds after the start, so the
        // match flags are read again there instead of being captured here.
        view.FlyToDiscard(seat.Node.WorldPosition, seat.thrownTileArea, () =>
        {
            // A quick player has drawn from the pile by now.
            tile.isDraggable = isMyTurn && Game.gameEntity is { isUserCanPullTile: true };
            if (move.side == Table.GetPreviousSide(LocalSide))
                LayOnLeftDiscard(tile);
            else
                tile.LayOn(seat.thrownTileArea);
        });
    }

    private static void LayOnLeftDiscard(GameEntity tile)
    {
        tile.isUseLocalPosition = false;
        tile.isWestTileArea = true;
    }
}
