using SDL;
using Svg.Skia;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

internal static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;
        var side = (int)picture.CullRect.Width;

        using var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);

        var icon = SDL_CreateSurfaceFrom(
            side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
