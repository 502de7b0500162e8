namespace Tavrolin.Client.Analytics.Attribution;

/// <summary>Install attribution: where an installation came from and what it went on to buy.</summary>
public interface IAppsFlyerService : IService
{
    void SendInAppPurchaseEvent(string? price, string? currency, string? itemId, string? transactionID, string quantity);

    void SendLoginEvent();

    /// <summary>Sends only once in the life of an installation.</summary>
    void SendInstallEvent();

    /// <summary>Starts the SDK for the signed-in user and reports the install and the login.</summary>
    void InitializeService();
}
