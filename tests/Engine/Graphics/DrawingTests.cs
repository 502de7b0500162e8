/*
 * Draws art and reads the pixels back, to check how it looks, how often it is painted and what
 * gives no sprite. Tests of nodes show them in a GameDriver and read the screen through ColorsAt;
 * tests of Stamp draw straight onto a SkiaSharp surface and compare whole bitmaps with
 * LargestDifference. A Stamp can reuse its earlier drawing, so whether a test keeps one or makes a
 * new one decides what is being compared. Small pictures are written as SVG bodies, which Svg
 * wraps in a frame of 40 by 20.
 */
using System.Text;
using SkiaSharp;
using Tavrolin.Client.Kit;
using Kit = Tavrolin.Client.Kit.Ui;

namespace Tavrolin.Tests.Engine.Graphics;

public sealed class DrawingTests : IDisposable
{
    private const string White = """<rect width="40" height="20" fill="#fff"/>""";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The corners read top left, top right, bottom left, bottom right. The picture is twice as
    /// wide as high, so Contain makes it 400 by 200 in the square of 400 and leaves the corners
    /// bare, while Cover fills them. Turning fills start at the top: a quarter clockwise reaches
    /// the top right corner alone, and three quarters anticlockwise reach the other three.
    /// </summary>
    [Theory]
    [InlineData(Fit.Stretch, 0, FillMethod.Clockwise, 1, "####")]
    [InlineData(Fit.Contain, 0, FillMethod.Clockwise, 1, "....")]
    [InlineData(Fit.Cover, BoxStyle.Round, FillMethod.Clockwise, 1, "....")]
    [InlineData(Fit.Cover, 0, FillMethod.Clockwise, 0.25f, ".#..")]
    [InlineData(Fit.Cover, 0, FillMethod.Anticlockwise, 0.75f, "#.##")]
    [InlineData(Fit.Cover, 0, FillMethod.FromLeft, 0.5f, "#.#.")]
    [InlineData(Fit.Cover, 0, FillMethod.FromBottom, 0.5f, "..##")]
    public void An_image_covers_the_corners_that_it_should(Fit fit, float radius, FillMethod method, float amount, string corners)
    {
        _game.Show(new Image(Svg(White))
        {
            Fit = fit,
            Radius = radius,
            FillMethod = method,
            FillAmount = amount,
            Color = SKColors.Red,
        }.Sized(400));

        // The points lie 20 units inside the edges at 200, near enough to the corners for full
        // rounding to cut them off.
        var seen = ColorsAt(new(-180, 180), new(180, 180), new(-180, -180), new(180, -180));

        Assert.Equal(corners, string.Concat(seen.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void A_sliced_image_and_a_box_keep_their_borders_at_any_width()
    {
        // The blue starts 8 units in, just where the slice ends. At a width of 1000 the left
        // border runs from -500 to -492, so -496 is white and -484 blue. Plain stretching would
        // make that border 200 wide and leave both points white.
        var framed = Svg(White + """<rect x="8" y="8" width="24" height="4" fill="#00f"/>""");
        var style = new BoxStyle(SKColors.Blue, 40) { Border = new(SKColors.White, 8) };
        _game.Show(new Node().With(new Image(framed) { Slice = 8 }.Sized(1000, 200).At(0, 200), new Box(style).Sized(1000, 200)));

        Assert.Equal([SKColors.White, SKColors.Blue], ColorsAt(new(-496, 200), new(-484, 200)));
        // The right border lies between 492 and 500 and the bottom one between -100 and -92. The
        // last point is within both, but the corner radius of 40 cuts it away and the black
        // background shows.
        Assert.Equal(
            [SKColors.White, SKColors.Blue, SKColors.White, SKColors.Black],
            ColorsAt(new(496, 0), new(484, 0), new(0, -96), new(496, -96)));
    }

    [Fact]
    public void Art_is_baked_once_for_a_whole_scale_tween_and_again_for_a_new_window_size()
    {
        var (art, stamp) = (new CountedArt(), new Stamp());
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        for (var scale = 0.1f; scale < 1.2f; scale += 0.05f) Draw(scale, pixelScale: 1);
        Assert.Equal(1, art.Paintings);

        // These two draws add one painting between them: the new pixel scale needs its own, and
        // the return to the first finds the earlier one still there.
        Draw(1, pixelScale: 0.5f);
        Draw(1, pixelScale: 1);
        Assert.Equal(2, art.Paintings);

        void Draw(float scale, float pixelScale)
        {
            // The matrix carries both scales multiplied, while the pixel scale is also passed by
            // itself; that is how a stamp can tell a growing node from a resized window.
            surface.Canvas.SetMatrix(SKMatrix.CreateScale(scale * pixelScale, scale * pixelScale));
            stamp.Draw(new(surface.Canvas, new(100), 1, pixelScale), art, SKRect.Create(100, 100), SKColors.White);
        }
    }

    [Theory]
    [InlineData(255, 0.62f, 0.25f)]
    [InlineData(96, 0.43f, 0.7f)]
    [InlineData(255, 1.1f, 0)]
    public void Scaled_art_that_keeps_its_place_is_drawn_as_it_was_drawn_afresh(byte alpha, float scale, float fraction)
    {
        var style = new BoxStyle(new Gradient(SKColors.Gold, SKColors.DarkRed), 12)
        {
            Border = new(SKColors.White, 3),
            Shadow = new(SKColors.Black.WithAlpha(128), 4, 3),
        };
        var (stamp, tint) = (new Stamp(), SKColors.SkyBlue.WithAlpha(alpha));
        using var surface = SKSurface.Create(new SKImageInfo(120, 90));
        // One stamp draws the same thing three times. The first frame is drawn afresh and the
        // later ones may reuse what the stamp kept, so they are held against the first, with 2
        // levels of slack in a channel for rounding.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            surface.Canvas.Clear(SKColors.DarkGreen);
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, 10 + fraction, 7 + fraction / 2));
            stamp.Draw(new(surface.Canvas, new(100, 60), 1, 1), style, SKRect.Create(100, 60), tint);
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }).ToArray();

