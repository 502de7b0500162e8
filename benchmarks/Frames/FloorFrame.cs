using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Benchmarks.Frames;

/// <summary>One full-screen picture and 24 tiles, ready at the window's resolution and drawn by Skia alone.</summary>
internal sealed class FloorFrame(Viewport viewport) : IDisposable
{
    private readonly SKImage _background = Paint(Stage.ScreenSize * viewport.Scale, SKColors.DarkGreen, radius: 0);
    private readonly SKImage _tile = Paint(new Vector2(108, 144) * viewport.Scale, SKColors.Ivory, radius: 9);

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < 24; i++)
            canvas.DrawImage(
                _tile, (3 + i % 12) * (_tile.Width + 2), (5 + i / 12) * (_tile.Height + 2), SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        _background.Dispose();
        _tile.Dispose();
    }

    private static SKImage Paint(Vector2 size, SKColor color, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, paint);
        return surface.Snapshot();
    }
}
