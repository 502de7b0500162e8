/*
 * Marks a tile for a change of parent when a drag begins in a given area. The subclasses supply
 * only the matcher of their area.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Drawing;

/// <summary>Lifts a tile that is dragged off the table above the tiles of the rack.</summary>
internal abstract class StartToDraggingSystem(GameContext game, IEventLayer events, Matcher<GameEntity> area)
    : TableSystem(game, events, GameMatcher.Dragging)
{
    /// <summary>
    /// The trigger reacts to dragging wherever the tile lies, so the area matcher is what keeps
    /// other tiles out and divides the work between the west and middle systems.
    /// </summary>
    protected override bool Filter(GameEntity tile) => tile.isDragging && area.Matches(tile);

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
            tile.isChangeParent = true;
    }
}

internal sealed class WestTileStartToDraggingSystem(GameContext game, IEventLayer events)
    : StartToDraggingSystem(game, events, GameMatcher.WestTileArea);

internal sealed class MiddleTileStartToDraggingSystem(GameContext game, IEventLayer events)
    : StartToDraggingSystem(game, events, GameMatcher.MiddleTileArea);
