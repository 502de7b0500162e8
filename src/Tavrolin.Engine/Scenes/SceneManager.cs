namespace Tavrolin.Engine.Scenes;

public enum LoadMode
{
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name. Requests are carried out in order at the start of the next frame.</summary>
public sealed class SceneManager
{
    private readonly Stage _stage;
    private readonly Scene _kept;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Action> _requests = [];

    internal SceneManager(Stage stage) => (_stage, _kept) = (stage, new Scene(stage, "Kept"));

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Every active node of the game.</summary>
    public IEnumerable<Node> ActiveNodes => _loaded.Prepend(_kept).SelectMany(scene => scene.Subtree());

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    public void Load(string name, LoadMode mode = LoadMode.Additive, Action? loaded = null) => _requests.Enqueue(() =>
    {
        if (mode == LoadMode.Single)
            foreach (var scene in _loaded.ToArray()) Remove(scene);
        Add(name, _stage.Resources.BuildScene(name));
        loaded?.Invoke();
    });

    /// <summary>Completes also when no such scene is loaded.</summary>
    public void Unload(string name, Action? unloaded = null) => _requests.Enqueue(() =>
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene) Remove(scene);
        unloaded?.Invoke();
    });

    /// <summary>Makes a scene of a ready tree at once. Its layout is finished before its behaviours are created.</summary>
    public Scene Add(string name, Node content)
    {
        var scene = new Scene(_stage, name) { Active = false };
        scene.Add(content);
        scene.LayOut();
        _loaded.Add(scene);
        scene.Active = true;
        return scene;
    }

    /// <summary>Makes a node a root that outlives every scene load.</summary>
    public T Keep<T>(T node) where T : Node
    {
        node.SetParent(_kept);
        return node;
    }

    /// <summary>The first active node with that tag.</summary>
    public Node? FindByTag(string tag) => ActiveNodes.FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first active node of that name.</summary>
    public Node? FindByName(string name) => ActiveNodes.FirstOrDefault(node => node.Name == name);

    /// <summary>The first active node, or behaviour on one, of that type.</summary>
    public T? Find<T>() where T : class => ActiveNodes.Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    internal void CarryOutRequests()
    {
        for (var count = _requests.Count; count > 0; count--) _stage.Guard(_requests.Dequeue());
    }

    internal void LayOut()
    {
        _kept.LayOut();
        for (var i = 0; i < _loaded.Count; i++) _loaded[i].LayOut();
    }

    internal void DestroyAll()
    {
        while (_loaded.Count > 0) Remove(_loaded[^1]);
        _kept.DestroyNow();
    }

    private void Remove(Scene scene)
    {
        _loaded.Remove(scene);
        scene.DestroyNow();
    }
}
