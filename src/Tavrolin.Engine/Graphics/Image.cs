namespace Tavrolin.Engine.Graphics;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum Fit
{
    /// <summary>Keeps its shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps its shape and is cropped to cover the rectangle.</summary>
    Cover,

    Stretch,
}

/// <summary>The way in which <see cref="Image.FillAmount"/> uncovers an image. The radial ones start at the top.</summary>
public enum FillMethod
{
    Clockwise,
    Anticlockwise,
    FromLeft,
    FromBottom,
}

/// <summary>Shows a sprite, or nothing while it has none. It starts at the sprite's natural size.</summary>
public class Image : Node, ITinted
{
    private readonly Stamp _stamp = new();
    private Framed? _framed;
    private (SKPath? Path, Vector2 Size, float Sweep) _wedge;

    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? default);

    /// <summary>Shows the art at a resource path, which must exist.</summary>
    public Image(string path) : this(Sprite.Load(path) ?? throw new KeyNotFoundException($"No sprite at \"{path}\"."))
    {
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours: white art takes this colour.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public Fit Fit { get; set; }

    /// <summary>Rounds the corners; <see cref="BoxStyle.Round"/> makes a square image a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Above zero, the image is sliced: a border this wide keeps its size and the rest stretches.</summary>
    public float Slice { get; set; }

    /// <summary>Above zero, the picture is blurred by so many units.</summary>
    public float Blur { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (Sprite is null || !(FillAmount > 0)) return;
        if (_framed is null
            || (_framed.Sprite, _framed.Fit, _framed.Radius, _framed.Slice, _framed.Blur) != (Sprite, Fit, Radius, Slice, Blur))
            _framed = new(Sprite, Fit, Radius, Slice, Blur);

        context.Canvas.Save();
        if (FillAmount < 1) ClipToFill(context);
        _stamp.Draw(context, _framed, context.Area, Color);
        context.Canvas.Restore();
    }

    private void ClipToFill(in DrawContext context)
    {
        var (area, size) = (context.Area, context.Size);
        if (FillMethod == FillMethod.FromLeft) context.Canvas.ClipRect(area with { Right = size.X * FillAmount });
        else if (FillMethod == FillMethod.FromBottom) context.Canvas.ClipRect(area with { Top = size.Y * (1 - FillAmount) });
        else
            context.Canvas.ClipPath(Wedge(size, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360)), antialias: true);
    }

    private SKPath Wedge(Vector2 size, float sweep)
    {
        if (_wedge.Path is { } kept && (_wedge.Size, _wedge.Sweep) == (size, sweep)) return kept;
        _wedge.Path?.Dispose();
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X / 2, size.Y / 2), -90, sweep, false);
        builder.Close();
        _wedge = (builder.Detach(), size, sweep);
        return _wedge.Path;
    }
}
