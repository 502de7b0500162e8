namespace Tavrolin.Client.Sdks;

/// <summary>Plays advertisements that pay for being watched to their end. It holds one video at a time.</summary>
public interface IRewardedVideoSdk
{
    event Action? Initialized;

    /// <summary>The player has earned the reward; <see cref="Closed"/> follows.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Initialize(string appKey);

    void Load();

    /// <summary>Uses up the loaded video.</summary>
    void Show();

    void SetPaused(bool paused);
}
