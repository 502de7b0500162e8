/*
 * Forwards gestures, the multi-touch switch and pointer presses from the stage that was current at
 * construction, and keeps no input state itself.
 */
namespace Tavrolin.Client.Table.Logic.Input;

[GameService]
public sealed class TouchInputEventService : BaseService, IInputService
{
    private readonly Stage _stage = Stage.Current;

    public Gestures Gestures => _stage.Gestures;

    public bool MultiTouchEnabled { get => _stage.Input.MultiTouchEnabled; set => _stage.Input.MultiTouchEnabled = value; }

    /// <summary>
    /// Null unless the stage reports a press, so a caller must test it before using the position.
    /// </summary>
    public Vector2? Press => _stage.Input.WasPointerPressed ? _stage.Input.PointerPosition : null;
}
