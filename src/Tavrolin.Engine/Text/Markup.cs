/*
 * Turns a string into glyphs, each with its pen and its index in the source text, tags included.
 * Read creates one instance per call, offers each '<' of a rich text to Tag and then Obey, and
 * passes everything else to Write. Open tags are kept on stacks for font, size and colour, while
 * alpha is a single value; Pen combines them for the next glyph. The closing line break means that
 * the list is never empty.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrolin.Engine.Text;

/// <summary>
/// Reads a text into glyphs, obeying its tags if it is rich. A tag holds until it is closed or the text ends; one that
/// is not understood is shown as it was written.
/// </summary>
internal sealed partial class Markup
{
    private const string InlineSprites = "Sprites/Inline/";

    private readonly List<Glyph> _glyphs = [];
    /// <summary>
    /// Shared by the b and font tags, so either closing tag takes off whichever was opened last.
    /// </summary>
    private readonly Stack<Font> _fonts = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<SKColor> _colors = [];
    private readonly TextStyle _style;
    private readonly Font _regular;
    private float _alpha = 1;

    private Markup(TextStyle style)
    {
        _style = style;
        _regular = Font.Load(style.Font) ?? throw new KeyNotFoundException($"No font at \"{style.Font}\".");
    }

    private Pen Pen => new(
        _fonts.TryPeek(out var font) ? font : _regular,
        _sizes.TryPeek(out var size) ? size : _style.Size,
        _colors.TryPeek(out var color) ? color : default(SKColor?),
        _alpha);

    private Font Bold => Font.Load(_style.BoldFont ?? _style.Font) ?? _regular;

    /// <summary>
    /// \G ties the match to the index passed in, so a tag further on is not found by mistake.
    /// </summary>
    [GeneratedRegex("""\G<(?<name>/?[a-z]+)(?:(?: name)?="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag { get; }

    /// <summary>The glyphs, closed by a line break that stands for the end of the text.</summary>
    public static List<Glyph> Read(string text, TextStyle style, bool rich, Sprite? prefix)
    {
        var markup = new Markup(style);
        if (prefix is not null)
        {
            // Both glyphs have index 0, since they stand before the text's first character. The
            // no-break space at half size makes the gap.
            markup.Write(new(0, Rune.ReplacementChar, markup.Pen, prefix));
            markup.Write(new(0, new('\u00a0'), markup.Pen with { Size = style.Size / 2 }));
        }

        for (int index = 0, length; index < text.Length; index += length)
        {
            // When Obey refuses a tag, only its '<' is written here and the loop goes on with the
            // next character, so <size=0> appears as eight characters.
            if (rich && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag
                && markup.Obey(tag.Groups["name"].Value, tag.Groups["value"].Value, index))
            {
                length = tag.Length;
                continue;
            }

            // The length is 2 for a surrogate pair and 1 for a lone surrogate, which becomes the
            // replacement character, so the loop moves on in either case.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
            // The sprite is named by the code point in hexadecimal, 1F600 for example; without one
            // the font's glyph is used.
            var drawing = character.IsBmp ? null : Sprite.Load($"{InlineSprites}{character.Value:X}");
            markup.Write(new(index, character, markup.Pen, drawing));
        }

        markup.Write(new(text.Length, new('\n'), markup.Pen));
        return markup._glyphs;
    }

    private void Write(Glyph glyph)
    {
        // Kerning depends on the following character, so it is added to the previous glyph once
        // that is known. Any difference in pen, even in colour alone, prevents it.
        if (_glyphs is [.., { Sprite: null } last] && glyph.Sprite is null && last.Pen == glyph.Pen)
            _glyphs[^1] = last with
            {
                Advance = last.Advance + last.Pen.Font.Kerning(last.Character, glyph.Character) * last.Pen.Size,
            };
        _glyphs.Add(glyph);
    }

    private bool Obey(string name, string value, int index)
    {
        switch (name)
        {
            case "b": _fonts.Push(Bold); break;
            case "font": _fonts.Push(Font.Load($"Fonts/{value}") ?? Bold); break;
            // SizeOf gives 0 for what it cannot parse, which this guard refuses. A percentage is
            // of the style's size, not the enclosing tag's: 50% of 40 is 20, however deeply
            // nested.
            case "size" when SizeOf(value) is > 0 and < 1000 and var size: _sizes.Push(size); break;
            case "color" when ColorOf(value) is { } color: _colors.Push(color); break;
            case "alpha" when byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var alpha):
                _alpha = alpha / 255f;
                break;
            case "sprite" when Sprite.Load(InlineSprites + value) is { } sprite:
                Write(new(index, Rune.ReplacementChar, Pen, sprite));
                break;
            // A closing tag with nothing to close is still obeyed, and so not shown.
            case "/b" or "/font": _fonts.TryPop(out _); break;
            case "/size": _sizes.TryPop(out _); break;
            case "/color": _colors.TryPop(out _); break;
            case "/alpha": _alpha = 1; break;
            default: return false;
        }

        return true;
    }

    private float SizeOf(string value) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) ? 0
        : value.EndsWith('%') ? _style.Size * number / 100
        : number;

    /// <summary>
    /// For example, #11223380 is parsed as 80112233. Null makes Obey refuse the tag, which leaves
    /// it visible.
    /// </summary>
    private static SKColor? ColorOf(string value) => value switch
    {
        // Markup puts the alpha last, Skia first.
        ['#', ..] => SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color)
            ? color
            : default(SKColor?),
        _ => System.Drawing.Color.FromName(value) is { IsKnownColor: true } named
            ? new SKColor((uint)named.ToArgb())
            : default(SKColor?),
    };
}
