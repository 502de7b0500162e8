namespace Tavrolin.Client.Net.Reachability;

/// <summary>Owns the connection-lost panel and knows whether there is a network at all.</summary>
public interface INetworkReachabilityService : IService
{
    bool IsShowNetworkReachabilityError { get; }

    bool IsInternetConnection { get; }

    void InstantiateNetworkReachabilityMediator();

    /// <summary>Shows the panel: with its connecting indicator during a reconnect, otherwise with its try-again button.</summary>
    void Show(bool isReconnect);

    /// <summary>Puts the panel beneath the alerts while the player is marked banned, and back afterwards.</summary>
    void ChangedParent();

    void Hide();
}
