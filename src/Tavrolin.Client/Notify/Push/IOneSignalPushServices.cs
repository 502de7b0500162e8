namespace Tavrolin.Client.Notify.Push;

/// <summary>The game's thin wrapper of the push SDK.</summary>
public interface IOneSignalPushServices : IService
{
    event Action? InitializeSucceeded;
    event Action? AccessSucceeded;
    event Action<string>? ChangedPlayerId;
    event Action<NotificationPermissionStatusType>? ChangedNotificationPermission;
    event Action<string>? RemoteNotificationOpenedWithUrl;

    bool IsInitialized { get; }

    /// <summary>Starts the SDK, unless it runs already, and reports its permission.</summary>
    void InitializeOneSignalPushNotification();

    void SetExternalUserId(string userId);
    void SendTag(string tagName, string value);
}
