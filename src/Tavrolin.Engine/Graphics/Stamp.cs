namespace Tavrolin.Engine.Graphics;

/// <summary>Draws art from its bake, which it holds on to so that a frame without changes looks nothing up.</summary>
internal sealed class Stamp
{
    private const float LongestSide = 8192;

    /// <summary>Art zoomed beyond this many pixels is sampled afresh, since little of it is likely to be in sight.</summary>
    private const long MostResampled = 4 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKPaint? _plainPaint;

    private Bake? _bake;
    private SKColorFilter? _filter;
    private SKColor _filterColor = SKColors.White;
    private Placement _drawnDirectly;
    private Resampled? _resampled;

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
        _bake.PrepareFor(canvas.Context as GRContext);

        canvas.Save();
        var paint = PaintFor(tint, alpha);
        var onGrid = matrix is { SkewX: 0, SkewY: 0 }
            && Math.Abs(matrix.ScaleX - density) + Math.Abs(matrix.ScaleY - density) < 1e-4f;
        if (onGrid)
        {
            var corner = matrix.MapPoint(area.Left, area.Top);
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y)));
            if (bakedWidth == width && _bake.Opaque is { } opaque && alpha == 255)
            {
                // Copying is much cheaper than blending, and lets a renderer skip whatever lies beneath.
                paint.BlendMode = SKBlendMode.Src;
                canvas.DrawImage(opaque, 0, 0, default(SKSamplingOptions), paint);
                paint.BlendMode = SKBlendMode.SrcOver;
            }
            else
            {
                Paint(canvas, _bake, width, height, default, paint);
            }
        }
        else
        {
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / width, area.Height / height);
            DrawScaled(canvas, _bake, width, height, paint, tint.WithAlpha(alpha));
        }

        canvas.Restore();
    }

    // A node's own scale counts only in two coarse steps: a scale tween reuses its bake, and enlarged art stays sharp.
    private static float Density(in SKMatrix matrix, float pixelScale) =>
        pixelScale * (new Vector2(matrix.ScaleX, matrix.SkewY).Length() / pixelScale) switch { > 2.6f => 4, > 1.3f => 2, _ => 1 };

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    /// <summary>Draws the bake's pixels onto the art's rectangle of so many pixels, which the canvas has been moved to.</summary>
    private static void Paint(SKCanvas canvas, Bake bake, int width, int height, SKSamplingOptions sampling, SKPaint paint)
    {
        var (image, margin) = (bake.Image, bake.Margin);
        var target = new SKRect(-margin, -margin, width + margin, height + margin);
        if (bake.Source.Width == width)
        {
            canvas.DrawImage(image, target, sampling, paint);
            return;
        }

        // Three plain strips, because a nine-patch has a shader of its own and breaks up the batches of a frame.
        sampling = new(sampling.Filter);
        var (left, right) = (image.Width / 2 - 1, image.Width / 2 + 1);
        var (leftEnd, rightStart) = (target.Left + left, target.Right - (image.Width - right));
        Strip(0, left, target.Left, leftEnd);
        Strip(left, right, leftEnd, rightStart);
        Strip(right, image.Width, rightStart, target.Right);

        void Strip(int from, int to, float start, float end) => canvas.DrawImage(
            image, new SKRect(from, 0, to, image.Height), target with { Left = start, Right = end }, sampling, paint);
    }

    /// <summary>
    /// Art that is drawn smaller or larger than its bake, as the cards of a carousel are. A canvas on the processor spends
    /// far longer on sampling those pixels than on copying them, so there a scaled drawing asked for twice is kept as it was.
    /// It is put on whole pixels there, as art of its bake's size is, so that a card that only moves, as those beside a
    /// swiped carousel's middle do, keeps its drawing.
    /// </summary>
    private void DrawScaled(SKCanvas canvas, Bake bake, int width, int height, SKPaint paint, SKColor look)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 } || canvas.Context is not null)
        {
            Paint(canvas, bake, width, height, Smooth, paint);
            return;
        }

        var (drawnWidth, drawnHeight) = (Pixels(matrix.ScaleX * width), Pixels(matrix.ScaleY * height));
        matrix = SKMatrix.CreateScaleTranslation(
            (float)drawnWidth / width, (float)drawnHeight / height, MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        canvas.SetMatrix(in matrix);

        var margin = bake.Margin;
        var left = MathF.Floor(matrix.TransX - matrix.ScaleX * margin);
        var top = MathF.Floor(matrix.TransY - matrix.ScaleY * margin);
        var placement = new Placement(
            bake, width, height, matrix.ScaleX, matrix.ScaleY, matrix.TransX - left, matrix.TransY - top, look);
        var size = new SKSizeI(
            (int)MathF.Ceiling(matrix.TransX + matrix.ScaleX * (width + margin) - left),
            (int)MathF.Ceiling(matrix.TransY + matrix.ScaleY * (height + margin) - top));
        if (_resampled?.Placement != placement)
        {
            if (_drawnDirectly != placement || (long)size.Width * size.Height > MostResampled)
            {
                _drawnDirectly = placement;
                Paint(canvas, bake, width, height, placement.Sampling, paint);
                return;
            }

            _resampled?.Dispose();
            _resampled = new(placement, paint, size);
        }

        canvas.SetMatrix(SKMatrix.CreateTranslation(left, top));
        canvas.DrawImage(_resampled.Image, 0, 0, default(SKSamplingOptions), _plainPaint ??= new());
    }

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

    /// <summary>Where a bake lands in a canvas's pixels, to the fraction of a pixel, and in which tint and opacity.</summary>
    private readonly record struct Placement(
        Bake? Bake, int Width, int Height, float ScaleX, float ScaleY, float X, float Y, SKColor Look)
    {
        /// <summary>
        /// Art drawn at no less than half of its bake's size is sampled from the bake alone: on the processor, a blend with
        /// the bake's copy of half the size takes Skia some twenty times as long there, and only softens it.
        /// </summary>
        public SKSamplingOptions Sampling => Math.Min(ScaleX, ScaleY) >= 0.5f ? new(SKFilterMode.Linear) : Smooth;
    }

    /// <summary>A bake drawn once as the canvas would draw it, but onto nothing, so that it is then only laid over it.</summary>
    private sealed class Resampled : IDisposable
    {
        private readonly long _bytes;

        public Resampled(Placement placement, SKPaint paint, SKSizeI size)
        {
            Placement = placement;
            var info = new SKImageInfo(Math.Max(size.Width, 1), Math.Max(size.Height, 1));
            GC.AddMemoryPressure(_bytes = info.BytesSize);
            using var surface = SKSurface.Create(info);
            surface.Canvas.SetMatrix(new SKMatrix(placement.ScaleX, 0, placement.X, 0, placement.ScaleY, placement.Y, 0, 0, 1));
            Paint(surface.Canvas, placement.Bake!, placement.Width, placement.Height, placement.Sampling, paint);
            Image = surface.Snapshot();
        }

        ~Resampled() => GC.RemoveMemoryPressure(_bytes);

        public Placement Placement { get; }

        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            GC.RemoveMemoryPressure(_bytes);
            GC.SuppressFinalize(this);
        }
    }
}
