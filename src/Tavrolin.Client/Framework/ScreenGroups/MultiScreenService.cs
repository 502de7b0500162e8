/*
 * Tracks which group, screen and overlays are open, and tells their mediators when to appear and
 * disappear. LoadScreenGroup loads the container and then the group's scenes; their mediators
 * register through SetMediator, and OnGroupLoaded shows the first screen. Later changes come from
 * OpenScreen or from the strip's SnappedToIndexEvent, and both end in Activate. Mediators are kept
 * by scene name, so a second one registered under the same name replaces the first.
 */
namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>Keeps the active group, its active screen and the overlays, and tells their mediators who comes and goes.</summary>
[GameService(nonLazy: false)]
public sealed class MultiScreenService : BaseService, IScreenService
{
    public const string ScreenContainerName = "ScreenContainer";

    private readonly Dictionary<string, ScreenGroupData> _screenGroups = [];
    private readonly Dictionary<string, IScreenMediator> _mediatorDictionary = [];
    private readonly List<SceneData> _activeOverlayScenes = [];
    private ScreenGroupData? _activeScreenGroup;
    private ScreenData? _activeScreen;

    private List<ScreenData> Screens => _activeScreenGroup?.Screens ?? [];

    private IEnumerable<SceneData> GroupScenes => Screens.SelectMany(screen => screen.Scenes);

    public void RegisterScreenGroup(ScreenGroupData group) => _screenGroups[group.Name] = group;

    public void LoadScreenGroup(string screenGroupName, bool playAnimation = false)
    {
        var cover =
            playAnimation && HasService<IScreenChangeAnimationService>() ? GetService<IScreenChangeAnimationService>() : null;
        cover?.Show();
        // An unknown name throws before the assignment takes place, so the previous group stays
        // active.
        var group = _activeScreenGroup = _screenGroups.GetValueOrDefault(screenGroupName)
            ?? throw new KeyNotFoundException($"{screenGroupName} named screen group is not exist in Screen Service");

        // The old mediators must be told before the dictionary is cleared, because they are looked
        // up in it.
        MediatorsOf([.. _activeOverlayScenes, .. _activeScreen?.Scenes ?? []]).ForEach(mediator => mediator.WillDisappear());
        _activeOverlayScenes.Clear();
        _mediatorDictionary.Clear();
        _activeScreen = null;
        // Each scene takes its screen's slot before loading, since the mediator's GetIndex reads
        // it from there to place the canvas.
        foreach (var screen in group.Screens)
            screen.Scenes.ForEach(scene => scene.Index = screen.Index);

        // The container comes first, so that its mediator is registered by the time the group's
        // screens ask for it to add themselves.
        var chain = new CommandChain
        {
            { new LoadSceneAsyncCommand(), new LoadSceneEvent(new(ScreenContainerName), LoadMode.Single) },
            { new LoadScenesAsyncCommand(), new LoadScenesEvent([.. GroupScenes]) },
        };
        chain.OnComplete += _ =>
        {
            OnGroupLoaded(group);
            cover?.Play();
        };
        chain.Execute();
    }

    public void OpenScreen(string screenName)
    {
        if (Screens.Find(screen => screen.Name == screenName) is not { } next) return;
        // The screen becomes active before the strip moves. When the slide ends and reports the
        // same index, the handler in Initialized ignores it, so the screen does not appear twice.
        Activate(next);
        Fire(FrameworkEventNames.ChangeScreenIndexEvent, new ChangeScreenIndexEvent(next.Index, Animate: true));
    }

    public void SetMediator(string sceneName, IScreenMediator mediator)
    {
        _mediatorDictionary[sceneName] = mediator;
        // The container belongs to no screen, so its data is made here from the group's scaling.
        // Other scenes are sought in the group, then among the overlays; one found in neither gets
        // null.
        mediator.Initialize(sceneName == ScreenContainerName && _activeScreenGroup is { } group
            ? new(sceneName) { Param = new ScreenContainerParam(group.ReferenceResolution, group.ScreenScaleMatch) }
            : GroupScenes.Concat(_activeOverlayScenes).FirstOrDefault(scene => scene.SceneName == sceneName));
        mediator.SetSafeArea();
    }

