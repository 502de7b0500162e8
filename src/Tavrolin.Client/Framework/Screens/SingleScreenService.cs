/*
 * Runs screen and popup changes one request at a time, apart from stackable popups, which open
 * even during a load. A request that may go ahead marks the service as loading, raises the shield
 * and starts commands whose completion calls OnScreenLoaded or OnPopupLoaded. Those hand the
 * parameters to the mediators, clear the flag and serve one waiting request, whose own completion
 * serves the next. Mediators register themselves through SetMediator as their scenes are created,
 * so they are known by the time the load completes.
 */
namespace Tavrolin.Client.Framework.Screens;

/// <inheritdoc cref="ISingleScreenService"/>
[GameService(nonLazy: false)]
public sealed class SingleScreenService : BaseService, ISingleScreenService
{
    // Long enough for a closed popup's scenes to unload, so that the same popup can be loaded afresh.
    private const float PopupSwapSeconds = 0.2f;

    private readonly Dictionary<string, ScreenData> _screenDatas = [];
    private readonly Dictionary<string, PopupData> _popupDatas = [];
    private readonly Dictionary<string, ISingleScreenMediator> _mediatorDictionary = [];
    private readonly Queue<SceneLoadQueue> _sceneLoadQueues = [];
    private readonly Queue<PopupLoadQueue> _popupLoadQueues = [];
    private readonly Stack<PopupData> _openPopupStack = [];
    private ScreenData? _activeScreen;
    private ScreenData? _previousScreen;
    /// <summary>
    /// Held from OpenScreen until OnScreenLoaded, keyed by scene name. A new screen cannot
    /// overwrite it in between, because its request is queued.
    /// </summary>
    private IReadOnlyDictionary<string, IParam?>? _sceneParams;
    private bool _sceneLoading;
    private bool _popupLoading;

    // Lies over the screen while another or a popup loads: a click there would be queued, and lead away from what comes.
    private Canvas Shield => field ??= Stage.Current.Scenes.Keep(
        new Canvas(Layer.Screen, order: int.MaxValue).With(new Node { IsHitTarget = true }.Fill()));

    private bool IsLoading => _sceneLoading || _popupLoading;

    /// <summary>
    /// A second screen with the same name throws, whereas SetMediator replaces the entry for a
    /// scene that was loaded again.
    /// </summary>
    public void RegisterScreen(ScreenData screen) => _screenDatas.Add(screen.Name, screen);

    public void RegisterPopup(PopupData popup) => _popupDatas.Add(popup.Name, popup);

    /// <summary>
    /// Names the incoming screen while that is still loading, since OpenScreen sets it before the
    /// load starts; null until the first screen is opened.
    /// </summary>
    public ScreenData? GetActiveScreen() => _activeScreen;

    public ScreenData? GetPreviousScreen() => _previousScreen;

    public bool IsPopupActive() => _openPopupStack.Count > 0;

    public PopupData? GetActivePopup()
    {
        if (!_openPopupStack.TryPeek(out var popup))
            LogError("No active popup!");

        return popup;
    }

    public void SetMediator(string sceneName, ISingleScreenMediator screenMediator)
    {
        _mediatorDictionary[sceneName] = screenMediator;
        screenMediator.Initialize();
        screenMediator.SetSafeArea();
    }

    public void OpenScreen(string screenName, IReadOnlyDictionary<string, IParam?>? sceneParams = null, bool closePopup = true)
    {
        if (IsLoading)
        {
            // The name is not checked until the request is served, so an unregistered one throws
            // then and not here.
            _sceneLoadQueues.Enqueue(new(screenName, sceneParams, closePopup));
            return;
        }

        // An unknown name throws before any state has changed. The copy keeps changes to the
        // active screen's scenes out of the registered one.
        var screen = _screenDatas.GetValueOrDefault(screenName)?.Copy()
            ?? throw new InvalidOperationException($"{screenName} named screen is not registered in Screen Service");

        // Taken before the popup closes: closing unloads its scenes by itself.
        var kept = _openPopupStack.SelectMany(popup => popup.Scenes).Concat(screen.Scenes)
            .Select(scene => scene.SceneName).ToList();
        _sceneParams = sceneParams;
        if (closePopup)
            ClosePopup();

        // With A, B and popup scene P loaded and a screen of B and C requested, P, B and C are
        // kept and A leaves. If the popup stays open, P survives the change.
        var leaving = LoadedScenes.Names.Except(kept).ToList();
        // A scene that both screens share disappears as well, but keeps its mediator: it is not
        // loaded again, so no new one would register.
        foreach (var scene in _activeScreen?.Scenes ?? [])
            Disappear(scene, willDestroy: leaving.Contains(scene.SceneName));

        (_previousScreen, _activeScreen) = (_activeScreen, screen);
        Shield.Active = _sceneLoading = true;

        var chain = new CommandChain
        {
            { new LoadScenesAsyncCommand(), new LoadScenesEvent(screen.Scenes) },
            { new UnloadScenesAsyncCommand(), new UnloadScenesEvent(leaving) },
        };
        chain.OnComplete += _ => OnScreenLoaded(screen);
        chain.Execute();
    }

