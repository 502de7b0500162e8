namespace Tavrolin.Client.Framework.Events;

/// <summary>The names of the framework's own events.</summary>
public static class FrameworkEventNames
{
    public const string ScreenWillAppear = "ScreenWillAppear";
    public const string ScreenWillDisappear = "ScreenWillDisappear";
    public const string SceneLoaded = "SceneLoaded";
    public const string ChangeScreenIndexEvent = "ChangeScreenIndexEvent";
    public const string StartedSnappingtoIndexEvent = "StartedSnappingtoIndex";
    public const string SnappedtoIndexEvent = "SnappedtoIndex";
    public const string OpenScreen = "OpenScreen";
    public const string LoadScene = "LoadScene";
    public const string UnloadScene = "UnloadScene";
    public const string NextScreenEvent = "NextScreen";
    public const string PreviousScreenEvent = "PreviousScreen";
    public const string UpdateToken = "UpdateToken";
    public const string ScreenGroupLoaded = "ScreenGroupLoaded";
    public const string ScreenLoaded = "ScreenLoaded";
    public const string ApiResponseReceived = "ApiResponseReceived";
    public const string FingerUpdate = "OnFingerUpdate";
    public const string FingerTap = "OnFingerTap";
    public const string FingerUp = "OnFingerUp";
    public const string FingerDown = "OnFingerDown";
    public const string SwipeLeft = "SwipeLeft";
    public const string SwipeRight = "SwipeRight";
    public const string SwipeUp = "SwipeUp";
    public const string SwipeDown = "SwipeDown";
}
