/*
 * Checks image downloads, the counted cache behind them and the screen captures. Requests go to a
 * fake HTTP service: a test starts a download, answers the exchange in Sent and steps the game so
 * the waiting routine can finish. Each cached picture counts its users, and views must give up
 * their share when they are destroyed. xUnit creates the class anew for each test, so the game,
 * its cache and the reports start empty.
 */
using SkiaSharp;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Framework.Views;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.App;

public sealed class ImageTests : IDisposable
{
    /// <summary>
    /// Serves both as the placeholder and as the downloaded picture. They look the same, so the
    /// tests tell them apart by reference.
    /// </summary>
    private const string RedSquare =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="red"/></svg>""";

    private readonly FrameworkGame _game = new(typeof(ImageService));
    private readonly Sprite _placeholder = Sprite.Decode(System.Text.Encoding.UTF8.GetBytes(RedSquare))!;
    private readonly List<bool> _reports = [];

    private List<FakeHttp.Exchange> Sent => ((FakeHttp)_game.Stage.Device.Http).Sent;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("cdn.test/a.png")]
    [InlineData("http://cdn.test/a.png")]
    public void A_picture_is_downloaded_securely_and_once(string url)
    {
        var first = Download(url);
        Sent[0].Answer(RedSquare);
        _game.Step();
        // This download needs no answer and no step, since the picture is already cached. The
        // reference count of 2 below covers both images.
        var second = Download("https://cdn.test/a.png");

        Assert.Equal("https://cdn.test/a.png", Assert.Single(Sent).Call.Url);
        Assert.NotSame(_placeholder, first.Sprite);
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Equal([true, true], _reports);
        Assert.Equal(2, _game.Get<IImageService>().GetCachedSprite(Sent[0].Call.Url)!.refCount);
    }

    /// <summary>
    /// A 200 whose body is no picture has to fail just like a 404.
    /// </summary>
    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void A_failure_shows_the_placeholder_and_keeps_the_token_out_of_the_log(int status)
    {
        var image = Download("https://cdn.test/me?access_token=hush");
        Sent[0].Answer("no picture", status);
        _game.Step();

        Assert.Contains("access_token=***", _game.Log.Last());
        Assert.Same(_placeholder, image.Sprite);
        // An empty address shows the placeholder at once and does not report, so the list still
        // holds the single false from the first download.
        Assert.Same(_placeholder, Download("").Sprite);
        Assert.Equal([false], _reports);
    }

    [Theory]
    [InlineData("https://cdn.test/")]
    [InlineData("http://cdn.test/")]
    [InlineData("cdn.test/")]
    public void A_view_that_goes_releases_its_picture_under_the_address_that_cached_it(string site)
    {
        _game.Stage.Resources.Add(typeof(Ui).Assembly);
        var portrait = _game.Show(Ui.Portrait());
        var poster = new PosterImageViewController
        {
            clickBTN = new Button(),
            image = new Image(),
            activeCampaign = new() { sliderImage = site + "b.png" },
        };
        _game.Show(new Node().With(poster));
        portrait.profileImage.LoadImage(site + "a.png", null);
        // The poster starts its download on this event, so it has to be on the stage before the
        // event is fired.
        _game.Events.Fire(EventNames.Campaingn.POSTER_DOWNLOAD);
        Sent.ForEach(exchange => exchange.Answer(RedSquare));
        _game.Step(2);
        var cache = _game.Get<IImageService>();
        // The entries are looked up by the address actually requested and kept here, so their
        // counts can still be read after the views are gone.
        CachedSprite[] pictures = [.. Sent.Select(exchange => cache.GetCachedSprite(exchange.Call.Url)!)];
        Assert.Equal([1, 1], pictures.Select(picture => picture.refCount));

        portrait.DestroyNow();
        poster.Node.DestroyNow();
        Assert.Equal([0, 0], pictures.Select(picture => picture.refCount));
    }

    [Fact]
    public void A_full_cache_drops_only_its_oldest_unused_picture()
    {
        var cache = _game.Get<IImageService>();
        var urls = Enumerable.Range(0, 52).Select(number => $"{number}").ToList();
        foreach (var url in urls)
        {
            // Before the last picture is added, 9 and then 3 lose their only user. The second
            // release of 3 and the unknown address must do no harm.
            if (url == "51") Array.ForEach(["9", "3", "3", "unknown"], cache.DestroyImage);
            var entry = new CachedSprite(_placeholder);
            entry.IncRefCount();
            cache.AddCachedSprite(url, entry);
        }

        // Of the unused pictures 3 was added before 9, so it goes although 9 was released first.
        // Pictures still in use stay, and 9 shows that release alone does not remove an entry.
        Assert.Equal(["3"], urls.Where(url => cache.GetCachedSprite(url) is null));
    }

    [Fact]
    public void Captures_hold_what_was_on_the_screen()
    {
        var view = _game.Show(new Image(_placeholder).Fill().With(new View())).Get<View>()!;
        // Nothing has been captured yet, so there is no picture to show.
        Assert.Null(ScreenShootHelper.GetPictureAndShowIt());

        view.StartRoutine(ScreenShootHelper.CaptureIt());
        view.StartRoutine(ScreenShotUtil.ScreenshotCaptureCo());
        // The routines wait for a frame, so the captures exist only after this step.
        _game.Step();

        Assert.Equal(Stage.ScreenSize, ScreenShootHelper.GetPictureAndShowIt()!.Size);
        foreach (var file in new[] { File.ReadAllBytes(ScreenShootHelper.PathToSave), ScreenShotUtil.ScreenshotData })
        {
            using var picture = SKBitmap.Decode(file);
            // The red placeholder fills the stage, so this pixel must be red in both the saved
            // file and the data in memory.
            Assert.True(picture.GetPixel(1024, 576) is { Red: > 250, Green: < 5 });
        }
    }

    /// <summary>
    /// Returns while the download may still be waiting for its answer; the caller has to answer and
    /// step before looking at the sprite, unless it is cached.
    /// </summary>
    private Image Download(string url)
    {
        var view = new View();
        var image = _game.Show(new Image().With(view));
        view.StartRoutine(image.DownloadImage(url, _placeholder, view, _reports.Add));
        return image;
    }

    /// <summary>
    /// Adds nothing to BaseMediator and exists only to run routines on a node.
    /// </summary>
    private sealed class View : BaseMediator;
}
