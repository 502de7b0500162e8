/*
 * Carries position, scale and sibling order from the entity to its node. Position and scale are
 * lasting values, copied at each change, while the two sibling marks are one-time requests that
 * their listeners clear.
 */
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Tiles.Listeners;

internal sealed class PositionListenerBehaviour : BaseEntityListenerBehaviour, IPositionListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddPositionListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemovePositionListener();

    public void OnPosition(GameEntity entity, Vector2 value)
    {
        // The flag is read at delivery, not when the position was set, so code that changes both
        // must have the flag right by then.
        if (entity.isUseLocalPosition)
            Node.LocalPosition = value;
        else
            Node.WorldPosition = value;

        // IndexListenerBehaviour sets this mark for a single move; it is spent with the delivery,
        // whichever coordinates were used.
        entity.isUseAnimationPosition = false;
    }
}

internal sealed class ScaleListenerBehaviour : BaseEntityListenerBehaviour, IScaleListener
{
    /// <summary>
    /// Raised after the node has its new scale, so a handler that reads the node sees the new
    /// value.
    /// </summary>
    public event Action<Vector2>? onScaleChanged;

    public override void RegisterEntity(GameEntity entity) => entity.AddScaleListener(this);

    /// <summary>
    /// Passes itself, so other scale listeners of the same entity stay registered.
    /// </summary>
    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveScaleListener(this);

    public void OnScale(GameEntity entity, Vector2 value)
    {
        Node.Scale = value;
        onScaleChanged?.Invoke(value);
    }
}

internal sealed class FirstSiblingListenerBehaviour : BaseEntityListenerBehaviour, IFirstSiblingListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddFirstSiblingListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveFirstSiblingListener();

    public void OnFirstSibling(GameEntity entity)
    {
        // Cleared so that the next request is a change again and raises the event.
        entity.isFirstSibling = false;
        Node.SiblingIndex = 0;
    }
}

internal sealed class LastSiblingListenerBehaviour : BaseEntityListenerBehaviour, ILastSiblingListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddLastSiblingListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemoveLastSiblingListener();

    public void OnLastSibling(GameEntity entity)
    {
        // Used up in the same way as the first-sibling mark, so a tile can be brought to the front
        // repeatedly.
        entity.isLastSibling = false;
        Node.BringToFront();
    }
}
