/*
 * Takes a shop purchase from the tap to the store, then to the payment server and back to the
 * screen. InitializePurchasing sends the catalogue to the store, and CompletedInitialize attaches
 * the products it found to the catalogue items. PurchaseWithProductId starts a purchase under a BI
 * id kept per product, and the store answers through the events subscribed in Initialized. An
 * accepted purchase sends PAYMENT_VERIFY; the commands bound to that call then use
 * ConfirmPendingPurchase and PaymentVerifyFailed to finish.
 */
using System.Runtime.CompilerServices;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.Purchases;

[GameService]
public sealed class InAppPurchaseService : BaseService, IInAppPurchaseService
{
    private const string NoCurrency = "NA";

    /// <summary>
    /// Holds the latest BI id by product id. A second purchase of the same product overwrites the
    /// first, and entries stay after the purchase ends, so the id can still be read when the
    /// server's verdict arrives.
    /// </summary>
    private readonly Dictionary<string, string> biIdWithPurchaseId = [];

    public bool IsPreparedInAppPurchasingPrices { get; private set; }

    /// <summary>
    /// Covers the store's part only: set when a purchase starts and cleared by either store
    /// outcome, before the server has verified anything.
    /// </summary>
    public bool IsStartPurchasing { get; private set; }

    public string isoCurrencyCode { get; private set; } = NoCurrency;

    private IStoreInAppPurchaseService Store => field ??= GetService<IStoreInAppPurchaseService>();

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    /// <summary>
    /// Read afresh on each access, so a configuration that arrives late is picked up; without one
    /// the list is empty.
    /// </summary>
    private List<PurchaseItem> Catalogue => GetService<IConfigurationService>().Configurations?.BuyInfo?.All ?? [];

    public void InitializePurchasing()
    {
        Log("");
        Store.InitializePurchasing(Catalogue.ConvertAll(item => new PurchasingProduct(item.id, ProductType.Consumable)));
    }

    /// <summary>
    /// The flag, overlay and BI id must be in place before the store is called, because the store
    /// service can raise PurchaseFailed before its method returns. Set afterwards, the flag would
    /// stay true and the overlay would stay up.
    /// </summary>
    public void PurchaseWithProductId(string productId, InAppSourceParam source)
    {
        var biId = NewBiId();
        Log($" ProductId: {productId} BiId: {biId}");
        IsStartPurchasing = true;
        ShowOverlay();
        biIdWithPurchaseId[productId] = biId;
        Store.PurchaseWithProductId(productId);

        Track.Event(AnalyticsEvent.START_PURCHASE, biId, productId, attributes:
        [
            ("Step3", source.Step3 ?? ""),
            ("Step2", source.Step2 ?? ""),
            ("Step1", source.Step1 ?? ""),
            ("PosterId", source.PosterId ?? ""),
            ("IsAutoOpen", source.IsAutoOpen ?? ""),
            ("RoomName", source.RoomName ?? ""),
        ]);
    }

    public void PaymentVerifyFailed()
    {
        Log(" Payment Server Verify Failed");
        ShowFailure(ApplicationText.Toast.Purchase.verifyFailed);
    }

    public void ConfirmPendingPurchase(string productId, bool purchaseSuccess)
    {
        Log($" ProductId: {productId} PurchaseSuccess: {purchaseSuccess}");
        Store.ConfirmPendingPurchase(productId, purchaseSuccess);
    }

    /// <summary>
    /// An id made here for an unknown product is not stored, so a second call may give another.
    /// ValidateWithServerPurchase therefore reads it once and uses it for both the request and the
    /// event.
    /// </summary>
    public string GetBiId(string productId) => biIdWithPurchaseId.GetValueOrDefault(productId) ?? NewBiId();

    protected override void Initialized()
    {
        // Off Android and iPhone the prices count as ready from the start; on them this stays
        // false until the store has initialized successfully.
        IsPreparedInAppPurchasingPrices = GetService<IApplicationService>() is { IsAndroid: false, IsIPhone: false };
        Store.CompletedInitialize += CompletedInitialize;
        Store.ValidateWithServerPurchase += ValidateWithServerPurchase;
        Store.PurchaseFailed += PurchaseFailed;
    }

