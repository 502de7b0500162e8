/*
 * Drag, wheel, glide and snap all move the row through MoveElements, which shifts the first child
 * and lines up the others behind it. Each late update first restarts the row if the node's
 * children have changed, then carries on one motion: the drag, the snap to snapToItem or the
 * glide. A glide that gets too slow hands over to a snap when AutoSnap is on, and a new drag
 * cancels both.
 */
namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>
/// The values serve as vector indices through AxisIndex, 0 for x and 1 for y, so their order must
/// stay.
/// </summary>
public enum SCROLL_TYPE { Horizontal, Vertical }

/// <summary>
/// Lines up its node's children, larger the nearer they are to the centre. The row follows a drag, glides on and settles with
/// one child in the middle. All places are measured along the row, from the centre of the view.
/// </summary>
public sealed class ScrollCarouselView : Behaviour, IDragHandler, IWheelHandler
{
    /// <summary>
    /// In units per frame; a slower glide counts as standing still.
    /// </summary>
    private const float SlowestGlide = 2;
    /// <summary>
    /// The part of the remaining distance covered in each frame of a snap: from 100 away the first
    /// step is 10.
    /// </summary>
    private const float SettlingShare = 0.1f;

    public SCROLL_TYPE scrollType;
    public Vector2 itemSize = new(100);
    public float minScale = 0.5f;
    public float maxScale = 1;
    public bool inertia = true;

    /// <summary>The share of its speed that a glide keeps from frame to frame.</summary>
    public float inertiaResitance = 0.95f;

    public float scrollMultiplier = 20;
    public bool AutoSnap = true;
    public float spacing;
    public bool inversePositioning;

    /// <summary>Whether the row may be pulled until its first child leaves the view; otherwise the second one counts.</summary>
    public bool menu;

    /// <summary>The child that is in the centre when the row has been filled.</summary>
    public int startIndex;

    private Node[] itemsCache = [];
    private Node? snapToItem;
    /// <summary>
    /// The place of the first child's centre, from which all other places follow.
    /// </summary>
    private float actualDesplacement;
    private float _glide;
    private bool inDrag;
    private Vector2 lastDragPosition;
    private DragVelocity dragVelocity;

    /// <summary>
    /// Stays -1 until a filled row has been laid out.
    /// </summary>
    public int currentItemIndex { get; private set; } = -1;

    private int AxisIndex => (int)scrollType;

