namespace Tavrolin.Engine.Graphics;

/// <summary>A rounded rectangle with a gradient, a border and a shadow.</summary>
public class Box(BoxStyle style) : Node, ITinted
{
    private readonly Stamp _stamp = new();

    /// <summary>A box of one colour, which <see cref="Color"/> replaces.</summary>
    public Box(SKColor color, float radius = 0) : this(new BoxStyle(SKColors.White, radius)) => Color = color;

    public BoxStyle Style { get; set; } = style;

    /// <summary>Multiplies the style's colours.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    protected override void Draw(in DrawContext context) => _stamp.Draw(context, Style, context.Area, Color);
}
