namespace Tavrolin.Client.Framework.Views;

/// <summary>A mediator that can be reached from anywhere for as long as it lives.</summary>
public abstract class MakeSingleton<T> : BaseMediator where T : MakeSingleton<T>, new()
{
    private static readonly StageLocal<T?> _instance = new();

    /// <summary>The one mediator, attached to the node "_" + its class name if there is none yet.</summary>
    public static T Instance => _instance.Value ??= Stage.Current.Scenes.Find<T>() ?? Create();

    public static bool IsSingletonComponentActive() => _instance.Value is not null;

    protected override void OnCreated() => _instance.Value ??= (T)this;

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private static T Create()
    {
        var scenes = Stage.Current.Scenes;
        var name = "_" + typeof(T).Name;
        return (scenes.FindByName(name) ?? scenes.Keep(new Node(name))).Attach(new T());
    }
}
