namespace Tavrolin.Engine.Graphics;

/// <summary>What a node draws with. The canvas is in the node's own units, y down from its top left corner.</summary>
/// <param name="Canvas">The target, already transformed and clipped.</param>
/// <param name="Size">The node's size.</param>
/// <param name="Alpha">The opacity of the node and its ancestors together.</param>
/// <param name="PixelScale">The window's pixels to a canvas unit, whatever the node's own scale.</param>
public readonly record struct DrawContext(SKCanvas Canvas, Vector2 Size, float Alpha, float PixelScale)
{
    [ThreadStatic]
    private static SKRoundRect? _clip;

    public SKRect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>Saves the canvas and clips it to the node; the caller restores it.</summary>
    public void PushClip(float radius = 0)
    {
        Canvas.Save();
        if (radius <= 0)
        {
            Canvas.ClipRect(Area);
            return;
        }

        _clip ??= new();
        _clip.SetRect(Area, radius, radius);
        Canvas.ClipRoundRect(_clip, antialias: true);
    }
}
