/*
 * Chooses the slot that a released tile aims at and writes it to DropSlotIndex, which the rest of
 * the chain reads. The search compares rectangles first and distances second. For a group,
 * CheckWillDropAllSystem then takes targets away where tiles have chosen the same slot. A tile
 * left without a target keeps its mark, is passed over by the emptying step, and so ends at the
 * return step.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>Aims a released tile at the nearest of the slots that it overlaps, whatever their kind and however full.</summary>
internal abstract class TargetSearchStep(GameContext game, IEventLayer events, DropMark mark) : DropStep(game, events, mark)
{
    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            var overlapped = Game.GetGroup(GameMatcher.Slot)
                .Where(slot => slot.hasRect && tile.hasRect && slot.rect.value.Overlaps(tile.rect.value))
                .ToList();
            _logService.LogInfo($"{Name} gameEntity Id: {tile.LoggedId}");
            _logService.LogInfo($"{Name} slotEntities count: {overlapped.Count}");
            // MinBy gives null for an empty list, so a tile that overlaps no slot gets no target.
            // At equal distance the first slot found wins.
            if (overlapped.MinBy(slot => Vector2.Distance(slot.position.value, tile.position.value)) is not { } nearest)
                continue;

            tile.ReplaceDropSlotIndex(nearest.index.value);
            _logService.LogInfo($"{Name} dropIndex: {nearest.index.value}");
        }
    }
}

internal sealed class WillDropSystem(GameContext game, IEventLayer events) : TargetSearchStep(game, events, DropMark.Single);

internal sealed class WillDropAllSystem(GameContext game, IEventLayer events) : TargetSearchStep(game, events, DropMark.Group)
{
    protected override string Name => "WillDropALLSystem";
}

/// <summary>Of the tiles of a group that aim at one slot, only one keeps its target.</summary>
internal sealed class CheckWillDropAllSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.DropSlotIndex)
{
    private readonly Group<GameEntity> _slotGroup = game.GetGroup(GameMatcher.DropSlotIndex);

    protected override bool Filter(GameEntity tile) => tile.hasDropSlotIndex;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Info($"entities count: {tiles.Count}");
        // The condition is tested again as the loop reaches each tile, because an earlier turn may
        // have taken its target. With A and B both on slot 5, A's turn finds two rivals and
        // removes one target; B is then either skipped or finds itself alone.
        foreach (var tile in tiles.Where(tile => tile.hasDropSlotIndex))
        {
            // The list is a snapshot, since removing the component below changes the group it was
            // read from.
            var rivals = _slotGroup.Where(other => other.dropSlotIndex.value == tile.dropSlotIndex.value).ToList();
            Info($"slotEntities count: {rivals.Count}");
            if (rivals.Count > 1)
                rivals[0].RemoveDropSlotIndex();
        }
    }
}