    public void LoadOverlayScene(SceneData scene)
    {
        (scene.IsOverlay, scene.Index) = (true, -1);
        // Listed before loading starts, so that SetMediator can find the scene's data. Its index
        // of -1 keeps it out of the slot comparison in Activate.
        _activeOverlayScenes.Add(scene);
        var load = new LoadSceneAsyncCommand();
        load.OnComplete += _ => _mediatorDictionary.GetValueOrDefault(scene.SceneName)?.WillAppear();
        load.Execute(new LoadSceneEvent(scene));
    }

    public void UnloadOverlayScene(string sceneName)
    {
        // The mediator is told before the unload begins, and a scene without one is still
        // unloaded.
        if (_mediatorDictionary.Remove(sceneName, out var mediator)) mediator.WillDisappear();
        if (_activeOverlayScenes.Find(scene => scene.SceneName == sceneName) is { } overlay) _activeOverlayScenes.Remove(overlay);
        new UnloadSceneAsyncCommand().Execute(new UnloadSceneEvent(sceneName));
    }

    public ScreenGroupData? GetActiveScreenGroup() => _activeScreenGroup;

    public ScreenData? GetActiveScreen() => _activeScreen;

    public IScreenContainerMediator? GetContainer() =>
        _mediatorDictionary.GetValueOrDefault(ScreenContainerName) as IScreenContainerMediator;

    public IReadOnlyList<SceneData> GetActiveOverlayScenes() => _activeOverlayScenes;

    public bool IsSceneOpen(string sceneNameToCheck) =>
        _activeScreen?.Name == sceneNameToCheck || _activeOverlayScenes.Exists(scene => scene.SceneName == sceneNameToCheck);

    /// <summary>
    /// Catches changes that the strip made itself, by a drag or a step to the next screen. With
    /// slot 0 active, a snap to 1 activates screen 1, while a snap back to 0 does nothing.
    /// </summary>
    protected override void Initialized() => Subscribe<SnappedToIndexEvent>(FrameworkEventNames.SnappedtoIndexEvent, e =>
    {
        if (e.Index != _activeScreen?.Index && Screens.Find(screen => screen.Index == e.Index) is { } snapped) Activate(snapped);
    });

    private void OnGroupLoaded(ScreenGroupData group)
    {
        // If no screen has the default index, the first in the list is shown; an empty group only
        // reports that it has loaded.
        _activeScreen = group.Screens.Find(screen => screen.Index == group.DefaultIndex) ?? group.Screens.FirstOrDefault();
        if (_activeScreen is { } first)
        {
            // Overlays listed under any screen of the group appear with the first one, and Union
            // keeps a scene found in both sets from being told twice.
            MediatorsOf(first.Scenes.Union(GroupScenes.Where(scene => scene.IsOverlay)))
                .ForEach(mediator => mediator.WillAppear());
            Fire(FrameworkEventNames.ChangeScreenIndexEvent, new ChangeScreenIndexEvent(first.Index, Animate: false));
        }

        Fire(FrameworkEventNames.ScreenGroupLoaded, new ScreenGroupLoadedEvent(group.Name));
    }

    private void Activate(ScreenData screen)
    {
        // Copied to a list first, because a mediator that reacts by closing an overlay would
        // change the dictionary during the loop.
        foreach (var leaving in _mediatorDictionary.Values
            .Where(mediator => mediator.GetIndex() == _activeScreen?.Index).ToList())
            leaving.WillDisappear();
        _activeScreen = screen;
        MediatorsOf(screen.Scenes).ForEach(mediator => mediator.WillAppear());
    }

    /// <summary>
    /// Scenes whose mediator has not registered are skipped.
    /// </summary>
    private List<IScreenMediator> MediatorsOf(IEnumerable<SceneData> scenes) =>
        [.. scenes.Select(scene => _mediatorDictionary.GetValueOrDefault(scene.SceneName)).OfType<IScreenMediator>()];
}
