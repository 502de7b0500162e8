namespace Tavrolin.Client.Lobby.Rooms.Tables;

/// <summary>
/// A carousel of its node's active children, turned by drag, wheel and two buttons. With <see cref="ringSize"/> of them it
/// goes round without end; fewer stand in a row. While disabled it stands still, but can be told to re-lay.
/// </summary>
public sealed class TessivarScrollRect : BaseMediator, IDragHandler, IWheelHandler
{
    private const float NeighbourScale = 0.86f;
    private const float GlidePerFrame = 0.2f;

    /// <summary>A drag of this share of the stride already turns to the next element.</summary>
    private const float SwipeShare = 0.15f;

    public required float stride;
    public required int ringSize;
    public required Button previousButton, nextButton;

    /// <summary>Shown when a re-lay finds no elements.</summary>
    public required Node emptyState;

    /// <summary>Set it to have the elements re-laid in the next update.</summary>
    public bool scrollValueChanged;

    private Node[] _elements = [];

    // Counted in elements, and not wrapped: _target is the one selected, _position the one in the middle right now.
    private int _target;
    private float _position;
    private float? _dragStart;

    /// <summary>Another element is the selected one.</summary>
    public event Action<Node?>? SelectionChanged;

    /// <summary>The player has turned one element on.</summary>
    public event Action? SteppedForward;

    /// <summary>The player has turned one element back.</summary>
    public event Action? SteppedBack;

    public Node? Selected { get; private set; }

    private bool IsRing => _elements.Length >= ringSize;

    /// <summary>Jumps to the first element.</summary>
    public void Rewind() => (_position, _target, _dragStart, scrollValueChanged) = (0, 0, null, true);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => _dragStart = Enabled ? _position : null;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_dragStart is not { } start) return;

        _position = start + (pointer.PressPosition.X - pointer.Position.X) / stride;
        if (!IsRing) _position = Math.Clamp(_position, -SwipeShare, Math.Max(_elements.Length - 1, 0) + SwipeShare);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (_dragStart is not { } start) return;

        _dragStart = null;
        TurnTo((int)MathF.Round(_position + Math.Sign(_position - start) * (0.5f - SwipeShare)));
    }

    void IWheelHandler.OnWheel(Vector2 notches) => TurnTo(_target + Math.Sign(notches.X - notches.Y));

    protected override void OnCreated()
    {
        previousButton.Clicked += () => TurnTo(_target - 1);
        nextButton.Clicked += () => TurnTo(_target + 1);
        Subscribe(EventNames.Menu.START_AUTO_ARRANGING, OnAutoArrange);
    }

    protected override void OnUpdate()
    {
        if (scrollValueChanged) Arrange();
        if (_dragStart is null)
            _position = Math.Abs(_target - _position) < 0.001f ? _target : float.Lerp(_position, _target, GlidePerFrame);
        Place();
    }

    protected override void OnDeactivated()
    {
        (_position, _dragStart) = (_target, null);
        if (Node.IsActiveInTree) Arrange();
    }

    // A short list asks after each of its cards; waiting for the update keeps the selection through that.
    private void OnAutoArrange()
    {
        scrollValueChanged = true;
        if (!Enabled) Arrange();
    }

    private void TurnTo(int target)
    {
        if (!Enabled || _elements is []) return;

        if (!IsRing) target = Math.Clamp(target, 0, _elements.Length - 1);
        while (_target != target)
        {
            var step = Math.Sign(target - _target);
            _target += step;
            (step > 0 ? SteppedForward : SteppedBack)?.Invoke();
        }

        Arrange();
    }

    private void Arrange()
    {
        var count = _elements.Length;
        _elements = [.. Node.Children.Where(child => child.Active)];
        if (_elements.Length != count) Rewind();
        scrollValueChanged = false;

        emptyState.Active = _elements is [];
        previousButton.Active = Enabled && (IsRing || _target > 0);
        nextButton.Active = Enabled && (IsRing || _target < _elements.Length - 1);
        Place();

        var selected = _elements is [] ? null : _elements[(_target % _elements.Length + _elements.Length) % _elements.Length];
        if (selected != Selected) SelectionChanged?.Invoke(Selected = selected);
    }

    private void Place()
    {
        for (var i = 0; i < _elements.Length; i++)
        {
            var offset = IsRing ? MathF.IEEERemainder(i - _position, _elements.Length) : i - _position;
            _elements[i].At(offset * stride, 0).Scaled(float.Lerp(1, NeighbourScale, Math.Min(Math.Abs(offset), 1)));
        }
    }
}
