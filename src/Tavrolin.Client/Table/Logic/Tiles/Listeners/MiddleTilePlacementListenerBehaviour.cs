/*
 * Returns the pile tile to its area and slot, either on request through the InitialMiddleTileArea
 * mark or when its flight ends. Both events lead to the same method, which refuses while the tile
 * is in flight, so a request made too early is made good by the second event.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

/// <summary>Puts the pile tile back on the pile, but not before a flight of it has ended.</summary>
internal sealed class MiddleTilePlacementListenerBehaviour
    : BaseEntityListenerBehaviour, IInitialMiddleTileAreaListener, IUseAnimationTileRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddInitialMiddleTileAreaListener(this);
        entity.AddUseAnimationTileRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveInitialMiddleTileAreaListener();
        // Another behaviour on the entity, such as IndexListenerBehaviour, may have removed this
        // shared component first.
        if (entity.hasUseAnimationTileRemovedListener) entity.RemoveUseAnimationTileRemovedListener();
    }

    public void OnUseAnimationTileRemoved(GameEntity entity) => OnInitialMiddleTileArea(entity);

    public void OnInitialMiddleTileArea(GameEntity entity)
    {
        // The mark is a one-time request, used up even when the checks below stop the placement.
        entity.isInitialMiddleTileArea = false;
        if (entity is not { isMiddleTileArea: true, isUseAnimationTile: false }
            || Node.FindArea(TableTags.MiddleTileArea) is not { } area)
            return;

        entity.MoveUnder(area);
        entity.isChangeParent = false;
        // Asks FirstSiblingListenerBehaviour to put the node at index 0, which counts only after
        // the move under the pile area.
        entity.isFirstSibling = true;
        if (Contexts.sharedInstance.game.SlotAt(SlotIndexType.MIDDLEPLAYER) is not { } slot)
            return;

        entity.RestAt(slot.position.value);
        entity.ReplaceRect(slot.rect.value);
        entity.ReplaceScale(Vector2.One);
    }
}
