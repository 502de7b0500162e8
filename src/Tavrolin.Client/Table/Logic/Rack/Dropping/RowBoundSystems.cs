/*
 * Records the first and last slot of the row that a tile aims at, so that the search for a free
 * slot stays within that row. There is one step for each pair of row and mark. They run after the
 * free-slot steps, which take the mark off the tiles they settle, and before the search, which
 * needs a bound to stop at.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>Gives a tile whose target is occupied the bounds of that row, for the shift.</summary>
internal abstract class RowBoundStep(GameContext game, IEventLayer events, DropMark mark, RackRow row)
    : DropStep(game, events, mark)
{
    /// <summary>
    /// Both ends belong to the row: slot PerRow - 1 is the last of Upper and slot PerRow the first
    /// of Lower. A target in neither row leaves the tile without bounds, so no shift is tried for
    /// it.
    /// </summary>
    protected override bool Accepts(GameEntity tile) => tile.hasDropSlotIndex && row.Contains(tile.dropSlotIndex.value);

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            tile.ReplaceShiftTileMinimum(row.First);
            tile.ReplaceShiftTileMaximum(row.Last);
            _logService.LogInfo($"{Name} tileId: {tile.LoggedId} dropIndex: {tile.dropSlotIndex.value}");
        }
    }
}

internal sealed class DropToFirstLineOfRackSystem(GameContext game, IEventLayer events)
    : RowBoundStep(game, events, DropMark.Single, RackRow.Upper);

internal sealed class DropToFirstLineOfRackAllSystem(GameContext game, IEventLayer events)
    : RowBoundStep(game, events, DropMark.Group, RackRow.Upper);

internal sealed class DropToSecondLineOfRackSystem(GameContext game, IEventLayer events)
    : RowBoundStep(game, events, DropMark.Single, RackRow.Lower);

internal sealed class DropToSecondLineOfRackAllSystem(GameContext game, IEventLayer events)
    : RowBoundStep(game, events, DropMark.Group, RackRow.Lower);
