/*
 * Answers remote configuration calls from the defaults that the game itself supplies. Each call is
 * logged and its callback queued with the main thread helper, so callers get their answer after
 * the call, as from a real service.
 */
using Tavrolin.Client.Framework.Async;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A remote configuration whose far side holds nothing: every fetch succeeds and the defaults stay in force.</summary>
public sealed class LocalRemoteConfig(Device device) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object>? _defaults;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    /// <summary>
    /// The stored type must match exactly: a default stored as the int 5 but read as long gives 0,
    /// as does a missing key.
    /// </summary>
    public T GetValue<T>(string key) => _defaults?.GetValueOrDefault(key) is T value ? value : default!;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        _defaults = defaults;
        Answer("defaults", done);
    }

    public void Fetch(TimeSpan cacheLifetime, Action<FetchOutcome> done) => Answer("fetch", () =>
    {
        // LastFetch changes just before the callback, so it is still Pending until the queued
        // answer runs.
        LastFetch = new(FetchStatus.Success, device.Clock.GetUtcNow().UtcDateTime);
        done(FetchOutcome.Completed);
    });

    public void Activate(Action done) => Answer("activate", done);

    private void Answer(string call, Action done)
    {
        device.Log.Info($"[Remote config] {call}");
        MainThread.executeInUpdate(done);
    }
}
