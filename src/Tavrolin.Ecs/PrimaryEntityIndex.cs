namespace Tavrolin.Ecs;

/// <summary>An index as its context sees it, whatever the type of its keys.</summary>
public abstract class PrimaryEntityIndex<TEntity> where TEntity : Entity
{
    internal abstract void Move(TEntity entity, IComponent? previous, IComponent? next);
}

/// <summary>Finds the one entity whose component holds a key.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey>(string name, Func<IComponent, TKey> keyOf) : PrimaryEntityIndex<TEntity>
    where TEntity : Entity
    where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public TEntity? GetEntity(TKey? key) => key is null ? null : _entities.GetValueOrDefault(key);

    internal override void Move(TEntity entity, IComponent? previous, IComponent? next)
    {
        if (next is not null && _entities.TryGetValue(keyOf(next), out var holder) && holder != entity)
            throw new EcsException($"Index {name} already has the key '{keyOf(next)}', held by {holder}.");

        if (previous is not null)
            _entities.Remove(keyOf(previous));
        if (next is not null)
            _entities.Add(keyOf(next), entity);
    }
}
