namespace Tavrolin.Engine.Scenes;

/// <summary>
/// A rectangle in the scene tree. Widgets derive from it; game logic is attached to it as <see cref="Behaviour"/>s.
/// A new node is inert: it comes to life when its tree joins a scene, so a builder can wire everything first.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _active = true;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The scene whose tree holds this node; none until it joins one.</summary>
    public Scene? Scene => Parent is null ? this as Scene : Parent.Scene;

    public bool IsDestroyed { get; private set; }

    /// <summary>True when this node and all its ancestors are active and in a scene.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The node's own switch. Off hides the subtree, deactivates its behaviours and stops their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Appends a child, which keeps its local placement.</summary>
    public void Add(Node child) => child.SetParent(this, keepWorldPosition: false);

    /// <summary>Moves the node to the end of another parent's children; with none, to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = true)
    {
        parent ??= Scene;
        if (IsDestroyed || parent is null) return;
        if (parent.IsDescendantOf(this)) throw new InvalidOperationException($"{Name} cannot be its own ancestor.");
        if (parent.IsDestroyed)
        {
            DestroyNow();
            return;
        }

        var placement = keepWorldPosition && Parent is not null && parent != Parent ? WorldPlacement : default(Placement?);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (placement is { } kept) WorldPlacement = kept;
        RefreshActivity();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsDescendantOf(Node ancestor) => this == ancestor || Parent?.IsDescendantOf(ancestor) == true;

    /// <summary>Attaches a behaviour; on an active node it is created and activated inside this call.</summary>
    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Node = this;
        _behaviours.Add(behaviour);
        behaviour.RefreshActivity();
        return behaviour;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first such behaviour.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (var behaviour in _behaviours)
            if (behaviour is T match) return match;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    /// <summary>Every node and behaviour of a type in this subtree, in drawing order.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node._behaviours.Prepend<object>(node)).OfType<T>();

    /// <summary>The first node of that name in this subtree, active or not.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).Find(node => node.Name == name);

    /// <summary>A snapshot of this node and its descendants, in drawing order.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
                if (includeInactive || child._active) Collect(child);
        }
    }

    /// <summary>Destroys the subtree at the end of this frame.</summary>
    public void Destroy() => Stage.Current.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        EndSubtree();
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Destroys every child at once.</summary>
    public void Clear()
    {
        foreach (var child in _children.ToArray()) child.DestroyNow();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called when <see cref="IsActiveInTree"/> has changed, before the node's behaviours hear of it.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    // The whole subtree changes state before any behaviour runs, so a callback already sees its relatives as active.
    private protected void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive) return;
        List<Node> changed = [];
        Propagate(changed);
        foreach (var node in changed) node.OnActivityChanged();
        foreach (var behaviour in changed.SelectMany(node => node._behaviours).ToArray()) behaviour.RefreshActivity();
    }

    // The callbacks may move nodes out of the subtree, which spares them, or into it, which does not.
    private void EndSubtree()
    {
        IsDestroyed = true;
        foreach (var behaviour in _behaviours.ToArray()) behaviour.End();
        OnDestroyed();
        foreach (var child in _children.ToArray())
            if (child.Parent == this && !child.IsDestroyed) child.EndSubtree();
    }

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.IsActiveInTree ?? this is Scene);

    private void Propagate(List<Node> changed)
    {
        if (IsActiveInTree == ShouldBeActive) return;
        IsActiveInTree = !IsActiveInTree;
        changed.Add(this);

        // At once, because a callback may switch the node back on before each behaviour has heard that it went off.
        if (!IsActiveInTree) _behaviours.ForEach(static behaviour => behaviour.StopAllRoutines());
        foreach (var child in _children) child.Propagate(changed);
    }
}
