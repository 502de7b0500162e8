namespace Tavrolin.Engine.Input;

/// <summary>The pointer as a finger, whatever lies under it. Events are raised before the frame's update pass.</summary>
public sealed class Gestures
{
    internal const int TapFrames = GameTime.FramesPerSecond * 4 / 10;
    private const float SwipeThreshold = 100;

    private readonly Stage _stage;
    private readonly List<Finger> _lifted = [];
    private Finger? _finger;

    internal Gestures(Stage stage) => _stage = stage;

    public event Action<Finger>? FingerDown;

    /// <summary>Every frame of a touch, its first and last included.</summary>
    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;

    /// <summary>The frame after the finger left.</summary>
    public event Action<Finger>? FingerInactive;

    /// <summary>The finger has been gone for longer than a tap.</summary>
    public event Action<Finger>? FingerExpired;

    public event Action<Finger>? FingerTap;

    public event Action<Finger>? FingerSwipe;

    /// <summary>Off ignores new touches; one under way runs to its end.</summary>
    public bool Enabled { get; set; } = true;

    internal void Update()
    {
        var input = _stage.Input;
        AgeLiftedFingers();
        if (input.WasPointerPressed && Enabled)
        {
            // The earlier touches end first: their late expiry would be taken for the end of this one.
            foreach (var lifted in _lifted) Raise(FingerExpired, lifted);
            _lifted.Clear();
            _finger = new(input.PointerPosition) { StartedOverUi = _stage.HitTest(input.PointerPosition) is not null };
            Raise(FingerDown, _finger);
        }

        if (_finger is not { } finger) return;
        (finger.LastScreenPosition, finger.ScreenPosition) = (finger.ScreenPosition, input.PointerPosition);
        finger.Frames++;
        Raise(FingerUpdate, finger);
        if (!input.IsPointerDown) Lift(finger);
    }

    private void Lift(Finger finger)
    {
        _finger = null;
        Raise(FingerUp, finger);
        if (!finger.Old && !_stage.Input.WasCancelled)
            Raise(finger.SwipeScreenDelta.Length() < SwipeThreshold ? FingerTap : FingerSwipe, finger);
        _lifted.Add(finger);
    }

    private void AgeLiftedFingers()
    {
        for (var i = _lifted.Count - 1; i >= 0; i--)
        {
            var finger = _lifted[i];
            if (++finger.FramesSinceLift == 1) Raise(FingerInactive, finger);
            if (finger.FramesSinceLift <= TapFrames) continue;
            _lifted.RemoveAt(i);
            Raise(FingerExpired, finger);
        }
    }

    private void Raise(Action<Finger>? handlers, Finger finger)
    {
        if (handlers is not null) _stage.Guard(handlers, finger);
    }
}
