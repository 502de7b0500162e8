/*
 * Places a tile on the rack when its index changes, and once more when its flight has ended.
 * OnIndex does all the work; the end of a flight only replays it with the stored index. The slot
 * supplies position, rect and scale, and is marked full in return. While a flight runs, only the
 * current position is held back, so the replay is needed to settle the tile.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

/// <summary>Lays a tile in the rack slot that its index names.</summary>
internal sealed class IndexListenerBehaviour : BaseEntityListenerBehaviour, IIndexListener, IUseAnimationTileRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddIndexListener(this);
        entity.AddUseAnimationTileRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveIndexListener();
        if (entity.hasUseAnimationTileRemovedListener) entity.RemoveUseAnimationTileRemovedListener();
    }

    public void OnIndex(GameEntity entity, int value)
    {
        // The pile tile carries MIDDLEPLAYER as its index, which is no rack slot;
        // MiddleTilePlacementListenerBehaviour places it.
        if (IsDestroyed || value == (int)SlotIndexType.MIDDLEPLAYER)
            return;

        if (!RackSlots.Contains(value))
            throw new InvalidOperationException($"Index not Found {GetType().Name} Value: {value}");

        entity.MoveUnder(Node.FindArea(TableTags.Hands)
            ?? throw new InvalidOperationException($"Hands not Found  {GetType().Name} Value: {value}"));
        if (Contexts.sharedInstance.game.SlotAt(value) is not { } slot)
            return;

        // Must be read before ReplacePosition overwrites the old position. Zero counts as not yet
        // placed: a tile at (120, 40) gets the mark for an animated move, a newly dealt one at (0,
        // 0) does not.
        entity.isUseAnimationPosition = entity.hasPosition && entity.position.value != Vector2.Zero;
        if (!entity.isUseAnimationTile)
            entity.ReplacePosition(slot.position.value);

        // Written even during a flight, so the entity already knows the place where it belongs.
        entity.ReplaceInitialPosition(slot.position.value);
        entity.ReplaceRect(slot.rect.value);
        entity.ReplaceScale(Vector2.One);
        slot.isSlotFull = true;
    }

    public void OnUseAnimationTileRemoved(GameEntity entity)
    {
        if (entity.hasIndex)
            OnIndex(entity, entity.index.value);
    }
}
