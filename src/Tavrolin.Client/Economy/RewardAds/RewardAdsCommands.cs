/*
 * Binds the bonus bag's popup event and web replies to commands. The offer replies are all
 * forwarded as READY_REWARD_ADS and both claim replies as CLAIM_REWARD_ADS, which
 * RewardedAdsMediator listens to. The concrete classes are empty because each exists to tie one
 * call type to the shared behaviour of its base.
 */
namespace Tavrolin.Client.Economy.RewardAds;

[BindEvent(EventNames.Popup.OPEN_REWARD_ADS_POPUP)]
internal sealed class OpenRewardAdsPopupCommand() : OpenNamedPopupCommand(PopupName.RewardAds);

/// <summary>
/// One event for get, start and watch lets a listener refresh the bag without knowing which call
/// was answered.
/// </summary>
internal abstract class OfferResponseCommand() : WebForwardCommand<RewardAdsResponseModel>(EventNames.Ads.READY_REWARD_ADS);

internal abstract class ClaimResponseCommand() : WebForwardCommand<RewardAdsClaimResponseModel>(EventNames.Ads.CLAIM_REWARD_ADS);

internal abstract class ClaimErrorCommand(string analyticsEvent) : WebErrorCommand
{
    protected override void Run(NetworkError? error)
    {
        // The common error handling runs first, then the failure is tracked as "False". For the
        // menu button this follows the "True" that ClaimAds tracks on the click, so a failed claim
        // leaves both.
        base.Run(error);
        Track.Event(analyticsEvent, bool.FalseString);
    }
}

[COResponseBindEvent(ApiCallType.REWARD_ADS_GET)]
internal sealed class RewardAdsGetResponseCommand : OfferResponseCommand;

[COResponseBindEvent(ApiCallType.REWARD_ADS_START)]
internal sealed class RewardAdsStartResponseCommand : OfferResponseCommand;

[COResponseBindEvent(ApiCallType.REWARD_ADS_WATCH)]
internal sealed class RewardAdsWatchResponseCommand : OfferResponseCommand;

[COResponseBindEvent(ApiCallType.REWARD_ADS_CLAIM)]
internal sealed class RewardAdsClaimResponseCommand : ClaimResponseCommand;

[COResponseBindEvent(ApiCallType.REWARD_ADS_CLAIM_POPUP)]
internal sealed class RewardAdsClaimPopupResponseCommand : ClaimResponseCommand;

/// <summary>
/// Failed offer calls get only the common error handling, with no analytics event.
/// </summary>
[COErrorBindEvent(ApiCallType.REWARD_ADS_GET)]
internal sealed class RewardAdsGetErrorCommand : WebErrorCommand;

[COErrorBindEvent(ApiCallType.REWARD_ADS_START)]
internal sealed class RewardAdsStartErrorCommand : WebErrorCommand;

[COErrorBindEvent(ApiCallType.REWARD_ADS_WATCH)]
internal sealed class RewardAdsWatchErrorCommand : WebErrorCommand;

[COErrorBindEvent(ApiCallType.REWARD_ADS_CLAIM)]
internal sealed class RewardAdsClaimErrorCommand() : ClaimErrorCommand(AnalyticsEvent.REWARD_ADS_CLAIM_BUTTON);

[COErrorBindEvent(ApiCallType.REWARD_ADS_CLAIM_POPUP)]
internal sealed class RewardAdsClaimPopupErrorCommand() : ClaimErrorCommand(AnalyticsEvent.REWARD_ADS_CLAIM_POPUP);
