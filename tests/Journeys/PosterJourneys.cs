/*
 * Drives the poster carousel at the menu, from fetching its campaigns to where a tap on each kind
 * leads. Refetch swaps in a chosen server reply and asks for posters again, Ids reads which
 * posters are shown, and Tap brings one to the front and clicks it. The built-in poster has id -1
 * and remains when a fetch fails or no other poster is left. Pages that open by themselves are set
 * up on the server before the login.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Economy.Posters;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Economy.WebPages;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Server.Pages;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public class PosterJourneys
{
    [Fact]
    public void The_posters_turn_by_themselves_except_while_held_and_the_countdown_follows()
    {
        using var game = Journey.AtMenu();
        var (view, countdown) = (Carousel(game), game.Find<CampaignTimerMediator>().campaignTimerPanel);
        game.WaitUntil(() => view.NumberOfPanels > 1);
        // Five fetched posters and the built-in one at the end make six pages, with one pagination
        // mark each.
        Assert.Equal([1, 101, 102, 103, 105, -1], Ids(game));
        Assert.Equal(6, view.pagination!.Children.Count);

        // The second 0 shows that the carousel returns to the start after its last page. The
        // countdown belongs to page 0 alone.
        foreach (var page in (int[])[0, 1, 2, 3, 4, 5, 0])
        {
            game.WaitUntil(() => view.TargetPanel == page, seconds: 5);
            game.Wait(1);
            Assert.Equal(page == 0, countdown.Active);
            game.Picture($"Poster{page}");
        }

        var centre = view.Node.WorldBounds.Centre;
        // The pointer goes down and moves but is not released; seven seconds exceed the longest
        // turn allowed above, so a free carousel would have moved on.
        game.PointerDown(centre);
        game.PointerMove(centre - new Vector2(60, 0));
        game.PointerMove(centre - new Vector2(80, 0));
        game.Wait(7);
        Assert.Equal(0, view.TargetPanel);
    }

    [Fact]
    public void A_failed_fetch_leaves_the_built_in_poster_which_leads_to_the_shop()
    {
        using var game = Journey.AtMenu();
        var shops = game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        Refetch(game, Fault.Refuse());
        Assert.Equal([-1], Ids(game));

        Tap(game, -1);

        Assert.Equal(
            ("Poster -1", "Posterpurchase"), shops.OfType<ShopParam>().Select(shop => (shop.FromOpen, shop.FromScreen)).Single());
    }

    [Fact]
    public void A_link_poster_opens_only_a_web_address_and_may_go_after_its_click()
    {
        using var game = Journey.AtMenu();
        Refetch(game, Fault.Answer(new { Posters = new[] { Link(1, "file:///bin/sh"), Link(2, "https://127.0.0.1/news") } }));

        Tap(game, 1);
        Tap(game, 2);

        // The first tap must open nothing, because its address is a file, yet both posters go
        // after their click, which leaves the built-in one.
        Assert.Equal(["https://127.0.0.1/news"], game.Shell.Opened);
        Assert.Equal([-1], Ids(game));
        Assert.Single(Carousel(game).pagination!.Children);

        static object Link(int id, string action) => new { id, action, Type = "url", HideAfterClick = true };
    }

    [Theory]
    [InlineData("packet", "zt_2", "Ödemeyi Onayla")]
    [InlineData("fbconnect", "open", "Yerel Test Girişi")]
    [InlineData("screen", "purchaseVIP", "3 Ay VIP")]
    [InlineData("screen", "tournament", null)]
    [InlineData("screen", "purchaseTournament", null)]
    public void A_poster_leads_where_its_kind_says(string type, string action, string? shown)
    {
        using var game = Journey.AtMenu();
        Refetch(game, Fault.Answer(new { Posters = new[] { new { Id = 1, type, action } } }));
        Tap(game, 1);
        if (shown is null)
            game.WaitForScreen(ScreenName.Tournament);
        else
            game.WaitToSee(shown);
    }

    [Fact]
    public void A_countdown_runs_from_the_reply_that_brought_it()
    {
        using var game = Journey.AtMenu();
        var (countdown, ends) = (game.Find<CampaignTimerMediator>(), 0);
        countdown.OnTimerComplete += () => ends++;
        game.Wait(5);
        Refetch(game, Fault.Answer(new { Posters = new[] { new { Id = 1, ExpiredTime = 3 } } }));
        // Refetch has waited one second since the event, so the three seconds are not over; 2.5
        // more make 3.5. The five seconds before the fetch must not count.
        Assert.Equal(0, ends);
        game.Wait(2.5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_offer_opens_by_itself_once_and_again_when_tapped()
    {
        // Starts at the login, since the server must be told to open posters before the client
        // gets to the menu.
        using var game = new Journey();
        game.Server.Pages.OpenPostersAutomatically();
        game.Click("Misafir Girişi");
        game.WaitToSee("3.000.000 ZT");
        game.Wait(1);
        game.Picture("CampaignPage");

        game.Click("Close");
        game.WaitForMenu();
        Assert.False(game.Get<IAutoMainPopupService>().HasMainPopup());

        game.Restart();
        game.WaitForMenu();
        game.Wait(1);
        Assert.Empty(game.Visible<WebViewMediator>());
        Tap(game, 1);
        game.WaitToSee("3.000.000 ZT");
        // One impression comes from the page that opened by itself, one from the tap; the restart
        // adds none.
        Assert.Equal(
            2, game.Server.WebCalls.Count(call => call.Query("action") == "impression" && call.Query("campaignId") == "1"));
    }

    [Fact]
    public void A_campaign_page_sells_its_pack_and_closes()
    {
        using var game = Journey.AtMenu();
        var player = game.Get<IPlayerService>();
        var before = player.GetPlayerMoney;

        Tap(game, 1);
        game.Click("Satın Al");
        game.Click("Ödemeyi Onayla");

        game.WaitUntil(() => player.GetPlayerMoney == before + 3_000_000);
        Assert.Empty(game.Visible<WebViewMediator>());
    }

    [Fact]
    public void A_demanded_update_comes_first_and_cannot_be_closed()
    {
        using var game = new Journey();
        game.Server.Pages.OpenPostersAutomatically();
        game.Server.Pages.DemandUpdate();
        game.Click("Misafir Girişi");

        game.Click("Güncelle");
        // Neither a click beside the page nor Escape may close it, and neither may open a second
        // address.
        game.Click(new Vector2(20, 20));
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.True(game.Sees("Yeni Sürüm Hazır"));
        Assert.Single(game.Shell.Opened);
    }

    [Fact]
    public void The_sponsors_code_pays_once()
    {
        using var game = Journey.AtMenu();
        var before = game.Get<IPlayerService>().GetPlayerMoney;
        Tap(game, 102);
        game.Wait(1);
        game.Picture("Fizzmont");
        game.Click("Gönder");
        game.WaitToSee("Bu kod geçerli değil.");

        Redeem();
        game.WaitToSee("Tebrikler 5000 ZT");
        game.Click("Tamam");
        Tap(game, 102);
        Redeem();
        game.WaitToSee("Bu kodu daha önce kullandın.");

        Assert.Equal(before + SponsorCodes.Reward, game.Get<IPlayerService>().GetPlayerMoney);

        void Redeem()
        {
            game.Click("Code");
            game.Type(SponsorCodes.Code);
            game.Click("Gönder");
        }
    }

    private static ScrollSnapView Carousel(Journey game) =>
        game.Find<PosterAreaDynamicContentController>().Node.Get<ScrollSnapView>()!;

    /// <summary>
    /// Keeps the order of the panels, so the position of an id is also its page index, which Tap
    /// relies on.
    /// </summary>
    private static List<int> Ids(Journey game) =>
        [.. Carousel(game).Panels.Select(page => page.Get<PosterImageViewController>()!.activeCampaign.id)];

    /// <summary>
    /// The fault has to be set before the event that fetches; the last wait lets the reply arrive
    /// and counts towards any running countdown.
    /// </summary>
    private static void Refetch(Journey game, Fault fault)
    {
        game.Wait(1);
        game.Server.Disturb("getPosters.php", fault);
        game.Fire(EventNames.Campaingn.CALL_POSTER);
        game.Wait(1);
    }

    /// <summary>
    /// The index is looked up after the wait, since IndexOf gives -1 for an absent id. A page that
    /// is already the target needs no toggle, and half a second lets the movement settle. The 40
    /// seconds leave time for the carousel to come round if it turns on before the click.
    /// </summary>
    private static void Tap(Journey game, int id)
    {
        game.WaitUntil(() => Ids(game).Contains(id));
        var (view, page) = (Carousel(game), Ids(game).IndexOf(id));
        if (view.TargetPanel != page) game.Click(view.Toggles[page]);
        game.Wait(0.5);
        game.Click(view.Panels[page].Get<PosterImageViewController>()!.clickBTN, seconds: 40);
    }
}
