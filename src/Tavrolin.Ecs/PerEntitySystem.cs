namespace Tavrolin.Ecs;

/// <summary>
/// A reactive system that works on the entities of a batch one by one. All are filtered before the first is served.
/// </summary>
public abstract class PerEntitySystem<TEntity>(Context<TEntity> context, Trigger<TEntity> trigger)
    : ReactiveSystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    protected abstract void Execute(TEntity entity);

    protected sealed override void Execute(IReadOnlyList<TEntity> entities)
    {
        for (var i = 0; i < entities.Count; i++)
            Execute(entities[i]);
    }
}
