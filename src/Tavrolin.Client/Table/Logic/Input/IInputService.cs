namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>The touch screen, as the game sees it.</summary>
public interface IInputService : IService
{
    Gestures Gestures { get; }

    bool MultiTouchEnabled { get; set; }

    /// <summary>Where the pointer went down in this frame, if it did.</summary>
    Vector2? Press { get; }
}
