namespace Tavrolin.Ecs;

/// <summary>Base of the generated event systems: tells the listeners registered on an entity of one kind of change.</summary>
public abstract class ListenerSystem<TEntity, TListener>(Context<TEntity> context, Trigger<TEntity> trigger, int listenerIndex)
    : PerEntitySystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    private readonly Trigger<TEntity> _trigger = trigger;
    private readonly List<TListener> _listenerBuffer = [];

    protected abstract void Notify(TEntity entity, List<TListener> listeners);

    protected sealed override bool Filter(TEntity entity) =>
        _trigger.Matcher.Matches(entity) == (_trigger.Event == GroupEvent.Added) && entity.HasComponent(listenerIndex);

    protected sealed override void Execute(TEntity entity)
    {
        // A listener of an earlier entity in the batch may have changed or destroyed this one.
        if (!Filter(entity))
            return;

        // A copy, because listeners register and unregister during their callbacks.
        _listenerBuffer.Clear();
        _listenerBuffer.AddRange(((ListenerComponent<TListener>)entity.GetComponent(listenerIndex)).value);
        Notify(entity, _listenerBuffer);
    }
}
