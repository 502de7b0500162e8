/*
 * Builds the event models from plain arguments and passes them to the analytics service, which is
 * looked up anew on each call. Omitted texts arrive as empty strings and omitted attributes as an
 * empty array, which the service can loop over without a special case.
 */
namespace Tavrolin.Client.Analytics;

/// <summary>Analytics in one line: <c>Track.Event(AnalyticsEvent.BUTTONS, "Shop", attributes: [("Room", name)])</c>.</summary>
public static class Track
{
    private static IVelnorGameAnalyticService Service => ServiceLocator.Instance.GetService<IVelnorGameAnalyticService>();

    public static void Screen(string? name, string? from = "", params VelnorGameAnalyticModel[] attributes) =>
        Service.SendScreenEvent(new() { ScreenName = name, FromScreen = from, attributes = attributes });

    public static void Event(
        string name, string? first = "", string? second = "", string? third = "", params VelnorGameAnalyticModel[] attributes) =>
        Service.SendSpecialEvent(
            new() { EventName = name, StageFirst = first, StageSecond = second, StageThird = third, attributes = attributes });

    public static void WebError(ApiCallType call, IEvent? error) => Service.WebServiceErrorSend(call, error);
}
