/*
 * Turns a finished layout into text blobs and placed sprites once, in the constructor, so that
 * Draw only replays them. Positions are scaled there, relative to the text's top left corner. Draw
 * paints the shadows of all runs, then all outlines, then all fills, so that no outline covers a
 * neighbour's fill; sprites come last. The paint is shared by the painters of a thread, so each
 * Draw sets it up anew.
 */
using System.Runtime.InteropServices;

namespace Tavrolin.Engine.Text;

/// <summary>A layout made ready for drawing: one run of glyphs for each pen of each line.</summary>
internal sealed class TextPainter : IDisposable
{
    [ThreadStatic]
    private static SKPaint? _paint;

    private readonly List<Run> _runs = [];
    private readonly List<(Sprite Sprite, SKRect Area, float Alpha, Stamp Stamp)> _sprites = [];
    private readonly TextStyle _style;
    private readonly SKMaskFilter? _blur;

    public TextPainter(TextLayout layout, TextStyle style, float alignment, Gradient? gradient)
    {
        (_style, _blur) = (style, style.Shadow.ToFilter());
        List<ushort> ids = [];
        List<SKPoint> places = [];
        foreach (var line in layout.Lines)
        {
            // Alignment is the share of the slack that goes to the left: a line of 120 in a layout
            // of 200 starts at 40 for 0.5.
            var place = new SKPoint((layout.Size.X - line.Width * layout.Scale) * alignment, line.Baseline * layout.Scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                var (pen, size) = (glyph.Pen, glyph.Pen.Size * layout.Scale);
                var capHeight = size * pen.Font.CapHeight;
                if (glyph.Sprite is { } sprite)
                {
                    // The height follows the font size and the width keeps the sprite's
                    // proportions; below, it is centred in its advance and on the middle of the
                    // capitals.
                    var shown = sprite.Size * (size * Glyph.SpriteHeight / sprite.Size.Y);
                    var left = place.X + (glyph.Advance * layout.Scale - shown.X) / 2;
                    _sprites.Add(
                        (sprite, SKRect.Create(left, place.Y - (capHeight + shown.Y) / 2, shown.X, shown.Y), pen.Alpha, new()));
                }
                else if (pen.Font.GlyphOf(glyph.Character) is var (id, advance) && (id != 0 || advance > 0))
                {
                    ids.Add(id);
                    places.Add(place);
                }

                place.X += glyph.Advance * layout.Scale;
                // A run ends with its line or where the next glyph has another pen. A sprite with
                // the same pen does not end it, since each glyph has its own position.
                if (ids.Count == 0 || (i + 1 < line.End && layout.Glyphs[i + 1].Pen == pen)) continue;

                using var font = pen.Font.AtSize(size);
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
                // The gradient runs from the top of the capitals to the baseline, so it starts
                // afresh on each line; a pen with its own colour gets none.
                _runs.Add(
                    new(builder.Build()!, pen, pen.Color is null ? gradient?.ToShader(place.Y - capHeight, place.Y) : null));
                ids.Clear();
                places.Clear();
            }
        }
    }

    /// <summary>Draws with the text's top left corner at the canvas's origin.</summary>
    public void Draw(in DrawContext context, SKColor color)
    {
        // The colour's alpha moves into the context, so that shadow, outline and sprites fade too;
        // the fill below then uses 255, or it would fade twice.
        var faded = context with { Alpha = context.Alpha * color.Alpha / 255 };
        var (shadow, outline) = (_style.Shadow, _style.Outline);
        var paint = _paint ??= new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Shader = null;
        // A stroke straddles the glyph's edge, so only half of it shows outside: an outline of 3
        // needs a stroke of 6.
        paint.StrokeWidth = outline.Width * 2;
        paint.Style = outline.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.MaskFilter = _blur;
        foreach (var run in _runs) run.Draw(faded, shadow.Color, paint, shadow.Drop);
        paint.MaskFilter = null;
        foreach (var run in _runs) run.Draw(faded, outline.Color, paint);

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in _runs)
        {
            paint.Shader = run.Shader;
            run.Draw(faded, run.Pen.Color ?? color.WithAlpha(255), paint);
        }

        foreach (var (sprite, area, alpha, stamp) in _sprites)
            stamp.Draw(faded with { Alpha = faded.Alpha * alpha }, sprite, area, SKColors.White);
    }

    public void Dispose()
    {
        _blur?.Dispose();
        foreach (var run in _runs)
        {
            run.Glyphs.Dispose();
            run.Shader?.Dispose();
        }
    }

    private sealed record Run(SKTextBlob Glyphs, Pen Pen, SKShader? Shader)
    {
        public void Draw(in DrawContext context, SKColor color, SKPaint paint, float drop = 0)
        {
            if (color.Alpha == 0) return;
            paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * Pen.Alpha * context.Alpha));
            context.Canvas.DrawText(Glyphs, 0, drop, paint);
        }
    }
}
