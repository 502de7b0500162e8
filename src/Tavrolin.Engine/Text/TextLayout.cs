/*
 * Breaks glyphs into lines that fit a room, all within the constructor. Each try at a smaller size
 * breaks them afresh at unshrunk size, against a room widened by 1 / Scale, so advances need no
 * rescaling. If the least size still overflows and an ellipsis is allowed, Cut replaces the glyph
 * list and breaks it once more. Lines hold positions in Glyphs and unshrunk measures, while Size
 * is already scaled.
 */
namespace Tavrolin.Engine.Text;

/// <summary>One line of a layout: its glyphs up to <paramref name="End"/>, and its measures before any shrinking.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Top, float Height, float Baseline);

/// <summary>Glyphs broken into lines within a room: shrunk as far as allowed, and then cut with an ellipsis.</summary>
internal sealed class TextLayout
{
    private const float Tolerance = 0.01f;

    private readonly TextStyle _style;
    private readonly bool _wraps;
    private float _width;

    public TextLayout(List<Glyph> glyphs, TextStyle style, Vector2 room, bool wraps, bool ellipsis)
    {
        (Glyphs, _style, _wraps) = (glyphs, style, wraps);
        var smallest = Math.Min(style.MinSize, style.Size);
        // Each step is a thirty-second of the size but at least 1 (64 to 62, 20 to 19), clamped so
        // that the least size is tried too.
        for (var size = style.Size; ; size = Math.Max(smallest, size - Math.Max(1, size / 32)))
        {
            Scale = size / style.Size;
            Break(room.X / Scale);
            if (Size.X <= room.X + Tolerance && (Lines.Count == 1 || Size.Y <= room.Y + Tolerance)) return;
            if (size <= smallest) break;
        }

        if (ellipsis) Cut(room / Scale);
    }

    public List<Glyph> Glyphs { get; private set; }

    public List<Line> Lines { get; } = [];

    /// <summary>How far the text has shrunk; 1 when it has not.</summary>
    public float Scale { get; }

    public bool IsCut { get; private set; }

    public Vector2 Size => new Vector2(_width, Lines[^1].Top + Lines[^1].Height) * Scale;

    /// <summary>The distance from the start of a line to one of its glyphs, before any shrinking.</summary>
    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Glyphs[i].Advance;
        return width;
    }

    private void Break(float room)
    {
        Lines.Clear();
        _width = 0;
        var (start, afterSpace, width) = (0, 0, 0f);
        // Only a line break or an overflowing glyph closes a line, so the list must end in a line
        // break, or its last glyphs would belong to no line.
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineBreak)
            {
                // Trailing spaces widen a wrapped line only up to the room: 95 of text and 10 of
                // spaces count as 100 in a room of 100.
                AddLine(start, i + 1, _wraps ? Math.Min(width, Math.Max(room, Measure(start, Trim(start, i)))) : width);
                (start, width) = (i + 1, 0);
                continue;
            }

            // Repeats because the word carried over may itself be too wide, and is then split
            // before this glyph. With letters 4 wide, a space of 2 and a room of 10, "ab cdef"
            // becomes "ab ", "cd" and "ef".
            while (_wraps && !glyph.IsSpace && i > start && width + glyph.Advance > room + Tolerance)
            {
                var end = afterSpace > start ? afterSpace : i;
                AddLine(start, end, Measure(start, Trim(start, end)));
                (start, width) = (end, Measure(end, i));
            }

            width += glyph.Advance;
            if (glyph.IsSpace) afterSpace = i + 1;
        }
    }

    private int Trim(int start, int end)
    {
        while (end > start && (Glyphs[end - 1].IsSpace || Glyphs[end - 1].IsLineBreak)) end--;
        return end;
    }

    // Capitals sit in the middle of their line, so that a centred caption looks centred.
    private void AddLine(int start, int end, float width)
    {
        var tallest = Glyphs[start].Pen;
        for (var i = start; i < end; i++)
            if (Glyphs[i].Pen.Size > tallest.Size && !Glyphs[i].IsLineBreak) tallest = Glyphs[i].Pen;

        var top = Lines is [.., var above] ? above.Top + above.Height : 0;
        var height = tallest.Size * _style.LineHeight;
        Lines.Add(new(start, end, width, top, height, top + (height + tallest.Size * tallest.Font.CapHeight) / 2));
        _width = Math.Max(_width, width);
    }

    private void Cut(Vector2 room)
    {
        var shown = Lines.Where((line, i) => i == 0 || line.Top + line.Height <= room.Y + Tolerance).ToList();
        var dropsLines = shown.Count < Lines.Count;
        List<Glyph> kept = [];
        foreach (var line in shown)
        {
            var (end, last) = (Trim(line.Start, line.End), Glyphs[line.End - 1]);
            var dots = new Glyph(last.Index, new('…'), last.Pen);
            var isCut = line.Width > room.X + Tolerance || (dropsLines && line == shown[^1]);
            if (isCut)
            {
                // The dots claim their room first: with dots of 6 and glyphs of 5 in a room of 20,
                // two glyphs stay.
                var (fitting, width) = (line.Start, dots.Advance);
                while (fitting < end && (width += Glyphs[fitting].Advance) <= room.X) fitting++;
                end = Trim(line.Start, fitting);
            }

            kept.AddRange(Glyphs[line.Start..end]);
            if (isCut) kept.Add(dots);
            IsCut |= isCut;
            // A break after each kept line makes the endless room below reproduce the same lines.
            kept.Add(new(last.Index, new('\n'), last.Pen));
        }

        Glyphs = kept;
        Break(float.PositiveInfinity);
    }
}
