namespace Tavrolin.Client.Framework.Screens;

/// <summary>"ScreenLoaded": every scene of the screen is loaded and its mediators have appeared.</summary>
public sealed record ScreenLoadedEvent(string ScreenName) : IEvent;

/// <summary>"SceneLoaded": one scene is loaded.</summary>
public sealed record SceneLoadedEvent(SceneData Scene) : IEvent;

public sealed record LoadSceneEvent(SceneData Scene, LoadMode Mode = LoadMode.Additive) : IEvent;

public sealed record LoadScenesEvent(IReadOnlyList<SceneData> TargetScenes) : IEvent;

/// <param name="ScreenName">The name of a scene.</param>
public sealed record UnloadSceneEvent(string ScreenName) : IEvent;

public sealed record UnloadScenesEvent(IReadOnlyList<string> SceneNames) : IEvent;
