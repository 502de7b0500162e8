namespace Tavrolin.Engine.Ui;

/// <summary>What happens at the content's ends.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>
/// A window onto a larger content, moved by drag, wheel and inertia. The content's position is the only scroll state, so
/// code may move it. Behaviours on this node get the pointer and drag notices too, after the view has acted on them.
/// </summary>
public class ScrollView : Node, IPointerHandler, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestSpeed = 8;
    private const float CatchUpPerFrame = 0.25f;

    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2 _wheelDistance;

    /// <summary>The content starts at the top or the left and spans the view across the axis.</summary>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, Horizontal, Vertical, IsHitTarget) = (content, axis == Axis.Horizontal, axis == Axis.Vertical, true);
        content.At(Vertical ? Anchor.Top : Anchor.Left);
        (content.AnchorMin, content.AnchorMax) = Vertical
            ? (Anchor.TopLeft, Anchor.TopRight)
            : (Anchor.BottomLeft, Anchor.TopLeft);
        content.SizeDelta *= Axes;
        Add(Viewport.With(content));
        Attach(new EveryFrame(Advance));
    }

    /// <summary>The content has moved in this frame.</summary>
    public event Action? Scrolled;

    /// <summary>The wheel was turned over the view, by so many notches.</summary>
    public event Action<Vector2>? Wheeled;

    public Node Viewport { get; } = new Node("Viewport") { Clips = true }.Fill();

    public Node Content { get; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollMovement Movement { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The distance of one notch; 0 leaves the wheel to <see cref="Wheeled"/>.</summary>
    public float WheelStep { get; set; } = 150;

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How much of the content does not fit.</summary>
    public Vector2 Overflow => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right. Setting it lays out first.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (passed, overflow) = (HighestPosition - Content.Position, Overflow);
            return new(overflow.X > 0 ? passed.X / overflow.X : 0, overflow.Y > 0 ? passed.Y / overflow.Y : 1);
        }
        set
        {
            Content.LayOut();
            StopMovement();
            var target = HighestPosition - Vector2.Clamp(value, Vector2.Zero, Vector2.One) * Overflow;
            Content.Position += (target - Content.Position) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    // Where the content's lower left corner meets the viewport's; a content that is too small rests by its pivot.
    private Vector2 HighestPosition =>
        Content.Position + Viewport.Bounds.Min - (Content.LocalPosition + Content.Bounds.Min)
        + Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot;

    public void ScrollToStart() => NormalizedPosition = Anchor.TopLeft;

    public void ScrollToEnd() => NormalizedPosition = Anchor.BottomRight;

    public void StopMovement() => Velocity = _wheelDistance = Vector2.Zero;

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    bool IDragHandler.AcceptsDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (way.X > way.Y ? Horizontal : Vertical) || Parent?.GetInParents<IDragHandler>() is null;
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _grip = Content.Position - Viewport.ToLocal(pointer.Position - pointer.Delta);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = Content.Position + (_grip + Viewport.ToLocal(pointer.Position) - Content.Position) * Axes;
        var excess = Excess(wanted);
        var give = Movement == ScrollMovement.Elastic ? excess / (new Vector2(2) + Vector2.Abs(excess) / 200) : Vector2.Zero;
        Content.Position = wanted - excess + give;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also moves a view that only scrolls sideways.
        var turn = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        var wanted = Content.Position + _wheelDistance + turn * Axes * WheelStep;
        if (WheelStep > 0) (Velocity, _wheelDistance) = (Vector2.Zero, wanted - Excess(wanted) - Content.Position);
        Wheeled?.Invoke(notches);
    }

    protected override void OnActivityChanged()
    {
        StopMovement();
        IsDragging = false;
    }

    private Vector2 Excess(Vector2 position) => Movement == ScrollMovement.Unrestricted
        ? Vector2.Zero
        : (position - Vector2.Clamp(position, HighestPosition - Overflow, HighestPosition)) * Axes;

    private void Advance()
    {
        var delta = Stage.Current.Time.Delta;
        if (!Inertia) Velocity = Vector2.Zero;
        else if (IsDragging) Velocity = Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / delta, CatchUpPerFrame);
        if (!IsDragging) Coast(delta);

        if (Content.Position == _lastPosition) return;
        _lastPosition = Content.Position;
        Scrolled?.Invoke();
    }

    private void Coast(float delta)
    {
        var wheeled = CatchUp(_wheelDistance);
        _wheelDistance -= wheeled;
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * Axes * MathF.Pow(SpeedKeptPerSecond, delta);
        Content.Position += Velocity * delta + wheeled;

        var excess = Excess(Content.Position);
        if (excess.LengthSquared() < 1e-4f) return;
        var elastic = Movement == ScrollMovement.Elastic;
        Content.Position -= elastic ? CatchUp(excess) : excess;
        Velocity *= elastic ? 0.6f : 0;
    }

    private static Vector2 CatchUp(Vector2 distance) => distance.LengthSquared() < 1 ? distance : distance * CatchUpPerFrame;
}
