using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Net.Web;
using Tavrolin.Server.Login;
using Tavrolin.Server.Testing;
using Failures = Tavrolin.Client.App.Constants.ApplicationText.Toast.Purchase;

namespace Tavrolin.Tests.Journeys;

public sealed class PurchaseJourneys : IDisposable
{
    private const string Verify = "paymentVerify.php";

    private readonly Journey _game = Journey.AtMenu();

    private int Verifications => _game.Server.WebCalls.Count(call => call.Path.EndsWith(Verify, StringComparison.Ordinal));

    private long Gained => _game.ServerAccount.Money - WebLogin.GuestMoney;

    public void Dispose() => _game.Dispose();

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
        Assert.Equal((0, 0, false), (Verifications, Gained, _game.Get<IInAppPurchaseService>().IsStartPurchasing));
    }

    [Fact]
    public void A_game_killed_before_the_verdict_grants_the_pack_once()
    {
        _game.Server.Disturb(Verify, Fault.Drop, times: 1);
        Buy("zt_1");
        _game.Click("Ödemeyi Onayla");
        _game.WaitUntil(() => Verifications == 1, what: "the receipt to leave");
        var transaction = Directory.GetFiles(Path.Combine(_game.Device.DataFolder, "TestStore")).Single();
        var receipt = File.ReadAllText(transaction);
        Assert.Equal(0, Gained);

        AssertGrantedOnceAfterRestart(verifications: 2);
        AssertGrantedOnceAfterRestart(verifications: 2);

        // As if the game had died after the grant, before the reply could end the transaction.
        File.WriteAllText(transaction, receipt);
        AssertGrantedOnceAfterRestart(verifications: 3);

        void AssertGrantedOnceAfterRestart(int verifications)
        {
            _game.Restart();
            _game.WaitForMenu();
            _game.WaitForServerBalances();
            Assert.Equal((10_000, verifications, false), (Gained, Verifications, File.Exists(transaction)));
        }
    }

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
        _game.LogInAsGuest();
        Assert.Equal(0, Verifications);

        _game.Restart();
        _game.WaitForMenu();
        Assert.Equal(10_000, Gained);
    }

    [Fact]
    public void Another_player_cannot_use_a_receipt_again()
    {
        var receipt = new PaymentVerifyRequestModel("""{"productId":"zt_1","transactionId":"once"}""", "");
        var thief = _game.AddClient().LogInAsGuest();
        _game.Fire(ApiCallType.PAYMENT_VERIFY.GetRequestEventName(), receipt);
        _game.WaitToSee("başarılı");
        thief.Fire(ApiCallType.PAYMENT_VERIFY.GetRequestEventName(), receipt);
        thief.WaitToSee(Failures.failed);
        Assert.Equal(WebLogin.GuestMoney, thief.ServerAccount.Money);
    }

    private void Buy(string productId) => _game.Get<IInAppPurchaseService>().PurchaseWithProductId(productId, new());
}
