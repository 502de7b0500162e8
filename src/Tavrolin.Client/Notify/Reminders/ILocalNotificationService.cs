namespace Tavrolin.Client.Notify.Reminders;

/// <summary>
/// The reminders that the device shows while the game is away. To plan one, fire "ScheduleLocalNotification" with what a text
/// factory returns. All times are local.
/// </summary>
public interface ILocalNotificationService : IService
{
    const int NoId = -1;

    void Initialize(params IEnumerable<GameNotificationChannel> channels);

    /// <summary>An empty notification on the default channel.</summary>
    IGameNotification CreateNotification();

    /// <summary>Returns the notification's id, or <see cref="NoId"/> while scheduling is off.</summary>
    int ScheduleNotification(IGameNotification notification, bool isAutoSave);

    void CancelNotification(int notificationId, bool isAutoSave);
    void LoadPendingNotificationsFromDisk();
    void CancelAllNotifications();
    void RequestNotificationAuthorization();

    /// <summary>Also cancels what earlier runs planned on the channel.</summary>
    void CancelNotificationsByChannel(string channelId);

    void ToggleNotifications(bool isActive);
    bool IsActive();
    bool IsAuthorizationRequestEnable();
    void ActivateRequestAuthorization(bool isActive);
    DateTime LastAuthorizationRequestDateTime { get; set; }

    /// <summary>The whole minutes in so many seconds, without whole days.</summary>
    double CalculateRemainingTime(long timer);

    CreateLocalNotificationEventData NotificationLeague(DateTime time, long award);

    /// <summary>Plans a sample of the channel's notification a minute ahead.</summary>
    void CreateLocalNotificationDemo(string channelID);

    CreateLocalNotificationEventData NotificationRewardAds(DateTime time, long award);
    CreateLocalNotificationEventData NotificationDailyBonus(bool isReminder, DateTime time);
    CreateLocalNotificationEventData NotificationInGameQuit(DateTime time, bool isAutoSave);

    /// <summary>Whether so many seconds from now is still before 23:00 of today.</summary>
    bool CheckNotificationScheduledLimitedTime(long timer);
}
