/*
 * Puts tiles back when drawing one has failed, whether from the middle pile or from the west area.
 * Each group is restored in its own loop, then the slots are refreshed and moves are unlocked for
 * both.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Answers;

/// <summary>Undoes a draw that was refused or never answered.</summary>
internal sealed class ListenGetCardFromDeckErrorSystem(GameContext game, IEventLayer events)
    : SubscriberSystem(events, EventNames.Game.HANDLE_GET_CARD_ERROR)
{
    protected override void Handle(IEvent? e)
    {
        foreach (var pile in game.GetGroup(GameMatcher.GetTileFromMiddleArea))
        {
            // Any other event, or none, gives false.
            pile.isGetCardError = e is GetCardErrorEvent { IsCanDraggable: true };
            pile.ReturnToPile();
            pile.isResetPosition = true;
        }

        foreach (var tile in game.GetGroup(GameMatcher.GetTileFromWestArea))
        {
            tile.isTileInHand = tile.isThrowableTile = tile.isGetTileFromWestArea = false;
            tile.isFlipCloseSide = tile.isUseLocalPosition = false;
            tile.isWestTileArea = true;
            // False as well when there is no game entity.
            tile.isDraggable = game.gameEntity is { isUserCanPullTile: true };
            tile.EndDrag();
            tile.StopSpinners();
            tile.LeaveSlot();
        }

        // Comes after the loops, when the tiles have left their slots.
        game.RefreshSlots();
        game.UnlockMoves();
    }
}
