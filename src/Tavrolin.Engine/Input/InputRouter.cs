namespace Tavrolin.Engine.Input;

/// <summary>Takes the host's raw input and delivers it to nodes during the frame. The mouse is one finger.</summary>
public sealed class InputRouter
{
    private readonly Stage _stage;
    private readonly PointerTracker _pointer;
    private readonly Queue<RawEvent> _events = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly List<(Node Owner, Action Pressed)> _backKeyClaims = [];
    private Vector2 _latestPosition = new(-1);

    internal InputRouter(Stage stage) => (_stage, _pointer) = (stage, new(stage));

    private enum Kind
    {
        Move,
        Down,
        Up,
        Cancel,
        Other,
    }

    public Vector2 PointerPosition => _pointer.Position;

    /// <summary>A second press while one is held takes the pointer to its place; off ignores it.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public bool IsPointerDown { get; private set; }

    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>The latest release was the host's doing, not the player's.</summary>
    internal bool WasCancelled { get; private set; }

    /// <summary>The node that would get a click now.</summary>
    public Node? Hovered => _pointer.Hovered;

    /// <summary>The node that holds the keyboard; the host shows text input only while there is one.</summary>
    public Node? Focused
    {
        get;
        set
        {
            if (field == value) return;
            var previous = field;
            field = value;
            previous?.Get<IKeyboardHandler>()?.OnFocusChanged(false);
            if (field == value) value?.Get<IKeyboardHandler>()?.OnFocusChanged(true);
        }
    }

    /// <summary>Whether the back key was pressed in this frame.</summary>
    public bool WasBackPressed => WasPressed(Key.Escape);

    /// <summary>Whether a key was pressed in this frame, and no focused node used it.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>While its owner is shown, the latest claim gets the back key and nothing beneath it does.</summary>
    public void ClaimBackKey(Node owner, Action pressed)
    {
        _backKeyClaims.RemoveAll(claim => claim.Owner.IsDestroyed);
        _backKeyClaims.Add((owner, pressed));
    }

    public void PointerMove(Vector2 position) => _events.Enqueue(new(Kind.Move, _latestPosition = position));

    public void PointerDown(Vector2 position) => _events.Enqueue(new(Kind.Down, _latestPosition = position));

    public void PointerUp(Vector2 position) => _events.Enqueue(new(Kind.Up, _latestPosition = position));

    /// <summary>Lets go without a click, for when the window will not see the real release.</summary>
    public void Release() => _events.Enqueue(new(Kind.Cancel, _latestPosition));

    /// <summary>Takes the touch away from the control or scroll view that has it; the gestures go on following it.</summary>
    public void CancelPress() => _pointer.Release(mayClick: false);

    public void Wheel(Vector2 notches) =>
        Enqueue(() => _stage.HitTest(PointerPosition)?.GetInParents<IWheelHandler>()?.OnWheel(notches));

    public void Type(string text) => Enqueue(() => Focused?.Get<IKeyboardHandler>()?.OnText(text));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Enqueue(() =>
    {
        if (Focused?.Get<IKeyboardHandler>()?.OnKey(key, modifiers) == true) return;
        if (key == Key.Escape && _backKeyClaims.FindLast(claim => claim.Owner.IsShown).Pressed is { } pressed)
            pressed();
        else
            _pressedKeys.Add(key);
    });

    internal void Dispatch()
    {
        _pressedKeys.Clear();
        WasPointerPressed = WasPointerReleased = false;
        if (Focused is { IsShown: false }) _stage.Guard(static input => input.Focused = null, this);
        _stage.Guard(static pointer => pointer.DropHiddenDrag(), _pointer);

        // A press or a release ends the frame's share of events, so code that polls once a frame sees each of them,
        // at the place where it happened.
        while (!WasPointerPressed && !WasPointerReleased && _events.TryDequeue(out var next))
            _stage.Guard(static call => call.Input.Deliver(call.Event), (Input: this, Event: next));
        _stage.Guard(static pointer => pointer.RefreshHover(), _pointer);
    }

    private void Enqueue(Action deliver) => _events.Enqueue(new(Kind.Other, default, deliver));

    private void Deliver(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case Kind.Other:
                raw.Deliver!();
                break;
            case Kind.Down when !IsPointerDown && Stage.IsOnScreen(raw.Position):
                IsPointerDown = WasPointerPressed = true;
                _pointer.Move(raw.Position);
                var hit = _stage.HitTest(raw.Position);
                if (Focused is { } focused && hit?.IsDescendantOf(focused) != true) Focused = null;
                _pointer.Press(hit);
                break;
            case Kind.Down when !MultiTouchEnabled:
                break;
            case Kind.Up or Kind.Cancel when IsPointerDown:
                (IsPointerDown, WasPointerReleased, WasCancelled) = (false, true, raw.Kind == Kind.Cancel);
                _pointer.Move(raw.Position);
                _pointer.Release(mayClick: !WasCancelled);
                break;
            default:
                _pointer.Move(raw.Position);
                break;
        }
    }

    private readonly record struct RawEvent(Kind Kind, Vector2 Position, Action? Deliver = null);
}
