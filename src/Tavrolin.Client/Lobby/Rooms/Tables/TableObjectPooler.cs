namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>Makes a fixed number of objects for each tag, as its node's children, and hands them out in turn for ever.</summary>
public sealed class TableObjectPooler : BaseMediator
{
    public required Pool[] pools;

    private readonly Dictionary<string, Queue<Node>> poolDictionary = [];

    public Node? SpawnFromPool(string tag, Vector2 position, float rotation = 0)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            Debug.LogWarning($"Pool with tag{tag} doesnt excist");
            return null;
        }

        var spawned = queue.Dequeue();
        (spawned.Active, spawned.Position, spawned.Rotation) = (true, position, rotation);
        spawned.Get<ITablePoolObject>()?.OnActivate();
        queue.Enqueue(spawned);
        return spawned;
    }

    protected override void OnFirstFrame()
    {
        foreach (var (tag, template, size) in pools)
            poolDictionary[tag] = new(Enumerable.Range(0, size).Select(_ => template().Hidden().Configure(Node.Add)));
    }

    public sealed record Pool(string Tag, Func<Node> Template, int Size);
}
