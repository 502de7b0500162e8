namespace Tavrolin.Engine.Text;

/// <summary>The look of a <see cref="Label"/>. Vary one with <c>with</c>.</summary>
/// <param name="Font">The font's resource path.</param>
/// <param name="Size">The font size, in canvas units.</param>
/// <param name="Color">The colour that a label starts with.</param>
public sealed record TextStyle(string Font, float Size, SKColor Color)
{
    /// <summary>The font of the <c>b</c> tag, and of a <c>font</c> tag that names none of the game's.</summary>
    public string? BoldFont { get; init; }

    /// <summary>Text that does not fit shrinks, down to this size.</summary>
    public float MinSize { get; init; } = float.MaxValue;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public Stroke Outline { get; init; }

    public Shadow Shadow { get; init; }
}
