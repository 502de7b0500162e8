namespace Tavrolin.Client.Sdks;

/// <summary>Values that the maker can change without a release. Every callback runs on the game's thread.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>The activated value or else the default: a text, a long, a double or a flag.</summary>
    T GetValue<T>(string key);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    void Fetch(TimeSpan cacheLifetime, Action<FetchOutcome> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);
}

public enum FetchOutcome { Completed, Canceled, Faulted }

public enum FetchStatus { Pending, Success, Throttled, Failure }

public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledEndTime = default);
