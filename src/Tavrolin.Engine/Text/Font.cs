/*
 * Loads each font file into a typeface for drawing and a HarfBuzz font for measuring. Widths are
 * divided by the units per em, so callers multiply them by a font size. Load shares fonts by path
 * across the process, but needs a current stage to open a path that is not yet cached. GlyphOf and
 * Kerning remember their results for the life of the font.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Shaping = HarfBuzzSharp;

namespace Tavrolin.Engine.Text;

/// <summary>A typeface and its measures, in ems. Safe to share between games.</summary>
internal sealed class Font
{
    private static readonly ConcurrentDictionary<string, Font> Loaded = [];

    private readonly ConcurrentDictionary<Rune, (ushort Id, float Advance)> _glyphs = [];
    private readonly ConcurrentDictionary<(Rune, Rune), float> _kerning = [];
    private readonly Shaping.Font _shaper;
    private readonly float _unitsPerEm;

    private Font(Stream file)
    {
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        // Duplicate gives the blob its own copy of the bytes, because the data is disposed when
        // the constructor ends.
        using var blob = new Shaping.Blob(data.Data, (int)data.Size, Shaping.MemoryMode.Duplicate);
        using var face = new Shaping.Face(blob, 0);
        _shaper = new(face);
        _unitsPerEm = face.UnitsPerEm;
        using var sample = AtSize(1000);
        CapHeight = sample.Metrics.CapHeight / 1000;
    }

    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    public static Font? Load(string path)
    {
        if (Loaded.TryGetValue(path, out var known)) return known;
        using var file = Stage.Current.Resources.Open(path);
        // If two threads load the same path, both get the instance that was stored first. Pens
        // compare fonts by reference, so this matters for kerning. A missing file is not
        // remembered and is looked for again.
        return file is null ? null : Loaded.GetOrAdd(path, new Font(file));
    }

    /// <summary>Unhinted, so that text keeps its measured width at every scale.</summary>
    public SKFont AtSize(float size) =>
        new(Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>A character that the font lacks is glyph 0, its box; one that only modifies others takes no room.</summary>
    public (ushort Id, float Advance) GlyphOf(Rune character) => _glyphs.GetOrAdd(character, static (character, font) =>
    {
        // Other white space, such as a no-break space, borrows the glyph of the plain space. A
        // line break is white space but also a control character, so it falls through to glyph 0
        // with no advance.
        if (font._shaper.TryGetGlyph(Rune.IsWhiteSpace(character) ? ' ' : character.Value, out var id)
            && !Rune.IsControl(character))
            return ((ushort)id, font._shaper.GetHorizontalGlyphAdvance(id) / font._unitsPerEm);

        var unseen = Rune.GetUnicodeCategory(character) is
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.ModifierSymbol;
        return (0, unseen ? 0 : font._shaper.GetHorizontalGlyphAdvance(0) / font._unitsPerEm);
    }, this);

    /// <summary>What to add to the first character's advance when the second follows it.</summary>
    public float Kerning(Rune first, Rune second) => _kerning.GetOrAdd((first, second), static (pair, font) =>
    {
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16($"{pair.Item1}{pair.Item2}");
        buffer.GuessSegmentProperties();
        font._shaper.Shape(buffer);
        // Kerning is the shaped advance less the plain one: 0.55 against 0.6 gives -0.05. If
        // shaping merged the pair or replaced the first glyph, the two advances are not comparable
        // and the result is 0.
        var (id, advance) = font.GlyphOf(pair.Item1);
        return buffer.Length == 2 && buffer.GlyphInfos[0].Codepoint == id
            ? buffer.GlyphPositions[0].XAdvance / font._unitsPerEm - advance
            : 0;
    }, this);
}
