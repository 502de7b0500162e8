/*
 * Checks the packs sold at a table, in the banner during play and at the end of a hand, and
 * compares the server's balance before and after a purchase. The tests use one journey field,
 * which xUnit builds anew for each test and disposes afterwards. Bring must run before sitting
 * down, as it sets the balance and the quick-game room.
 */
using Tavrolin.Client.Economy.Offers;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;

namespace Tavrolin.Tests.Journeys;

public sealed class TableOfferJourneys : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_who_runs_short_buys_the_pack_that_closes_the_gap()
    {
        Bring(100_000, room: 7);
        _game.SitDown();
        _game.WaitToSee("01:59", seconds: 30);
        _game.Wait(8);
        _game.Picture("PotBanner");

        var (offer, money) = (_game.Find<PotBannerMediator>(), _game.ServerAccount.Money);
        _game.Click("BannerHandle");
        _game.Wait(1);
        // The first click on the handle slides the banner off the left edge; the second brings it
        // back so that its price can be clicked.
        Assert.True(offer.buyButton.WorldBounds.Right < 0);
        _game.Click("BannerHandle");
        _game.Wait(1);
        _game.Click("₺49,99");
        _game.Pay("50.000 ZT");
        Assert.Equal(money + 50_000, _game.ServerAccount.Money);
    }

    [Fact]
    public void The_banner_has_two_minutes_in_all()
    {
        // Away from a table, which would not wait that long for its player.
        var offer = _game.Show(PotBanner.Build()).Get<PotBannerMediator>()!;
        _game.Fire(EventNames.Game.SHOW_POT_BANNER);
        _game.Wait(119.9);
        Assert.Equal((true, "00:00"), (offer.banner.Active, offer.timeLabel.Text));
        _game.Wait(0.2);
        // After 120.1 seconds the time is used up, so asking for the banner again must not start a
        // new two minutes.
        _game.Fire(EventNames.Game.SHOW_POT_BANNER);
        _game.Step();
        Assert.False(offer.banner.Active);
    }

    [Fact]
    public void The_end_of_a_hand_sells_a_pack_with_one_click()
    {
        Bring(100_000, room: 7);
        _game.SitDown(Rigs.Finish());
        _game.WaitForDeal();
        _game.Wait(3);
        _game.FinishOn(Rigs.Spare);
        _game.WaitToSee("Devam Et");
        _game.Picture("EndOfHandOffer");

        // Both are read before buying, because the purchase changes the balance and the title is
        // needed for the success message.
        var (title, money) = (_game.Find<EndGameCampaignMediator>().amountLabel.Text, _game.ServerAccount.Money);
        _game.Click("BuyNow");
        _game.Click("Ödemeyi Onayla");
        _game.WaitToSee($"başarılı, {title} paketiniz");
        Assert.Equal(("250.000 ZT", money + 250_000), (title, _game.ServerAccount.Money));
    }

    /// <summary>
    /// Sets the money on the server, then waits until the client has it before storing the room
    /// choice.
    /// </summary>
    private void Bring(long money, int room)
    {
        var account = _game.ServerAccount;
        _game.Server.Run(server => server.Wallet.Set(account, Currency.Money, money));
        _game.WaitForServerBalances();
        _game.Get<IRoomService>().SaveQuickGame(new() { roomId = room, paired = TablePairedFilter.NotPaired });
    }
}
