/*
 * Writes users, keys, messages, exceptions and events to the device log under one prefix, with
 * every such call ending in Log. It also owns the remote configuration and answers the dependency
 * check with a status that can be chosen at construction.
 */
using Tavrolin.Client.Framework.Async;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A crash-report SDK that reports to the log.</summary>
public sealed class LoggedCrashReports(Device device) : ICrashReportSdk
{
    public IRemoteConfig RemoteConfig { get; } = new LocalRemoteConfig(device);

    /// <summary>What the check answers.</summary>
    public DependencyStatus Status { get; init; } = DependencyStatus.Available;

    /// <summary>
    /// Answers from the update queue, so the caller can finish its own set-up before done runs.
    /// </summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> done) => MainThread.executeInUpdate(() => done(Status));

    public void SetUserId(string? userId) => Log($"user {userId}");

    public void SetCustomKey(string key, string value) => Log($"{key}={value}");

    public void Log(string message) => device.Log.Info($"[Crash reports] {message}");

    public void LogException(Exception exception) => Log($"non-fatal {exception}");

    /// <summary>
    /// An event "buy" with id=7 is logged as "event buy id=7"; a null value leaves nothing after
    /// the equals sign.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string?> parameters) =>
        Log(string.Join(' ', ["event", name, .. parameters.Select(pair => $"{pair.Key}={pair.Value}")]));

    public void Release() => Log("released");
}
