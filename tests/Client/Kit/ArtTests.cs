/*
 * Guards the drawings of the client in two ways: each embedded SVG must paint something, and a
 * page at rest must be drawn without allocating managed memory. Page collects the kit's icons and
 * pictures through reflection and adds labels, tiles, cards and other parts that take no input.
 * The second test shows this page, runs one frame to warm up and measures the next.
 */
using System.Reflection;
using SkiaSharp;
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Client.Kit;

public sealed class ArtTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_drawing_of_the_game_paints_something()
    {
        // Resource names may carry backslashes as separators, so they are turned before the
        // comparison and before Art.At gets the path. Shared.svg is left out, as it isn't held to
        // paint anything by itself.
        var paths = typeof(Art).Assembly.GetManifestResourceNames().Select(name => name.Replace('\\', '/'))
            .Where(path => path.EndsWith(".svg", StringComparison.Ordinal) && path != "Sprites/Shared.svg");

        Assert.All(paths, path =>
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            // The bitmap starts fully transparent, so a pixel with any alpha can only come from
            // the drawing.
            canvas.Clear();
            Art.At(path).Paint(canvas, bitmap.Info.Rect);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void A_page_of_every_passive_piece_allocates_nothing_while_it_stands_still()
    {
        _game.Show(Page());
        _game.Picture("KitArt");

        // Made before the count starts, so the surface doesn't add to it. At the 0.25 given to
        // Draw, 512 by 288 pixels stand for a page of 2048 by 1152.
        using var surface = SKSurface.Create(new SKImageInfo(512, 288));
        var stage = _game.Stage;
        // The first frame may still fill caches, so only the second one is measured. The counter
        // covers the current thread alone, which is enough because Frame steps and draws on it.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            stage.Step();
            stage.Draw(surface.Canvas, 0.25f);
        }
    }

    /// <summary>
    /// A piece added here must be able to stand still: one that moves or rebuilds its text on each
    /// frame could break the zero above. The icons are laid out in rows of 24, the last row taking
    /// the rest.
    /// </summary>
    private static Node Page() => Ui.LobbyBackground().With(new Column().Spaced(20).With(
        new Column().Spaced(12).With(SpritesOf(typeof(Icons)).Select(icon => Ui.Icon(icon, 52)).Chunk(24).Select(Line)),
        Line(SpritesOf(typeof(Art)).Skip(1).Take(12).Select(art => Ui.Picture(art, 140))),
        Line(
            Ui.Tile(1, Theme.TileRed), Ui.Tile(8, Theme.TileBlue), Ui.Tile(11, Theme.TileBlack), Ui.Tile(13, Theme.TileYellow),
            Ui.Tile(), Ui.Tile().Configure(tile => tile.ShowFalseJoker()), Ui.Tile(7, Theme.TileRed, 54).Rotated(12),
            Ui.Ring(140).Configure(ring => ring.FillAmount = 0.7f).With(Ui.RoundPicture(Art.Felt, 112)),
            Ui.Rays(144).With(Ui.Coin()),
            Ui.Display("KAZANDIN!"), Ui.Pill(Ui.Dot(Theme.Positive), Ui.Caption("12.345 Kişi"))),
        Line(
            Ui.Card(Tone.Red, 340, 480).With(Ui.Picture(Art.CoinsLarge, 260).At(0, 60), Ui.Heading("Mağaza").At(0, -170)),
            Ui.Panel(
                Ui.Well(Ui.Heading("Tecrübesizler"), Ui.Amount(Currency.Zt, "10.000 ZT").FontSized(52)).Stretched(),
                Ui.ListRow(
                    Ui.Emblem(Icons.Gift, Tone.Plum), Ui.Strong("Abdurrahman Çağlayangiloğulları").Aligned(Anchor.Left).Growing(),
                    Ui.Tag("VIP"), Ui.Amount(Currency.Chip, "120"), Ui.Badge("3")).Wide(800),
                Ui.Divider(),
                Ui.ProgressBar(800).Configure(bar => bar.Value = 0.4f)),
            Ui.Well(
                Ui.EmptyState(Icons.Friends, "Henüz arkadaşın yok. Masada tanıştıklarını ekleyebilirsin.", 560),
                Ui.Heading("12<sprite name=GOLD_CUP>\n<size=30><alpha=#88>Kazandığı Turnuva").Rich(),
                Ui.Body("₺ 🎁💰🎷🏆🚨😏👀💸🤑")))));

    private static Row Line(params IEnumerable<Node> nodes) => new Row().Spaced(20).With(nodes);

    /// <summary>
    /// Each public static property of the catalogue has to be a Sprite, as the cast throws on
    /// another type. A new one is picked up without a change here.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type catalogue) =>
        catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => (Sprite)property.GetValue(null)!);
}
