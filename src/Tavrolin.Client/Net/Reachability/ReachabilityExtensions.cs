namespace Tavrolin.Client.Net.Reachability;

public static class ReachabilityExtensions
{
    /// <summary>
    /// Whether there is a network. If there is none, the connection-lost panel opens with its try-again button.
    /// </summary>
    public static bool RequireConnection(this INetworkReachabilityService reachability)
    {
        if (reachability.IsInternetConnection) return true;
        reachability.Show(isReconnect: false);
        return false;
    }
}