        Assert.All(frames[1..], frame => Assert.InRange(LargestDifference(frames[0], frame), 0, 2));
    }

    [Theory]
    [InlineData("box", 255, 1.02f, 0.68f)]
    [InlineData("box", 110, 0.7f, 0.95f)]
    [InlineData("box", 255, 0.55f, 0.45f)]
    [InlineData("picture", 255, 1.02f, 0.68f)]
    [InlineData("picture", 140, 0.49f, 0.8f)]
    [InlineData("card", 255, 1, 0.68f)]
    // Held at one scale, as the cards beside a swiped carousel's middle are, so that a drawing kept from one frame is
    // laid down again in the next, wherever the card has gone.
    [InlineData("card", 255, 0.68f, 0.68f)]
    [InlineData("card", 150, 0.68f, 0.68f)]
    [InlineData("box", 255, 0.45f, 0.45f)]
    public void Scaled_art_that_moves_is_drawn_in_each_frame_as_afresh_and_as_once_it_holds_still(
        string kind, byte alpha, float from, float to)
    {
        IArt art = kind switch
        {
            "picture" => Svg("""<circle cx="14" cy="10" r="9" fill="#e33" stroke="#fff" stroke-width="1.5"/>""")!,
            "card" => Kit.Card(Tone.Red, 460, 620, Art.At("Sprites/Menu/Shop"), 440).Style,
            _ => new BoxStyle(new Gradient(SKColors.SeaGreen, SKColors.DarkSlateBlue), 44)
            {
                Lip = new(SKColors.DarkGreen, 10),
                Shadow = new(SKColors.Black.WithAlpha(115), 9, 8),
                Border = new(SKColors.White.WithAlpha(102), 4),
            },
        };
        // The size has to agree with the 460 by 620 that the card is built with above.
        var size = kind == "card" ? new Vector2(460, 620) : new Vector2(460);
        var (moving, tint) = (new Stamp(), SKColors.Wheat.WithAlpha(alpha));
        using var surface = SKSurface.Create(new SKImageInfo(400, 360));

        // The halved frame number is a whole-number division: from frame 0 to 1 the corner moves
        // by exactly 7 and 2 pixels, from 1 to 2 by 7.37 and 2.61.
        for (var frame = 0; frame <= 12; frame++)
        {
            var scale = float.Lerp(from, to, frame / 12f);
            // Moves of whole pixels take turns with moves that also carry fractions of one.
            var corner = new Vector2(30 + 7 * frame + 0.37f * (frame / 2), 20 + 2 * frame + 0.61f * (frame / 2));
            using var drawn = Draw(moving);
            // The moving stamp lives through the whole loop, but this one is new in each frame.
            // Its first drawing is therefore afresh, and its second, at the same place and scale,
            // is what a stamp shows once it holds still.
            var still = new Stamp();
            using var afresh = Draw(still);
            using var kept = Draw(still);
            Assert.InRange(LargestDifference(afresh, drawn), 0, 2);
            Assert.InRange(LargestDifference(kept, drawn), 0, 2);

            SKBitmap Draw(Stamp stamp)
            {
                surface.Canvas.Clear(SKColors.MidnightBlue);
                // The 0.625 here and in the call below is the same pixel scale and must change in
                // both places.
                surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale * 0.625f, scale * 0.625f, corner.X, corner.Y));
                stamp.Draw(new(surface.Canvas, size, 1, 0.625f), art, SKRect.Create(size.X, size.Y), tint);
                using var image = surface.Snapshot();
                return SKBitmap.FromImage(image);
            }
        }
    }

    [Fact]
    public void A_box_paints_its_inlays_as_images_of_theirs_would_be_drawn_over_it()
    {
        var wide = Svg(White + """<rect x="4" y="4" width="12" height="12" fill="#0a0"/>""")!;
        var round = Svg("""<circle cx="20" cy="10" r="9" fill="#fff"/><circle cx="20" cy="10" r="4" fill="#00f"/>""")!;
        // The areas overlap, so the order of painting shows. Each picture keeps its shape: the
        // wide one fills 160 by 80 of its 160 by 120, and the round one 60 by 30 of its 60 by 90.
        Inlay[] inlays =
        [
            new(wide, SKRect.Create(20, 12, 160, 120), SKColors.White),
            new(round, SKRect.Create(90, 40, 60, 90), SKColors.Orange.WithAlpha(150)),
        ];
        var style = new BoxStyle(new Gradient(SKColors.Gold, SKColors.DarkRed), 12) { Shadow = new(SKColors.Black, 4, 3) };
        using var surface = SKSurface.Create(new SKImageInfo(240, 200));

        using var inlaid = Draw(() => Stamp(style with { Inlays = new(inlays) }, SKRect.Create(200, 160), SKColors.White));
        using var layered = Draw(() =>
        {
            // Without pictures too, so that both boxes are baked whole rather than from their ends.
            Stamp(style with { Inlays = new() }, SKRect.Create(200, 160), SKColors.White);
            foreach (var inlay in inlays) Stamp(new Framed(inlay.Sprite, Fit.Contain, 0, 0, 0), inlay.Area, inlay.Tint);
        });

        Assert.InRange(LargestDifference(inlaid, layered), 0, 2);
        // The two styles hold different arrays with the same content, so equality has to go by the
        // inlays themselves.
        Assert.Equal(style with { Inlays = new(inlays) }, style with { Inlays = new([.. inlays]) });

        // A style is a key of the bakes, so what its caller does with its array later must not change it.
        var (key, copy) = (new Inlays(inlays), new Inlays([.. inlays]));
        // Changes the array that key was made from, while copy was made from another. They stay
        // equal only if key took its own copy of the content.
        inlays[0] = inlays[1];
        Assert.Equal(copy, key);
        Assert.Equal(copy.GetHashCode(), key.GetHashCode());

        SKBitmap Draw(Action paint)
        {
            surface.Canvas.Clear(SKColors.DarkGreen);
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(20, 20));
            paint();
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }

        // A new stamp for each piece keeps one drawing from being reused for the next.
        void Stamp(IArt art, SKRect area, SKColor tint) =>
            new Stamp().Draw(new(surface.Canvas, new(area.Width, area.Height), 1, 1), art, area, tint);
    }

    [Fact]
    public void A_capture_comes_back_from_its_file()
    {
        _game.Show(new Box(SKColors.Lime).Fill());
        var capture = _game.Stage.Capture(0.125f);

        // The screen is 2048 by 1152 units, and an eighth of that is 256 by 144.
        Assert.Equal(new(256, 144), Sprite.Decode(capture.ToJpeg())!.Size);
        // The picture lies over a red box that hides the first lime one, so lime in the middle
        // must come from the decoded file.
        _game.Show(new Box(SKColors.Red).Fill().With(new Image(Sprite.Decode(capture.ToPng()))));
        Assert.Equal([SKColors.Lime], ColorsAt(Vector2.Zero));
    }

    [Fact]
    public void What_is_no_picture_or_reaches_outside_itself_gives_no_sprite()
    {
        Assert.Null(Sprite.Load("Sprites/Nothing"));
        Assert.Null(Sprite.Decode([]));
        Assert.Null(Sprite.Decode("<html>404</html>"u8.ToArray()));
        Assert.Null(Sprite.Decode([0x89, 0x50, 0x4e, 0x47, 1, 2, 3]));
        // A picture that refers to a file or an address is refused whole, whichever quotes it uses
        // and even with a space before the reference.
        Assert.Null(Svg("""<image href='file:///photo.png' width="9" height="9"/>"""));
        Assert.Null(Svg("""<rect width="9" height="9" fill="url( 'http://localhost/a.svg#b')"/>"""));
    }

    [Fact]
    public void Particles_burst_flow_and_die_out()
    {
        var particles = _game.Show(new Particles(Svg(White)!) { Burst = 10, Rate = 60, Lifetime = 1 });
        _game.Wait(0.5);
        // The burst gives 10 and half a second at 60 a second gives 30, so about 40; none has
        // reached its lifetime of 1 second yet.
        Assert.InRange(particles.Count, 39, 42);

        particles.Stop();
        // Longer than one lifetime, so that even a particle born just before the stop is gone.
        _game.Wait(1.1);
        Assert.Equal(0, particles.Count);
    }

    private static Sprite? Svg(string body) =>
        Sprite.Decode(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">{body}</svg>"""));

    /// <summary>The colours at points measured from the middle of the screen.</summary>
    private SKColor[] ColorsAt(params Vector2[] points)
    {
        // At half scale the screen is 1024 by 576 pixels with its middle at 512, 288. Points count
        // upwards and pixel rows downwards, so Y is subtracted: (-496, 200) is read at pixel (264,
        // 188).
        using var screen = _game.Render(0.5f);
        return [.. points.Select(point => screen.GetPixel(512 + (int)point.X / 2, 288 - (int)point.Y / 2))];
    }

    /// <summary>
    /// Takes the largest gap in a single channel of a single pixel, so one wrong pixel is enough to
    /// fail. Zip stops at the shorter list, so both bitmaps must have the same size.
    /// </summary>
    private static int LargestDifference(SKBitmap first, SKBitmap second) =>
        first.Pixels.Zip(second.Pixels).Max(pair => Math.Max(
            Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Abs(pair.First.Green - pair.Second.Green)),
            Math.Max(Math.Abs(pair.First.Blue - pair.Second.Blue), Math.Abs(pair.First.Alpha - pair.Second.Alpha))));

    /// <summary>
    /// Paints nothing and counts the requests, which shows how often a stamp really had to paint
    /// rather than reuse.
    /// </summary>
    private sealed class CountedArt : IArt
    {
        public int Paintings { get; private set; }

        public void Paint(SKCanvas canvas, Vector2 size) => Paintings++;
    }
}
