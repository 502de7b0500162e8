namespace Tavrolin.Client.Analytics.CrashReports;

/// <summary>Crash reports, the platform's analytics and remote configuration; silent until the SDK is found usable.</summary>
public interface IFirebaseService : IService
{
    event Action? InitializeSucceeded;

    event Action? InitializeFailed;

    string ConfigTestString { get; }

    int ConfigTestInt { get; }

    float ConfigTestFloat { get; }

    bool ConfigTestBool { get; }

    /// <summary>Checks the SDK; one of the two events follows on the game's thread.</summary>
    void InitializeFirebase();

    void Dispose();

    void CrashlyticsSetUserId(string? userId);

    void CrashlyticsSetCustomKey(string key, string value);

    void CrashlyticsLog(string message);

    void CrashlyticsNonFatal(Exception exception);

    void AnalyticsLogEventWithParameters(string eventName, IReadOnlyDictionary<string, string?> parameters);

    void AnalyticsLogScene(string? screenName);

    void AnalyticsLogEventName(string eventName);
}
