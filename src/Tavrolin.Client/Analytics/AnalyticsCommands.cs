namespace Tavrolin.Client.Analytics;

/// <summary>The start-up step that starts the analytics client.</summary>
public sealed class InitialVelnorGameAnalyticsCommand : InstantCommand
{
    protected override void Run() => GetService<IVelnorGameAnalyticService>().InitializeVelnorGameAnalytics();
}

/// <summary>Records how long each successful web call took.</summary>
[BindEvent(FrameworkEventNames.ApiResponseReceived)]
public sealed class ApiCallDurationCommand : InstantCommand<ApiResponseReceivedEvent?>
{
    protected override void Run(ApiResponseReceivedEvent? reply)
    {
        if (reply is not null) Track.Event(AnalyticsEvent.API_RESPONSE_DURATION, reply.Uri, $"{reply.Time}");
    }
}
