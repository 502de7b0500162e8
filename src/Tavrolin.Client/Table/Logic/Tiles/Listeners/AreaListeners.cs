/*
 * Lays tiles on the indicator area, the two discards next to the player and the pile. Each
 * behaviour waits for a mark on its entity, looks up its area by tag from its own node, and places
 * nothing if the area is not found. The indicator and the player's own discard leave the work to
 * LayOn. The left discard and the pile instead set parent, position, scale and rect themselves,
 * taking the rect from a slot of the game context.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

internal sealed class IndicatorListenerBehaviour : BaseEntityListenerBehaviour, IIndicatorListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddIndicatorListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveIndicatorListener();

    public void OnIndicator(GameEntity entity)
    {
        // If the area is not found the tile stays where it is, and nothing here tries again.
        if (Node.FindArea(TableTags.Indicator) is { } area)
            entity.LayOn(area);
    }
}

/// <summary>Lays the player's thrown tile on his discard.</summary>
internal sealed class SouthAreaListenerBehaviour : BaseEntityListenerBehaviour, ISouthTileAreaListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddSouthTileAreaListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveSouthTileAreaListener();

    public void OnSouthTileArea(GameEntity entity)
    {
        // Logged before the move, so the trace shows the parent the tile came from.
        LogTrace($"SouthAreaListenerBehaviour firstParent: {Node.Parent} isHasParent: {entity.isHasParent}");
        if (Node.FindArea(TableTags.SouthTileArea) is not { } area)
            return;

        entity.LayOn(area);

        // This pass has delivered its positions already.
        Node.LocalPosition = Vector2.Zero;
    }
}

/// <summary>Lays a tile on the left discard, in screen coordinates, since a finger may come for it.</summary>
internal sealed class WestTileAreaListenerBehaviour : BaseEntityListenerBehaviour, IWestTileAreaListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddWestTileAreaListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveWestTileAreaListener();

    public void OnWestTileArea(GameEntity entity)
    {
        if (Node.FindArea(TableTags.WestTileArea) is not { } area)
            return;

        // A tile already under the area is not moved again, and its isChangeParent mark is left as
        // it is.
        if (Node.Parent != area)
        {
            entity.MoveUnder(area);
            entity.isChangeParent = false;
        }

        // PositionListenerBehaviour reads this flag when the position is delivered. Left on, it
        // would take the area's world position for a local one.
        entity.isUseLocalPosition = false;
        entity.RestAt(area.WorldPosition);
        entity.ReplaceScale(Vector2.One);
        // A rect that the tile already has is kept; the slot's rect is added only when there is
        // none.
        if (!entity.hasRect && Contexts.sharedInstance.game.SlotAt(SlotIndexType.WESTPLAYER) is { } slot)
            entity.AddRect(slot.rect.value);

        // This pass has delivered its positions already.
        Node.LocalPosition = Vector2.Zero;
    }
}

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
        // IndexListenerBehaviour registers for the same event, so on an entity that carries both,
        // the component may be gone by now.
        if (entity.hasUseAnimationTileRemovedListener) entity.RemoveUseAnimationTileRemovedListener();
    }

    public void OnUseAnimationTileRemoved(GameEntity entity) => OnInitialMiddleTileArea(entity);

    public void OnInitialMiddleTileArea(GameEntity entity)
    {
        // Cleared before the checks, so the next request counts as a change even if this one
        // places nothing.
        entity.isInitialMiddleTileArea = false;
        // A request made during a flight stops here. The end of the flight calls this method again
        // and places the tile then, provided it still has the pile mark.
        if (entity is not { isMiddleTileArea: true, isUseAnimationTile: false }
            || Node.FindArea(TableTags.MiddleTileArea) is not { } area)
            return;

        entity.MoveUnder(area);
        entity.isChangeParent = false;
        entity.isFirstSibling = true;
        // Without a slot the tile is already under the pile area, but keeps its old position, rect
        // and scale.
        if (Contexts.sharedInstance.game.SlotAt(SlotIndexType.MIDDLEPLAYER) is not { } slot)
            return;

        entity.RestAt(slot.position.value);
        entity.ReplaceRect(slot.rect.value);
        entity.ReplaceScale(Vector2.One);
    }
}
