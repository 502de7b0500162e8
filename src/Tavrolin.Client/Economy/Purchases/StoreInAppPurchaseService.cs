/*
 * Wraps the device's store and turns its callbacks into the three events that InAppPurchaseService
 * listens to. Initialization runs once, from Pending through Progressing to Successfully or
 * Failed, and purchases are refused until it has succeeded. A started purchase comes back through
 * ProcessPurchase or OnPurchaseFailed. ProcessPurchase hands the receipt on for server
 * verification and leaves the transaction open until ConfirmPendingPurchase closes it.
 */
using Newtonsoft.Json;
using Tavrolin.Client.Sdks;
using static Tavrolin.Client.Economy.Purchases.StoreInAppPurchaseInitializeState;

namespace Tavrolin.Client.Economy.Purchases;

[GameService]
public sealed class StoreInAppPurchaseService : BaseService, IStoreInAppPurchaseService, IStoreListener
{
    private const string NotInitialized = "IAP isn't initialized yet, can't purchased items!";
    private const string NotAvailable = "IAP purchasing failed: product not found or not available for purchase.";

    /// <summary>
    /// Null until OnInitialized, and until then GetProduct returns null for any id.
    /// </summary>
    private IStoreController? _controller;

    public event Action<bool>? CompletedInitialize;

    public event Action<ValidateWithServerPurchaseData>? ValidateWithServerPurchase;

    public event Action<PurchaseFailedData>? PurchaseFailed;

    public StoreInAppPurchaseInitializeState InitializeState { get; private set; }

    /// <summary>
    /// Only a call in the Pending state reaches the store. After a success the event is raised
    /// again, so the caller can attach products once more, but the new list is not used; while
    /// Progressing or after Failed the call only logs.
    /// </summary>
    public void InitializePurchasing(List<PurchasingProduct> productList)
    {
        Log($"InitializePurchasing InitializeState: {InitializeState}");
        if (InitializeState == Pending)
        {
            // Set before the store is called, so that an answer given during the call is not
            // overwritten.
            InitializeState = Progressing;
            Stage.Current.Device.Get<IStore>().Initialize(this, productList);
            return;
        }

        if (InitializeState == Successfully) CompletedInitialize?.Invoke(true);
        Debug.LogWarning("StoreInAppPurchaseService IAP is already initializing!");
    }

    public StoreProduct? GetProduct(string productId) => _controller?.FindProduct(productId);

    public void PurchaseWithProductId(string productId)
    {
        Log($"PurchaseWithProductIde productId: {productId}");
        var product = GetProduct(productId);
        if (InitializeState != Successfully)
        {
            // With no product to name, the failure event carries an empty ProductId.
            CompletedPurchaseFailed(null, NotInitialized);
            Log(NotInitialized);
        }
        else if (product is not { AvailableToPurchase: true })
        {
            Log(NotAvailable);
            CompletedPurchaseFailed(product, NotAvailable);
        }
        else
        {
            Log($"Purchasing product asynchronously: {product.Id}");
            // The controller cannot be null here, since GetProduct found a product through it.
            _controller!.InitiatePurchase(productId);
        }
    }

    public void ConfirmPendingPurchase(string productId, bool isPurchaseSuccess)
    {
        Log($"ConfirmPendingPurchase productId: {productId}");
        var product = GetProduct(productId);
        // Closes the transaction whatever the verdict; a refusal is then also reported as a failed
        // purchase.
        if (product is not null) _controller!.ConfirmPendingPurchase(product);
        if (!isPurchaseSuccess) CompletedPurchaseFailed(product, "Purchase Server Validation Failed");
    }

    public void OnInitialized(IStoreController controller)
    {
        Log("OnInitialized InitializeState Successfully");
        // Must come before the event, because its handler calls GetProduct to fill the catalogue.
        _controller = controller;
        CompletedInitialize?.Invoke(true);
        InitializeState = Successfully;
    }

    public void OnInitializeFailed(StoreFailure reason, string? message = null)
    {
        Log("In-App Purchasing initialize failed" + (message is null ? $": {reason}" : $" Error: {reason} Message: {message}"));
        CompletedInitialize?.Invoke(false);
        InitializeState = Failed;
    }

    public PurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        Log("CheckServerValidation Pending");
        var receipt = ReceiptOf(product);
        // A receipt that is missing, unreadable or without a payload cannot be verified, so the
        // purchase is reported as failed and completed at once rather than left pending.
        if (string.IsNullOrEmpty(receipt?.Payload))
        {
            CompletedPurchaseFailed(product, $"Receipt wrapper is missing: {receipt is null} Payload is empty: {true}");
            return PurchaseProcessing.Complete;
        }

        ValidateWithServerPurchase?.Invoke(new(product.Id, receipt.Payload, receipt.TransactionID));
        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(StoreProduct? product, StoreFailure reason)
    {
        CompletedPurchaseFailed(product, $"{reason}", reason);
        Log($"Purchase failed - Product: '{product?.Id}', PurchaseFailureReason: {reason}");
    }

    private static StoreReceipt? ReceiptOf(StoreProduct product)
    {
        try
        {
            // A null receipt is read as empty text, for which Json.NET returns null. Passing null
            // would throw ArgumentNullException, which the catch does not cover.
            return JsonConvert.DeserializeObject<StoreReceipt>(product.Receipt ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Log(string text) => Debug.Log($"StoreInAppPurchaseService {text}");

    /// <summary>
    /// Only UserCancelled marks the failure as the player's own choice; callers that give no reason
    /// get Unknown and so the general failure message.
    /// </summary>
    private void CompletedPurchaseFailed(StoreProduct? product, string failureReason, StoreFailure reason = StoreFailure.Unknown)
    {
        Log("CompletedPurchaseFailed");
        PurchaseFailed?.Invoke(new(product?.Id ?? "", failureReason, reason == StoreFailure.UserCancelled));
    }
}
