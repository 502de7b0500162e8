using System.Diagnostics.CodeAnalysis;

namespace Tavrolin.Engine.Text;

/// <summary>
/// Shows a text. A label takes its width and its height from the text until it is given one (zero gives none, so
/// <c>Sized(600, 0)</c> fixes the width alone). Text that does not fit wraps, then shrinks, then ends in an ellipsis.
/// </summary>
public partial class Label(string text, TextStyle style) : Node, ITinted, ITextual
{
    private (string, TextStyle, bool, Sprite?) _read;
    private (Vector2, bool, bool) _laidOut;
    private (float, Gradient?) _painted;
    private List<Glyph>? _glyphs;
    private TextLayout? _layout;
    private TextPainter? _painter;
    private Vector2 _fitted;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = text ?? "";

    /// <summary>Setting a style also sets <see cref="Color"/>.</summary>
    public TextStyle Style { get; set => (field, Color) = (value, value.Color); } = style;

    public SKColor Color { get; set; } = style.Color;

    public float FontSize
    {
        get => Style.Size;
        set => (Style, Color) = (Style with { Size = value }, Color);
    }

    /// <summary>Fills each line from top to bottom, in place of <see cref="Color"/>.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Where the text sits in the label: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Obeys the tags b, size, color, alpha, font and sprite. Never for what other players wrote.</summary>
    public bool IsRich { get; set; }

    /// <summary>A drawing before the text, which is aligned and shrunk with it.</summary>
    public Sprite? Prefix { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Lets text that does not fit run over the label's edges, uncut.</summary>
    public bool Overflows { get; set; }

    /// <summary>The most that a label which takes its width from the text grows to.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public bool FitsWidth
    {
        get => field &= IsUntouched(0);
        set => (field, _fitted.X) = (value, SizeDelta.X);
    } = true;

    public bool FitsHeight
    {
        get => field &= IsUntouched(1);
        set => (field, _fitted.Y) = (value, SizeDelta.Y);
    } = true;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether an ellipsis stands for part of the text.</summary>
    public bool IsCut => Layout.IsCut;

    public string PlainText => IsRich
        ? string.Concat(Markup.Read(Text, Style, rich: true, prefix: null).SkipLast(1).Select(glyph => glyph.Character))
            .Replace("\ufffd", "")
        : Text;

    private List<Glyph> Glyphs
    {
        get
        {
            if (_glyphs is not null && _read == (Text, Style, IsRich, Prefix)) return _glyphs;
            (_read, _layout) = ((Text, Style, IsRich, Prefix), null);
            return _glyphs = Markup.Read(Text, Style, IsRich, Prefix);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var glyphs = Glyphs;
            var room = new Vector2(FitsWidth ? MaxWidth : Width, FitsHeight ? float.PositiveInfinity : Height);
            if (_layout is null || _laidOut != (room, Wraps, Overflows))
            {
                (_layout, _laidOut) = (new(glyphs, Style, room, Wraps, !Overflows), (room, Wraps, Overflows));
                DropPainter();
            }

            if (FitsWidth) Width = _fitted.X = _layout.Size.X;
            if (FitsHeight) Height = _fitted.Y = _layout.Size.Y;
            return _layout;
        }
    }

    public override void LayOut()
    {
        _ = Layout;
        base.LayOut();
    }

    protected override void Draw(in DrawContext context)
    {
        var layout = Layout;
        var corner = CornerOf(layout, context.Size);
        context.Canvas.Save();
        context.Canvas.Translate(corner.X, corner.Y);
        if (!context.Canvas.QuickReject(SKRect.Inflate(SKRect.Create(layout.Size.X, layout.Size.Y), Style.Size, Style.Size)))
        {
            if (_painted != (Alignment.X, Gradient)) DropPainter();
            _painted = (Alignment.X, Gradient);
            (_painter ??= new(layout, Style, Alignment.X, Gradient)).Draw(context, Color);
        }

        context.Canvas.Restore();
    }

    protected override void OnDestroyed() => DropPainter();

    /// <summary>The text's top left corner, from the label's, y down.</summary>
    private Vector2 CornerOf(TextLayout layout, Vector2 size) => (size - layout.Size) * (Alignment with { Y = 1 - Alignment.Y });

    private bool IsUntouched(int axis) =>
        AnchorMin[axis] == AnchorMax[axis] && (SizeDelta[axis] == _fitted[axis] || SizeDelta[axis] == 0);

    private void DropPainter()
    {
        _painter?.Dispose();
        _painter = null;
    }
}
