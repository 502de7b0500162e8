namespace Tavrolin.Client.Notify.Reminders;

/// <summary>The channels' ids, the icons' names and the key of the stored list.</summary>
public static class LocalNotificationsConstants
{
    public const string League = "League";
    public const string RewardAds = "RewardAds";
    public const string DailyBonus = "DailyBonus";
    public const string Reminder = "Reminder";
    public const string InGameQuit = "InGameQuit";

    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    public const string PENDING_NOTIFICATIONS_KEY = "PendingLocalNotifications";
}
