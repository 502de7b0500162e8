namespace Tavrolin.Client.Notify.Push;

public enum NotificationPermissionStatusType { NotDetermined, Denied, Authorized }

/// <summary>
/// Holds the permission to push, describes the player to the push service and routes the links of opened notifications.
/// </summary>
public interface IPushNotificationService : IService
{
    NotificationPermissionStatusType NotificationPermissionStatus { get; }

    bool IsNotificationPermission { get; }

    /// <summary>The device's subscription id; "-1" until the push service has given one.</summary>
    string PlayerId { get; }

    /// <summary>Lets the next <see cref="InitializePushNotificationService"/> open the popup.</summary>
    bool IsWillShowCustomPermissionPopup { set; }

    /// <summary>Opens or closes the permission popup, and starts the SDK if that is allowed already.</summary>
    void InitializePushNotificationService();

    /// <summary>Whether it is time for the popup: once, after the first game.</summary>
    bool IsAskPermission();

    /// <summary>Asks the system for the permission or, once it has answered, opens its settings.</summary>
    void WillGiveNotificationPermission(bool isSettingsPage);

    /// <summary>Does nothing without the permission or before the SDK has started.</summary>
    void SendTags();

    /// <inheritdoc cref="SendTags"/>
    void SendBuyTags();

    /// <summary>Leaves the reminders as they are: the next login replaces them.</summary>
    void CancelAllLocalNotification();
}