    /// <summary>
    /// Drags are projected on this same direction, so the row follows the pointer even when it is
    /// inverted.
    /// </summary>
    private Vector2 Forward =>
        (scrollType == SCROLL_TYPE.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * (inversePositioning ? -1 : 1);

    private float Extent => Node.Size[AxisIndex] / 2;

    public IReadOnlyList<Node> GetItems() => itemsCache;

    public void Reset()
    {
        (snapToItem, _glide, actualDesplacement, currentItemIndex) = (null, 0, 0, -1);
        Refresh();
    }

    public void Refresh() => MoveElements(0);

    public void StartSnap()
    {
        if (itemsCache.Length > 0) SnapTo(GetItemToCenter());
    }

    public void SnapTo(Node? item)
    {
        if (item is not null) (snapToItem, _glide) = (item, 0);
    }

    public void SnapTo(int index)
    {
        if (index < 0) Debug.LogError($"Index {index} not exists, snapping to first item");
        if (itemsCache.Length == 0) return;

        if (index >= itemsCache.Length) Debug.LogError($"Index {index} not exists, snapping to last item");
        // An index out of range is logged and clamped: with 7 children, 9 leads to the last and -2
        // to the first.
        SnapTo(itemsCache[Math.Clamp(index, 0, itemsCache.Length - 1)]);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) =>
        (inDrag, snapToItem, _glide, dragVelocity, lastDragPosition) = (true, null, 0, default, pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Movement across the row is dropped, and one event moves it by half the view at most.
        var travel = Math.Clamp(Vector2.Dot(pointer.Position - lastDragPosition, Forward), -Extent, Extent);
        lastDragPosition = pointer.Position;
        dragVelocity.Add(travel);
        MoveElements(travel);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        (inDrag, lastDragPosition) = (false, pointer.Position);
        Debug.Log($"lastDragPosition{lastDragPosition}");
        // Without inertia the speed is 0, so Glide goes straight to the snap.
        Glide(inertia ? dragVelocity.Value : 0);
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        var delta = notches.Y * scrollMultiplier * (scrollType == SCROLL_TYPE.Horizontal ? -1 : 1);
        snapToItem = null;
        // During a glide the notch also becomes the new speed; from a standstill it is a single
        // step.
        if (_glide != 0 && delta != 0) _glide = delta;
        MoveElements(delta);
    }

    protected override void OnDeactivated() => (inDrag, snapToItem, _glide) = (false, null, 0);

    protected override void OnLateUpdate()
    {
        // This comes before any motion, so that no step is measured on children that have left the
        // node.
        if (HaveChildrenChanged()) Restart();

        if (inDrag) dragVelocity.EndFrame();
        else if (snapToItem is not null) Settle(snapToItem);
        else if (_glide != 0 && Glide(_glide * inertiaResitance)) MoveElements(_glide);
    }

    private bool HaveChildrenChanged()
    {
        // Children are compared place by place, so a changed order counts as well as a changed
        // number.
        if (itemsCache.Length != Node.Children.Count) return true;

        for (var i = 0; i < itemsCache.Length; i++)
            if (itemsCache[i] != Node.Children[i]) return true;
        return false;
    }

    private void Restart()
    {
        itemsCache = [.. Node.Children];
        Reset();
        if (itemsCache.Length == 0) return;

        // Places and scales depend on each other, so the row is eased into its resting shape before it is first drawn.
        var start = itemsCache[Math.Min(startIndex, itemsCache.Length - 1)];
        // Each pass takes half the distance, because a move alters the scales and with them the
        // distance itself. An overscroll met on the way may set a snap target, which is dropped
        // afterwards.
        for (var pass = 0; pass < 60; pass++) MoveElements(GetDistanceToCenter(start, withSign: true) / 2);
        snapToItem = null;
    }

    private bool Glide(float speed)
    {
        // A false result means that the glide is over and a snap may have begun.
        _glide = Math.Abs(speed) < SlowestGlide ? 0 : speed;
        if (_glide == 0 && AutoSnap) StartSnap();
        return _glide != 0;
    }

    private void Settle(Node item)
    {
        var distance = GetDistanceToCenter(item, withSign: true);
        // Steps of a tenth would never quite arrive, so the last bit under one unit is taken
        // whole.
        var arrives = Math.Abs(distance) < 1;
        if (arrives) snapToItem = null;
        MoveElements(arrives ? distance : distance * SettlingShare);
    }

    private void MoveElements(float delta)
    {
        // Scales are divided by Extent, so a view without length can't be laid out.
        if (!IsActive || itemsCache.Length == 0 || Extent <= 0) return;

        var (first, last) = (itemsCache[menu ? 0 : Math.Min(1, itemsCache.Length - 1)], itemsCache[^1]);
        // Judged on the places before this step: the row is too far forward when its first counted
        // child starts beyond the far edge, too far back when the last one ends before the near
        // edge.
        var overscrolled = StartOf(first) > Extent ? first : EndOf(last) < -Extent ? last : null;

        actualDesplacement += delta;
        Node? previous = null;
        foreach (var item in itemsCache)
        {
            item.Size = itemSize;
            // The scale comes from the place before this step: with an Extent of 500, a child 250
            // from the centre gets 1 - 250 / 1000 = 0.75. It must be set before the position,
            // which uses it through HalfOf.
            item.Scale = new(Math.Clamp(1 - GetDistanceToCenter(item) / (2 * Extent), minScale, maxScale));
            // A previous child centred at 0, 460 long at scale 1, ends at 230; with spacing 28 and
            // a next child at scale 0.68, that one is centred at 230 + 28 + 156.4 = 414.4.
            item.Position = Forward * (previous is null ? actualDesplacement : EndOf(previous) + spacing + HalfOf(item));
            previous = item;
        }

        currentItemIndex = itemsCache.Index().MinBy(entry => GetDistanceToCenter(entry.Item)).Index;
        if (overscrolled is not null && !inDrag && snapToItem is null) SnapTo(overscrolled);
    }

    private Node GetItemToCenter()
    {
        // Half the unscaled length decides whether an end child is taken; otherwise it is the
        // child nearest to the centre.
        var half = itemSize[AxisIndex] / 2;
        return StartOf(itemsCache[0]) > -half ? itemsCache[0]
            : EndOf(itemsCache[^1]) < half ? itemsCache[^1]
            : itemsCache[Math.Max(currentItemIndex, 0)];
    }

    /// <summary>
    /// With sign, the result is the step that would centre the item: a child at 300 gives -300.
    /// </summary>
    private float GetDistanceToCenter(Node item, bool withSign = false) => withSign ? -PlaceOf(item) : Math.Abs(PlaceOf(item));

    private float PlaceOf(Node item) => Vector2.Dot(item.Position, Forward);

    private float HalfOf(Node item) => item.Size[AxisIndex] * item.Scale.X / 2;

    private float StartOf(Node item) => PlaceOf(item) - HalfOf(item);

    private float EndOf(Node item) => PlaceOf(item) + HalfOf(item);
}
