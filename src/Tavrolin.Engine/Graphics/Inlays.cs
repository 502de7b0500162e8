namespace Tavrolin.Engine.Graphics;

/// <summary>A picture in a box's art, fitted into an area of the box's own units from its top left corner, and tinted.</summary>
public readonly record struct Inlay(Sprite Sprite, SKRect Area, SKColor Tint);

/// <summary>
/// Pictures baked with a box, in this order over it: where art never changes and only moves as one, as a card of a
/// carousel does, that is a single drawing to sample in each frame instead of one for each picture. Equal when they hold
/// the same pictures in the same places, so that equal cards share their bakes. As a style holding them is a key of
/// those bakes, they keep a copy of the pictures they are given, which no caller can then change.
/// </summary>
public sealed class Inlays(params Inlay[] inlays) : IEquatable<Inlays>
{
    private readonly Inlay[] _inlays = [.. inlays];

    public bool Equals(Inlays? other) => other is not null && _inlays.AsSpan().SequenceEqual(other._inlays);

    public override bool Equals(object? obj) => Equals(obj as Inlays);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var inlay in _inlays) hash.Add(inlay);
        return hash.ToHashCode();
    }

    /// <summary>Paints each picture as an <see cref="Image"/> of its area would show it, cut to that area.</summary>
    internal void Paint(SKCanvas canvas)
    {
        foreach (var (sprite, area, tint) in _inlays)
        {
            var scale = Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            var shown = SKRect.Create(
                area.MidX - sprite.Size.X * scale / 2, area.MidY - sprite.Size.Y * scale / 2, sprite.Size.X * scale,
                sprite.Size.Y * scale);
            using var layer = new SKPaint
            {
                Color = SKColors.White.WithAlpha(tint.Alpha),
                ColorFilter = tint.WithAlpha(255) == SKColors.White
                    ? null
                    : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate),
            };
            canvas.Save();
            canvas.ClipRect(area, antialias: true);
            canvas.SaveLayer(layer);
            sprite.Paint(canvas, shown);
            canvas.Restore();
            canvas.Restore();
        }
    }
}
