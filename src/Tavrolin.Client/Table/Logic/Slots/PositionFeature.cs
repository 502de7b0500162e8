/*
 * Moves a tile's rectangle along with its position, and answers a reset request by putting the
 * tile back at its initial position. ReturnSystem gathers the tiles whose request is set and hands
 * them one by one to Return. The middle and west systems drop the parent-change flag there, while
 * ResetPositionSystem moves the tile and withdraws the request. It is listed last because the
 * filters of the other two test that same request.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Slots;

/// <summary>Keeps a tile's rectangle with its position, and sends tiles back to where they rest.</summary>
internal sealed class PositionFeature(GameContext game, IEventLayer events) : Feature(
    new ChangeRectSystem(game),
    new MiddleTileInitialPositionSystem(game, events),
    new WestTileInitialPositionSystem(game, events),
    new ResetPositionSystem(game, events));

internal sealed class ChangeRectSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.Position)
{
    protected override bool Filter(GameEntity entity) => entity.hasRect;

    /// <summary>
    /// Only the corner moves; the rectangle keeps its size.
    /// </summary>
    protected override void Execute(GameEntity entity) =>
        entity.ReplaceRect(entity.rect.value with { Min = entity.position.value });
}

/// <summary>A step of a tile's way back.</summary>
internal abstract class ReturnSystem(GameContext game, IEventLayer events) : TableSystem(game, events, GameMatcher.ResetPosition)
{
    /// <summary>
    /// A tile without an initial position has nowhere to go back to, so it is passed over.
    /// </summary>
    protected override bool Filter(GameEntity tile) => tile is { isResetPosition: true, hasInitialPosition: true };

    protected abstract void Return(GameEntity tile);

    protected sealed override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
            Return(tile);
    }
}

internal sealed class MiddleTileInitialPositionSystem(GameContext game, IEventLayer events) : ReturnSystem(game, events)
{
    protected override bool Filter(GameEntity tile) => base.Filter(tile) && tile.isMiddleTileArea;

    protected override void Return(GameEntity tile) => tile.isChangeParent = false;
}

internal sealed class WestTileInitialPositionSystem(GameContext game, IEventLayer events) : ReturnSystem(game, events)
{
    protected override bool Filter(GameEntity tile) => base.Filter(tile) && tile.isWestTileArea;

    protected override void Return(GameEntity tile) => tile.isChangeParent = false;
}

internal sealed class ResetPositionSystem(GameContext game, IEventLayer events) : ReturnSystem(game, events)
{
    protected override void Return(GameEntity tile)
    {
        // Writing the position also triggers ChangeRectSystem, which brings the rectangle along.
        tile.ReplacePosition(tile.initialPosition.value);
        tile.isResetPosition = false;
    }
}
