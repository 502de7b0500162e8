/*
 * Tests how labels read markup, measure, wrap, shrink and cut text, and how carets map to points.
 * Most checks compare one measured width with another instead of fixed pixel values, so they
 * depend on the relations between the fonts and not on their exact metrics. Tests that need a
 * layout in the scene go through the game driver.
 */
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Engine.Text;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Rigid = new(Theme.Text.BoldFont, 40, Theme.White) { BoldFont = Theme.Text.BlackFont };

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("<b>5</b> gün", "5 gün")]
    [InlineData("3<sprite name=ZT>\n<size=30><alpha=#88>Kazanç", "3\nKazanç")]
    [InlineData("<font=\"Heavy\">a</font><color=white>b<color=#ff000080>c<size=50%>d<sprite name=\"ZT\">", "abcd")]
    [InlineData("</b></size>a", "a")]
    [InlineData("1 < 2 <oops> <size=big> <sprite name=none>", "1 < 2 <oops> <size=big> <sprite name=none>")]
    public void Tags_are_obeyed_only_in_rich_text(string text, string read)
    {
        Assert.Equal(read, new Label(text, Rigid).Rich().PlainText);
        Assert.True(new Label(text, Rigid).TextSize.X >= new Label(read, Rigid).TextSize.X);
        Assert.Equal(text, new Label(text, Rigid).PlainText);
    }

    [Fact]
    public void Tags_and_kerning_change_the_measure()
    {
        // A percentage is taken of the style's size of 40, while a bare number is absolute: 50%
        // gives 20, half the width, and 80 gives double.
        Assert.Equal(WidthOf("Okey") / 2, WidthOf("<size=50%>Okey"), 0.01);
        Assert.Equal(WidthOf("Okey") * 2, WidthOf("<size=80>Okey"), 0.01);
        Assert.True(WidthOf("<b>Okey") > WidthOf("Okey"));
        // Kerning pulls the pair together by more than one unit compared with the letters measured
        // apart.
        Assert.True(WidthOf("Ta") < WidthOf("T") + WidthOf("a") - 1);
    }

    [Fact]
    public void A_label_follows_its_text_until_it_is_given_a_size()
    {
        var label = _game.Show(new Label("bir", Rigid).Wrapping());
        label.Text = "bir iki üç";
        _game.Step();
        Assert.Equal(new(WidthOf("bir iki üç"), 50), label.Size);

        // One unit more than two words leaves no room for the third, so it wraps. The width is now
        // fixed, but the height still follows the text, from 50 for one line to 100 for two.
        label.Width = WidthOf("bir iki") + 1;
        _game.Step();
        Assert.Equal(new(WidthOf("bir iki") + 1, 100), label.Size);
    }

    [Theory]
    [InlineData("Çanak kırıldı", 180, 50, false, 1, false)]
    [InlineData("Çanak kırıldı", 90, 50, false, 1, true)]
    [InlineData("Çanakkırıldıçanakkırıldı", 200, 0, true, 3, false)]
    [InlineData("bir iki üç dört beş altı yedi sekiz dokuz on yüz bin", 200, 65, true, 2, true)]
    public void Text_wraps_then_shrinks_then_is_cut(string text, float width, float height, bool wraps, int lines, bool cut)
    {
        var style = Rigid with { MinSize = 24 };
        // A height of 0 stands for unlimited room.
        var room = new Vector2(width, height > 0 ? height : float.PositiveInfinity);

        var layout = new TextLayout(Markup.Read(text, style, rich: false, prefix: null), style, room, wraps, ellipsis: true);

        Assert.Equal(lines, layout.Lines.Count);
        // The ellipsis is looked for one before the end, as the layout closes with one more glyph.
        Assert.Equal(cut, layout.Glyphs[^2].Character.Value == '…');
        Assert.True(layout.Size.X <= room.X && layout.Size.Y <= room.Y && layout.Scale >= 0.6f);
    }

    [Fact]
    public void Carets_and_points_map_to_each_other_and_never_split_a_character()
    {
        var label = _game.Show(new Label("şu 😀 taş güzel\n\nmi ", Rigid).Wrapping().Sized(170, 400).Aligned(Anchor.TopRight));

        // Index 4 falls between the two UTF-16 halves of the emoji at 3. Its caret moves on to 5,
        // so no point can map back to 4.
        foreach (var index in Enumerable.Range(0, label.Text.Length + 1).Where(index => index != 4))
            Assert.Equal(index, label.IndexAt(label.CaretAt(index).Centre));
        Assert.Equal(label.CaretAt(5), label.CaretAt(4));
        Assert.Equal(label.Text.Length, label.IndexAt(new(999, -999)));
        Assert.Equal(label.LineCount, label.AreasOf(0, label.Text.Length).Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\r\t\0")]
    [InlineData("👩‍👩‍👧 ❤️ 漢字 مرحبا")]
    public void Any_text_can_be_drawn_in_any_room(string text)
    {
        // The added lone surrogate makes the text ill-formed, and the second label has room for
        // almost nothing. Rendering without an exception is the whole test.
        _game.Show(new Node().With(new Label(text + '\ud83d', Rigid), new Label(text, Rigid).Wrapping().Sized(1, 1)));
        _game.Render(0.1f).Dispose();
    }

    private static float WidthOf(string text) => new Label(text, Rigid).Rich().TextSize.X;
}
