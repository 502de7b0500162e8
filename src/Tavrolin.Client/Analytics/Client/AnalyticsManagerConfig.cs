namespace Tavrolin.Client.Analytics.Client;

/// <summary>The client's limits and timings: defaults, some of which a resource of the build may override.</summary>
internal sealed record AnalyticsManagerConfig
{
    public const string serviceVersion = "1.0.17";
    public const string ResourcePath = "VelnorAnalytics/Configs";

    /// <summary>Seconds between two saves of the session.</summary>
    public const int SessionUpdateInterval = 30;

    private const int defaultSessionTimeout = 30;
    private const int defaultMaxDBSize = 5 << 20;
    private const double defaultDBWarningThreshold = 0.9;
    private const int defaultMaxRequestSize = 100 << 10;

    /// <summary>Seconds of absence that a session survives.</summary>
    public int SessionTimeout { get; init; } = defaultSessionTimeout;

    /// <summary>Bytes of the database; characters of the in-memory store.</summary>
    public int MaxDBSize { get; init; } = defaultMaxDBSize;

    /// <summary>The share of <see cref="MaxDBSize"/> from which a store is almost full.</summary>
    public double DBWarningThreshold { get; init; } = defaultDBWarningThreshold;

    /// <summary>Characters of stored text in one batch.</summary>
    public int MaxRequestSize { get; init; } = defaultMaxRequestSize;

    public static AnalyticsManagerConfig Load() => Configure(LoadConfigResource(ResourcePath));

    public static AnalyticsManagerConfig Configure(VelnorConfigs? configs) => new()
    {
        SessionTimeout = configs?.SessionTimeout ?? defaultSessionTimeout,
        MaxDBSize = configs?.MaxDBSize ?? defaultMaxDBSize,
        DBWarningThreshold = configs?.DBWarningThreshold ?? defaultDBWarningThreshold,
        MaxRequestSize = configs?.MaxRequestSize ?? defaultMaxRequestSize,
    };

    private static VelnorConfigs? LoadConfigResource(string path) =>
        Json.Deserialize<VelnorConfigs>(Stage.Current.Resources.ReadText(path));
}

/// <summary>The resource's overrides; what it leaves out keeps its default.</summary>
internal sealed record VelnorConfigs(int? SessionTimeout, int? MaxDBSize, double? DBWarningThreshold, int? MaxRequestSize);
