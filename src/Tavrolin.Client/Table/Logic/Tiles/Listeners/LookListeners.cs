/*
 * Draws a tile's look from its entity: the image, the number with its circle, and two waiting
 * spinners. The behaviours receive their nodes through the constructor and write to them directly
 * when an event arrives. They decide nothing themselves; the image path and the hide mark come
 * from systems such as those derived from FaceSystem. A behaviour for a mark registers for both
 * its gain and its loss, and the two belong together: without the second, the node would stay in
 * the state the first one left.
 */
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

internal sealed class ImagePathListenerBehaviour(Image face) : BaseEntityListenerBehaviour, IImagePathListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddImagePathListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveImagePathListener();

    /// <summary>
    /// Loads the sprite at each change of the path, whether it came from a face system or from the
    /// reset for a new hand.
    /// </summary>
    public void OnImagePath(GameEntity entity, string value) => face.Sprite = Sprite.Load(value);
}

internal sealed class HideTileChildrenListenerBehaviour(Node numberText, Node circleImage)
    : BaseEntityListenerBehaviour, IHideTileChildrenListener, IHideTileChildrenRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddHideTileChildrenListener(this);
        entity.AddHideTileChildrenRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveHideTileChildrenListener();
        entity.RemoveHideTileChildrenRemovedListener();
    }

    /// <summary>
    /// Number and circle switch together, so a closed tile or a false joker shows only its image.
    /// </summary>
    public void OnHideTileChildren(GameEntity entity) => numberText.Active = circleImage.Active = false;

    /// <summary>
    /// Reached when an okey is turned open or a tile is reset for a new hand, as both clear the
    /// mark.
    /// </summary>
    public void OnHideTileChildrenRemoved(GameEntity entity) => numberText.Active = circleImage.Active = true;
}

internal sealed class TileLoadingSpinnerListenerBehaviour(Node spinner)
    : BaseEntityListenerBehaviour, ILoadingSpinnerListener, ILoadingSpinnerRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddLoadingSpinnerListener(this);
        entity.AddLoadingSpinnerRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveLoadingSpinnerListener();
        entity.RemoveLoadingSpinnerRemovedListener();
    }

    /// <summary>
    /// There is no time limit here: the spinner stays until the mark is removed from the entity.
    /// </summary>
    public void OnLoadingSpinner(GameEntity entity) => spinner.Active = true;

    public void OnLoadingSpinnerRemoved(GameEntity entity) => spinner.Active = false;
}

/// <summary>
/// Does the same as TileLoadingSpinnerListenerBehaviour for a separate mark, so either wait can
/// begin or end without touching the other's mark. If both were given the same node, the last event
/// would decide whether it shows.
/// </summary>
internal sealed class TileLoadingSpinnerFastListenerBehaviour(Node spinner)
    : BaseEntityListenerBehaviour, ILoadingSpinnerFastListener, ILoadingSpinnerFastRemovedListener
{
    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddLoadingSpinnerFastListener(this);
        entity.AddLoadingSpinnerFastRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemoveLoadingSpinnerFastListener();
        entity.RemoveLoadingSpinnerFastRemovedListener();
    }

    public void OnLoadingSpinnerFast(GameEntity entity) => spinner.Active = true;

    public void OnLoadingSpinnerFastRemoved(GameEntity entity) => spinner.Active = false;
}
