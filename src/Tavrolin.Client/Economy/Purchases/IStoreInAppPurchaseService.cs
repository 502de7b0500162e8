using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.Purchases;

/// <summary>The store as the purchase service sees it: receipts to verify, and every failure in one shape.</summary>
public interface IStoreInAppPurchaseService : IService
{
    event Action<bool>? CompletedInitialize;

    /// <summary>The store took the payment; its transaction stays open until <see cref="ConfirmPendingPurchase"/>.</summary>
    event Action<ValidateWithServerPurchaseData>? ValidateWithServerPurchase;

    event Action<PurchaseFailedData>? PurchaseFailed;

    StoreInAppPurchaseInitializeState InitializeState { get; }

    void InitializePurchasing(List<PurchasingProduct> productList);

    StoreProduct? GetProduct(string productId);

    void PurchaseWithProductId(string productId);

    void ConfirmPendingPurchase(string productId, bool isPurchaseSuccess);
}

public enum StoreInAppPurchaseInitializeState { Pending, Progressing, Successfully, Failed }

public sealed record ValidateWithServerPurchaseData(string ProductId, string Receipt, string? TransactionId);

public sealed record PurchaseFailedData(string ProductId, string FailureReason, bool IsCancelUser);
