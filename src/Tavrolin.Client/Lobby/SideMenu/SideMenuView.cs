/*
 * Slides a panel along one axis between a closed place just outside its parent's edge and an open
 * one a panel's length further in. SetState, which handle, overlay, drag and callers all end in,
 * records TargetState and starts a tween; Settle makes that the CurrentState when the tween
 * completes. The two states therefore differ while a slide runs. A drag kills the tween, moves the
 * panel directly through Travel, and on release picks the next state from speed, then distance.
 * OnFirstFrame must run first, since the positions are measured from _closedPosition.
 */
namespace Tavrolin.Client.Lobby.SideMenu;

/// <summary>A panel that slides in from an edge of its parent: by a press on its handle, a drag or a flick.</summary>
public sealed class SideMenuView : BaseMediator, IDragHandler
{
    private const float SlideSeconds = 1;

    public Placement placement;
    public State defaultState;

    /// <summary>Released faster than this, in units per second, the panel goes the way it was thrown.</summary>
    public float thresholdDragSpeed;

    /// <summary>Released slower, it changes its state once it has come this share of the way.</summary>
    public float thresholdDraggedFraction = 0.5f;

    public Node? handle;
    public bool handleDraggable = true;
    public bool menuDraggable;
    public bool handleToggleStateOnPressed = true;
    public bool useOverlay = true;
    public SKColor overlayColour = Theme.Black.WithAlpha(64);
    public bool overlayCloseOnPressed = true;

    /// <summary>
    /// The place at Travel 0: zero on the sliding axis, the panel's original offset on the other.
    /// </summary>
    private Vector2 _closedPosition;
    private Button? _overlay;
    private Tween? _slide;
    /// <summary>
    /// While true, SetState records the new target but starts no tween, which would fight the
    /// pointer for the position.
    /// </summary>
    private bool dragging;
    private DragVelocity dragVelocity;

    /// <summary>
    /// Raised by Settle after a completed slide, whereas onStateSelected is raised by each SetState
    /// call, before anything moves.
    /// </summary>
    public event Action? onStateChanged;
    public event Action? onStateSelected;
    public event Action? onStateChanging;
    public event Action? onStateSelecting;

    public enum Placement { Left, Right, Top, Bottom }

    public enum State { Closed, Open }

    public State CurrentState { get; private set; }

    public State TargetState { get; private set; }

    /// <summary>From 0, closed, to 1, open.</summary>
    public float StateProgress => Travel / Length;

    /// <summary>
    /// Unit vector pointing from the panel's edge into the parent. Y grows upwards, so a panel at
    /// the top comes in along minus Y.
    /// </summary>
    private Vector2 Inward => placement switch
    {
        Placement.Left => Vector2.UnitX,
        Placement.Right => -Vector2.UnitX,
        Placement.Top => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    /// <summary>
    /// The width for Left and Right, the height for Top and Bottom.
    /// </summary>
    private float Length => Math.Abs(Vector2.Dot(Node.Size, Inward));

    private float TargetTravel => TargetState == State.Open ? Length : 0;

    /// <summary>How far the panel has come in.</summary>
    private float Travel
    {
        get => Vector2.Dot(Node.Position - _closedPosition, Inward);
        set => Node.Position = _closedPosition + Inward * value;
    }

    public void SetState(State state)
    {
        TargetState = state;
        // The overlay catches presses only while the panel is open or opening; otherwise it would
        // block what lies behind.
        _overlay?.IsHitTarget = overlayCloseOnPressed && state == State.Open;
        onStateSelected?.Invoke();
        if (dragging) return;

        _slide?.Kill();
        _slide = Node.MoveTo(_closedPosition + Inward * TargetTravel, SlideSeconds).Eased(Ease.OutQuint).OnComplete(Settle);
        Debug.Log("OnStateUpdate");
    }

    public void ToggleState() => SetState(TargetState == State.Open ? State.Closed : State.Open);

    public void Open() => SetState(State.Open);

    /// <summary>
    /// Ends the private chat too, which SetState(State.Closed) and ToggleState do not.
    /// </summary>
    public void Close()
    {
        SetState(State.Closed);
        Fire(EventNames.Chat.PRIVATE_CHAT_END);
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) =>
        menuDraggable || (handleDraggable && handle?.WorldBounds.Contains(pointer.PressPosition) == true);

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        _slide?.Kill();
        (dragging, dragVelocity) = (true, default);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var before = Travel;
        // Counts from the target's resting place, not from where the panel was caught. Closed and
        // 400 wide, a pull of 150 gives Travel 150; a pull of 500 is held at 400.
        Travel = Math.Clamp(TargetTravel + Vector2.Dot(pointer.Position - pointer.PressPosition, Inward), 0, Length);
        // Adds the clamped movement, so pulling on against either end gives no speed.
        dragVelocity.Add(Travel - before);
        onStateSelecting?.Invoke();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        dragging = false;
        var speed = dragVelocity.Value / Stage.Time.Delta;
        // Positive speed is inward. With the threshold left at 0, any nonzero speed decides and
        // the fraction counts only at a standstill. At 400 wide and 0.5, a slow release toggles
        // beyond 200.
        if (speed > thresholdDragSpeed) Open();
        else if (speed < -thresholdDragSpeed) Close();
        else if (Math.Abs(Travel - TargetTravel) / Length > thresholdDraggedFraction) ToggleState();
        else SetState(CurrentState);
    }

