namespace Tavrolin.Client.Framework.Screens;

/// <summary>Marks what an opener hands to a screen's or popup's mediator.</summary>
public interface IParam;

/// <summary>One scene of a screen or popup.</summary>
public sealed record SceneData(string SceneName)
{
    public int Index { get; set; }
    public bool IsOverlay { get; set; }
    public IParam? Param { get; set; }
}

/// <summary>A named list of scenes that replace those of the screen before.</summary>
public sealed record ScreenData(string Name, List<SceneData> Scenes)
{
    public int Index { get; set; }

    /// <summary>A copy whose scenes can be changed without touching this one's.</summary>
    public ScreenData Copy() => this with { Scenes = [.. Scenes.Select(scene => scene with { })] };
}

/// <summary>A named list of scenes that load over the screen.</summary>
public sealed record PopupData(string Name, List<SceneData> Scenes);

/// <summary>A screen request that waits while another screen or a popup loads.</summary>
public sealed record SceneLoadQueue(string ScreenName, IReadOnlyDictionary<string, IParam?>? SceneParams, bool ClosePopup);

/// <summary>A popup request that waits while a screen or another popup loads.</summary>
public sealed record PopupLoadQueue(string PopupName, IParam? Param);
