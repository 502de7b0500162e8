/*
 * Turns each marketing call into a single log line, built from the event's token, its callback
 * parameters and its optional revenue.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A marketing-attribution SDK that writes its calls to the log.</summary>
public sealed class LoggedMarketingAttribution(EngineLog log) : IMarketingAttribution
{
    public void Start(string appToken, bool production, bool verbose) => Write(production ? "start production" : "start sandbox");

    public void TrackEvent(MarketingEvent marketingEvent)
    {
        // Each pair brings its own leading space, so an event without parameters or revenue is
        // just "event" and its token.
        var parameters = marketingEvent.CallbackParameters.Select(pair => $" {pair.Key}={pair.Value}");
        var revenue = marketingEvent.Revenue is { } amount ? $" revenue={amount} {marketingEvent.Currency}" : "";
        Write($"event {marketingEvent.Token}{string.Concat(parameters)}{revenue}");
    }

    private void Write(string message) => log.Info($"[Marketing attribution] {message}");
}
