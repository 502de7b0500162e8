/*
 * Names the reminder events and defines the payloads that the reminder commands unpack.
 */
namespace Tavrolin.Client.Notify.Reminders;

public static class LocalNotificationsEventNames
{
    /// <summary>
    /// A constant, because BindEvent takes it as an attribute argument.
    /// </summary>
    public const string ScheduleLocalNotification = "ScheduleLocalNotification";
    public const string RequestLocalNotificationAuthorization = "RequestLocalNotificationAuthorization";
}

/// <summary>The payload of "ScheduleLocalNotification". The service has a factory for each of the game's texts.</summary>
public sealed class CreateLocalNotificationEventData : IEvent
{
    public string? title;
    public string? body;
    /// <summary>
    /// Has to be set: left alone it is DateTime.MinValue.
    /// </summary>
    public DateTime deliveryTime;
    /// <summary>
    /// Null means no badge number.
    /// </summary>
    public int? badgeNumber;
    public string channelId = LocalNotificationsConstants.DailyBonus;
    public string smallIcon = LocalNotificationsConstants.SmallIcon;
    public string largeIcon = LocalNotificationsConstants.LargeIcon;
    public bool shouldAutoCancel = true;
    public bool isAutoSave = true;
}

public sealed class CancelNotificationsByChannelEventData : IEvent
{
    /// <summary>
    /// Has no default, so a caller cannot cancel a channel without naming it.
    /// </summary>
    public required string channelId;
}