    private static void Log(string text, [CallerMemberName] string operation = "") =>
        Debug.Log($"{nameof(InAppPurchaseService)} {operation}{text}");

    /// <summary>
    /// Can run more than once, since the store service repeats a success when asked to initialize
    /// again; the products are then attached anew and both events fire again.
    /// </summary>
    private void CompletedInitialize(bool isSuccess)
    {
        Log($" isSuccess: {isSuccess}");
        if (!isSuccess) return;

        var items = Catalogue;
        foreach (var item in items) item.product = Store.GetProduct(item.id);
        IsPreparedInAppPurchasingPrices = true;
        // Must follow the loop, which fills in product. Only the first item decides the currency;
        // an empty catalogue or a first item without a product gives "NA".
        isoCurrencyCode = items is [{ product: { } first }, ..] ? first.GetStaticISOCurrencyCode() : NoCurrency;
        Fire(EventNames.Shop.READY_IN_APP_PRICES);
        Fire(EventNames.Campaingn.CALL_MARKET_CAMPAIGN);
    }

    private void ValidateWithServerPurchase(ValidateWithServerPurchaseData data)
    {
        Log($" ProductId: {data.ProductId} TransactionId: {data.TransactionId}");
        IsStartPurchasing = false;
        var biId = GetBiId(data.ProductId);

        // A hand goes on while the verdict is awaited, and without a login no verdict will come.
        var canVerify = Session.IsLoggedIn();
        if (canVerify && !GetService<ISingleScreenService>().IsShowing(ScreenName.Game))
            ShowOverlay();
        else
            Fire(EventNames.Loading.HIDE_LOADING);

        if (canVerify) Fire(ApiCallType.PAYMENT_VERIFY.GetRequestEventName(), new PaymentVerifyRequestModel(data.Receipt, biId));
        // Success here means that the store took the payment. The server's verdict is tracked
        // separately, as PURCHASE_COMPLETE.
        SendEventCompletePurchase(true, data.ProductId, biId, data.TransactionId, null);
    }

    /// <summary>
    /// Also reached when the server refuses a purchase, because the store service raises
    /// PurchaseFailed on a negative confirmation.
    /// </summary>
    private void PurchaseFailed(PurchaseFailedData data)
    {
        Log($" ProductId: {data.ProductId} FailureReason: {data.FailureReason}");
        IsStartPurchasing = false;
        ShowFailure(data.IsCancelUser ? ApplicationText.Toast.Purchase.cancelled : ApplicationText.Toast.Purchase.failed);
        SendEventCompletePurchase(false, data.ProductId, GetBiId(data.ProductId), null, data.FailureReason);
    }

    private void SendEventCompletePurchase(
        bool isSuccess, string productId, string biId, string? transactionId, string? failureReason)
    {
        // A product id that is not in the catalogue has no title or price to report, so no event
        // is sent.
        if (Catalogue.Find(item => item.id == productId) is not { } pack) return;

        Track.Event(
            AnalyticsEvent.PURCHASE, pack.title, pack.product.GetStaticISOCurrencyCode(), pack.product.GetPriceString(),
            ("BI Id", biId),
            ("Package Id", productId),
            ("Transaction Id", transactionId ?? ""),
            ("Purchases Is Success", $"{isSuccess}"),
            ("Failure Reason", failureReason ?? ""));
        if (isSuccess)
            GetService<IAppsFlyerService>().SendInAppPurchaseEvent(pack.price, isoCurrencyCode, pack.id, transactionId, "1");
    }

    private string NewBiId() =>
        $"{Session.GetUserId()}_{Stage.Current.Device.Clock.GetUtcNow().UtcDateTime.ConvertDateTimeToTimestampLong()}";

    /// <summary>
    /// With auto-hide off, each way a purchase can end has to fire HIDE_LOADING itself.
    /// </summary>
    private void ShowOverlay() => Fire(EventNames.Loading.SHOW_LOADING, new ShowLoadingEvent(IsAutoHide: false));

    private void ShowFailure(string text)
    {
        GetService<INotificationService>().ShowNotification(NotificationType.ERROR, text);
        Fire(EventNames.Loading.HIDE_LOADING);
    }
}
