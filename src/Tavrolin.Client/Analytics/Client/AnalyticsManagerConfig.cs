namespace Tavrolin.Client.Analytics.Client;

/// <summary>The client's limits and timings: defaults, some of which a resource of the build may override.</summary>
internal sealed record AnalyticsManagerConfig
{
    public const string ServiceVersion = "1.0.17";
    public const string ResourcePath = "VelnorAnalytics/Configs";

    /// <summary>Seconds between two saves of the session.</summary>
    public const int SessionUpdateInterval = 30;

    private const int DefaultSessionTimeout = 30;
    private const int DefaultMaxDBSize = 5 << 20;
    private const double DefaultDBWarningThreshold = 0.9;
    private const int DefaultMaxRequestSize = 100 << 10;

    /// <summary>Seconds of absence that a session survives.</summary>
    public int SessionTimeout { get; init; } = DefaultSessionTimeout;

    /// <summary>Bytes of the database; characters of the in-memory store.</summary>
    public int MaxDBSize { get; init; } = DefaultMaxDBSize;

    /// <summary>The share of <see cref="MaxDBSize"/> from which a store is almost full.</summary>
    public double DBWarningThreshold { get; init; } = DefaultDBWarningThreshold;

    /// <summary>Characters of stored text in one batch.</summary>
    public int MaxRequestSize { get; init; } = DefaultMaxRequestSize;

    public static AnalyticsManagerConfig Load() => Configure(LoadConfigResource(ResourcePath));

    public static AnalyticsManagerConfig Configure(VelnorConfigs? configs) => new()
    {
        SessionTimeout = configs?.SessionTimeout ?? DefaultSessionTimeout,
        MaxDBSize = configs?.MaxDBSize ?? DefaultMaxDBSize,
        DBWarningThreshold = configs?.DBWarningThreshold ?? DefaultDBWarningThreshold,
        MaxRequestSize = configs?.MaxRequestSize ?? DefaultMaxRequestSize,
    };

    private static VelnorConfigs? LoadConfigResource(string path) => Json.Deserialize<VelnorConfigs>(Stage.Current.Resources.ReadText(path));
}

/// <summary>The resource's overrides; what it leaves out keeps its default.</summary>
internal sealed record VelnorConfigs(int? SessionTimeout, int? MaxDBSize, double? DBWarningThreshold, int? MaxRequestSize);
