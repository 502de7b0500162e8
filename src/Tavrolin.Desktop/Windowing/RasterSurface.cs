/*
 * Lets Skia draw into the memory of an SDL surface, which Present then blits to the window; Begin
 * must come first, as it creates that surface and replaces it when the size changes.
 */
using SDL;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>Draws on the processor and copies the pixels to the window, in whatever format that has.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public string Name => "raster";

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_surface is not null && pixels == new SKSizeI(_pixels->w, _pixels->h)) return _surface.Canvas;

        Dispose();
        // On a little-endian machine XRGB8888 lies in memory as blue, green, red and a spare byte,
        // which is Skia's Bgra8888.
        _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_pixels is null) throw new InvalidOperationException(SDL_GetError());
        _surface = SKSurface.Create(
            new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        // Fetched anew for each frame, because resizing the window invalidates its surface.
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null)) SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia draws into memory that _pixels owns, so its surface goes first.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _surface = null;
        _pixels = null;
    }
}
