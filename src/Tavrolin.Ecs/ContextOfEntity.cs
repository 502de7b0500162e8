/*
 * Owns the entities of one type and passes each component change on to the indices and groups
 * concerned. An entity calls OnChanging before it stores a component, which updates the index, and
 * OnChanged afterwards, which updates the groups that name the component. Groups and indices are
 * created on request, start from the entities present and then stay for the life of the context.
 */
namespace Tavrolin.Ecs;

/// <summary>Makes entities of one type and keeps their groups and indices current. Single-threaded.</summary>
public abstract class Context<TEntity>(ContextInfo info) : Context(info) where TEntity : Entity, new()
{
    private readonly OrderedSet<TEntity> _entities = new();
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    /// <summary>
    /// Lists, by component index, the groups whose matcher names that component, so a change visits
    /// no others.
    /// </summary>
    private readonly List<Group<TEntity>>?[] _groupsByComponent = new List<Group<TEntity>>?[info.TotalComponents];
    private readonly Dictionary<string, PrimaryEntityIndex<TEntity>> _indices = [];
    private readonly PrimaryEntityIndex<TEntity>?[] _indexByComponent = new PrimaryEntityIndex<TEntity>?[info.TotalComponents];

    public int Count => _entities.Count;

    public TEntity CreateEntity()
    {
        var entity = new TEntity();
        Adopt(entity);
        _entities.Add(entity);
        return entity;
    }

    /// <summary>A snapshot of all entities, oldest first.</summary>
    public IReadOnlyList<TEntity> GetEntities() => _entities.Snapshot;

    /// <summary>The live group of a matcher; equal matchers share one.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        // The group is filled first and registered under each of its components next; from then on
        // OnChanged keeps it current.
        group = _groups[matcher] = new Group<TEntity>(matcher, _entities.Snapshot);
        foreach (var index in matcher.Indices)
            (_groupsByComponent[index] ??= []).Add(group);
        return group;
    }

    /// <summary>
    /// The name must be new to this context. Entities that already carry the component are entered
    /// as if it had just been added, with null as the previous component.
    /// </summary>
    public void AddEntityIndex<TKey>(string name, int componentIndex, Func<IComponent, TKey> keyOf) where TKey : notnull
    {
        var index = new PrimaryEntityIndex<TEntity, TKey>(name, keyOf);
        if (!_indices.TryAdd(name, index))
            throw new EcsException($"{this} already has an index named {name}.");

        _indexByComponent[componentIndex] = index;
        foreach (var entity in _entities.Snapshot.Where(entity => entity.HasComponent(componentIndex)))
            index.Move(entity, null, entity.GetComponent(componentIndex));
    }

    /// <summary>
    /// A wrong key type fails like an unknown name, because the cast then gives null.
    /// </summary>
    public PrimaryEntityIndex<TEntity, TKey> GetEntityIndex<TKey>(string name) where TKey : notnull =>
        _indices.GetValueOrDefault(name) as PrimaryEntityIndex<TEntity, TKey>
        ?? throw new EcsException($"{this} has no index named {name}.");

    internal override void OnChanging(Entity entity, int index, IComponent? previous, IComponent? next) =>
        _indexByComponent[index]?.Move((TEntity)entity, previous, next);

    /// <summary>
    /// The component is already stored here, so the groups test the entity's new state.
    /// </summary>
    internal override void OnChanged(Entity entity, int index, bool replaced)
    {
        if (_groupsByComponent[index] is not { } groups)
            return;
        foreach (var group in groups)
            group.Update((TEntity)entity, replaced);
    }

    /// <summary>
    /// Entity.Destroy has removed the components by now, so groups and indices have already been
    /// told.
    /// </summary>
    internal override void OnDestroyed(Entity entity)
    {
        _entities.Remove((TEntity)entity);
        base.OnDestroyed(entity);
    }

    private protected override void DestroyAllEntities()
    {
        // Destroy removes the entity from the set, so the loop needs the snapshot.
        foreach (var entity in _entities.Snapshot)
            entity.Destroy();
    }
}
