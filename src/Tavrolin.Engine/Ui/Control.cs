namespace Tavrolin.Engine.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A node that the pointer operates. It draws nothing: a look is made of children that follow its state.</summary>
public abstract class Control : Node, IPointerHandler
{
    private bool _hovered;
    private bool _pressed;
    private Vector2 _fitted;

    protected Control() => IsHitTarget = true;

    public ControlState State =>
        !IsInteractableInTree ? ControlState.Disabled
        : !_hovered ? ControlState.Normal
        : _pressed ? ControlState.Pressed
        : ControlState.Hovered;

    /// <summary>
    /// The child that stands for the control. The control takes its size, but hands on a size that it is given.
    /// </summary>
    public Node? Look
    {
        get;
        init
        {
            field = value;
            if (value is not null) Add(value);
        }
    }

    public override void LayOut()
    {
        if (Look is null)
        {
            base.LayOut();
            return;
        }

        var (ownWidth, ownHeight) = (HasOwnSize(0), HasOwnSize(1));
        if (ownWidth) Look.Width = Width;
        if (ownHeight) Look.Height = Height;
        base.LayOut();
        if (!ownWidth) Width = _fitted.X = Look.Width;
        if (!ownHeight) Height = _fitted.Y = Look.Height;
    }

    void IPointerHandler.OnPointerEnter() => _hovered = true;

    void IPointerHandler.OnPointerExit() => _hovered = false;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        _pressed = IsInteractableInTree;
        if (_pressed) OnPressed(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => _pressed = false;

    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractableInTree) OnClicked();
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected virtual void OnClicked()
    {
    }

    private bool HasOwnSize(int axis) => AnchorMin[axis] != AnchorMax[axis] || SizeDelta[axis] != _fitted[axis];
}
