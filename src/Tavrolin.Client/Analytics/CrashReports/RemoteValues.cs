/*
 * Serves four remotely configured values and falls back to local constants until the config store
 * has taken its defaults. Prepare registers those defaults, and its callback starts a fetch and
 * sets the flag that moves the properties from the constants to the store. When the fetch ends,
 * FetchComplete logs the result and activates the fetched data only if the status is Success.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Analytics.CrashReports;

/// <summary>The game's four remotely configured values: their defaults, their fetch and its log.</summary>
internal sealed class RemoteValues(IRemoteConfig config, ILog log)
{
    private const string StringKey = "config_test_string";
    private const string IntKey = "config_test_int";
    private const string FloatKey = "config_test_float";
    private const string BoolKey = "config_test_bool";
    private const string DefaultString = "default local string";

    /// <summary>
    /// Set in the SetDefaults callback and not reset afterwards. Until then the properties answer
    /// without touching the store.
    /// </summary>
    private bool _isFirebaseRemoteConfigInitialized;

    public string TestString => _isFirebaseRemoteConfigInitialized ? config.GetValue<string>(StringKey) : DefaultString;

    /// <summary>
    /// The store is asked for a long, which is why the default is registered as 1L; the narrowing
    /// to int happens only here.
    /// </summary>
    public int TestInt => _isFirebaseRemoteConfigInitialized ? (int)config.GetValue<long>(IntKey) : 1;

    public float TestFloat => _isFirebaseRemoteConfigInitialized ? (float)config.GetValue<double>(FloatKey) : 0.1f;

    public bool TestBool => _isFirebaseRemoteConfigInitialized && config.GetValue<bool>(BoolKey);

    public void Prepare() => config.SetDefaults(
        new Dictionary<string, object> { [StringKey] = DefaultString, [IntKey] = 1L, [FloatKey] = 1.0, [BoolKey] = false },
        () =>
        {
            FetchDataAsync();
            _isFirebaseRemoteConfigInitialized = true;
            log.LogInfo("FirebaseService RemoteConfig configured and ready!");
        });

    private void FetchDataAsync() => config.Fetch(TimeSpan.Zero, FetchComplete);

    private void FetchComplete(FetchOutcome outcome)
    {
        // Runs before Activate, so it shows the values in force so far; the second call, in the
        // Activate callback, shows those in force afterwards.
        LogValues();
        log.LogInfo(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The outcome above only picks a log line. This status decides whether anything is
        // activated.
        var fetch = config.LastFetch;
        if (fetch.Status == FetchStatus.Success)
        {
            config.Activate(() =>
            {
                log.LogInfo($"Remote data loaded and ready (last fetch time {fetch.FetchTime}).");
                LogValues();
            });
            return;
        }

        log.LogInfo(fetch.Status switch
        {
            FetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledEndTime}",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        });
    }

    private void LogValues()
    {
        log.LogInfo($"FirebaseService configTestString: {TestString}");
        log.LogInfo($"FirebaseService configTestInt: {TestInt}");
        log.LogInfo($"FirebaseService configTestFloat: {TestFloat}");
        log.LogInfo($"FirebaseService configTestBool: {TestBool}");
    }
}
