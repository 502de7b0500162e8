namespace Tavrolin.Client.Framework.Views;

/// <summary>
/// The one mediator of a screen's or popup's scene. It registers with the screen service when it is created, so it must sit on
/// a node that starts active.
/// </summary>
public abstract class SingleSceneMediator : BaseMediator, ISingleScreenMediator
{
    /// <summary>Activated when the scene appears.</summary>
    public Canvas? screenCanvas;

    /// <summary>Its top edge is moved down, clear of the notch and the status bar.</summary>
    public Node? safeAreaContainer;

    private ISingleScreenService? _screenService;

    public SceneData? SceneData { get; private set; }

    public float SafeAreaOffset { get; private set; }

    /// <summary>A popup that gives way to a waiting one disappears even before its first frame.</summary>
    protected bool HasDisappeared { get; private set; }

    protected ISingleScreenService ScreenService => _screenService ??= GetService<ISingleScreenService>();

    private string SceneName => field ??= Node.Scene!.Name;

    public virtual void Initialize() { }

    public virtual void SetSafeArea() => SafeAreaOffset = SafeAreaInset.Apply(Stage.Device, safeAreaContainer);

    public virtual void WillAppear(SceneData data, IParam? param)
    {
        LogTrace($"{SceneName} will appear.");
        SceneData = data;
        HasDisappeared = false;
        DidAppear();
    }

    public virtual void DidAppear() => screenCanvas?.Active = true;

    public virtual void WillDisappear(bool willDestroy)
    {
        LogTrace($"{SceneName} will disappear.");
        HasDisappeared = true;
        DidDisappear();
    }

    public virtual void DidDisappear() { }

    public virtual void Dispose() { }

    public Canvas? GetCanvas() => screenCanvas;

    /// <summary>A scene mediator sets itself up in <see cref="Initialize"/>.</summary>
    protected sealed override void OnCreated()
    {
        Stage.Device.KeepsDisplayAwake = true;
        ScreenService.SetMediator(SceneName, this);
    }
}
