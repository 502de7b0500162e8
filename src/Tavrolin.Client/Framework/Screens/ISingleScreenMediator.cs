namespace Tavrolin.Client.Framework.Screens;

/// <summary>The life cycle through which the screen service drives one scene.</summary>
public interface ISingleScreenMediator
{
    /// <summary>The scene has just loaded: fetch services, subscribe and wire buttons.</summary>
    void Initialize();

    void SetSafeArea();

    /// <summary>The whole screen or popup has loaded. An override reads its parameter first and calls the base last.</summary>
    void WillAppear(SceneData data, IParam? param);

    void DidAppear();

    /// <summary>Another screen opens or the popup closes; a scene that both screens share is not destroyed.</summary>
    void WillDisappear(bool willDestroy);

    void DidDisappear();

    void Dispose();

    Canvas? GetCanvas();
}
