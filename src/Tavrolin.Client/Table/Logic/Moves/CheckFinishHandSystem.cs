/*
 * Turns a tile marked isCheckFinishHand into a hand-over request. Execute collects the other tiles
 * in hand in index order, and Describe converts each index to a rack position.
 * DropToIndicatorSlotSystem sets the mark when the drop is accepted, and
 * ThrowTileToSouthAreaSystem clears it when the tile reaches the south area.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Moves;

/// <summary>Sends the finishing tile and the rack as it lies, gaps included; the server judges it.</summary>
internal sealed class CheckFinishHandSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.CheckFinishHand)
{
    protected override bool Filter(GameEntity tile) => tile is { isCheckFinishHand: true, hasStringId: true };

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count}");
        foreach (var last in tiles)
        {
            // The finishing tile is still in the TileInHand group here, so it has to be left out
            // of the hand; it travels separately as cId.
            var rack = Game.GetGroup(GameMatcher.TileInHand).Where(tile => tile != last).OrderBy(tile => tile.index.value);
            last.isLoadingSpinnerFast = true;
            Events.Fire(CommandType.SEND_HAND_OVER.GetRequestEventName(), new SendHandOverRequestModel
            {
                side = Table.MySide,
                cId = last.stringId.value,
                goDouble = Game.myPlayerEntity is { isGoingDouble: true },
                hand = [.. rack.Select(Describe)],
            });
        }
    }

    private static HandOverCardModel Describe(GameEntity tile)
    {
        // Positions are sent counting from one: index 0 becomes x 1, y 1, and index
        // RackSlots.PerRow becomes x 1, y 2.
        var (row, column) = Math.DivRem(tile.index.value, RackSlots.PerRow);
        return new() { id = tile.stringId.value, x = column + 1, y = row + 1 };
    }
}
