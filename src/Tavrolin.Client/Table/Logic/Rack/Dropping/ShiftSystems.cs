/*
 * Makes room at an occupied slot by moving the tiles between it and a free slot, then gives the
 * released tile the target. The search steps before it choose the direction and the free slot.
 * Without a ShiftToIndex the tile is passed over and keeps its mark, so the return step picks it
 * up.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>
/// Moves the tiles between the target and the free slot one step towards it, and lays the released tile in the gap.
/// </summary>
internal abstract class ShiftSystem(GameContext game, Matcher<GameEntity> direction, int step)
    : PerEntitySystem<GameEntity>(game, GameMatcher.WillDrop)
{
    private readonly GameContext _game = game;

    protected override bool Filter(GameEntity tile) =>
        tile.isWillDrop && direction.Matches(tile) && tile.hasShiftToIndex && tile.hasDropSlotIndex;

    protected override void Execute(GameEntity tile)
    {
        var (target, free) = (tile.dropSlotIndex.value, tile.shiftToIndex.value);
        // The free slot itself stays out of the range. Pushing right with target 3 and free slot
        // 6, tiles 3 to 5 become 4 to 6; pushing left with target 6 and free slot 3, tiles 4 to 6
        // become 3 to 5.
        var (first, last) = step > 0 ? (target, free - 1) : (free + 1, target);
        foreach (var pushed in _game.TilesOnRack.Where(other => other.index.value >= first && other.index.value <= last))
            pushed.ReplaceIndex(pushed.index.value + step);

        tile.ReplaceIndex(target);
        // With the mark off, the later shift and return steps skip the tile, and the draw and
        // cleanup systems are triggered.
        tile.isWillDrop = tile.isShiftRight = tile.isShiftLeft = false;
        tile.RemoveShiftToIndex();
    }
}

internal sealed class ShiftRightToIndexSystem(GameContext game) : ShiftSystem(game, GameMatcher.ShiftRight, step: +1);

internal sealed class ShiftLeftToIndexSystem(GameContext game) : ShiftSystem(game, GameMatcher.ShiftLeft, step: -1);
