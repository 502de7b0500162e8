/*
 * Starts the push SDK once per run and turns its callbacks into the game's own events. Every
 * initialization call ends in CheckAuthorized, and so does a later change of permission, so
 * listeners hear both in the same form. They have to subscribe before the first call to hear
 * InitializeSucceeded.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Notify.Push;

/// <inheritdoc cref="IOneSignalPushServices"/>
[GameService]
public sealed class OneSignalPushServices : BaseService, IOneSignalPushServices
{
    public event Action? InitializeSucceeded;
    public event Action? AccessSucceeded;
    public event Action<string>? ChangedPlayerId;
    public event Action<NotificationPermissionStatusType>? ChangedNotificationPermission;
    public event Action<string>? RemoteNotificationOpenedWithUrl;

    public bool IsInitialized { get; private set; }

    private static IPushSdk Sdk => Stage.Current.Device.Get<IPushSdk>();

    public void InitializeOneSignalPushNotification()
    {
        // The menu asks at every arrival, and one tap on a notification must open its link once.
        if (!IsInitialized)
        {
            Sdk.Initialize(ClientSettings.Current.Sdk.PushAppId);
            // Set before the event, because a listener that sends tags checks this flag first.
            IsInitialized = true;
            InitializeSucceeded?.Invoke();
            Sdk.WillDisplay += _ => LogInfo("A push notification is about to be shown.");
            Sdk.Opened += OnRemoteNotificationOpened;
            Sdk.PermissionChanged += CheckAuthorized;
        }

        // Runs at repeated calls too, so listeners must tolerate hearing the same status again.
        CheckAuthorized(Sdk.HasPermission);
    }

    public void SetExternalUserId(string userId) => SendTag("UserId", userId);

    public void SendTag(string tagName, string value) => Sdk.AddTag(tagName, value);

    private void CheckAuthorized(bool granted)
    {
        ChangedNotificationPermission?.Invoke(
            granted ? NotificationPermissionStatusType.Authorized : NotificationPermissionStatusType.Denied);
        if (!granted) return;

        // The id goes out first, so listeners to AccessSucceeded find it already stored.
        ChangedPlayerId?.Invoke(Sdk.SubscriptionId);
        AccessSucceeded?.Invoke();
    }

    private void OnRemoteNotificationOpened(PushMessage click)
    {
        if (click.Link is { Length: > 0 } link) RemoteNotificationOpenedWithUrl?.Invoke(link);
    }
}
