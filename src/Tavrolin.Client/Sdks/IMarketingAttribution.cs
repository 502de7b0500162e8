namespace Tavrolin.Client.Sdks;

/// <summary>The SDK that measures what campaigns lead to. It queues and retries its own deliveries.</summary>
public interface IMarketingAttribution
{
    void Start(string appToken, bool production, bool verbose);

    void TrackEvent(MarketingEvent marketingEvent);
}

/// <summary>An event by its token; the callback parameters are passed on to the maker's servers.</summary>
public sealed record MarketingEvent(string Token, IReadOnlyDictionary<string, string> CallbackParameters)
{
    public double? Revenue { get; init; }

    public string? Currency { get; init; }
}
