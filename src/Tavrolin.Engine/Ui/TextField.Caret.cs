/*
 * Places the caret and the selection's highlights when LayOut runs. It compares the text, caret,
 * selection and viewport size with those last shown; only a difference moves the caret, scrolls
 * the label to it and rebuilds the highlights. Visibility and blinking are set on each pass, from
 * the focus and the frame count.
 */
namespace Tavrolin.Engine.Ui;

// The caret and the selection's highlights are children of the label, so they scroll with the text.
public partial class TextField
{
    private const float CaretWidth = 4;
    private const int BlinkFrames = 32;

    private readonly Box _caret;
    private readonly Node _highlights = new Node("Selection").Fill();
    /// <summary>
    /// Its text starts as null, which the editor's never is, so the first layout counts as a
    /// change.
    /// </summary>
    private (string? Text, int Caret, int Start, int End, Vector2 Room) _shown;
    private long _blinkStart;

    public override void LayOut()
    {
        base.LayOut();
        var frame = Stage.Current.Time.Frame;
        var state = (Text, _editor.Caret, _editor.SelectionStart, _editor.SelectionEnd, Viewport.Size);
        if (state != _shown)
        {
            (_shown, _blinkStart) = (state, frame);
            var caret = Label.CaretAt(_editor.Caret);
            (_caret.Size, _caret.LocalPosition) =
                (caret.Size with { X = CaretWidth }, caret.Centre + new Vector2(CaretWidth / 2, 0));
            ScrollTo(caret);
            Highlight();
        }

        _caret.Active = IsFocused;
        // Whole-number division: frames 0 to 31 after _blinkStart give alpha 1, frames 32 to 63
        // give 0.
        _caret.Alpha = 1 - (frame - _blinkStart) / BlinkFrames % 2;
    }

    private void ScrollTo(Rect caret)
    {
        if (_editor.IsMultiline)
        {
            // With a viewport 100 high and a caret from -200 down to -230, a label at 0 moves to
            // 230 - 100 = 130.
            var inView = Math.Max(Math.Min(Label.Y, -caret.Top), -caret.Bottom - Viewport.Height);
            Label.Y = Math.Clamp(inView, 0, Math.Max(Label.Height - Viewport.Height, 0));
        }
        else
        {
            var right = Viewport.Width - CaretWidth;
            var inView = Math.Min(Math.Max(Label.X, CaretWidth - caret.Left), right - caret.Left);
            // The clamp leaves no gap after a long text, and a short one rests at CaretWidth.
            Label.X = Math.Clamp(inView, Math.Min(right - Label.Width, CaretWidth), CaretWidth);
        }
    }

    private void Highlight()
    {
        _highlights.Clear();
        _highlights.Pivot = Label.Pivot;
        foreach (var area in Label.AreasOf(_editor.SelectionStart, _editor.SelectionEnd))
        {
            var box = new Box(_caret.Color) { Alpha = 0.35f, Size = area.Size };
            _highlights.Add(box);
            box.LocalPosition = area.Centre;
        }
    }
}