    public void OpenPopup(string popupName, IParam? param = null, bool dontCloseOnNewPopup = false, bool isStackable = false)
    {
        // Read before ClosePopup empties the stack, as it also decides below whether the load has
        // to wait.
        var overPopup = IsPopupActive();
        // A popup is pushed before it loads, so one that is still loading counts as open and the
        // request is dropped, not queued.
        if (overPopup && dontCloseOnNewPopup && !isStackable)
            return;

        if (IsLoading && !isStackable)
        {
            // Neither flag is stored: when served, the request replaces whatever popups are open
            // by then.
            _popupLoadQueues.Enqueue(new(popupName, param));
            return;
        }

        var popup = _popupDatas.GetValueOrDefault(popupName)
            ?? throw new InvalidOperationException($"{popupName} named popup is not registered in Screen Service");

        // Takes effect here, because a request that is not stackable gets this far only when
        // nothing is loading.
        if (!isStackable)
            ClosePopup(closeAllStack: true);

        _openPopupStack.Push(popup);
        // Set before the swap delay, so that requests made during the wait are queued and
        // ClosePopup leaves the new popup alone.
        Shield.Active = _popupLoading = true;

        var load = new LoadScenesAsyncCommand();
        var scenes = new LoadScenesEvent(popup.Scenes);
        load.OnComplete += _ => OnPopupLoaded(popup, param);
        if (overPopup)
            GetService<IAsyncService>().WaitForSecond(PopupSwapSeconds, () => load.Execute(scenes));
        else
            load.Execute(scenes);
    }

    public void ClosePopup(bool closeAllStack = false)
    {
        if (_popupLoading)
            return;

        // With three popups open, left starts at 3 to close all or at 1 for the top one. An empty
        // stack ends the loop at once.
        for (var left = closeAllStack ? _openPopupStack.Count : 1; left > 0 && _openPopupStack.TryPop(out var popup); left--)
        {
            foreach (var scene in popup.Scenes)
            {
                Disappear(scene, willDestroy: true);
                Fire(FrameworkEventNames.UnloadScene, new UnloadSceneEvent(scene.SceneName));
            }
        }
    }

    private void OnScreenLoaded(ScreenData screen)
    {
        foreach (var scene in screen.Scenes)
            Appear(scene, _sceneParams?.GetValueOrDefault(scene.SceneName));

        // Cleared before the next request is served, which would otherwise find the service
        // loading and be queued again. The shield stays up if a stackable popup is still loading.
        _sceneLoading = false;
        Shield.Active = IsLoading;
        Fire(FrameworkEventNames.ScreenLoaded, new ScreenLoadedEvent(screen.Name));
        ServeNextRequest();
    }

    private void OnPopupLoaded(PopupData popup, IParam? param)
    {
        // Each scene of a popup gets the same parameter, unlike a screen's scenes, which have one
        // each by name.
        foreach (var scene in popup.Scenes)
            Appear(scene, param);

        _popupLoading = false;
        Shield.Active = IsLoading;
        ServeNextRequest();
    }

    private void ServeNextRequest()
    {
        if (_popupLoadQueues.TryDequeue(out var popup))
            OpenPopup(popup.PopupName, popup.Param);
        else if (_sceneLoadQueues.TryDequeue(out var screen))
            OpenScreen(screen.ScreenName, screen.SceneParams, screen.ClosePopup);
    }

    private void Appear(SceneData scene, IParam? param)
    {
        if (_mediatorDictionary.TryGetValue(scene.SceneName, out var mediator))
            mediator.WillAppear(scene, param);
        else
            LogTrace($"{scene.SceneName} scene has no mediator!");
    }

    private void Disappear(SceneData scene, bool willDestroy)
    {
        _mediatorDictionary.GetValueOrDefault(scene.SceneName)?.WillDisappear(willDestroy);
        // The mediator goes with its scene; when the scene is loaded again, a new one registers
        // under the same name.
        if (willDestroy)
            _mediatorDictionary.Remove(scene.SceneName);
    }
}
