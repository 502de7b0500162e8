/*
 * Holds the last posters, and opens a poster's page with an impression reported for each opening.
 */
using Tavrolin.Client.Economy.WebPages;

namespace Tavrolin.Client.Economy.Posters;

[GameService(nonLazy: false)]
public sealed class WSPosterService : BaseService, IWSPosterService
{
    public WsPosterResponseModel? PosterModel { get; set; }

    public void ShowPosterOnWebView(PosterModel poster, bool isAuto)
    {
        var player = PosterRequestModel.OfPlayer(this);
        // The player's data is joined on with an ampersand, so the action must already hold a
        // query.
        GetService<IWebViewService>().OpenUrlSmallScreen(
            WebViewType.POSTER,
            $"{poster.action}&platform={player.platform}&fuid={player.id}",
            poster.closePopup,
            isAuto,
            poster.id);
        GetService<INetworkService>().ApiCall(
            new PosterImpressionCall(player with { action = "impression", campaignId = $"{poster.id}" }));
    }
}
