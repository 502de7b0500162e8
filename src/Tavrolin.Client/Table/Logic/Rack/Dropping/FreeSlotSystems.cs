using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>A step that lays tiles into free slots of the rack. The tile's view fills the slot when it gets there.</summary>
internal abstract class FreeSlotStep(GameContext game, IEventLayer events, DropMark mark) : DropStep(game, events, mark)
{
    protected override bool Accepts(GameEntity tile) => tile.AimsAtRack;

    protected bool IsTargetFree(GameEntity tile)
    {
        var target = tile.dropSlotIndex.value;
        var slot = Game.SlotAt(target);
        _logService.LogInfo(
            $"{Name} dropSlotIndex: {target} slotEntities Count: {(slot is null ? 0 : 1)} isSlotFull: {slot?.isSlotFull}");
        return slot is { isSlotFull: false };
    }

    protected void Settle(GameEntity tile)
    {
        tile.ReplaceIndex(tile.dropSlotIndex.value);
        Mark.Clear(tile);
    }
}

internal sealed class DropToRackEmptySlotSystem(GameContext game, IEventLayer events)
    : FreeSlotStep(game, events, DropMark.Single)
{
    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles.Where(IsTargetFree))
            Settle(tile);
    }
}

/// <summary>The tiles of a group that aim at the rack all move, or none does.</summary>
internal sealed class DropAllToRackEmptySlotSystem(GameContext game, IEventLayer events)
    : FreeSlotStep(game, events, DropMark.Group)
{
    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");

        // A tile that aims off the rack has freed its slot too, but is about to return to it.
        var promised =
            Game.GetGroup(Mark.Matcher).Except(tiles).Where(tile => tile.hasIndex).Select(tile => tile.index.value).ToList();
        var free = 0;
        foreach (var (i, tile) in tiles.Index())
        {
            if (IsTargetFree(tile) && !promised.Contains(tile.dropSlotIndex.value))
                free++;
            _logService.LogInfo($"{Name} Index: {i + 1}");
            _logService.LogInfo($"{Name} slot: {free}");
        }

        if (free < tiles.Count)
            return;

        foreach (var tile in tiles)
            Settle(tile);
    }
}
