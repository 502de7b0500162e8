/*
 * Applies the differences between the server's hand and the rack, one system for additions and one
 * for removals. Each clears the other's mark on the tiles it handles, so the later instruction is
 * not undone by a stale one. PutOnRack places an added tile with the help of the tile service.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles;

/// <summary>Puts on the rack what the server's hand has and the rack lacks.</summary>
internal sealed class AddTileOnHandSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.AddTileOnHand)
{
    protected override bool Filter(GameEntity tile) => tile.isAddTileOnHand;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Info($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            tile.isTileUsed = tile.isRemoveTileOnHand = false;
            Game.PutOnRack(tile, GetService<ITileService>());
        }
    }
}

/// <summary>Takes off the rack what the server's hand lacks.</summary>
internal sealed class RemoveTileOnHandSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.RemoveTileOnHand)
{
    protected override bool Filter(GameEntity tile) => tile.isRemoveTileOnHand;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Info($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            // isRemoveTileOnHand itself stays set here; AddTileOnHandSystem or the reset for the
            // next hand clears it.
            tile.isTileUsed = tile.isDraggable = tile.isTileInHand = tile.isWestTileArea = tile.isAddTileOnHand = false;
            tile.EndDrag();
            tile.LeaveSlot();
        }

        // Runs once after the loop, when all the removed tiles have left their slots.
        Game.RefreshSlots();
    }
}
