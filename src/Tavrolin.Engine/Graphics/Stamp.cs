namespace Tavrolin.Engine.Graphics;

/// <summary>Draws art from its bake, which it holds on to so that a frame without changes looks nothing up.</summary>
internal sealed class Stamp
{
    private const float LongestSide = 8192;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    [ThreadStatic]
    private static SKPaint? _paint;

    private Bake? _bake;
    private SKColorFilter? _filter;
    private SKColor _filterColor = SKColors.White;

    public void Draw(in DrawContext context, IArt art, SKRect area, SKColor tint)
    {
        var alpha = (byte)MathF.Round(tint.Alpha * context.Alpha);
        var canvas = context.Canvas;
        if (alpha == 0 || !(area.Width > 0 && area.Height > 0)) return;
        if (canvas.QuickReject(SKRect.Inflate(area, art.Bleed, art.Bleed))) return;

        var matrix = canvas.TotalMatrix;
        var density = Math.Min(Density(matrix, context.PixelScale), LongestSide / Math.Max(area.Width, area.Height));
        var (width, height) = (Pixels(area.Width * density), Pixels(area.Height * density));
        var bakedWidth = (int)Math.Min(width, 2 * MathF.Ceiling(art.EndWidth(area.Height) * density) + 4);
        var order = new Bake.Order(art, bakedWidth, height, density);
        if (_bake?.Source != order) _bake = Bake.Of(order);

        canvas.Save();
        var onGrid = matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) < 1e-4f;
        if (onGrid)
        {
            var corner = matrix.MapPoint(area.Left, area.Top);
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y)));
        }
        else
        {
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / width, area.Height / height);
        }

        var (image, margin) = (_bake.Image, _bake.Margin);
        var target = new SKRect(-margin, -margin, width + margin, height + margin);
        var paint = PaintFor(tint, alpha);
        if (bakedWidth == width && onGrid && alpha == 255 && _bake.IsOpaque)
        {
            // Copying is much cheaper than blending, and lets a renderer skip whatever lies beneath.
            paint.BlendMode = SKBlendMode.Src;
            canvas.DrawImage(image, SKRect.Create(margin, margin, width, height), SKRect.Create(width, height), default(SKSamplingOptions), paint);
            paint.BlendMode = SKBlendMode.SrcOver;
        }
        else if (bakedWidth == width)
        {
            canvas.DrawImage(image, target, onGrid ? default : Smooth, paint);
        }
        else
        {
            // Three plain strips, because a nine-patch has a shader of its own and breaks up the batches of a frame.
            var sampling = new SKSamplingOptions(onGrid ? SKFilterMode.Nearest : SKFilterMode.Linear);
            var (left, right) = (image.Width / 2 - 1, image.Width / 2 + 1);
            var (leftEnd, rightStart) = (target.Left + left, target.Right - (image.Width - right));
            Strip(0, left, target.Left, leftEnd);
            Strip(left, right, leftEnd, rightStart);
            Strip(right, image.Width, rightStart, target.Right);

            void Strip(int from, int to, float start, float end) => canvas.DrawImage(
                image, new SKRect(from, 0, to, image.Height), target with { Left = start, Right = end }, sampling, paint);
        }

        canvas.Restore();
    }

    // A node's own scale counts only in two coarse steps: a scale tween reuses its bake, and enlarged art stays sharp.
    private static float Density(in SKMatrix matrix, float pixelScale) =>
        pixelScale * (new Vector2(matrix.ScaleX, matrix.SkewY).Length() / pixelScale) switch { > 2.6f => 4, > 1.3f => 2, _ => 1 };

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private SKPaint PaintFor(SKColor tint, byte alpha)
    {
        var opaque = tint.WithAlpha(255);
        if (opaque != _filterColor)
        {
            _filter?.Dispose();
            _filter = opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            _filterColor = opaque;
        }

        _paint ??= new();
        _paint.Color = SKColors.White.WithAlpha(alpha);
        _paint.ColorFilter = _filter;
        return _paint;
    }
}
