namespace Tavrolin.Ecs;

/// <summary>What every context has, whatever its entity type: a description, component pools and a reset.</summary>
public abstract class Context
{
    private readonly Stack<IComponent>?[] _pools;
    private readonly HashSet<Entity> _destroyedButHeld = [];
    private int _created;

    private protected Context(ContextInfo info)
    {
        Info = info;
        _pools = new Stack<IComponent>?[info.TotalComponents];
    }

    public ContextInfo Info { get; }

    /// <summary>Destroys every entity and restarts their numbering. Groups and indices stay.</summary>
    public void Reset()
    {
        DestroyAllEntities();
        if (_destroyedButHeld.FirstOrDefault() is { } held)
        {
            throw new EcsException(
                $"{this} cannot reset: {held} is still held by {string.Join(", ", held.Holders)}.",
                "Deactivate the reactive systems before the reset.");
        }

        // Pooled components still point at the scene objects of the entities they served.
        Array.Clear(_pools);
        _created = 0;
    }

    public override string ToString() => Info.Name;

    internal Stack<IComponent> Pool(int index) => _pools[index] ??= [];

    /// <summary>Runs before the entity changes, so that a refusal leaves it as it was.</summary>
    internal abstract void OnChanging(Entity entity, int index, IComponent? previous, IComponent? next);

    internal abstract void OnChanged(Entity entity, int index, bool replaced);

    internal virtual void OnDestroyed(Entity entity)
    {
        if (entity.Holders.Count > 0)
            _destroyedButHeld.Add(entity);
    }

    internal void OnReleased(Entity entity) => _destroyedButHeld.Remove(entity);

    private protected void Adopt(Entity entity) => entity.Attach(this, _created++);

    private protected abstract void DestroyAllEntities();
}