    protected override void OnFirstFrame()
    {
        Validate();
        // Must be measured before the anchors and pivot change below, as those redefine what
        // Position means.
        var offCentre = Node.Parent!.ToLocal(Node.WorldBounds.Centre) - Node.Parent.Bounds.Centre;
        _closedPosition = offCentre * (Vector2.One - Vector2.Abs(Inward));
        // Anchor on the parent's edge and pivot on the panel's inner edge, so that position 0 is
        // just out of view: for Left, the panel's right side meets the parent's left.
        Node.AnchorMin = Node.AnchorMax = Anchor.Centre - Inward / 2;
        Node.Pivot = Anchor.Centre + Inward / 2;
        if (useOverlay) AddOverlay();
        if (handleToggleStateOnPressed && handle is Button button) button.Clicked += ToggleState;

        // Needs the overlay to exist, to set its hit target. The slide is then killed and the
        // panel placed at once, so the menu starts at rest.
        SetState(CurrentState = defaultState);
        _slide?.Kill();
        Travel = TargetTravel;
    }

    protected override void OnLateUpdate() => dragVelocity.EndFrame();

    private void Validate()
    {
        // Collects the faults so that all are logged before the throw, which stops the set-up
        // before anything is moved. A missing handle is allowed.
        List<string> faults = [];
        if (handle is not null && handleDraggable && handle.Parent != Node)
            faults.Add("The drag handle must be a child of the side menu in order for it to be draggable.");
        if (handle is not (null or Button) && handleToggleStateOnPressed)
        {
            faults.Add("The handle must have a \"Button\" component attached to it in order for it to be able to toggle "
                + "the state of the side menu when pressed.");
        }

        faults.ForEach(fault => Debug.LogError($"<b>[SideMenu]</b> {fault}"));
        if (faults.Count > 0) throw new InvalidOperationException("Invalid inspector input.");
    }

    private void AddOverlay()
    {
        _overlay = Ui.HitArea().Named($"{Node.Name} (Overlay)");
        if (defaultState == State.Open) _overlay.Add(new Box(overlayColour).Fill());
        _overlay.Clicked += Close;
        Node.Parent!.Add(_overlay);
        // Taking the panel's own index puts the overlay behind it, so the panel still receives its
        // presses.
        _overlay.SiblingIndex = Node.SiblingIndex;
    }

    private void Settle()
    {
        // A panel that went back to the state it had raises no change.
        if (TargetState == CurrentState) return;

        if (Math.Abs(Travel - TargetTravel) > Node.Width / 10)
        {
            onStateChanging?.Invoke();
            return;
        }

        CurrentState = TargetState;
        onStateChanged?.Invoke();
        Debug.Log($"TargetState{TargetState}");
        Debug.Log($"CurrentState{CurrentState}");
    }
}
