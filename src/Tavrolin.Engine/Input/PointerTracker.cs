/*
 * Follows one pointer from press to release and decides which nodes hear of it. Press keeps the
 * hit node as the start of a possible drag, and its nearest pointer handler as the candidate for a
 * click. Move turns the press into a drag once it has gone far enough, and Release ends whichever
 * is under way. Hover changes only when RefreshHover runs, not in Move.
 */
namespace Tavrolin.Engine.Input;

/// <summary>Turns one pointer's moves, presses and releases into hovers, clicks and drags.</summary>
internal sealed class PointerTracker(Stage stage)
{
    private const float DragThreshold = 14;

    private Vector2 _pressPosition;
    private Node? _dragOrigin;
    private Node? _pressed;
    private Node? _dragged;

    public Vector2 Position { get; private set; } = new(-1);

    public Node? Hovered { get; private set; }

    private PointerEvent Still => new(Position, Vector2.Zero, _pressPosition);

    public void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - Position, _pressPosition);
        if (position == Position) return;
        Position = position;
        // After a press at (100, 100), a move to (110, 109) is about 13.5 units away and starts
        // nothing; one to (110, 110) is about 14.1 and does. That move then goes out as OnDrag
        // too, right after OnDragBegin.
        if (_dragOrigin is not null && Vector2.Distance(position, _pressPosition) >= DragThreshold) BeginDrag(pointer);
        Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Press(Node? hit)
    {
        (_pressPosition, _dragOrigin, _pressed) = (Position, hit, Nearest(hit));
        RefreshHover();
        Send<IPointerHandler>(_pressed, Still, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(bool mayClick)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        // Cleared before any handler runs, so a handler that cancels the press again finds nothing
        // left to end.
        _dragOrigin = _pressed = _dragged = null;
        // Settled before OnPointerUp, whose handler may move or hide the node.
        var clicked = mayClick && dragged is null && Nearest(stage.HitTest(Position)) == pressed;
        Send<IPointerHandler>(pressed, Still, static (handler, e) => handler.OnPointerUp(e));
        if (clicked) Send<IPointerHandler>(pressed, Still, static (handler, e) => handler.OnClick(e));
        Send<IDragHandler>(dragged, Still, static (handler, e) => handler.OnDragEnd(e));
    }

    /// <summary>What the player no longer sees must not go on following the pointer.</summary>
    public void DropHiddenDrag()
    {
        if (_dragged is { IsShown: false }) Release(mayClick: false);
    }

    public void RefreshHover()
    {
        // During a drag only the node that still holds the press can count as hovered; nothing
        // does once the drag went to another node.
        var (left, entered) = (Hovered, _dragged is null ? Nearest(stage.HitTest(Position)) : _pressed);
        if (left == entered) return;
        Hovered = entered;
        Send<IPointerHandler>(left, Still, static (handler, _) => handler.OnPointerExit());
        Send<IPointerHandler>(entered, Still, static (handler, _) => handler.OnPointerEnter());
    }

    private void BeginDrag(PointerEvent pointer)
    {
        _dragged = _dragOrigin;
        // Cleared even if no ancestor accepts, so the search runs once per press and a click stays
        // possible.
        _dragOrigin = null;
        while (_dragged is not null && _dragged.Get<IDragHandler>()?.AcceptsDrag(pointer) != true) _dragged = _dragged.Parent;
        if (_dragged is null) return;

        if (_pressed != _dragged)
        {
            Send<IPointerHandler>(_pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
            // Forgotten here so that Release does not send it a second OnPointerUp.
            _pressed = null;
        }

        Send<IDragHandler>(_dragged, pointer, static (handler, e) => handler.OnDragBegin(e));
    }

    private static Node? Nearest(Node? node) =>
        node is null || node.Get<IPointerHandler>() is not null ? node : Nearest(node.Parent);

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver) where T : class
    {
        if (node is not { IsDestroyed: false }) return;
        if (node is T self) deliver(self, pointer);
        for (var i = 0; i < node.Behaviours.Count; i++)
            if (node.Behaviours[i] is { IsActive: true } and T handler) deliver(handler, pointer);
    }
}
