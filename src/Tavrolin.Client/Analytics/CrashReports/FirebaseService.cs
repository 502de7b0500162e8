/*
 * Puts the crash-report SDK behind a flag that is set only when its dependency check succeeds.
 * Initialized must run first, as it supplies the login service and remote values that the check's
 * callback uses. After a successful check the user id is handed over and the remote values are
 * prepared; until then the reporting calls do nothing.
 */
using System.Collections.ObjectModel;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Analytics.CrashReports;

[GameService]
public sealed class FirebaseService : BaseService, IFirebaseService
{
    private readonly ICrashReportSdk _sdk = Stage.Current.Device.Get<ICrashReportSdk>();
    private IWsLoginService _login = null!;
    private RemoteValues _remote = null!;
    /// <summary>
    /// Volatile, so that other threads see the change when the check's callback sets it.
    /// </summary>
    private volatile bool _isFirebaseInitialized;

    public event Action? InitializeSucceeded;

    public event Action? InitializeFailed;

    /// <summary>
    /// The four values come from _remote, which is null until Initialized has run; reading them
    /// does not depend on the SDK check.
    /// </summary>
    public string ConfigTestString => _remote.TestString;

    public int ConfigTestInt => _remote.TestInt;

    public float ConfigTestFloat => _remote.TestFloat;

    public bool ConfigTestBool => _remote.TestBool;

    /// <summary>
    /// The reporting methods go through this property, whose null turns each of those calls into a
    /// no-op.
    /// </summary>
    private ICrashReportSdk? UsableSdk => _isFirebaseInitialized ? _sdk : null;

    public void InitializeFirebase() => _sdk.CheckAndFixDependencies(status =>
    {
        // With any other status the flag stays false and the service remains silent.
        var usable = status == DependencyStatus.Available;
        if (usable)
            PrepareFirebaseParameters();
        else
            LogError($"FirebaseService Could not resolve all Firebase dependencies: {status}");

        // The event is picked and read when the queued action runs, so a handler added in the
        // meantime is still called.
        MainThread.executeInUpdate(() => (usable ? InitializeSucceeded : InitializeFailed)?.Invoke());
    });

    /// <summary>
    /// Releases the SDK only if it was found usable.
    /// </summary>
    public void Dispose() => UsableSdk?.Release();

    public void CrashlyticsSetUserId(string? userId) => UsableSdk?.SetUserId(userId);

    public void CrashlyticsSetCustomKey(string key, string value) => UsableSdk?.SetCustomKey(key, value);

    public void CrashlyticsLog(string message) => UsableSdk?.Log(message);

    public void CrashlyticsNonFatal(Exception exception) => UsableSdk?.LogException(exception);

    public void AnalyticsLogEventWithParameters(string eventName, IReadOnlyDictionary<string, string?> parameters) =>
        UsableSdk?.LogEvent(eventName, parameters);

    public void AnalyticsLogScene(string? screenName) => UsableSdk?.LogEvent(
        ICrashReportSdk.ScreenClassParameter,
        new Dictionary<string, string?> { [ICrashReportSdk.ScreenNameParameter] = screenName });

    public void AnalyticsLogEventName(string eventName) =>
        UsableSdk?.LogEvent(eventName, ReadOnlyDictionary<string, string?>.Empty);

    protected override void Initialized()
    {
        _remote = new(_sdk.RemoteConfig, Logger);
        _login = GetService<IWsLoginService>();
    }

    private void PrepareFirebaseParameters()
    {
        LogInfo("FirebaseService dependencies is Available");
        // Must precede the next call, which goes through UsableSdk and would otherwise drop the
        // user id.
        _isFirebaseInitialized = true;
        CrashlyticsSetUserId(_login.GetUserId());
        _remote.Prepare();
    }
}
