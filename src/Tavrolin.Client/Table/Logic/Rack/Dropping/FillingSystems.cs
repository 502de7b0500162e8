using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>Gives a tile that found no new place its old slot back.</summary>
internal abstract class FillingStep(GameContext game, IEventLayer events, DropMark mark) : DropStep(game, events, mark)
{
    protected override bool Accepts(GameEntity tile) => tile.hasDropSlotIndex && tile.hasIndex;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogTrace($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            var slot = Game.SlotAt(tile.index.value);
            slot?.isSlotFull = true;
            _logService.LogTrace($"{Name} index: {tile.index.value} isSlotFull: {slot?.isSlotFull}");
        }
    }
}

internal sealed class FillingSlotSystem(GameContext game, IEventLayer events) : FillingStep(game, events, DropMark.Single);

internal sealed class FillingSlotAllSystem(GameContext game, IEventLayer events) : FillingStep(game, events, DropMark.Group);

/// <summary>Fills the slot of every rack tile that is sent back, whether by the chain or by the server's refusal.</summary>
internal sealed class DropToInitialFillingSlotSystem(GameContext game, IEventLayer events)
    : TableSystem(game, events, GameMatcher.ResetPosition)
{
    protected override bool Filter(GameEntity tile) => tile.isResetPosition && tile.isTileInHand && tile.hasIndex;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        Trace($"entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            // The slot was free while the server thought about the throw, and the player may have used it.
            if (Game.TilesOnRack.Any(other => other != tile && other.index.value == tile.index.value))
                Game.PutOnRack(tile, GetService<ITileService>());

            var slot = Game.SlotAt(tile.index.value);
            slot?.isSlotFull = true;
            Trace($"index: {tile.index.value} isSlotFull: {slot?.isSlotFull}");
        }
    }
}
