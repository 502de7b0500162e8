using SDL;
using Svg.Skia;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>
/// The window's icon. It is the first SVG of the process and so the slowest: it is painted while the window opens.
/// </summary>
internal sealed unsafe class WindowIcon
{
    private readonly Task<SKBitmap> _painting = Task.Run(Paint);

    public void Apply(SDL_Window* window)
    {
        using var bitmap = _painting.GetAwaiter().GetResult();
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static SKBitmap Paint()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;
        var side = (int)picture.CullRect.Width;

        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
