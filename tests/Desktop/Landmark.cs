using SkiaSharp;

namespace Tavrolin.Tests.Desktop;

/// <summary>A node's place in a window of half the game's size, and how it looked there when a driver drew it.</summary>
internal sealed class Landmark
{
    public const int WindowWidth = 1024, WindowHeight = 576;

    private const float Scale = 0.5f;

    private readonly SKRectI _place;
    private readonly SKColor[] _look;

    public Landmark(Node node, SKBitmap drawn)
    {
        // The edges show whatever lies behind.
        var (centre, reach) = (node.WorldBounds.Centre * Scale, node.WorldBounds.Size * Scale * 0.3f);
        var y = WindowHeight - centre.Y;
        _place = SKRectI.Round(new(centre.X - reach.X, y - reach.Y, centre.X + reach.X, y + reach.Y));
        _look = [.. PixelsIn(drawn)];
    }

    /// <summary>The middle, in xdotool's words.</summary>
    public string Position => $"{_place.MidX} {_place.MidY}";

    public static SKBitmap Draw(GameDriver game) => game.Render(Scale);

    public bool IsIn(SKBitmap screen) =>
        PixelsIn(screen).Zip(_look).Count(pair => AreAlike(pair.First, pair.Second)) > 0.9 * _look.Length;

    /// <summary>Whether a tile's ivory covers the place, whichever number it bears.</summary>
    public bool HasTileIn(SKBitmap screen) =>
        PixelsIn(screen).Count(pixel => pixel is { Red: > 200, Green: > 200, Blue: > 170 }) > 0.3 * _look.Length;

    public static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 24;

    private IEnumerable<SKColor> PixelsIn(SKBitmap picture) =>
        from y in Enumerable.Range(_place.Top, _place.Height)
        from x in Enumerable.Range(_place.Left, _place.Width)
        select picture.GetPixel(x, y);
}
