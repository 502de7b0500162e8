/*
 * Logs attribution calls and reports a fixed organic conversion to the listener. Init has to store
 * the listener before the action queued by Start runs, or no conversion is reported.
 */
using Tavrolin.Client.Framework.Async;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>An install-attribution SDK that writes its calls to the log and finds every installation organic.</summary>
public sealed class LoggedInstallAttribution(EngineLog log) : IInstallAttribution
{
    private IConversionListener? _listener;

    public void SetDebug(bool enabled) => Log("debug", enabled ? "on" : "off");

    public void Init(string devKey, string appId, IConversionListener listener)
    {
        _listener = listener;
        Log("init", appId);
    }

    public void SetCustomerUserId(string? userId) => Log("user", $"{userId}");

    /// <summary>
    /// The listener is read when the queued action runs, not when Start is called.
    /// </summary>
    public void Start() => MainThread.executeInUpdate(() => _listener?.onConversionDataSuccess("""{"status":"Organic"}"""));

    /// <summary>
    /// Name and pairs are joined by spaces: "level" with n=3 is logged as "event level n=3".
    /// </summary>
    public void SendEvent(string name, params IReadOnlyList<(string Key, string? Value)> values) =>
        Log("event", string.Join(' ', [name, .. values.Select(pair => $"{pair.Key}={pair.Value}")]));

    public void Log(string method, string text) => log.Info($"[Install attribution] {method} {text}");
}
