/*
 * Defines the web calls behind the bonus bag and the shapes of their answers. Getting, starting
 * and watching return the bag's state, while both claim calls return only whether the claim
 * worked. Each call carries the user id and an action word.
 */
namespace Tavrolin.Client.Economy.RewardAds;

public sealed record RewardAdsRequestModel(string id, string action, bool single = true);

/// <summary>The state of the bonus bag.</summary>
public sealed class RewardAdsResponseModel : ICustomEventData
{
    /// <summary>Seconds until the bag can be claimed.</summary>
    public long timer;

    /// <summary>
    /// When this is false and timer is not 0, the menu bag asks the server to start the countdown.
    /// </summary>
    public bool timerStarted;
    public long ztAward;
    public string? name;
}

public sealed class RewardAdsClaimResponseModel : ICustomEventData
{
    public bool success;
}

public sealed record RewardAdsFetchedEvent(RewardAdsResponseModel? Model) : ReplyEvent<RewardAdsResponseModel>(Model);

public sealed record RewardAdsClaimFetchedEvent(RewardAdsClaimResponseModel? Model)
    : ReplyEvent<RewardAdsClaimResponseModel>(Model);

public abstract class RewardAdsOfferCall(ApiCallType type, string userId, string action)
    : ServiceCall<RewardAdsResponseModel, RewardAdsFetchedEvent>(type, new RewardAdsRequestModel(userId, action));

/// <summary>
/// Both claims send the same body and differ only in call type, which lets each have its own
/// response and error commands, and so its own analytics event on failure.
/// </summary>
public abstract class RewardAdsClaimCall(ApiCallType type, string userId)
    : ServiceCall<RewardAdsClaimResponseModel, RewardAdsClaimFetchedEvent>(type, new RewardAdsRequestModel(userId, "claim"));

public sealed class RewardAdsGetApiCall(string userId) : RewardAdsOfferCall(ApiCallType.REWARD_ADS_GET, userId, "get");

public sealed class RewardAdsStartApiCall(string userId) : RewardAdsOfferCall(ApiCallType.REWARD_ADS_START, userId, "start");

public sealed class RewardAdsWatchApiCall(string userId) : RewardAdsOfferCall(ApiCallType.REWARD_ADS_WATCH, userId, "ads");

public sealed class RewardAdsClaimApiCall(string userId) : RewardAdsClaimCall(ApiCallType.REWARD_ADS_CLAIM, userId);

public sealed class RewardAdsClaimPopupCall(string userId) : RewardAdsClaimCall(ApiCallType.REWARD_ADS_CLAIM_POPUP, userId);
