namespace Tavrolin.Client.Analytics;

/// <summary>The game's one way into analytics; <see cref="Track"/> is its short form. No failure reaches the caller.</summary>
public interface IVelnorGameAnalyticService : IService
{
    string DeviceId { get; }

    /// <summary>None until the client has been started.</summary>
    string? SessionId { get; }

    int BuildNumber { get; }

    string? BuildInfo { get; }

    void InitializeVelnorGameAnalytics();

    /// <summary>Tells the client who signed in, and records the app's start once a run.</summary>
    void SendEventAfterLogin();

    void SendScreenEvent(VelnorGameAnalyticScreenEventModel model);

    /// <summary>Records the event with the build, the player's balances and the screen and popup on show.</summary>
    void SendSpecialEvent(VelnorGameAnalyticSpecialEventModel model);

    /// <summary>Logs and records a failed web call; the event is its <see cref="NetworkError"/>, if there is one.</summary>
    void WebServiceErrorSend(ApiCallType apiCallType, IEvent? e);
}
