namespace Tavrolin.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
/// <param name="Pixels">The window's real resolution.</param>
/// <param name="Points">Its size in the units that the mouse reports, which a high-density display makes fewer.</param>
internal readonly record struct Viewport(SKSizeI Pixels, SKSizeI Points)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Min(Pixels.Width / Stage.ScreenSize.X, Pixels.Height / Stage.ScreenSize.Y);

    public Vector2 TopLeft => Vector2.Round((ToVector(Pixels) - Stage.ScreenSize * Scale) / 2);

    public Vector2 ToCanvas(float x, float y)
    {
        var fromTopLeft = (new Vector2(x, y) * ToVector(Pixels) / ToVector(Points) - TopLeft) / Scale;
        return new(fromTopLeft.X, Stage.ScreenSize.Y - fromTopLeft.Y);
    }

    private static Vector2 ToVector(SKSizeI size) => new(size.Width, size.Height);
}
