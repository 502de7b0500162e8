using System.Text;

namespace Tavrolin.Engine.Text;

/// <summary>How a stretch of text is written. Without a colour of its own it has the label's.</summary>
internal readonly record struct Pen(Font Font, float Size, SKColor? Color = null, float Alpha = 1);

/// <summary>One character or inline sprite of a text.</summary>
/// <param name="Index">Where it starts in the text.</param>
/// <param name="Character">What it stands for.</param>
/// <param name="Pen">How it is written.</param>
/// <param name="Sprite">The picture that stands in its place, if any.</param>
internal record struct Glyph(int Index, Rune Character, Pen Pen, Sprite? Sprite = null)
{
    /// <summary>The height of an inline sprite, in font sizes.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>The room it takes before any shrinking.</summary>
    public float Advance { get; set; } =
        Pen.Size * (Sprite is null ? Pen.Font.GlyphOf(Character).Advance : SpriteHeight * Sprite.Size.X / Sprite.Size.Y + 0.1f);

    public readonly bool IsSpace => Character.Value == ' ';

    public readonly bool IsLineBreak => Character.Value == '\n';
}
