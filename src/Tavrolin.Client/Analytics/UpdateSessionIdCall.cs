namespace Tavrolin.Client.Analytics;

/// <summary>Tells the web service that a new analytics session has begun. Nobody hears its reply.</summary>
public sealed class UpdateSessionIdCall : RestCallBase
{
    public UpdateSessionIdCall()
    {
        Request = new ApiCallRequest(ApiCallType.VELNOR_GAME_ANALYTICS_SESSION);
        ResponseType = typeof(UpdateSessionIdResponseModel);
        OnErrorEvent = ApiCallType.VELNOR_GAME_ANALYTICS_SESSION.GetErrorEventName();
    }
}

public sealed class UpdateSessionIdResponseModel : ICustomEventData;

[COErrorBindEvent(ApiCallType.VELNOR_GAME_ANALYTICS_SESSION)]
public sealed class VelnorGameAnalyticsSessionErrorCommand : WebErrorCommand;
