using System.Text;
using SkiaSharp;

namespace Tavrolin.Tests.Engine.Graphics;

public sealed class DrawingTests : IDisposable
{
    private const string White = """<rect width="40" height="20" fill="#fff"/>""";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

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

        var seen = ColorsAt(new(-180, 180), new(180, 180), new(-180, -180), new(180, -180));

        Assert.Equal(corners, string.Concat(seen.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void A_sliced_image_and_a_box_keep_their_borders_at_any_width()
    {
        var framed = Svg(White + """<rect x="8" y="8" width="24" height="4" fill="#00f"/>""");
        var style = new BoxStyle(SKColors.Blue, 40) { Border = new(SKColors.White, 8) };
        _game.Show(new Node().With(new Image(framed) { Slice = 8 }.Sized(1000, 200).At(0, 200), new Box(style).Sized(1000, 200)));

        Assert.Equal([SKColors.White, SKColors.Blue], ColorsAt(new(-496, 200), new(-484, 200)));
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

        Draw(1, pixelScale: 0.5f);
        Draw(1, pixelScale: 1);
        Assert.Equal(2, art.Paintings);

        void Draw(float scale, float pixelScale)
        {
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

    [Fact]
    public void A_capture_comes_back_from_its_file()
    {
        _game.Show(new Box(SKColors.Lime).Fill());
        var capture = _game.Stage.Capture(0.125f);

        Assert.Equal(new(256, 144), Sprite.Decode(capture.ToJpeg())!.Size);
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
        Assert.Null(Svg("""<image href='file:///photo.png' width="9" height="9"/>"""));
        Assert.Null(Svg("""<rect width="9" height="9" fill="url( 'http://localhost/a.svg#b')"/>"""));
    }

    [Fact]
    public void Particles_burst_flow_and_die_out()
    {
        var particles = _game.Show(new Particles(Svg(White)!) { Burst = 10, Rate = 60, Lifetime = 1 });
        _game.Wait(0.5);
        Assert.InRange(particles.Count, 39, 42);

        particles.Stop();
        _game.Wait(1.1);
        Assert.Equal(0, particles.Count);
    }

    private static Sprite? Svg(string body) =>
        Sprite.Decode(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">{body}</svg>"""));

    /// <summary>The colours at points measured from the middle of the screen.</summary>
    private SKColor[] ColorsAt(params Vector2[] points)
    {
        using var screen = _game.Render(0.5f);
        return [.. points.Select(point => screen.GetPixel(512 + (int)point.X / 2, 288 - (int)point.Y / 2))];
    }

    private static int LargestDifference(SKBitmap first, SKBitmap second) =>
        first.Pixels.Zip(second.Pixels).Max(pair => Math.Max(
            Math.Max(Math.Abs(pair.First.Red - pair.Second.Red), Math.Abs(pair.First.Green - pair.Second.Green)),
            Math.Max(Math.Abs(pair.First.Blue - pair.Second.Blue), Math.Abs(pair.First.Alpha - pair.Second.Alpha))));

    private sealed class CountedArt : IArt
    {
        public int Paintings { get; private set; }

        public void Paint(SKCanvas canvas, Vector2 size) => Paintings++;
    }
}
