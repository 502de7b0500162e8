using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>A tile let go left of an occupied slot's centre pushes the row to the right; right of it, to the left.</summary>
internal sealed class CheckShiftDirectionForPositionSystem(GameContext game, IEventLayer events)
    : DropStep(game, events, DropMark.Single)
{
    protected override bool Accepts(GameEntity tile) =>
        tile.hasDropSlotIndex && tile.hasShiftTileMinimum && tile.hasShiftTileMaximum;

    protected override void Execute(IReadOnlyList<GameEntity> tiles)
    {
        _logService.LogInfo($"{Name} entities count: {tiles.Count}");
        foreach (var tile in tiles)
        {
            var target = tile.dropSlotIndex.value;
            if (Game.SlotAt(target) is not { } slot)
                continue;

            tile.isShiftRight = slot.position.value.X >= tile.position.value.X;
            tile.isShiftLeft = !tile.isShiftRight;
            _logService.LogInfo($"{Name} tileId: {tile.LoggedId} dropIndex: {target} slotEntities Count: 1"
                + $" isShiftRight: {tile.isShiftRight} isShiftLeft: {tile.isShiftLeft}");
        }
    }
}

/// <summary>Looks for the free slot that a shift can end in, from the target to one end of its row.</summary>
internal abstract class RoomSearchSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.WillDrop)
{
    private readonly GameContext _game = game;

    protected override bool Filter(GameEntity tile) => tile.isWillDrop && tile.hasDropSlotIndex;

    protected bool FindRoom(GameEntity tile, int end, int step)
    {
        for (var index = tile.dropSlotIndex.value; index != end + step; index += step)
        {
            if (_game.SlotAt(index) is not { isSlotFull: false })
                continue;

            tile.ReplaceShiftToIndex(index);
            return true;
        }

        return false;
    }
}

internal sealed class CheckShiftRightForEmptySlotSystem(GameContext game) : RoomSearchSystem(game)
{
    protected override bool Filter(GameEntity tile) => base.Filter(tile) && tile.isShiftRight && tile.hasShiftTileMaximum;

    protected override void Execute(GameEntity tile) => FindRoom(tile, tile.shiftTileMaximum.value, step: +1);
}

/// <summary>Also serves a push to the right that found no room. A push to the left has no such second chance.</summary>
internal sealed class CheckShiftLeftForEmptySlotSystem(GameContext game) : RoomSearchSystem(game)
{
    protected override bool Filter(GameEntity tile) =>
        base.Filter(tile) && tile.hasShiftTileMinimum && (tile.isShiftLeft || (tile.isShiftRight && !tile.hasShiftToIndex));

    protected override void Execute(GameEntity tile)
    {
        if (FindRoom(tile, tile.shiftTileMinimum.value, step: -1))
            (tile.isShiftRight, tile.isShiftLeft) = (false, true);
    }
}
