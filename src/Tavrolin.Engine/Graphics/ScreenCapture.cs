namespace Tavrolin.Engine.Graphics;

/// <summary>Pictures of the running game.</summary>
public static class ScreenCapture
{
    /// <summary>The screen as it is now, at so many pixels to the unit: to be shown, or encoded as JPEG or PNG.</summary>
    public static Sprite Capture(this Stage stage, float pixelScale = 1)
    {
        var size = Vector2.Round(Stage.ScreenSize * pixelScale);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        stage.Draw(surface.Canvas, pixelScale);
        return new(surface.Snapshot());
    }
}
