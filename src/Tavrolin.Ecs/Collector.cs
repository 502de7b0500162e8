/*
 * Gathers entities from a group's Changed event between Activate and Deactivate, until Clear
 * empties the batch. It holds each gathered entity, which blocks a context reset until the
 * release.
 */
namespace Tavrolin.Ecs;

/// <summary>Holds the entities that met a trigger, each once, in the order of their first change.</summary>
internal sealed class Collector<TEntity>(Group<TEntity> group, GroupEvent wanted) where TEntity : Entity
{
    private readonly OrderedSet<TEntity> _entities = new();

    public int Count => _entities.Count;

    public TEntity this[int position] => _entities[position];

    public void Activate() => group.Changed += Collect;

    public void Deactivate()
    {
        // Unsubscribing alone would leave the gathered entities held.
        group.Changed -= Collect;
        Clear();
    }

    public void Clear()
    {
        for (var i = 0; i < Count; i++)
            _entities[i].Release(this);
        _entities.Clear();
    }

    public override string ToString() => $"the collector of {group.Matcher}.{wanted}";

    private void Collect(TEntity entity, GroupEvent change)
    {
        // Retain runs only on the first add, because a second one by the same holder throws.
        if ((change & wanted) != 0 && _entities.Add(entity))
            entity.Retain(this);
    }
}
