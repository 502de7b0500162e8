namespace Tavrolin.Client.Sdks;

/// <summary>The phone's store. It answers later, on the game's thread.</summary>
public interface IStore
{
    /// <summary>Fetches the products' prices, then delivers every purchase that was never confirmed.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<PurchasingProduct> products);
}

/// <summary>A store that is ready.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Ends the product's open transaction, so that it can be bought again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreFailure reason, string? message = null);

    /// <summary>The product is paid for, and its receipt is a <see cref="StoreReceipt"/> in JSON.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct? product, StoreFailure reason);
}

public sealed record PurchasingProduct(string Id, ProductType Type);

/// <summary>The payload is the part that a server verifies.</summary>
public sealed record StoreReceipt(string? Store, string? TransactionID, string? Payload);

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>A pending purchase is delivered at every start until it is confirmed.</summary>
public enum PurchaseProcessing { Complete, Pending }

public enum StoreFailure { Unknown, UserCancelled, ProductUnavailable, PurchasingUnavailable }
