namespace Tavrolin.Engine.Graphics;

/// <summary>A band of colour along an edge.</summary>
public readonly record struct Stroke(SKColor Color, float Width);

/// <summary>A blurred copy of a shape, dropped below it; without a drop it is a glow.</summary>
public readonly record struct Shadow(SKColor Color, float Blur, float Drop = 0)
{
    internal SKMaskFilter? ToFilter() => Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
}

/// <summary>The look of a <see cref="Box"/>. Vary one with <c>with</c>.</summary>
public sealed record BoxStyle(Gradient Fill, float Radius = 0) : IArt
{
    /// <summary>The radius of a pill or a disc, whatever its size.</summary>
    public const float Round = 10_000;

    private const float GlossInset = 8;

    /// <summary>Drawn inside the box's edge.</summary>
    public Stroke Border { get; init; }

    /// <summary>The box's thickness, showing below its rectangle.</summary>
    public Stroke Lip { get; init; }

    public Shadow Shadow { get; init; }

    /// <summary>The colour of a sheen over the upper part.</summary>
    public SKColor Gloss { get; init; }

    /// <summary>Pictures over the box, under its children.</summary>
    public Inlays? Inlays { get; init; }

    float IArt.Bleed => Lip.Width + Shadow.Drop + Shadow.Blur * 3;

    float IArt.EndWidth(float height) => Inlays is not null
        ? float.PositiveInfinity
        : Math.Max(Math.Min(Radius, height / 2), Border.Width) + Shadow.Blur * 3 + GlossInset;

    void IArt.Paint(SKCanvas canvas, Vector2 size)
    {
        var face = SKRect.Create(size.X, size.Y);
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        using var fill = Fill.ToShader(0, size.Y);
        using var blur = Shadow.ToFilter();

        Draw(Lowered(Lip.Width + Shadow.Drop), 0, new() { Color = Shadow.Color, MaskFilter = blur });
        Draw(Lowered(Lip.Width), 0, new() { Color = Lip.Color });
        Draw(face, 0, new() { Shader = fill });
        Draw(face with { Bottom = size.Y * 0.47f + GlossInset }, GlossInset, new() { Color = Gloss });
        Draw(face, Border.Width / 2, new() { Color = Border.Color, IsStroke = true, StrokeWidth = Border.Width });
        Inlays?.Paint(canvas);

        SKRect Lowered(float drop) => face with { Top = drop, Bottom = size.Y + drop };

        void Draw(SKRect area, float inset, SKPaint paint)
        {
            using (paint)
            {
                paint.IsAntialias = true;
                area.Inflate(-inset, -inset);
                var corner = Math.Max(0, radius - inset);
                canvas.DrawRoundRect(area, corner, corner, paint);
            }
        }
    }
}
