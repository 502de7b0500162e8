namespace Tavrolin.Client.Framework.Views;

/// <summary>
/// A behaviour of which a game has one: the first is kept across scene loads, a later one destroys its own node.
/// </summary>
public abstract class GenericSingletonClass<T> : Behaviour where T : GenericSingletonClass<T>, new()
{
    private static readonly StageLocal<T?> Local = new();

    /// <summary>The one behaviour, made on a node of its own if there is none yet.</summary>
    public static T Instance => Living ?? (Local.Value = Stage.Current.Scenes.Find<T>() ?? Create());

    private static T? Living => Local.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreated()
    {
        if (Living is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Local.Value = (T)this;
        Stage.Scenes.Keep(Node);
    }

    private static T Create() => Stage.Current.Scenes.Keep(new Node(typeof(T).Name)).Attach(new T());
}
