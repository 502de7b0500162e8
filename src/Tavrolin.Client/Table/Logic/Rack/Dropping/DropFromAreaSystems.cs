/*
 * Turns a tile dragged from the table to the rack into a drawn one, once its drop mark has come
 * off. The base class picks the tiles of its area that still aim at the rack, lets the subclass
 * flag the draw, and then undoes a return that the chain has decided. It must run after the return
 * steps, which set the flag tested here, and before the cleanup, which removes the target.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>
/// A tile brought from the table to the rack is drawn, even where the row had no room: then it takes the lowest free slot.
/// </summary>
internal abstract class DropFromAreaSystem(GameContext game, IEventLayer events, Matcher<GameEntity> area)
    : PerEntitySystem<GameEntity>(game, GameMatcher.WillDrop.Removed())
{
    private readonly IEventLayer _eventLayer = events;
    private readonly ILog _logService = events.GetService<ILog>();

    protected abstract void Take(GameEntity tile);

    protected override bool Filter(GameEntity tile) => area.Matches(tile) && tile.AimsAtRack;

    protected override void Execute(GameEntity tile)
    {
        Take(tile);
        // The flag is on when no step could place the tile. The draw stands all the same, so the
        // tile service names a slot and the flag goes off, or the tile would still count as sent
        // back.
        if (tile.isResetPosition)
        {
            tile.ReplaceIndex(_eventLayer.GetService<ITileService>().GetEmptySlotIndex());
            tile.isResetPosition = false;
        }

        _logService.LogTrace($"{GetType().Name} id: {tile.LoggedId} isResetPosition: {tile.isResetPosition}");
    }
}

internal sealed class DropFromWestAreaSystem(GameContext game, IEventLayer events)
    : DropFromAreaSystem(game, events, GameMatcher.WestTileArea)
{
    protected override void Take(GameEntity tile)
    {
        tile.isTileInHand = true;
        tile.isWestTileArea = tile.isUseLocalPosition = tile.isSouthTileArea = false;
        tile.isGetTileFromWestArea = true;
    }
}

internal sealed class DropFromMiddleAreaSystem(GameContext game, IEventLayer events)
    : DropFromAreaSystem(game, events, GameMatcher.MiddleTileArea)
{
    protected override void Take(GameEntity tile) => tile.isGetTileFromMiddleArea = true;
}
