using System.Collections;

namespace Tavrolin.Ecs;

/// <summary>
/// The entities that match a matcher now, in the order in which they came to match.
/// Enumerating walks a snapshot, so the loop may change or destroy them.
/// </summary>
public sealed class Group<TEntity> : IReadOnlyCollection<TEntity> where TEntity : Entity
{
    private readonly OrderedSet<TEntity> _entities = new();

    internal Group(Matcher<TEntity> matcher, IEnumerable<TEntity> candidates)
    {
        Matcher = matcher;
        foreach (var entity in candidates.Where(matcher.Matches))
            _entities.Add(entity);
    }

    internal event Action<TEntity, GroupEvent>? Changed;

    public Matcher<TEntity> Matcher { get; }

    public int Count => _entities.Count;

    public bool Contains(TEntity entity) => _entities.Contains(entity);

    public IReadOnlyList<TEntity> GetEntities() => _entities.Snapshot;

    /// <summary>The only entity, or null when the group is empty. Fails when there are several.</summary>
    public TEntity? GetSingleEntity() => Count switch
    {
        0 => null,
        1 => _entities[0],
        _ => throw new EcsException($"{Matcher} has no single entity: it matches {string.Join(", ", this)}."),
    };

    public IEnumerator<TEntity> GetEnumerator() => GetEntities().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Called after a change to one of the matcher's components.</summary>
    internal void Update(TEntity entity, bool replaced)
    {
        if (Matcher.Matches(entity))
        {
            if (_entities.Add(entity))
                Changed?.Invoke(entity, GroupEvent.Added);
            else if (replaced)
                Changed?.Invoke(entity, GroupEvent.AddedOrRemoved);
        }
        else if (_entities.Remove(entity))
        {
            Changed?.Invoke(entity, GroupEvent.Removed);
        }
    }
}
