/*
 * Answers the menu's request for posters and remembers when an account saw one. The constructor
 * creates the impressions table and maps one route, which either records an impression through
 * Count or builds the list through For. The two meet in the table: the time that Count stores is
 * what HasSeenLately reads to decide whether the week's offer opens by itself. CampaignPages
 * supplies the addresses of the pages behind the webview and update posters.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Pages;

/// <summary>Chooses the menu's posters. The week's offer opens by itself until the player has seen it that day.</summary>
public sealed class Posters
{
    /// <summary>
    /// A moving window of 24 hours, not a calendar day: an offer seen at 20:00 may open again from
    /// 20:00 the next day.
    /// </summary>
    private static readonly TimeSpan RestAfterImpression = TimeSpan.FromDays(1);

    private readonly ServerContext _server;
    private readonly CampaignPages _pages;

    public Posters(ServerContext server)
    {
        (_server, _pages) = (server, server.Get<CampaignPages>());
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS poster_impressions (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, poster_id INTEGER, seen INTEGER,
                PRIMARY KEY (account_id, poster_id));
            """);
        // Both branches answer in the same shape; an impression gets an empty list.
        server.Web.MapPost("/gameservice/getPosters.php", call =>
            new { Posters = call.Query("action") == "impression" ? Count(call) : For(call) });
    }

    public bool OpenByThemselves { get; set; } = true;

    /// <summary>Puts a page that cannot be closed over every menu.</summary>
    public bool DemandUpdate { get; set; }

    private List<Poster> Count(WebCall call)
    {
        // The primary key covers account and poster, so REPLACE overwrites the earlier time and
        // one row is kept for each pair.
        _server.Database.Execute(
            $"REPLACE INTO poster_impressions VALUES ({call.Account.Id}, {call.QueryNumber("campaignId")}, "
                + $"{_server.Now.ToUnixTimeMilliseconds()})");
        return [];
    }

    private List<Poster> For(WebCall call)
    {
        // The first campaign is the week's offer. Its id doubles as the poster id, and an
        // impression must carry the same id to keep the offer from opening again.
        var offer = Campaign.All[0];
        List<Poster> posters =
        [
            new(offer.Id, offer.Title, Banner(offer.Picture), "webview", _pages.AddressOf(offer))
            {
                ExpiredTime = _server.Now.SecondsUntil(Week.Of(_server.Now).End),
                ActivePopup = OpenByThemselves && !HasSeenLately(call.Account, offer.Id),
            },
            new(101, "Turnuva", Banner("cup"), "screen", "tournament"),
            new(102, "Fizzmont", Banner("bottle"), "fizzmont", "open"),
            new(103, "VIP", Banner("crown"), "screen", "purchaseVIP"),
        ];
        // Exactly one of the two is added: players who already allow notifications get the table
        // invitation, the others a request to allow them, which hides after a click.
        posters.Add(call.Query("notificationPermission") == "1"
            ? new(104, "Masa Hazır", Banner("tiles"), "webview", _pages.AddressOf(Notice.QuickPlay))
            : new(105, "Bildirimler", Banner("bell"), "webview", _pages.AddressOf(Notice.Reminders)) { HideAfterClick = true });
        // Goes in front of the other posters and is the only one with ClosePopup off, matching the
        // update page, which has no close button.
        if (DemandUpdate)
            posters.Insert(
                0,
                new(100, "Güncelleme", Banner("rocket"), "forceUpdate", _pages.AddressOf(Notice.Update)) { ClosePopup = false });
        return posters;
    }

    /// <summary>
    /// Stored times are Unix milliseconds, so the limit is converted to the same unit before
    /// comparing.
    /// </summary>
    private bool HasSeenLately(Account account, int posterId) =>
        _server.Database.Number($"SELECT seen FROM poster_impressions WHERE account_id = {account.Id} AND poster_id = {posterId}")
        > (_server.Now - RestAfterImpression).ToUnixTimeMilliseconds();

    private string Banner(string picture) => Uri.EscapeDataString($"{_server.Web.Root}{Html.PicturePath}{picture}_banner.png");

    private sealed record Poster(int Id, string Name, string SliderImage, string Type, string Action)
    {
        public bool HideAfterClick { get; init; }

        public long ExpiredTime { get; init; }

        public bool ActivePopup { get; init; }

        /// <summary>
        /// True unless a poster turns it off, so a new poster can be closed by default.
        /// </summary>
        public bool ClosePopup { get; init; } = true;
    }
}
