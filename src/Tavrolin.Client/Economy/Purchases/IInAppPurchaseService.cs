namespace Tavrolin.Client.Economy.Purchases;

/// <summary>The one way to buy anything with real money.</summary>
public interface IInAppPurchaseService : IService
{
    /// <summary>Registers the catalogue with the store.</summary>
    void InitializePurchasing();

    void PurchaseWithProductId(string productId, InAppSourceParam source);

    void PaymentVerifyFailed();

    /// <summary>Ends the store's transaction with the web service's verdict.</summary>
    void ConfirmPendingPurchase(string productId, bool purchaseSuccess);

    bool IsPreparedInAppPurchasingPrices { get; }

    /// <summary>A purchase is between its start and the store's answer.</summary>
    bool IsStartPurchasing { get; }

    /// <summary>"NA" until the store is ready.</summary>
    string isoCurrencyCode { get; }

    /// <summary>The id of the last purchase started for a product, or else a fresh one.</summary>
    string GetBiId(string productId);
}
