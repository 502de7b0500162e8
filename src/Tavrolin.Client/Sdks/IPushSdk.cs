namespace Tavrolin.Client.Sdks;

/// <summary>The push service's SDK. Its events are raised on the game's thread.</summary>
public interface IPushSdk
{
    /// <summary>A notification is about to be shown while the game runs.</summary>
    event Action<PushMessage>? WillDisplay;

    event Action<PushMessage>? Opened;

    event Action<bool>? PermissionChanged;

    bool HasPermission { get; }

    string SubscriptionId { get; }

    void Initialize(string appId);

    void AddTag(string key, string value);
}

public sealed record PushMessage(string? Link);
