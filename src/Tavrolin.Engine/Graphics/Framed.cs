/*
 * Paints a sprite into a rectangle of a given size. Paint first clips to the rounded outline, then
 * blurs, slices or fits. Blurring calls Paint again on a copy inside a layer, so a blurred picture
 * can still be sliced or fitted.
 */
namespace Tavrolin.Engine.Graphics;

/// <summary>A sprite as an <see cref="Image"/> shows it: fitted or sliced, with its corners rounded.</summary>
internal sealed record Framed(Sprite Sprite, Fit Fit, float Radius, float Slice, float Blur) : IArt
{
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        canvas.ClipRoundRect(outline, antialias: true);
        if (Blur > 0)
        {
            using var filter = SKImageFilter.CreateBlur(Blur, Blur);
            using var paint = new SKPaint { ImageFilter = filter };
            // The filter works on the finished layer at Restore, under the clip already set, so
            // the corners stay crisp. The copy has no blur, which ends the recursion.
            canvas.SaveLayer(paint);
            (this with { Radius = 0, Blur = 0 }).Paint(canvas, size);
            canvas.Restore();
            return;
        }

        if (Slice > 0)
        {
            PaintSliced(canvas, size);
            return;
        }

        var stretch = size / Sprite.Size;
        // A 100 by 50 sprite in a 200 by 200 area stretches by (2, 4): Contain shows it at 200 by
        // 100, Cover at 400 by 200 with 100 cut off at each side by the clip.
        var shown = Fit switch
        {
            Fit.Contain => Sprite.Size * Math.Min(stretch.X, stretch.Y),
            Fit.Cover => Sprite.Size * Math.Max(stretch.X, stretch.Y),
            _ => size,
        };
        Sprite.Paint(canvas, SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y));
    }

    private void PaintSliced(SKCanvas canvas, Vector2 size)
    {
        var density = canvas.TotalMatrix.ScaleX;
        // At least one pixel each way, since a surface cannot be empty.
        var whole = Vector2.Max(Vector2.Round(Sprite.Size * density), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y));
        Sprite.Paint(surface.Canvas, SKRect.Create(whole.X, whole.Y));
        using var image = surface.Snapshot();

        var border = (int)(Slice * density);
        var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
        // Undoes the canvas scale, so that the borders, already measured in pixels, are drawn one
        // to one and only the middle stretches.
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X * density, size.Y * density), SKFilterMode.Linear, null);
    }
}
