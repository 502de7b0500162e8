using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>
/// Frees the slot of a tile that has a target, so that it may be dropped there again, or a shift may end there.
/// </summary>
internal abstract class EmptyingStep(GameContext game, IEventLayer events, DropMark mark) : DropStep(game, events, mark)
{
    protected override bool Accepts(GameEntity tile) => tile.hasDropSlotIndex && tile.hasIndex;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            var slot = Game.SlotAt(tile.index.value);
            slot?.isSlotFull = false;
            _logService.LogInfo($"{Name} tile index: {tile.index.value} slotEntities count: {(slot is null ? 0 : 1)}");
        }
    }
}

internal sealed class EmptyingSlotSystem(GameContext game, IEventLayer events) : EmptyingStep(game, events, DropMark.Single);

internal sealed class EmptyingSlotAllSystem(GameContext game, IEventLayer events) : EmptyingStep(game, events, DropMark.Group)
{
    protected override string Name => "EmptyingSlotALLSystem";
}
