/*
 * Connects the rewarded-video SDK to the game: loads a video once the SDK is ready and another
 * after each closing, and passes on the reward and the app's pauses.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.RewardAds;

/// <inheritdoc cref="IAdvertisementService"/>
[GameService(nonLazy: true, isSceneComponent: true)]
public sealed class AdvertisementService : MonoBaseService, IAdvertisementService
{
    public event Action? RewardedAdCompleted;

    public event Action? RewardedAdSkipped { add { } remove { } }

    private IRewardedVideoSdk Sdk => field ??= Stage.Device.Get<IRewardedVideoSdk>();

    public bool IsRewardedVideoReady() => Sdk.IsReady;

    public void ShowRewardedAd() => Sdk.Show();

    protected override void Initialized()
    {
        // The handlers go on before Initialize, so an event raised during that call is not missed.
        Sdk.Initialized += Sdk.Load;
        Sdk.Rewarded += () => RewardedAdCompleted?.Invoke();
        Sdk.Closed += Sdk.Load;
        Sdk.Initialize(ClientSettings.Current.Sdk.AdsAppKey);
    }

    protected override void OnPause(bool paused) => Sdk.SetPaused(paused);
}
