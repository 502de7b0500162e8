/*
 * Rebuilds the reminder plan when the notification permission is granted. It clears the old plan
 * first, so a second run does not double the reminders, and then sends eight notifications through
 * the local notification service. Their times count from the start of the local day, not from the
 * moment of the run.
 */
using static Tavrolin.Client.Notify.Reminders.LocalNotificationsConstants;

namespace Tavrolin.Client.Notify.Reminders;

/// <summary>Replaces what was planned with a week of morning reminders, and one more for a player who stays away.</summary>
[BindEvent(EventNames.NotificationPermissionGranted)]
public sealed class CheckAndScheduleReminderNotificationCommand : InstantCommand
{
    private const int NumberOfDay = 7;
    private const int NotificationHour = 11;

    private ILocalNotificationService Service => field ??= GetService<ILocalNotificationService>();

    protected override void Run()
    {
        // InGameQuit is not in the list, so its notifications survive.
        foreach (var channel in (string[])[League, RewardAds, DailyBonus, Reminder])
            Service.CancelNotificationsByChannel(channel);
        // Must come before the first Remind, because scheduling does nothing while it is switched
        // off.
        Service.ToggleNotifications(true);

        var today = Stage.Current.Device.Clock.GetLocalNow().Date;
        for (var day = 0; day < NumberOfDay; day++)
        {
            var morning = today.AddDays(day).AddHours(NotificationHour);
            Remind(morning, "💰 Günlük bonusun hazır! 🤑", " 💸 Hemen bir oyun oyna 💸");
            LogInfo($"NOTIFICATION SCHEDULED at Reminder DailyBonus{morning}");
        }

        // Counted from midnight: a run on Monday at any hour gives Wednesday 12:00, an hour after
        // that day's morning reminder.
        var missed = today.AddDays(2).AddHours(12);
        Remind(missed, " Nerelerdesin? 👀", " Masalarda yokluğun hissediliyor.😏");
        LogInfo($"NOTIFICATION SCHEDULED at  Reminder48 {missed}");
    }

    private void Remind(DateTime time, string title, string body)
    {
        // Starts on the default channel; Group then moves it to Reminder, which the next run
        // clears.
        var reminder = Service.CreateNotification();
        (reminder.Title, reminder.Body, reminder.Subtitle) = (title, body, "");
        (reminder.Group, reminder.DeliveryTime, reminder.LargeIcon) = (Reminder, time, LargeIcon);
        Service.ScheduleNotification(reminder, isAutoSave: true);
    }
}
