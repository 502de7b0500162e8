/*
 * Carries a star rating to the web service and its verdict back, which RateUsResponseCommand reads
 * to decide whether the player may be asked again.
 */
namespace Tavrolin.Client.App.Rating;

public sealed class RateUsCall(RateUsRequestModel model)
    : ServiceCall<RateUsResponseModel, RateUsFetchedEvent>(ApiCallType.RATE_US, model, isQueryParam: true);

public sealed class RateUsRequestModel : ICustomEventData
{
    /// <summary>
    /// One to five: RateUsMediator adds one to its zero-based star index.
    /// </summary>
    public int rate;
}

public sealed class RateUsResponseModel : ICustomEventData
{
    public bool success;
}

public sealed record RateUsFetchedEvent(RateUsResponseModel? Model) : ReplyEvent<RateUsResponseModel>(Model);
