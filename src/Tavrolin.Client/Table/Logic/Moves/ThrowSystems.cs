/*
 * Covers the two ends of a throw. WillDropSouthAreaSystem picks up the mark left by
 * DropToSouthAreaSystem, locks moves, starts the tile's spinner and fires the request.
 * ThrowTileToSouthAreaSystem waits for isSouthTileArea, then unlocks moves and clears the tile's
 * rack state. CreateThrownTileSystem sets that same mark on the player's own rebuilt discards, so
 * they take the second path too.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Moves;

/// <summary>Sends a throw, and locks further moves until it is answered.</summary>
internal sealed class WillDropSouthAreaSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.WillDropSouthArea)
{
    protected override bool Filter(GameEntity tile) => tile is { isWillDropSouthArea: true, hasStringId: true };

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        foreach (var tile in tiles)
        {
            Info($"entities count: {tiles.Count} isNotPullableOrThrowableTile: {IsLocked} TileId: {tile.stringId.value}");
            // Set before the request is fired, so the lock already holds while the event is being
            // handled.
            Game.gameEntity?.isNotPullableOrThrowableTile = true;
            tile.isLoadingSpinnerFast = true;
            Events.Fire(
                CommandType.SEND_USER_ACTION.GetRequestEventName(),
                new SendUserActionRequestModel { opside = Table.MySide, cardId = tile.stringId.value, tableId = Table.TableId });
        }
    }
}

/// <summary>Takes a tile off the rack once the server has confirmed or made the throw.</summary>
internal sealed class ThrowTileToSouthAreaSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.SouthTileArea)
{
    protected override bool Filter(GameEntity tile) => tile.isSouthTileArea;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count} isNotPullableOrThrowableTile: {IsLocked}");
        Game.UnlockMoves();
        foreach (var tile in tiles)
        {
            tile.isTileInHand = tile.isDraggable = tile.isThrowableTile = false;
            // Both move marks go, because the tile may have been on its way as a throw or as a
            // finish.
            tile.isWillDropSouthArea = tile.isCheckFinishHand = false;
            tile.StopSpinners();
            tile.LeaveSlot();
        }

        // Runs after the loop, when every tile of the batch has left its slot.
        Game.RefreshSlots();
    }
}
