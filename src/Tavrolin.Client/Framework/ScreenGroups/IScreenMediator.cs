namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>The mediator of one scene of a screen group.</summary>
public interface IScreenMediator
{
    void Initialize(SceneData? data);
    void SetSafeArea();
    void WillAppear();
    void DidAppear();
    void WillDisappear();
    void DidDisappear();
    void Dispose();
    void SetInteractible(bool interactible);
    Canvas GetCanvas();

    /// <summary>The slot in the strip; -1 for an overlay or a scene that is in no group.</summary>
    int GetIndex();
}

/// <summary>The strip that holds a group's screens.</summary>
public interface IScreenContainerMediator
{
    float ScaleFactor { get; }
    float ScaleMatch { get; }
    InputRouter EventSystem { get; }

    void AddScene(IScreenMediator mediator);
    int GetIndex();

    /// <summary>Moves the strip with a finger, no further than its first and last screen.</summary>
    void Drag(float offset);

    void DragFinished();
    void NextIndex(IEvent? e = null);
    void PreviousIndex(IEvent? e = null);
}
