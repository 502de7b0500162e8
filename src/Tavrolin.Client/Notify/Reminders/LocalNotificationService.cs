/*
 * Schedules and cancels the device's local notifications and keeps a parallel list of them, stored
 * as JSON, so that a later session can still find their ids by channel. Initialize must run once
 * before anything that goes through Platform; Initialized makes that call with the game's
 * channels. Scheduling and cancelling change the platform first, then the list. With isAutoSave
 * false the list is changed only in memory, and the next save writes it whole.
 */
using System.Globalization;
using Newtonsoft.Json;
using Tavrolin.Client.Sdks;
using static Tavrolin.Client.Notify.Reminders.ILocalNotificationService;
using static Tavrolin.Client.Notify.Reminders.LocalNotificationsConstants;

namespace Tavrolin.Client.Notify.Reminders;

/// <inheritdoc cref="ILocalNotificationService"/>
[GameService]
public sealed partial class LocalNotificationService : BaseService, ILocalNotificationService
{
    /// <summary>
    /// Null until Initialize has registered the channels, which is also how a second Initialize is
    /// recognised.
    /// </summary>
    private IGameNotificationsPlatform? _platform;
    private List<PendingNotification> _pending = [];

    public IGameNotificationsPlatform Platform =>
        _platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    public IReadOnlyList<PendingNotification> PendingNotifications => _pending;

    private static DateTime Now => Stage.Current.Device.Clock.GetLocalNow().DateTime;

    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    public void Initialize(params IEnumerable<GameNotificationChannel> channels)
    {
        if (_platform is not null) throw new InvalidOperationException("NotificationsManager already initialized.");

        // The order matters: OnNotificationReceived reads Platform, which throws while _platform
        // is null, so the field is set before the handler is attached and before OnForeground
        // runs.
        var android = new AndroidNotificationsPlatform(Stage.Current.Device.Get<INotificationCenter>());
        foreach (var channel in channels) android.RegisterChannel(channel);
        _platform = android;
        android.NotificationReceived += OnNotificationReceived;
        android.OnForeground();
        LoadPendingNotificationsFromDisk();
    }

    public IGameNotification CreateNotification() => Platform.CreateNotification();

    public int ScheduleNotification(IGameNotification notification, bool isAutoSave)
    {
        LogInfo($"Notification Set: {Describe(notification)}");
        LogInfo($"Notification IsActive: {IsActive()}");
        if (!IsActive())
        {
            LogInfo($"Notification NULL: {Describe(notification)}");
            return NoId;
        }

        // An id that the caller has set is kept. From here on the id is not null, which the reads
        // of Id.Value below depend on.
        if (notification.Id is null or NoId) notification.Id = NewId();
        Platform.ScheduleNotification(notification);
        // A notification without a delivery time is listed with DateTime.MinValue, because an
        // entry's Time cannot be null.
        _pending.Add(new(notification.Id.Value, notification.Group, notification.DeliveryTime ?? DateTime.MinValue));
        if (isAutoSave) SavePendingNotificationsToDisk();
        return notification.Id.Value;
    }

    public void CancelNotification(int notificationId, bool isAutoSave)
    {
        // ScheduleNotification returns NoId when notifications are inactive, so a caller can hand
        // its result back here unchecked.
        if (notificationId == NoId) return;

        Platform.CancelNotification(notificationId);
        // The platform has been told already, so an id that is missing from the list is still
        // cancelled there.
        if (_pending.Find(entry => entry.Id == notificationId) is { } listed) _pending.Remove(listed);
        if (isAutoSave) SavePendingNotificationsToDisk();
        LogInfo($"CancelNotificationnotificationId{notificationId}");
    }

    public void CancelNotificationsByChannel(string channelId)
    {
        // FindAll returns a list of its own, so CancelNotification can remove entries from
        // _pending during the loop. Saving is put off to the end, which makes one write instead of
        // one for each entry.
        foreach (var entry in _pending.FindAll(entry => entry.Channel == channelId))
            CancelNotification(entry.Id, isAutoSave: false);
        LogInfo("CancelNotificationsByChannel" + channelId);
        SavePendingNotificationsToDisk();
    }

    public void CancelAllNotifications()
    {
        Platform.CancelAllScheduledNotifications();
        _pending.Clear();
        SavePendingNotificationsToDisk();
        LogInfo("CancelAllNotifications");
    }

    public void LoadPendingNotificationsFromDisk()
    {
        // Emptied first, so that unreadable JSON leaves an empty list and not the entries of
        // before. A stored JSON null also gives an empty list.
        _pending = [];
        try
        {
            _pending = JsonConvert.DeserializeObject<List<PendingNotification>>(Store.GetString(PENDING_NOTIFICATIONS_KEY)) ?? [];
        }
        catch (JsonException error)
        {
            LogError($"The stored notifications cannot be read: {error.Message}");
        }
    }

    protected override void Initialized() => Initialize(
        new(League, "League Game Channel", "League notifications"),
        new(RewardAds, "RewardAds Game Channel", "RewardAds notifications"),
        new(DailyBonus, "Daily Bonus Game Channel", "Daily Bonus notifications"),
        new(Reminder, "Reminder Daily Bonus Game Channel", "Reminder Daily Bonus notifications"),
        new(InGameQuit, "In Game Notifications Channel", "In game related notifications"));

    private static string Describe(IGameNotification n) =>
        $"Title: {n.Title}\nBody: {n.Body}\nGroup: {n.Group}\nDeliveryTime: {n.DeliveryTime}\n" +
        $"ShouldAutoCancel: {n.ShouldAutoCancel}\nBadgeNumber: {n.BadgeNumber}";

    // A login plans eight in one tick of the clock, and with equal ids each would replace the one before.
    private int NewId()
    {
        // The mask clears the sign bit, so ids run from 0 to int.MaxValue. An id already listed
        // moves on by one until it is free: with 41 and 42 taken, 41 becomes 43, and int.MaxValue
        // wraps to 0.
        var id =
            Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).GetHashCode(StringComparison.Ordinal) & int.MaxValue;
        while (_pending.Exists(entry => entry.Id == id)) id = (id + 1) & int.MaxValue;
        return id;
    }

    private void SavePendingNotificationsToDisk() =>
        Store.SaveData(PENDING_NOTIFICATIONS_KEY, JsonConvert.SerializeObject(_pending));

    private void OnNotificationReceived(IGameNotification notification)
    {
        // Only the platform's notification is dismissed; the entry in _pending stays.
        if (notification.Id is { } id) Platform.DismissNotification(id);
    }
}
