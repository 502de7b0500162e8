namespace Tavrolin.Engine.Text;

// Between places in the text and points of the label. Points are relative to the pivot, y up, like Bounds.
public partial class Label
{
    /// <summary>Where a caret before the character at an index stands: a rectangle without width, one line high.</summary>
    public Rect CaretAt(int index)
    {
        var layout = Layout;
        foreach (var line in layout.Lines)
        {
            for (var i = line.Start; i < line.End; i++)
                if (layout.Glyphs[i].Index >= index) return Stretch(layout, line, i, i);
        }

        return Stretch(layout, layout.Lines[^1], layout.Glyphs.Count - 1, layout.Glyphs.Count - 1);
    }

    /// <summary>The index of the caret nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var layout = Layout;
        var line = layout.Lines.FirstOrDefault(
            line => Stretch(layout, line, line.Start, line.Start).Bottom <= point.Y, layout.Lines[^1]);
        var (i, x) = (line.Start, Stretch(layout, line, line.Start, line.Start).Left);
        for (; i < line.End - 1 && x + layout.Glyphs[i].Advance * layout.Scale / 2 < point.X; i++)
            x += layout.Glyphs[i].Advance * layout.Scale;
        return layout.Glyphs[i].Index;
    }

    /// <summary>The rectangles, one a line, that cover the characters from one index up to another.</summary>
    public IEnumerable<Rect> AreasOf(int start, int end)
    {
        var layout = Layout;
        var (first, last) = (layout.Glyphs.Count(glyph => glyph.Index < start), layout.Glyphs.Count(glyph => glyph.Index < end));
        return layout.Lines
            .Where(line => Math.Max(first, line.Start) < Math.Min(last, line.End))
            .Select(line => Stretch(layout, line, Math.Max(first, line.Start), Math.Min(last, line.End)));
    }

    private Rect Stretch(TextLayout layout, Line line, int from, int to)
    {
        var corner = CornerOf(layout, Size);
        var indent = (layout.Size.X - line.Width * layout.Scale) * Alignment.X;
        return new(
            new(Bounds.Left + corner.X + indent + layout.Measure(line.Start, from) * layout.Scale,
                Bounds.Top - corner.Y - (line.Top + line.Height) * layout.Scale),
            new Vector2(layout.Measure(from, to), line.Height) * layout.Scale);
    }
}
