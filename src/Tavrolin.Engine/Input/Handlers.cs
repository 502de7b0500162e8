namespace Tavrolin.Engine.Input;

// A node, or a behaviour on it, takes part in input by implementing these. An event goes to the hit node or, failing
// that, to its nearest ancestor that handles that kind, so a drag that starts on a button scrolls the list around it.

/// <param name="Position">Where the pointer is, in canvas units.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended: by release, or because it became a drag of another node.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Asked once the pointer has moved far enough; false passes the drag on to an ancestor.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Notches turned; y is positive away from the user.</summary>
    void OnWheel(Vector2 notches);
}

/// <summary>A node that can hold the keyboard.</summary>
public interface IKeyboardHandler
{
    void OnFocusChanged(bool focused);

    void OnText(string text);

    /// <summary>Returns whether the key was used; an unused Escape is the back key.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);
}
