namespace Tavrolin.Client.Sdks;

/// <summary>
/// The platform's crash reports and app analytics. Nothing but the check may be called before it has succeeded.
/// </summary>
public interface ICrashReportSdk
{
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    IRemoteConfig RemoteConfig { get; }

    /// <summary>The answer may come on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void SetUserId(string? userId);

    void SetCustomKey(string key, string value);

    void Log(string message);

    void LogException(Exception exception);

    void LogEvent(string name, IReadOnlyDictionary<string, string?> parameters);

    void Release();
}

public enum DependencyStatus { Available, Disabled, NeedsUpdate, Unavailable }
