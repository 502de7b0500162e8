/*
 * Applies the server's answer to a draw: the tile goes onto the local player's rack or flies to
 * another seat, then the turn flags and the highlighting follow. The overload with the socket
 * response only adds latency tracking and hands over to the other one. From there Draw covers the
 * player's own pile draw and Take his pick from a discard, while FlyPileTile animates the pile's
 * own view. An unknown card ends the handling before any state changes.
 */
using Tavrolin.Client.Net.KeepAlive;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Answers;

/// <summary>Applies a draw, by any seat, from the pile or from a discard.</summary>
internal sealed class ListenGetCardFromDeckSystem(GameContext game, IEventLayer events)
    : MoveAnswerSystem<GetCardFromDeckResponseModel>(game, events, CommandType.GET_CARD_FROM_DECK)
{
    protected override void Handle(GetCardFromDeckResponseModel draw, SocketResponse response)
    {
        if (response.latency >= GetService<ISocketLatencyService>().AcceptLatencyMs)
            Track.Event(AnalyticsEvent.GET_CARD_LATENCY, draw.autoplay.ToString());

        Handle(draw);
    }

    protected override void Handle(GetCardFromDeckResponseModel draw)
    {
        if (Game.GetEntityWithTile(draw.cardId) is not { } tile)
            return;

        var isMine = draw.side == LocalSide;
        var seat = Game.GetEntityWithPlayerSide(draw.side) is null ? null : Table.GetPlayerSeatingArea(draw.side)?.Node;
        // Set before Draw runs, which reads it to choose between the player's slot and an
        // automatic one.
        tile.isAutoplay = draw.autoplay;
        if (draw.fromDeck)
        {
            Events.Fire(EventNames.Game.REMAINED_CARDS_COUNT, new ReminedCardsCountEvent(draw.remainingCardsCount));
            if (isMine)
                Draw(tile, seat);
            else
                FlyPileTile(seat);
        }
        else
        {
            tile.ViewNode?.FinishFlight();
            if (isMine)
                Take(tile);
            else if (seat is not null && tile.ViewNode is { } view)
                view.FlyToSeat(view.WorldPosition, seat, () => tile.isHasParent = false);
        }

        // The turn stays with the side that drew; throwing is unlocked only when that side is the
        // local player.
        PassTurn(draw.side, mayDraw: false, mayThrow: isMine);
        Events.Fire(EventNames.Game.LIGHTING_TILE_AREAS, new LightingTileAreasEvent(draw.side, draw.side));
    }

    private void Draw(GameEntity tile, Node? seat)
    {
        tile.TurnOkey(faceUp: false);
        if (!tile.isAutoplay && Game.middleTileAreaEntity is { isGetTileFromMiddleArea: true } pile)
        {
            var chosen = pile.index.value;
            pile.ReturnToPile();
            Game.PutOnRack(tile, GetService<ITileService>(), chosen);
        }
        else
        {
            CancelDrawingDrag();
            Game.PutOnRack(tile, GetService<ITileService>());
            FlyPileTile(seat);
        }
    }

    private void Take(GameEntity tile)
    {
        // When the flag is set, the rack step is skipped; the flag is then used up below, so it
        // cannot carry over to a later take.
        if (!tile.isGetTileFromWestArea)
        {
            tile.EndDrag();
            CancelDrawingDrag();
            Game.PutOnRack(tile, GetService<ITileService>());
        }

        tile.isGetTileFromWestArea = false;
        tile.StopSpinners();
        tile.TurnOkey(faceUp: false);
        Game.UnlockMoves();
    }

    private void FlyPileTile(Node? seat)
    {
        if (seat is null || Game.middleTileAreaEntity is not { ViewNode: { } view } pile)
            return;

        // The previous flight has to be completed first: it leaves the view shrunk to 0 and its
        // callback clears isUseAnimationTile, which would undo the next two steps if it came after
        // them.
        view.FinishFlight();
        view.Scale = Vector2.One;
        pile.isUseAnimationTile = true;
        view.FlyToSeat(Game.SlotAt(SlotIndexType.MIDDLEPLAYER)!.position.value, seat, () => pile.isUseAnimationTile = false);
    }
}
