namespace Tavrolin.Client.Analytics.Client;

internal enum NetworkStatus { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaWiFiNetwork }

internal static class NetworkInfo
{
    /// <summary>
    /// May be read on any thread. The device has no carrier, so whatever it reaches, it reaches through a local network.
    /// </summary>
    public static NetworkStatus Reachability => EngineRequestQueue.Instance.Invoke(() =>
        Stage.Current.Device.IsNetworkReachable ? NetworkStatus.ReachableViaWiFiNetwork : NetworkStatus.NotReachable);
}
