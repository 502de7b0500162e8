/*
 * Tests buying with real money, from the store's sheet through the server's check of the receipt
 * to the grant. The store keeps a paid transaction open until the game has a verdict, and an open
 * one is sent for verification again at the next start. The tests break that path at different
 * points and check that a pack is granted once or not at all. Verifications counts the calls to
 * the server and Gained measures the money above a guest's starting sum, so together they show
 * whether a receipt was sent and whether it paid out.
 */
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Net.Web;
using Tavrolin.Client.Sdks;
using Tavrolin.Server.Login;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using Failures = Tavrolin.Client.App.Constants.ApplicationText.Toast.Purchase;

namespace Tavrolin.Tests.Journeys;

public sealed class PurchaseJourneys : IDisposable
{
    private const string Verify = "paymentVerify.php";

    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// Counts calls that arrived, also those whose answer was dropped or refused.
    /// </summary>
    private int Verifications => _game.Server.WebCalls.Count(call => call.Path.EndsWith(Verify, StringComparison.Ordinal));

    private long Gained => _game.ServerAccount.Money - WebLogin.GuestMoney;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first product opens the sheet and is cancelled there. The second is unknown to the
    /// store, so no sheet comes up and there is no button to click.
    /// </summary>
    [Theory]
    [InlineData("zt_1", "Vazgeç", Failures.cancelled)]
    [InlineData("no_such_pack", null, Failures.failed)]
    public void A_purchase_that_the_store_does_not_make_grants_nothing(string productId, string? button, string toast)
    {
        Buy(productId);
        if (button is not null)
        {
            _game.Wait(0.5);
            _game.Picture("StoreSheet");
            _game.Click(button);
        }

        _game.WaitToSee(toast);
        _game.WaitForMenu();
        // The purchasing flag must be down again after a failure, beside nothing sent and nothing
        // gained.
        Assert.Equal((0, 0, false), (Verifications, Gained, _game.Get<IInAppPurchaseService>().IsStartPurchasing));
    }

    [Fact]
    public void The_back_key_cancels_the_stores_sheet_and_goes_no_further()
    {
        Buy("zt_1");
        _game.WaitToSee("Ödemeyi Onayla");
        // Pausing while the sheet is open must not be reported to the server as the player leaving
        // the game.
        _game.Stage.SetPaused(true);
        _game.Step(2);
        Assert.DoesNotContain(_game.Server.SocketRequests, request => request.Command == Command.SuspendAwake);
        _game.Stage.SetPaused(false);

        _game.Press(Key.Escape);
        _game.WaitToSee(Failures.cancelled);
        // One Escape may close the sheet only. The pause gives the game time to show its exit
        // question, had the key reached it too.
        _game.Wait(1);
        Assert.False(_game.Sees("Çıkış yapmak"));
    }

    [Fact]
    public void A_purchase_is_reported_from_its_start_to_its_grant_under_one_id()
    {
        _game.Click("ZT Al");
        _game.Click("TabVIP");
        _game.Click("1 Ay VIP");
        _game.Pay("1 Ay VIP");
        _game.Wait(16);

        var (start, paid, granted) = (Report("StartPurchase"), Report("Store Purchase"), Report("Store Purchase Complete"));
        // The start report carries the purchase id in stage1. The later two use stage1 for the
        // pack's title and give the id under "BI Id", which must be the same one.
        var biId = start("stage1");
        Assert.StartsWith($"{_game.UserId}_", biId);
        Assert.Equal(("vip_2", "Market WebView Screen"), (start("stage2"), start("Step1")));
        Assert.Equal("True", paid("Purchases Is Success"));
        Assert.All([paid, granted], report =>
            Assert.Equal(
                ("1 Ay VIP", "TRY", biId, "vip_2"),
                (report("stage1"), report("stage2"), report("BI Id"), report("Package Id"))));

        var campaigns = _game.Server.WebCalls.Last(call => call.Path.EndsWith("getStoreInfo.php", StringComparison.Ordinal));
        Assert.Equal(
            (_game.UserId, "TRY", "0"),
            (campaigns.Query("id"), campaigns.Query("currencyCode"), campaigns.Query("notificationPermission")));

        Func<string, string> Report(string name)
        {
            var record = Assert.Single(
                _game.Server.AnalyticsRecords, record => record.GetProperty("specialEventName").GetString() == name);
            // Looks for the key at the top of the record first and then in gameData, and fails if
            // neither has it. As text, a JSON true reads "True" and a string has no quotes.
            return key =>
                $"{(record.TryGetProperty(key, out var value) ? value : record.GetProperty("gameData").GetProperty(key))}";
        }
    }

