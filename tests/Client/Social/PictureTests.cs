/*
 * Checks how a portrait loads, keeps and releases pictures, and how an amount label counts. HTTP
 * requests are only collected in Http.Sent, and a test answers them when it chooses, which makes
 * late downloads reproducible. After an answer the game is stepped so that the picture can reach
 * the view.
 */
using SkiaSharp;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Tests.Client.Framework;

namespace Tavrolin.Tests.Client.Social;

public sealed class PictureTests : IDisposable
{
    private const string Url = "https://cdn.test/a.png";
    private const string Photo =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""";

    private readonly FrameworkGame _game = new(typeof(ImageService));
    private readonly ProfileImageView _view;

    public PictureTests()
    {
        _game.Stage.Resources.Add(typeof(Ui).Assembly);
        _view = _game.Show(Ui.Portrait()).profileImage;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_avatar_is_downloaded_only_if_it_is_not_built_in_and_can_be_seen()
    {
        _view.LoadAvatar("Avatar_0", "F2A7B5", CardArt.Robot);
        // The six hex digits gain a full alpha, so F2A7B5 becomes 0xfff2a7b5.
        Assert.Equal((CardArt.DefaultPicture, new SKColor(0xfff2a7b5)), (_view.Image.Sprite, _view.AvatarColorImage!.Color));

        _view.LoadAvatar("defne", "F2A7B5", CardArt.Robot);
        _view.Node.Active = false;
        _view.LoadAvatar("kemal", "F2A7B5", CardArt.FreeSeat);

        // Only "defne" is requested: "Avatar_0" is built in, and "kemal" is asked for while the
        // view is hidden. The hidden call does not set its placeholder either, so the robot stays.
        Assert.EndsWith("/img/avatars/defne.png", Assert.Single(_game.Http.Sent).Call.Url, StringComparison.Ordinal);
        Assert.Same(CardArt.Robot, _view.Image.Sprite);
    }

    [Fact]
    public void A_late_download_does_not_replace_the_next_players_picture()
    {
        _view.LoadImage(Url, CardArt.Robot);
        _view.LoadAvatar("Avatar_0", "CDBA96", null);

        // The first load is answered only after the second has set its picture, so the stale
        // result has to be discarded.
        _game.Http.Sent[0].Answer(Photo);
        _game.Step(2);

        Assert.Same(CardArt.DefaultPicture, _view.Image.Sprite);
    }

    [Fact]
    public void A_view_releases_only_its_own_use_of_a_picture()
    {
        _view.LoadImage(Url, null);
        _game.Http.Sent[0].Answer(Photo);
        _game.Step(2);
        var other = _game.Show(Ui.Portrait());
        other.profileImage.LoadImage(Url, null);
        var cached = _game.Get<IImageService>().GetCachedSprite(Url)!;

        _view.DisposeImage();
        _view.Node.DestroyNow();
        // Two views use the picture. The first is disposed and then destroyed, which must count as
        // one release: 2 becomes 1, not 0.
        Assert.Equal(1, cached.refCount);
        other.DestroyNow();
        Assert.Equal(0, cached.refCount);
    }

    [Fact]
    public void A_newer_amount_stops_the_count_to_an_older_one()
    {
        var label = Ui.Amount();
        var money = _game.Show(label).Attach(new ProfileAnimationMediator { moneyTXT = label });
        _game.Step();

        _game.Events.Fire(EventNames.Player.MONEY_UPDATED, new MoneyUpdatedEvent(1000, 3000, MoneyAnim.Count));
        _game.Wait(1);
        // Halfway from 1000 to 3000 after one second, so the whole count takes about two.
        Assert.InRange(money.Score, 1950, 2050);
        _game.Events.Fire(EventNames.Player.MONEY_UPDATED, new MoneyUpdatedEvent(3000, 2500, MoneyAnim.None));
        // Gives the older count time to finish; had it not been stopped, the label would end at
        // 3.000.
        _game.Wait(2);

        Assert.Equal("2.500", label.Text);
    }
}
