/*
 * Loads the picture of one poster page and carries out its tap. The carousel sets activeCampaign
 * on a new page and then fires POSTER_DOWNLOAD, which DownloadPoster answers. A tap goes to
 * OpenCampaign, which passes type and action to Act, and from there to OpenCampaignScreen when a
 * game screen is wanted; afterwards it may ask for the page's removal, and it logs the tap.
 * checkCampaignTimer sends the campaign's seconds to the countdown.
 */
using System.Net;
using Tavrolin.Client.Account.Files;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>One page of the poster carousel: its picture and its tap.</summary>
public sealed class PosterImageViewController : BaseMediator
{
    private const string BuiltInPictures = "Sprites/Posters/";

    public required Button clickBTN;
    public required Image image;
    public PosterModel activeCampaign = new();

    /// <summary>The page number, set by the carousel when the page's dot is chosen.</summary>
    public int panelID;

    /// <summary>
    /// Null until a server picture has been asked for, so it also marks the download as started;
    /// the built-in poster leaves it null.
    /// </summary>
    public string? ImageURL { get; private set; }

    private IImageService Pictures => field ??= GetService<IImageService>();

    private string ActiveScreen => GetService<IGameScreenService>().GetActiveScreenString();

    public void checkCampaignTimer() =>
        Fire(EventNames.Campaingn.POSTER_TIMER_INIT, new CampaignTimerModel(activeCampaign.expiredTime));

    protected override void OnCreated()
    {
        clickBTN.Clicked += OpenCampaign;
        SubscribeWhileActive(EventNames.Campaingn.POSTER_DOWNLOAD, DownloadPoster);
    }

    protected override void OnDestroyed()
    {
        // A page with the built-in poster has no downloaded image to release.
        if (ImageURL is not null) Pictures.ReleaseImage(ImageURL);
        base.OnDestroyed();
    }

    /// <summary>
    /// POSTER_DOWNLOAD names no page and fires with each page added, so pages already filled hear
    /// it too; the check on ImageURL keeps them from downloading twice.
    /// </summary>
    private void DownloadPoster()
    {
        if (activeCampaign.isDefault)
        {
            image.Prepare(Sprite.Load(BuiltInPictures + activeCampaign.sliderImage), isSuccess: true);
        }
        else if (ImageURL is null)
        {
            // A campaign may change its picture and keep the address.
            ImageURL = WebUtility.UrlDecode(activeCampaign.sliderImage) ?? "";
            Pictures.ReleaseImage(ImageURL);
            StartRoutine(image.DownloadImage(ImageURL, Art.WordMark, this));
        }
    }

    private void OpenCampaign()
    {
        var poster = activeCampaign;
        // A poster without a type or an action opens nothing, but its tap is still logged, and it
        // is still removed if hideAfterClick is set.
        if (poster is { type: { Length: > 0 } type, action: { Length: > 0 } action })
        {
            // Returns before the removal and the log, so on an iPhone this tap has no effect at
            // all.
            if (type == "fizzmont" && GetService<IApplicationService>().IsIPhone) return;
            Act(type, action);
        }

        if (poster.hideAfterClick) Fire(EventNames.Campaingn.REMOVE_POSTER, new SelectPosterEvent(poster.id));
        Track.Event(AnalyticsEvent.POSTER, poster.name, $"{poster.id}");
    }

    private void Act(string type, string action)
    {
        switch (type)
        {
            // Anything but an absolute http or https address fails the guard and matches no other
            // case, so nothing opens.
            case "url" when Uri.TryCreate(action, UriKind.Absolute, out var address) && address.Scheme is "http" or "https":
                Stage.Device.Shell.OpenUrl(action);
                break;
            case "openapp":
                GetService<IApplicationService>().GoToAppStore();
                break;
            case PosterModel.ForceUpdate or "webview":
                GetService<IWSPosterService>().ShowPosterOnWebView(activeCampaign, isAuto: false);
                break;
            case "screen":
                OpenCampaignScreen(action);
                break;
            case "packet":
                // For this type the action is the product's id.
                GetService<IInAppPurchaseService>().PurchaseWithProductId(action, new()
                {
                    Step1 = AnalyticsEvent.StartPurchaseSource.POSTER,
                    Step2 = ActiveScreen,
                    PosterId = $"{activeCampaign.id}",
                    IsAutoOpen = $"{activeCampaign.activePopup}",
                });
                break;
            case "fizzmont":
                Fire(EventNames.Shop.FIZZMONT_OPEN);
                break;
            case "fbconnect":
                GetService<IFacebookService>().Login();
                break;
        }
    }

    private void OpenCampaignScreen(string action)
    {
        switch (action)
        {
            // The built-in poster has the action purchase, so its tap ends here.
            case "purchase" or "purchaseZT":
                OpenShop(ShopOpenType.ZT);
                break;
            case "purchaseVIP":
                OpenShop(ShopOpenType.VIP);
                break;
            case "tournament":
                GetService<ICoSocketService>().ChangeUserServerToLobby(ServerType.TOURNAMENT);
                break;
            case "purchaseTournament":
                // Set before the screen opens, so that the flag is already there when it does.
                GetService<ITournamentService>().IsOpenTournamentPurchase = true;
                GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.Tournament));
                break;
        }
    }

    /// <summary>
    /// For the built-in poster, FromOpen reads "Poster -1", FromScreen "Posterpurchase" and
    /// IsAutoOpen "False".
    /// </summary>
    private void OpenShop(ShopOpenType shelf) => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
    {
        Type = shelf,
        SourceScreenOpen = ActiveScreen,
        FromOpen = $"Poster {activeCampaign.id}",
        IsAutoOpen = $"{activeCampaign.activePopup}",
        FromScreen = $"Poster{activeCampaign.action}",
    });
}
