/*
 * Handles the input of the snapping view, turning wheel notches, the two buttons and the page
 * toggles into panel changes. A drag chooses no panel here: its start clears _selected, and its
 * end leaves the release speed and direction in fields for the rest of the class. WireControls
 * adds its handlers on each call and so must run once, while WirePagination can be repeated when
 * the toggles change.
 */
using Tavrolin.Client.Economy.Posters;

namespace Tavrolin.Client.App.Snapping;

// The pointer, the wheel, the buttons and the pagination.
public sealed partial class ScrollSnapView : IPointerHandler, IDragHandler
{
    /// <summary>
    /// Toggles that already have a handler, so that wiring again does not subscribe them twice.
    /// </summary>
    private readonly HashSet<Toggle> _wiredToggles = [];
    private bool _dragging;
    private bool _pressing;
    private float _releaseSpeed;
    private Direction _releaseDirection;

    public Toggle[] Toggles { get; private set; } = [];

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => _pressing = true;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => _pressing = false;

    // Whether a drag is this view's or an ancestor's is for the scroll view to say.
    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => ((IDragHandler)Scroll).AcceptsDrag(pointer);

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        // Can only turn inertia on; without hardSnap the present setting stays.
        Scroll.Inertia |= hardSnap;
        (_dragging, _selected) = (true, false);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_dragging) onPanelSelecting?.Invoke();
        if (posterView) Fire(EventNames.Campaign.CAMPAIGN_UPDATE_STOP);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        _dragging = false;
        _releaseSpeed = Scroll.Velocity.Length();
        // Only the speed along the movement axis counts, and exactly zero comes out as Down or
        // Left.
        _releaseDirection = movementAxis == MovementAxis.Vertical
            ? Scroll.Velocity.Y > 0 ? Direction.Up : Direction.Down
            : Scroll.Velocity.X > 0 ? Direction.Right : Direction.Left;
        if (posterView) Fire(EventNames.Campaign.CAMPAIGN_UPDATE_START);
    }

    /// <summary>
    /// A view deactivated in mid-drag may not see the release, and would otherwise come back still
    /// counting as dragged.
    /// </summary>
    protected override void OnDeactivated() => _dragging = _pressing = false;

    private void WireControls()
    {
        previousButton?.Clicked += GoToPreviousPanel;
        nextButton?.Clicked += GoToNextPanel;
        // The scroll view's own wheel step is set to zero because the handler below moves by whole
        // panels.
        Scroll.WheelStep = 0;
        Scroll.Wheeled += notches =>
        {
            // Only the sign counts, so one event moves at most one step: X 0 and Y 3 give -1, X 0
            // and Y -3 give +1. Getting TargetPanel back means there is nowhere to go.
            var panel = Neighbour(TargetPanel, Math.Sign(notches.X - notches.Y));
            if (swipeGestures && !_dragging && panel != TargetPanel) GoToPanel(panel);
        };
    }

    private void WirePagination()
    {
        Toggles = [.. pagination?.All<Toggle>() ?? []];
        _wiredToggles.RemoveWhere(toggle => toggle.IsDestroyed);
        foreach (var (i, toggle) in Toggles.Index())
        {
            toggle.SetWithoutNotify(i == startingPanel);
            // The current page's toggle cannot be clicked, so the user cannot switch it off.
            toggle.Interactable = i != TargetPanel;
            // The index is looked up when the toggle changes, since its position may differ after
            // a later wiring.
            if (_wiredToggles.Add(toggle)) toggle.Changed += on => OnPageToggled(Array.IndexOf(Toggles, toggle), on);
        }
    }

    private void OnPageToggled(int page, bool on)
    {
        // A toggle being switched off also reports here and must not navigate.
        if (!on || !toggleNavigation) return;

        GoToPanel(page);
        if (!posterView) return;

        // A panel without a poster controller is skipped, but the event below is still fired for
        // its page.
        Panels[page].Get<PosterImageViewController>()?.panelID = page;
        Fire(EventNames.Campaingn.POSTER_TIMER_SHOW, new PosterIDModel(page));
    }
}
