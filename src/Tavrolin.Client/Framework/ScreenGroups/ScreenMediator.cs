namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>
/// The one mediator of a scene in a screen group. It registers when it is created, so its node must start active.
/// </summary>
public abstract class ScreenMediator : BaseMediator, IScreenMediator
{
    private const float MinSafeAreaOffset = 30;

    public required Canvas screenCanvas;

    /// <summary>Its top edge is moved down, clear of the notch and the status bar.</summary>
    public Node? safeAreaContainer;

    private IScreenService? _screenService;

    public SceneData? SceneData { get; private set; }

    public float SafeAreaOffset { get; private set; }

    protected IScreenService ScreenService => _screenService ??= GetService<IScreenService>();

    // Kept from the start, because the canvas moves on into the container's scene.
    private string SceneName => field ??= Node.Scene!.Name;

    public virtual void Initialize(SceneData? data)
    {
        SceneData = data;
        if (data is { IsOverlay: false }) ScreenService.GetContainer()?.AddScene(this);
    }

    public virtual void SetSafeArea() => SafeAreaOffset = SafeAreaInset.Apply(Stage.Device, safeAreaContainer, MinSafeAreaOffset);

    public virtual void WillAppear()
    {
        LogTrace($"{SceneName} will appear.");
        DidAppear();
    }

    public virtual void DidAppear() { }

    public virtual void WillDisappear()
    {
        LogTrace($"{SceneName} will disappear.");
        DidDisappear();
    }

    public virtual void DidDisappear() { }

    public virtual void Dispose() { }

    public virtual void SetInteractible(bool interactible) { }

    public Canvas GetCanvas() => screenCanvas;

    public int GetIndex() => SceneData?.Index ?? -1;

    protected sealed override void OnCreated() => ScreenService.SetMediator(SceneName, this);
}
