/*
 * Takes the target and the row bounds off a tile once its drop mark is gone, whether a step placed
 * the tile or the return step sent it back. Each subclass pairs one mark with one component and
 * the call that removes it. These systems come last in the chain, because the draw steps still
 * read the target after the mark has come off.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>Takes one of the chain's working components off a tile whose drop is over.</summary>
internal abstract class DropCleanupSystem(
    GameContext game, DropMark mark, Matcher<GameEntity> component, Action<GameEntity> remove)
    : PerEntitySystem<GameEntity>(game, mark.Matcher.Removed())
{
    /// <summary>
    /// A tile can lose its mark without having received this component, for instance the bounds
    /// when its target was free, so only a tile that holds it goes on to the removal.
    /// </summary>
    protected override bool Filter(GameEntity tile) => component.Matches(tile);

    protected override void Execute(GameEntity tile) => remove(tile);
}

internal sealed class RemoveDropSlotIndexSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Single, GameMatcher.DropSlotIndex, tile => tile.RemoveDropSlotIndex());

internal sealed class RemoveDropSlotIndexAllSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Group, GameMatcher.DropSlotIndex, tile => tile.RemoveDropSlotIndex());

internal sealed class RemoveShiftTileMinimumSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Single, GameMatcher.ShiftTileMinimum, tile => tile.RemoveShiftTileMinimum());

internal sealed class RemoveShiftTileMinimumAllSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Group, GameMatcher.ShiftTileMinimum, tile => tile.RemoveShiftTileMinimum());

internal sealed class RemoveShiftTileMaximumSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Single, GameMatcher.ShiftTileMaximum, tile => tile.RemoveShiftTileMaximum());

internal sealed class RemoveShiftTileMaximumAllSystem(GameContext game)
    : DropCleanupSystem(game, DropMark.Group, GameMatcher.ShiftTileMaximum, tile => tile.RemoveShiftTileMaximum());
