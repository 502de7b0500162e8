/*
 * Stores components in an array by index and reports each change to the context that made the
 * entity. The public methods check their own conditions and then go through Change, which alone
 * writes a slot after Attach has set the entity up. Replaced and removed components return to the
 * context's pool for CreateComponent and SetFlag. Holders are tracked separately, and they can
 * outlast the entity's destruction.
 */
namespace Tavrolin.Ecs;

/// <summary>
/// A set of components, at most one per index. Game code uses the generated accessors of the derived class.
/// A destroyed entity is never reused, so a delayed step can trust <see cref="isEnabled"/>.
/// </summary>
public abstract class Entity
{
    private readonly List<object> _holders = [];
    private IComponent?[] _components = [];
    private Context _context = null!;

    public int creationIndex { get; private set; }

    /// <summary>False once the entity is destroyed.</summary>
    public bool isEnabled { get; private set; }

    internal IReadOnlyList<object> Holders => _holders;

    public bool HasComponent(int index) => _components[index] is not null;

    public IComponent GetComponent(int index) => _components[index] ?? throw Missing(index);

    public void AddComponent(int index, IComponent component)
    {
        if (HasComponent(index))
            throw new EcsException($"{this} already has {NameOf(index)}.", "Replace the component instead.");
        Change(index, component);
    }

    /// <summary>
    /// Also adds the component when the entity has none; groups then see an addition, not a
    /// replacement.
    /// </summary>
    public void ReplaceComponent(int index, IComponent component) => Change(index, component);

    public void RemoveComponent(int index)
    {
        if (!HasComponent(index))
            throw Missing(index);
        Change(index, null);
    }

    public void RemoveAllComponents()
    {
        for (var index = 0; index < _components.Length; index++)
        {
            if (HasComponent(index))
                Change(index, null);
        }
    }

    public void Destroy()
    {
        if (!isEnabled)
            throw new EcsException($"{this} is already destroyed.");
        // Components go first, while the entity is still enabled, because Change refuses a
        // destroyed one. Each removal reaches the groups and indices.
        RemoveAllComponents();
        isEnabled = false;
        _context.OnDestroyed(this);
    }

    /// <summary>Records a holder. A context refuses to reset while one of its entities is held.</summary>
    public void Retain(object holder)
    {
        if (_holders.Contains(holder))
            throw new EcsException($"{holder} already holds {this}.");
        _holders.Add(holder);
    }

    public void Release(object holder)
    {
        if (!_holders.Remove(holder))
            throw new EcsException($"{holder} does not hold {this}.");
        // Only the last release after destruction matters to the context, which has kept the
        // entity as a bar to its reset.
        if (!isEnabled && _holders.Count == 0)
            _context.OnReleased(this);
    }

    public override string ToString() =>
        $"Entity_{creationIndex}("
            + $"{string.Join(", ", Enumerable.Range(0, _components.Length).Where(HasComponent).Select(NameOf))})";

    /// <summary>
    /// Must run before any other use: until then the entity has no context and no component slots.
    /// </summary>
    internal void Attach(Context context, int number)
    {
        _context = context;
        _components = new IComponent?[context.Info.TotalComponents];
        creationIndex = number;
        isEnabled = true;
    }

    /// <summary>
    /// A pooled component still has the value of its last use, so the caller must overwrite it.
    /// </summary>
    protected T CreateComponent<T>(int index) where T : IComponent, new() =>
        _context.Pool(index).TryPop(out var pooled) ? (T)pooled : new T();

    protected void SetFlag<T>(int index, bool value) where T : class, IComponent, new()
    {
        // Setting a flag to the value it has changes nothing and raises no event.
        if (value == HasComponent(index))
            return;
        // A flag has no data, so one shared instance can serve many entities at once.
        if (value)
            Change(index, _context.Pool(index).TryPop(out var pooled) ? pooled : SharedFlag<T>.Instance);
        else
            Change(index, null);
    }

    /// <summary>The entity's listener list at the index, or a new one, with the listener appended.</summary>
    protected List<T> WithListener<T>(int index, T listener)
    {
        // An existing list is edited in place, so groups learn of it only when the caller stores
        // the result with a replace.
        var listeners = (_components[index] as ListenerComponent<T>)?.value ?? [];
        listeners.Add(listener);
        return listeners;
    }

    /// <summary>
    /// Fails when the entity has no listener list. With one listener left, removing it drops the
    /// component if removeComponentWhenEmpty is true; otherwise the same component is stored again
    /// with an empty list, which groups see as a replacement.
    /// </summary>
    protected void RemoveListener<T>(int index, T listener, bool removeComponentWhenEmpty)
    {
        var component = (ListenerComponent<T>)GetComponent(index);
        component.value.Remove(listener);
        Change(index, removeComponentWhenEmpty && component.value.Count == 0 ? null : component);
    }

    /// <summary>
    /// The order is fixed: the index may refuse before anything is written, the groups must see the
    /// new state, and the old component is pooled only after both have finished with it.
    /// </summary>
    private void Change(int index, IComponent? next)
    {
        if (!isEnabled)
            throw new EcsException($"Cannot change {NameOf(index)}: {this} is destroyed.");

        var previous = _components[index];
        _context.OnChanging(this, index, previous, next);
        _components[index] = next;
        _context.OnChanged(this, index, replaced: previous is not null && next is not null);
        // A component stored over itself is still in use and must not enter the pool.
        if (previous is not null && !ReferenceEquals(previous, next))
            _context.Pool(index).Push(previous);
    }

    private string NameOf(int index) => _context.Info.ComponentNames[index];

    private EcsException Missing(int index) => new($"{this} has no {NameOf(index)}.", "Test for the component first.");

    private static class SharedFlag<T> where T : class, IComponent, new()
    {
        public static readonly T Instance = new();
    }
}