    [Fact]
    public void A_store_that_cannot_start_shows_no_prices_and_sells_nothing()
    {
        // The store is swapped as part of the restart, because it is set up while the game starts.
        _game.Restart(device => device.Provide<IStore>(new ClosedStore()));
        _game.WaitForMenu();
        _game.Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam { Type = ShopOpenType.VIP });
        _game.Click("1 Ay VIP");
        _game.WaitToSee(Failures.failed);
        Assert.All(_game.Visible<ShopItem>(), item => Assert.Equal("Yükleniyor...", item.priceText.Text));
        Assert.False(_game.Get<IInAppPurchaseService>().IsPreparedInAppPurchasingPrices);
    }

    [Fact]
    public void A_game_killed_before_the_verdict_grants_the_pack_once()
    {
        // Drops one verification without an answer, as when the game dies while waiting. Later
        // ones get through.
        _game.Server.Disturb(Verify, Fault.Drop, times: 1);
        Buy("zt_1");
        _game.Click("Ödemeyi Onayla");
        _game.WaitUntil(() => Verifications == 1, what: "the receipt to leave");
        var transaction = Directory.GetFiles(Path.Combine(_game.Device.DataFolder, "TestStore")).Single();
        // Copied now, because the file goes away once the transaction ends and is needed again
        // below.
        var receipt = File.ReadAllText(transaction);
        Assert.Equal(0, Gained);

        // The first restart sends the open receipt again, the second call in all, and is paid. The
        // next restart finds nothing open, so the count stays at 2.
        AssertGrantedOnceAfterRestart(verifications: 2);
        AssertGrantedOnceAfterRestart(verifications: 2);

        // As if the game had died after the grant, before the reply could end the transaction.
        File.WriteAllText(transaction, receipt);
        // The restored receipt is sent a third time and the transaction ends, but the total stays
        // at 10,000 because the server does not pay the same receipt twice.
        AssertGrantedOnceAfterRestart(verifications: 3);

        void AssertGrantedOnceAfterRestart(int verifications)
        {
            _game.Restart();
            _game.WaitForMenu();
            _game.WaitForServerBalances();
            Assert.Equal((10_000, verifications, false), (Gained, Verifications, File.Exists(transaction)));
        }
    }

    /// <summary>
    /// Made-up answers replace the server's own, so nothing is granted at first. Any verdict, yes
    /// or no, ends the transaction and the restart brings no money. A failed call leaves it open,
    /// and the restart then reaches the real check, which grants 10,000.
    /// </summary>
    [Theory]
    [InlineData("""{"success":false,"productId":"zt_1"}""", true)]
    [InlineData("""{"success":true,"productId":"zt_1"}""", true)]
    [InlineData(null, false)]
    public void A_refusal_ends_the_transaction_and_an_error_leaves_it_open(string? verdict, bool isEnded)
    {
        _game.Server.Disturb(Verify, verdict is null ? Fault.Refuse() : Fault.Answer(verdict), times: 1);
        Buy("zt_1");
        _game.Click("Ödemeyi Onayla");
        _game.WaitToSee(Failures.verifyFailed);
        _game.WaitForMenu();

        _game.Restart();
        _game.WaitForMenu();
        Assert.Equal(isEnded ? 0 : 10_000, Gained);
    }

    [Fact]
    public void A_payment_with_nobody_logged_in_waits_for_the_next_start()
    {
        _game.SignOut();
        Buy("zt_1");
        _game.Click("Ödemeyi Onayla");
        // Logging in during the same run does not send the waiting receipt; that happens at the
        // next start.
        _game.LogInAsGuest();
        Assert.Equal(0, Verifications);

        _game.Restart();
        _game.WaitForMenu();
        Assert.Equal(10_000, Gained);
    }

    [Fact]
    public void Another_player_cannot_use_a_receipt_again()
    {
        // One receipt is fired from two clients, past the store. Waiting for the first success
        // fixes who was first, so the second player must be the one refused.
        var receipt = new PaymentVerifyRequestModel("""{"productId":"zt_1","transactionId":"once"}""", "");
        var thief = _game.AddClient().LogInAsGuest();
        _game.Fire(ApiCallType.PAYMENT_VERIFY.GetRequestEventName(), receipt);
        _game.WaitToSee("başarılı");
        thief.Fire(ApiCallType.PAYMENT_VERIFY.GetRequestEventName(), receipt);
        thief.WaitToSee(Failures.failed);
        Assert.Equal(WebLogin.GuestMoney, thief.ServerAccount.Money);
    }

    private void Buy(string productId) => _game.Get<IInAppPurchaseService>().PurchaseWithProductId(productId, new());

    /// <summary>
    /// Reports failure through the stage's queue and not from inside Initialize, and ignores the
    /// products it is given.
    /// </summary>
    private sealed class ClosedStore : IStore
    {
        public void Initialize(IStoreListener listener, IReadOnlyList<PurchasingProduct> products) =>
            Stage.Current.Post(() => listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable));
    }
}
