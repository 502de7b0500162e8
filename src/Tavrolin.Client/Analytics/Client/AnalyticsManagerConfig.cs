namespace Tavrolin.Client.Analytics.Client;

/// <summary>The client's limits and timings: defaults, some of which a resource of the build may override.</summary>
internal sealed record AnalyticsManagerConfig
{
    public const string ServiceVersion = "1.0.17";
    public const string ResourcePath = "VelnorAnalytics/Configs";

    /// <summary>Seconds between two saves of the session.</summary>
    public const int SessionUpdateInterval = 30;

    /// <summary>Seconds of absence that a session survives.</summary>
    public int SessionTimeout { get; init; } = 30;

    /// <summary>Bytes of the database; characters of the in-memory store.</summary>
    public int MaxDBSize { get; init; } = 5 << 20;

    /// <summary>The share of <see cref="MaxDBSize"/> from which a store is almost full.</summary>
    public double DBWarningThreshold { get; init; } = 0.9;

    /// <summary>Characters of stored text in one batch.</summary>
    public int MaxRequestSize { get; init; } = 100 << 10;

    public static AnalyticsManagerConfig Load() => Parse(Stage.Current.Resources.ReadText(ResourcePath));

    public static AnalyticsManagerConfig Parse(string? overrides)
    {
        var defaults = new AnalyticsManagerConfig();
        return Json.Deserialize<VelnorConfigs>(overrides) is not { } given ? defaults : new()
        {
            SessionTimeout = given.SessionTimeout ?? defaults.SessionTimeout,
            MaxDBSize = given.MaxDBSize ?? defaults.MaxDBSize,
            DBWarningThreshold = given.DBWarningThreshold ?? defaults.DBWarningThreshold,
            MaxRequestSize = given.MaxRequestSize ?? defaults.MaxRequestSize,
        };
    }

    private sealed record VelnorConfigs(int? SessionTimeout, int? MaxDBSize, double? DBWarningThreshold, int? MaxRequestSize);
}
