/*
 * Handles the payment server's reply to a verification request. Run guards the whole flow and
 * takes the loading overlay down at the end; ProgressPayment checks the reply, closes the store
 * transaction and stops there if nothing was granted. Otherwise Grant updates the session and
 * notifies the screens, Report sends the sale to analytics, and the player sees a success message.
 * The pack's title, price and picture come from the configured catalogue, not from the reply.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Notify.Push;
using BoughtTime = Tavrolin.Client.App.Constants.PersistenceKeys.PushNotification;

namespace Tavrolin.Client.Economy.Purchases;

/// <summary>Ends the store's transaction with the verdict, and brings the client in line with what was bought.</summary>
[COResponseBindEvent(ApiCallType.PAYMENT_VERIFY)]
internal sealed class PaymentVerifyResponseCommand : InstantCommand<IEvent?>
{
    private IInAppPurchaseService Purchases => field ??= GetService<IInAppPurchaseService>();

    protected override void Run(IEvent? e)
    {
        // A bad reply or a failing step is logged and reported instead of escaping, so
        // HIDE_LOADING below still fires and the player is not left behind the overlay.
        try
        {
            ProgressPayment(e);
        }
        catch (Exception error)
        {
            Debug.LogException(error);
            GetService<IFirebaseService>().CrashlyticsNonFatal(error);
        }

        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void ProgressPayment(IEvent? e)
    {
        if (e is not PaymentVerifyFetchedEvent fetched)
            throw new InvalidDataException("PaymentVerifyResponseCommand response is not cast to PaymentVerifyFetchedEvent");
        // Rejects a missing model as well as a null or empty product id. Throwing here comes
        // before the confirmation, so the store transaction is not closed.
        if (fetched.Model is not { productId: { Length: > 0 } productId } reply)
            throw new InvalidDataException("ProductId is NULL or Empty");

        // Done for both verdicts: the store transaction is closed either way, and a refusal also
        // makes the store service raise PurchaseFailed.
        Purchases.ConfirmPendingPurchase(productId, reply.IsGranted);
        if (!reply.IsGranted)
        {
            Purchases.PaymentVerifyFailed();
            return;
        }

        // Looked up before Grant, so a product missing from the catalogue throws before any
        // session value changes.
        var pack = GetService<IConfigurationService>().Configurations?.BuyInfo?.All.Find(item => item.id == productId)
            ?? throw new InvalidDataException($"PaymentVerifyResponseCommand purchaseItem is NULL productId: {productId}");
        Grant(reply);
        Report(pack);
        Fire(EventNames.Campaingn.CALL_POSTER);
        Fire(EventNames.Campaingn.CALL_MARKET_CAMPAIGN);
        GetService<IPushNotificationService>().SendBuyTags();
        GetService<INotificationService>().ShowNotification(
            NotificationType.LEFT_IMAGE_WITH_TEXT,
            $"Satın alma işleminiz başarılı, {pack.title} paketiniz hesabınıza tanımlandı.",
            icon: pack.LoadSprite());
    }

    // The ZT itself comes from the game server.
    private void Grant(PaymentVerifyResponseModel reply)
    {
        // The branches are independent, so one pack can grant several things. Session values are
        // set before their events fire, so that listeners read the new state.
        var session = GetService<IWsLoginService>();
        if (reply.zt > 0)
        {
            NoteTime(BoughtTime.MONEY);
            Fire(EventNames.Room.ROOM_STATUS_CHANGED);
        }

        if (reply.vip > 0)
        {
            session.SetUserVip("1");
            Fire(EventNames.Player.VIP_UPDATED);
            NoteTime(BoughtTime.VIP);
        }

        if (reply.elite > 0)
        {
            session.SetUserElite(true);
            session.SetElitePurchaseAvaliable(false);
            Fire(EventNames.Player.ELITE_UPDATED);
            NoteTime(BoughtTime.ELITE);
        }

        if (reply.ticket > 0)
        {
            // Stored as it is, not added: with 3 tickets held and 5 bought, the reply carries 8.
            session.SetUserTicket(reply.ticket);
            Fire(EventNames.Tournament.TICKET_UPDATE);
            NoteTime(BoughtTime.TICKET);
            if (session.UserShop == ShopKind.OldMarket) Fire(EventNames.ScreenBack.TOURNAMENT_BACK);
        }

        if (reply.jeton > 0)
        {
            GetService<IPlayerService>().SetPlayerJeton(reply.jeton, show: true, JetonAnim.Count);
            NoteTime(BoughtTime.JETON);
        }
    }

    private void NoteTime(string key) =>
        GetService<IPersistenceService>().SaveData(key, Stage.Current.Device.Clock.GetLocalNow().DateTime);

    private void Report(PurchaseItem pack)
    {
        // If the store product has not arrived, the currency is empty and the price is 0, but the
        // sale is still reported.
        var currency = pack.product.GetStaticISOCurrencyCode();
        GetService<IAdjustService>().OnPurchaseSuccess(new(pack.product.GetPrice(), currency));
        Track.Event(
            AnalyticsEvent.PURCHASE_COMPLETE, pack.title, currency, pack.product.GetPriceString(),
            ("BI Id", Purchases.GetBiId(pack.id)),
            ("Package Id", pack.id));
    }
}
