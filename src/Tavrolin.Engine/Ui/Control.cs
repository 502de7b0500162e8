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

    protected Control() => IsHitTarget = true;

    public ControlState State =>
        !IsInteractableInTree ? ControlState.Disabled
        : !_hovered ? ControlState.Normal
        : _pressed ? ControlState.Pressed
        : ControlState.Hovered;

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
}
