/*
 * Registers the routes for the in-app pages and builds the addresses that lead to them. The
 * constructor maps pictures, campaigns, notices and the store page, and hooks into the login reply
 * to fill in the update address. Other code asks AddressOf for a link, and a request to that link
 * comes back to ShowCampaign or ShowNotice, which look the id up and assemble the page from the
 * pieces in Html.
 */
using System.Net;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Pages;

/// <summary>The pages that are the same for everyone.</summary>
public enum Notice { QuickPlay, Update, Reminders }

/// <summary>Serves the pages behind posters, campaigns and the game server's notices.</summary>
public sealed class CampaignPages
{
    /// <summary>
    /// Routes and addresses share these paths, so a change here moves both together.
    /// </summary>
    private const string CampaignPath = "/pages/campaign";
    private const string NoticePath = "/pages/notice";
    private const string StorePath = "/pages/store";

    private readonly WebService _web;

    public CampaignPages(ServerContext server)
    {
        _web = server.Web;
        _web.MapPictures(Html.PicturePath, "Pages/Pictures/");
        _web.MapGet(CampaignPath, ShowCampaign, Access.Public);
        _web.MapGet(NoticePath, ShowNotice, Access.Public);
        _web.MapGet("/gameservice/webactions/cross/sorvanel/index.php", _ => WebReply.Html("<!doctype html>"), Access.Public);
        _web.MapGet(StorePath, _ => Html.Page("<h1>Tavrolin</h1><p>Yerel test mağazası: oyunun güncel.</p>"), Access.Public);
        // Runs for each login reply, so the root is read at that moment and not when the pages are
        // set up.
        server.Get<WebLogin>().Replying += (_, reply) => reply.Configurations.UpdateUrl = _web.Root + StorePath;
    }

    /// <summary>As clients take it: URL-encoded, and with a query that they add to.</summary>
    public string AddressOf(Campaign campaign) => Address(CampaignPath, campaign.Id);

    /// <inheritdoc cref="AddressOf(Campaign)"/>
    public string AddressOf(Notice notice) => Address(NoticePath, (int)notice);

    private static WebReply ShowCampaign(WebCall call)
    {
        var campaign = Campaign.All.FirstOrDefault(known => known.Id == call.QueryNumber("id")) ?? throw NoSuchPage();
        // Feature inserts this fragment as it stands, so the contents must be encoded here. For
        // campaign 1 the button's address ends in key=purchaseOpen%3Boffer_treasure.
        var offer = $"<section><h2>{Html.Text(campaign.Contents)}</h2></section>"
            + $"{Html.Button("Satın Al", $"purchaseOpen;{campaign.ProductId}")}";

        // In the market the page is part of a popup that has its own close button.
        var close = call.Query("source") == "market" ? "" : Html.CloseButton;
        return Html.Page(Html.Feature(campaign.Picture, campaign.Title, campaign.Text, offer) + close);
    }

    /// <summary>
    /// The id is the numeric value of Notice, so reordering that enum changes which page an address
    /// opens. A number without a name falls through to the 404. The update page alone gets no close
    /// button.
    /// </summary>
    private static WebReply ShowNotice(WebCall call) => Html.Page((Notice)call.QueryNumber("id") switch
    {
        Notice.QuickPlay => Html.CloseButton + Html.Feature(
            "tiles", "Masa Hazır!", "Çaylar demlendi, taşlar dizildi. Bir tek sen eksiksin.",
            Html.Button("Masaya Otur", "quickPlay")),
        Notice.Update => Html.Feature(
            "rocket", "Yeni Sürüm Hazır", "Oynamaya devam etmek için oyunu güncellemen gerekiyor.",
            Html.Button("Güncelle", "onUpdateApplication")),
        Notice.Reminders => Html.CloseButton + Html.Feature(
            "bell", "Haberin Olsun", "Günlük bonusun hazır olduğunda sana haber verelim.",
            Html.Button("Bildirimleri Aç", "notificationPermission")),
        _ => throw NoSuchPage(),
    });

    private static WebRefusal NoSuchPage() => new(HttpStatusCode.NotFound, "No such page.");

    /// <summary>
    /// The whole address is escaped, separators included: "/pages/notice?id=1" becomes
    /// "%2Fpages%2Fnotice%3Fid%3D1".
    /// </summary>
    private string Address(string path, int id) => Uri.EscapeDataString($"{_web.Root}{path}?id={id}");
}
