/*
 * Moves tile nodes from parent to parent as marks on the entity change. Losing HasParent detaches
 * the node, and removal from the hand works by clearing that mark. While ChangeParent is set, a
 * tile of the pile or the left discard hangs under the rack's area; when it is cleared, the tile
 * goes back. The two subclasses differ in their area tag and in IsInArea, which keeps each from
 * moving a tile that belongs to the other.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

/// <summary>Moves a tile that has no place out of the canvas, and so out of sight.</summary>
internal sealed class HasParentTileListenerBehaviour : BaseEntityListenerBehaviour, IHasParentRemovedListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddHasParentRemovedListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveHasParentRemovedListener();

    public void OnHasParentRemoved(GameEntity entity) => Node.SetParent(null);
}

internal sealed class RemoveTileOnHandListener : BaseEntityListenerBehaviour, IRemoveTileOnHandListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddRemoveTileOnHandListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveRemoveTileOnHandListener();

    /// <summary>
    /// Does not touch the node: clearing the mark raises the event on which
    /// HasParentTileListenerBehaviour detaches it.
    /// </summary>
    public void OnRemoveTileOnHand(GameEntity entity) => entity.isHasParent = false;
}

/// <summary>Lifts a tile of one area over the rack while it is dragged, and hands it back afterwards.</summary>
internal abstract class ChangeParentListenerBehaviour(string areaTag)
    : BaseEntityListenerBehaviour, IChangeParentListener, IChangeParentRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddChangeParentListener(this);
        entity.AddChangeParentRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        // Both subclasses register for these events, so on a tile that carries both, the first to
        // unregister may have removed the component.
        if (entity.hasChangeParentListener) entity.RemoveChangeParentListener();
        if (entity.hasChangeParentRemovedListener) entity.RemoveChangeParentRemovedListener();
    }

    public void OnChangeParent(GameEntity entity) => Move(entity, TableTags.Rack);

    public virtual void OnChangeParentRemoved(GameEntity entity) => Move(entity, areaTag);

    protected abstract bool IsInArea(GameEntity entity);

    private void Move(GameEntity entity, string tag)
    {
        // Asked anew for each move. A tile that lost its area mark while lifted, such as a left
        // discard taken into the hand, is therefore not pulled back.
        if (IsInArea(entity) && Node.FindArea(tag) is { } area)
            entity.MoveUnder(area);
    }
}

internal sealed class ChangeMiddleTileAreaParentListenerBehaviour() : ChangeParentListenerBehaviour(TableTags.MiddleTileArea)
{
    public override void OnChangeParentRemoved(GameEntity entity)
    {
        // The base call must come first, because the sibling index counts under the parent the
        // node has at that moment.
        base.OnChangeParentRemoved(entity);
        if (IsInArea(entity))
            Node.SiblingIndex = 0;
    }

    protected override bool IsInArea(GameEntity entity) => entity.isMiddleTileArea;
}

internal sealed class ChangeWestTileAreaParentListenerBehaviour() : ChangeParentListenerBehaviour(TableTags.WestTileArea)
{
    protected override bool IsInArea(GameEntity entity) => entity.isWestTileArea;
}
