/*
 * Buys packs in the two shop fronts and compares what the client shows with the server's accounts
 * and catalogue. The way of signing in decides the front: a guest gets the market with its tabs, a
 * social account the older shop. A purchase clicks a pack, pays by its title and then waits for
 * the balances to agree before the account is read. Some tests alter the client's configuration or
 * disturb a server call first, to see how a front copes with missing packs or campaigns.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Market;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Server.Login;
using Tavrolin.Server.Pages;
using Tavrolin.Server.Shop;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class ShopJourneys : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so no two share a journey, and
    /// Dispose runs after each.
    /// </summary>
    private readonly Journey _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_market_sells_all_five_kinds()
    {
        _game.LogInAsGuest();
        foreach (var (tab, title) in new[]
        {
            ("ZT", "50.000 ZT"), ("VIP", "1 Ay VIP"), ("TICKET", "15 Bilet"), ("JETON", "100 Jeton"),
            ("ELITE", "30 Gün Elit Üyelik"),
        })
        {
            // Flying coins close the market.
            if (!_game.Sees("Fırsatlar")) _game.Click("ZT Al");
            _game.Wait(1);
            _game.Click($"Tab{tab}");
            _game.Wait(0.5);
            _game.Picture(tab == "ZT" ? "Market" : $"Market{tab}");
            _game.Click(title);
            _game.Pay(title);
        }

        // The thirty days have just begun to run, so 29 whole days are left.
        Assert.True(_game.Sees("29 Gün kaldı"));
        _game.Click("Close");
        _game.WaitForServerBalances();
        // The purchases add to what a guest starts with: 7.500 + 50.000 ZT gives 57.500, and 5 +
        // 15 tickets give 20.
        Assert.True(_game.ServerAccount is { Money: 57_500, Tickets: 20, Jeton: 120, IsVip: true, IsElite: true });

        _game.Restart();
        _game.WaitForMenu();
        _game.Click("ZT Al");
        _game.Click("TabELITE");
        _game.WaitToSee("Satın alabilmek için 29 Gün  kaldı");
        _game.Wait(0.5);
        _game.Picture("MarketEliteOwned");
        // Membership survives the restart, and its pack can't be bought again while it runs.
        Assert.False(_game.Visible<ShopItem>().Single().button.Interactable);
    }

    [Fact]
    public void The_offers_take_turns_and_a_page_sells_its_pack()
    {
        var (first, second, last) = (Campaign.All[0], Campaign.All[1], Campaign.All[^1]);
        _game.LogInAsGuest().Click("ZT Al");
        _game.WaitToSee("250.000 ZT");
        // The market opens on its ZT packs and moves to the offers by itself within a second.
        _game.WaitUntil(() => _game.Sees(first.Text), 1, "the first offer");
        _game.Wait(4);
        _game.Picture("MarketOffers");
        _game.Click("PreviousOffer");
        // Going back from the first offer wraps round to the last. It is still there after 4.5
        // seconds, although the first had already been up for about four, so a click starts the
        // waiting time again.
        _game.Wait(4.5);
        Assert.True(_game.Sees(last.Text) && !_game.Sees(first.Text));
        _game.WaitToSee(first.Text, seconds: 1);

        _game.Click("TabVIP");
        _game.Click("TabCAMPAIGN");
        // Leaving the offers and coming back must not add their pages a second time.
        Assert.Equal(Campaign.All.Count, _game.Find<MarketCampaignMediator>().pageContainer.Children.Count);
        _game.Click("NextOffer");
        _game.Click("Satın Al");
        _game.Pay(Catalogue.Find(second.ProductId)!.Title);
        _game.WaitForMenu();
        _game.WaitForServerBalances();
    }

    [Fact]
    public void Without_campaigns_the_market_stays_on_its_ZT()
    {
        // The refusal has to be in place before the login, ahead of any request for the campaigns.
        _game.Server.Disturb("getStoreInfo.php", Fault.Refuse());
        _game.LogInAsGuest().Click("ZT Al");
        _game.Wait(1);
        _game.Click("TabCAMPAIGN");
        // Six seconds is well beyond the time the switch to the offers takes, so a late one would
        // be caught.
        _game.Wait(6);
        Assert.True(_game.Sees("25.000.000 ZT"));
    }

    [Fact]
    public void The_back_key_calls_off_the_switch_to_the_offers()
    {
        var started = _game.LogInAsGuest().Record(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_START);
        _game.Click("ZT Al");
        _game.WaitToSee("Fırsatlar");
        // The key is pressed after the market appears but before the switch has started; the
        // second that follows would be enough for it to happen.
        _game.Press(Key.Escape);
        _game.Wait(1);
        Assert.Empty(started);
    }

    [Fact]
    public void The_older_shop_sells_ZT_and_VIP()
    {
        SignInToOlderShop();
        _game.Click("ZT Al");
        _game.Wait(0.5);
        _game.Picture("Shop");
        Assert.All(["+7GÜN", "+1AY", "170", "EN AVANTAJLI"], tag => Assert.Contains(tag, _game.Texts));
        _game.Click("250.000 ZT");
        _game.Pay("250.000 ZT");

        // Opening by event with a type leads straight to the VIP page, without a click on its tab.
        _game.Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam { Type = ShopOpenType.VIP });
        _game.Wait(0.5);
        _game.Picture("ShopVip");
        _game.Click("1 Hafta VIP");
        _game.Pay("1 Hafta VIP");
        _game.Click("ZT");
        _game.Wait(1);
        Assert.True(_game.CanClick(_game.Find<ShopMediator>().ztItems[0].button));

        _game.Click("Close");
        _game.WaitForServerBalances();
        Assert.True(_game.ServerAccount is { Money: WebLogin.SocialMoney + 250_000, IsVip: true });
    }

    [Fact]
    public void A_page_of_the_older_shop_says_when_it_has_no_packs()
    {
        const string SoldOut = "Şu anda satışta paket yok.";
        SignInToOlderShop();
        var catalogue = _game.Get<IConfigurationService>().Configurations!.BuyInfo!;
        // The list is kept so that it can be put back below. The catalogue is the client's live
        // configuration, so replacing its lists changes what the shop will show.
        var zt = catalogue.zt;
        catalogue.zt = [];
        _game.Click("ZT Al");
        _game.Wait(0.5);
        _game.Picture("ShopEmpty");
        var shop = _game.Find<ShopMediator>();
        Assert.True(_game.Sees(SoldOut));
        // An empty ZT list brings up the notice on that page only.
        Assert.Equal((true, false), (shop.ztEmptyNotice.Active, shop.vipEmptyNotice.Active));

        (catalogue.zt, catalogue.vip) = (zt, null);
        // The open shop rebuilds its pages on this event. A null list has to count as having no
        // packs, just like the empty one.
        _game.Fire(EventNames.Shop.READY_IN_APP_PRICES);
        Assert.Equal((false, true), (shop.ztEmptyNotice.Active, shop.vipEmptyNotice.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_catalogue_either_front_closes_once_it_has_appeared(bool isOlderShop)
    {
        SignIn(toOlderShop: isOlderShop);
        // The catalogue is removed after the login has loaded it and before the front opens, so
        // the front finds none and must close itself.
        _game.Get<IConfigurationService>().Configurations!.BuyInfo = null;
        _game.Click("ZT Al");
        _game.Wait(1);
        _game.Picture(isOlderShop ? "ShopWithoutCatalogue" : "MarketWithoutCatalogue");

        Assert.False(_game.Get<ISingleScreenService>().IsPopupActive());
        Assert.Empty(_game.Visible<ShopFrontMediator>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tournaments_sell_tickets_on_either_front(bool isOlderShop)
    {
        SignIn(toOlderShop: isOlderShop);
        _game.OpenTournaments();
        _game.Click("TicketShopButton");
        _game.Wait(1);
        Assert.Equal(isOlderShop, _game.Sees("Turnuva Biletleri"));
        if (isOlderShop) _game.Picture("TournamentTicketShop");

        _game.Click("40 Bilet");
        _game.Pay("40 Bilet");
        _game.WaitForScreen(ScreenName.Tournament);
        _game.WaitUntil(() => _game.Texts.Contains("45"), what: "the new count");
        // The guest and the social account both start with 5 tickets, so 40 more make 45. The
        // market stays open after the purchase, while the older shop doesn't leave it behind.
        Assert.Equal((45, !isOlderShop), (_game.ServerAccount.Tickets, _game.Sees("Fırsatlar")));
    }

    [Fact]
    public void The_store_and_the_server_agree_on_every_pack()
    {
        var packs = _game.LogInAsGuest().Get<IConfigurationService>().Configurations!.BuyInfo!.All;

        // The sequences must match in order as well as in content. The server's price is cast to
        // double because the client's price has that type.
        Assert.Equal(
            Catalogue.All.Select(pack => (pack.Id, (double)pack.Price)),
            packs.Select(pack => (pack.id, pack.product.GetPrice())));
        // Each pack needs a picture in the client and one among the server's assets, and each
        // campaign must name a product in the catalogue.
        Assert.All(packs, pack => Assert.NotNull(pack.LoadSprite()));
        Assert.All(packs, pack => Assert.NotNull(Tavrolin.Server.Hosting.Assets.Find($"Shop/Pictures/{pack.img}.svg")));
        Assert.All(Campaign.All, campaign => Assert.NotNull(Catalogue.Find(campaign.ProductId)));
        Assert.Equal("₺1.499,99", packs.Find(pack => pack.id == "zt_6")!.product.GetLocalizedPrice());
    }

    private void SignIn(bool toOlderShop)
    {
        if (toOlderShop)
            SignInToOlderShop();
        else
            _game.LogInAsGuest();
    }

    /// <summary>
    /// Signs in through the social login, which leads to the older shop. It has to start from the
    /// login screen.
    /// </summary>
    private void SignInToOlderShop()
    {
        _game.Click("Facebook ile Giriş");
        _game.Click("SignInName");
        _game.Type("Deniz");
        _game.Press(Key.Enter);
        _game.WaitForMenu();
    }
}
