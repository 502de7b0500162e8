namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>Loads groups of screens into a sliding strip, and overlay scenes over them.</summary>
public interface IScreenService : IService
{
    void RegisterScreenGroup(ScreenGroupData group);

    /// <summary>Slides to a screen of the active group; any other name is ignored.</summary>
    void OpenScreen(string screenName);

    void LoadOverlayScene(SceneData scene);

    /// <summary>Replaces every loaded scene with the container and the group's screens.</summary>
    void LoadScreenGroup(string screenGroupName, bool playAnimation = false);

    void SetMediator(string sceneName, IScreenMediator mediator);

    void UnloadOverlayScene(string sceneName);

    ScreenGroupData? GetActiveScreenGroup();

    ScreenData? GetActiveScreen();

    IScreenContainerMediator? GetContainer();

    IReadOnlyList<SceneData> GetActiveOverlayScenes();

    bool IsSceneOpen(string sceneNameToCheck);
}

/// <summary>An optional cover for the change from one group to another.</summary>
public interface IScreenChangeAnimationService : IService
{
    void Show();

    void Hide();

    void Play();
}
