namespace Tavrolin.Engine.Ui;

/// <summary>A number chosen along the node's width. It reports every change, a player's or the code's.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutNotify(value);
            if (_value != previous) Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (_value - Min) / (Max - Min) : 0;

    /// <summary>A descendant that is stretched from its parent's left edge to the value.</summary>
    public Node? Bar { get; set; }

    /// <summary>A descendant that is kept at the value.</summary>
    public Node? Handle { get; set; }

    public void SetWithoutNotify(float value) =>
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));

    public void ClearListeners() => Changed = null;

    public override void LayOut()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMax = new(Share, 0.5f);
        base.LayOut();
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsInteractableInTree;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - Bounds.Left) / Math.Max(Width, 1));
}
