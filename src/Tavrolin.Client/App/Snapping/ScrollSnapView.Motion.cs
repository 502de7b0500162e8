/*
 * Moves the carousel frame by frame. While a target is selected, OnUpdate glides the content
 * toward it; AddVelocity clears the selection, and the view then coasts until it is slow enough
 * for SelectTargetPanel to choose again through GoToPanel. Culling, wrapping and effects measure
 * panels by DisplacementFromCenter, using the arrays that Setup fills.
 */
namespace Tavrolin.Client.App.Snapping;

// What happens in every frame.
public sealed partial class ScrollSnapView
{
    /// <summary>A panel becomes current within this share of the viewport's width from the centre.</summary>
    private const float ArrivalShare = 0.1f;

    private bool _selected = true;
    private Vector2 _previousContentAnchoredPosition;
    /// <summary>
    /// Set at the end of a frame by comparing the content's position with that of the frame before,
    /// so culling and wrapping react one frame later.
    /// </summary>
    private bool _moved;

    /// <summary>Sets the view coasting, after which it picks a target.</summary>
    public void AddVelocity(Vector2 velocity)
    {
        // GoToPanel turns inertia off under hardSnap, so coasting has to turn it on again;
        // otherwise the view's own setting stands.
        Scroll.Inertia |= hardSnap;
        Scroll.Velocity += velocity;
        _selected = false;
    }

    /// <summary>
    /// An index outside Panels gives zero, so gliding to it leaves the content where it is.
    /// </summary>
    public Vector2 DisplacementFromCenter(int panel) =>
        IsPanel(panel) ? Content.LocalPosition + Panels[panel].LocalPosition - Viewport.Bounds.Centre : Vector2.Zero;

    protected override void OnUpdate()
    {
        if (NumberOfPanels == 0) return;

        if (useOcclusionCulling && _moved) Cull();
        if (_selected && !((_dragging || _pressing) && swipeGestures)) SnapToTargetPanel();
        else if (!_selected && !_dragging && HasSlowedDown) SelectTargetPanel();
        if (infinitelyScroll && _moved) Wrap();
        ApplyEffects();
        AllowScrolling(swipeGestures || !_dragging);
        (_moved, _previousContentAnchoredPosition) = (Content.Position != _previousContentAnchoredPosition, Content.Position);
    }

    private bool HasSlowedDown => thresholdSnappingSpeed == -1 || Scroll.Velocity.Length() <= thresholdSnappingSpeed;

    private bool IsPanel(int index) => index >= 0 && index < Panels.Length;

    private void AllowScrolling(bool allowed)
    {
        var free = movementType == MovementType.Free;
        Scroll.Horizontal = allowed && (free || movementAxis == MovementAxis.Horizontal);
        Scroll.Vertical = allowed && (free || movementAxis == MovementAxis.Vertical);
    }

    private void SnapToTargetPanel()
    {
        // Covers a share of the remaining distance: a fifth at speed 10 and a delta of 0.02. The
        // clamp keeps a long frame from overshooting.
        Content.Position -= DisplacementFromCenter(TargetPanel) * Math.Clamp(Stage.Time.Delta * snappingSpeed, 0, 1);
        if (CurrentPanel == TargetPanel) return;

        var arrived = DisplacementFromCenter(TargetPanel).Length() < Viewport.Width * ArrivalShare;
        if (arrived) CurrentPanel = TargetPanel;
        (arrived ? onPanelChanged : onPanelChanging)?.Invoke();
    }

    private void SelectTargetPanel()
    {
        var nearest = FindNearestPanel();
        var offset = DisplacementFromCenter(nearest);
        var (way, displacement) = _releaseDirection switch
        {
            Direction.Right => (1, offset.X),
            Direction.Left => (-1, offset.X),
            Direction.Up => (1, offset.Y),
            _ => (-1, offset.Y),
        };

        // Positive when the swipe carries the nearest panel away from the centre, negative when it brings it in.
        var leaving = _releaseSpeed > minimumSwipeSpeed ? way * displacement : 0;
        // Swiping right with the nearest panel at +30 gives leaving = 30, so Next picks the index
        // before it; at -30, Previous picks the index after it.
        GoToPanel(Neighbour(nearest, (snapTarget, leaving) switch
        {
            (SnapTarget.Next, > 0) => -way,
            (SnapTarget.Previous, < 0) => way,
            _ => 0,
        }));
    }

    private int FindNearestPanel() => NearestPanel = Panels is []
        ? NearestPanel
        : Enumerable.Range(0, Panels.Length).MinBy(panel => DisplacementFromCenter(panel).Length());

    private void Cull()
    {
        // The extra panel length keeps neighbours active: with viewport and size both 400, centres
        // up to 600 away stay on.
        var reach = Viewport.Size[Along] / 2 + size[Along];
        for (var i = 0; i < Panels.Length; i++) Panels[i].Active = Math.Abs(DisplacementFromCenter(i)[Along]) <= reach;
    }

    private void Wrap()
    {
        for (var i = 0; i < Panels.Length; i++)
        {
            var displacement = DisplacementFromCenter(i)[Along];
            // With three panels of 400, a stride of 500 and a _contentLength of 1500, a panel 1000
            // past the centre exceeds 700 and moves to -500.
            if (Math.Abs(displacement) > Content.Size[Along] / 2)
                Panels[i].Position -= AxisUnit * Math.Sign(displacement) * _contentLength;
        }
    }

    private void ApplyEffects()
    {
        for (var i = 0; i < Panels.Length; i++)
        {
            var offset = DisplacementFromCenter(i);
            var displacement = movementType == MovementType.Free ? offset.Length() : offset[Along];
            foreach (var effect in transitionEffects) effect.Apply(Panels[i], _panelGraphics[i], displacement);
        }
    }
}
