namespace Tavrolin.Client.Economy.RewardAds;

/// <summary>Keeps one rewarded video loaded, and shows it on request.</summary>
public interface IAdvertisementService : IService
{
    event Action? RewardedAdCompleted;

    /// <summary>Never raised: a video that is closed early simply earns nothing.</summary>
    event Action? RewardedAdSkipped;

    bool IsRewardedVideoReady();

    void ShowRewardedAd();
}
