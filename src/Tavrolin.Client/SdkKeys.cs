namespace Tavrolin.Client;

/// <summary>The ids and keys that outside services issue for this app.</summary>
public sealed record SdkKeys
{
    public string AnalyticsAppId { get; init; } = "c7d94e02-8b3a-4f61-b9c5-2e70a4d8f315";
    public string PushAppId { get; init; } = "5e3f7a90-c2d1-4b86-9e47-d0b5a318f6c2";
    public string PushDevelopAppId { get; init; } = "";
    public string SocialLoginAppId { get; init; } = "";
    public string AdsAppKey { get; init; } = "";
    public string InstallAttributionDevKey { get; init; } = "";
    public string InstallAttributionAppId { get; init; } = "";
    public string MarketingAppToken { get; init; } = "";

    /// <summary>The marketing attribution's token for each event, by the event's key.</summary>
    public IReadOnlyDictionary<string, string> MarketingEventTokens { get; init; } = new Dictionary<string, string>();
}
