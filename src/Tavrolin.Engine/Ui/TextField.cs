/*
 * Turns key presses, typed text and pointer drags into edits of a TextEditor, which holds the true
 * text, caret and selection. The label only mirrors that text: after each edit Publish copies it
 * over, switches the placeholder and raises Changed. Caret moves need no such step, because the
 * next LayOut compares the editor's state with what it last showed. Input reaches the field
 * through the stage's focus, which Focus and Unfocus request and OnFocusChanged records.
 */
using Tavrolin.Engine.Text;

namespace Tavrolin.Engine.Ui;

/// <summary>Text that the player types, on one line or on several. It reports every change, a player's or the code's.</summary>
public partial class TextField : Control, IDragHandler, IKeyboardHandler
{
    private readonly TextEditor _editor = new();

    public TextField(Label label, Label placeholder, SKColor caretColor, bool multiline = false)
    {
        (Label, Placeholder, _editor.IsMultiline) = (label, placeholder, multiline);
        _caret = new Box(caretColor) { Active = false };
        foreach (var text in (ReadOnlySpan<Label>)[label, placeholder])
        {
            (text.Alignment, text.Wraps) = (multiline ? Anchor.TopLeft : Anchor.Left, multiline);
            Viewport.Add(text);
        }

        placeholder.Fill(CaretWidth, 0, 0, 0);
        // On one line the label starts CaretWidth from the left, the rightmost place that ScrollTo
        // allows.
        if (multiline) label.AlongTop(0).SizeDelta = new(-2 * CaretWidth, 0);
        else label.At(Anchor.Left, CaretWidth);
        label.Overflows = true;
        label.With(_highlights, _caret);
        Add(Viewport);
    }

    public event Action<string>? Changed;

    /// <summary>The keyboard's Done: Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>The part of the field in which the text shows.</summary>
    public Node Viewport { get; } = new Node("Viewport") { Clips = true }.Fill();

    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get => _editor.Text;
        set
        {
            if (value == Text) return;
            // Selecting everything makes Insert replace the whole text, under the same cleaning
            // and limit as typing. The result may thus differ from the value: with a limit of 3,
            // "abcd" becomes "abc".
            _editor.SelectAll();
            _editor.Insert(value);
            Publish();
        }
    }

    /// <summary>The most that can be typed, pasted or set; 0 for no limit.</summary>
    public int CharacterLimit { get => _editor.Limit; set => _editor.Limit = value; }

    public bool IsFocused { get; private set; }

    public void Focus() => Stage.Current.Input.Focused = this;

    public void Unfocus()
    {
        // Without this check, the call would take the focus from whichever other node holds it.
        if (IsFocused) Stage.Current.Input.Focused = null;
    }

    /// <summary>
    /// Extends the selection from the anchor that OnPressed set with its MoveTo.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer) => _editor.MoveTo(IndexAt(pointer), select: true);

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsFocused;

    void IKeyboardHandler.OnFocusChanged(bool focused)
    {
        IsFocused = focused;
        // Moving the caret to its own place without selecting drops the selection, both on gaining
        // and on losing focus.
        _editor.MoveTo(_editor.Caret);
        // A change of focus alone does not count as a change in LayOut, so the blink is restarted
        // here to show the caret at once.
        _blinkStart = Stage.Current.Time.Frame;
        FocusChanged?.Invoke(focused);
    }

    void IKeyboardHandler.OnText(string text)
    {
        if (!IsInteractableInTree) return;
        _editor.Insert(text);
        Publish();
    }

    bool IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsInteractableInTree) return false;
        var used = Obey(key, modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        // Called for each key, since Publish does nothing when the text is the same.
        Publish();
        return used;
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        Focus();
        _editor.MoveTo(IndexAt(pointer));
    }

    private int IndexAt(PointerEvent pointer) => Label.IndexAt(Label.ToLocal(pointer.Position));

    private bool Obey(Key key, bool select, bool byWord)
    {
        var shell = Stage.Current.Device.Shell;
        var (caret, selected) = (Label.CaretAt(_editor.Caret), _editor.Selection);
        switch (key)
        {
            // A plain arrow only collapses the selection: with 2 to 5 selected, Left goes to 2 and
            // Right to 5.
            case Key.Left or Key.Right when selected.Length > 0 && !select:
                _editor.MoveTo(key == Key.Left ? _editor.SelectionStart : _editor.SelectionEnd);
                break;
            case Key.Left or Key.Right:
                _editor.MoveTo(_editor.Neighbour(key == Key.Right, byWord), select);
                break;
            case Key.Up or Key.Down:
                // Looks up the index one caret height above or below; Y grows upwards.
                _editor.MoveTo(
                    Label.IndexAt(caret.Centre + new Vector2(0, key == Key.Up ? caret.Size.Y : -caret.Size.Y)), select);
                break;
            case Key.Home or Key.End:
                // An extreme X at the caret's own height picks an end of the line as it is laid
                // out, so a wrapped line has its own Home and End.
                _editor.MoveTo(
                    Label.IndexAt(caret.Centre with { X = key == Key.Home ? float.MinValue : float.MaxValue }), select);
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(key == Key.Delete, byWord);
                break;
            case Key.SelectAll:
                _editor.SelectAll();
                break;
            // Without a selection these keys fall through to the default and are reported as
            // unused.
            case Key.Copy or Key.Cut when selected.Length > 0:
                shell.Clipboard = selected;
                if (key == Key.Cut) _editor.Insert("");
                break;
            case Key.Paste:
                // An empty clipboard is skipped because inserting "" would erase the selection.
                if (shell.Clipboard is { Length: > 0 } copied) _editor.Insert(copied);
                break;
            case Key.Enter when _editor.IsMultiline:
                _editor.Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Unfocus();
                break;
            default:
                return false;
        }

        return true;
    }

    private void Publish()
    {
        // The label still holds the last published text, so it tells whether anything changed. It
        // is updated before Changed is raised, so a listener that sets Text again gets its own,
        // nested report.
        if (Label.Text == Text) return;
        Label.Text = Text;
        Placeholder.Active = Text.Length == 0;
        Changed?.Invoke(Text);
    }
}
