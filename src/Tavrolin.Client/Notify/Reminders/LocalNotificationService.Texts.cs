/*
 * Supplies the game's reminder texts as event payloads, and two time helpers for callers that plan
 * them. The factories only build data: nothing is planned until a payload is fired with
 * ScheduleLocalNotification, as CreateLocalNotificationDemo does. They all go through Request,
 * which leaves icons and badge at the payload's defaults.
 */
using static Tavrolin.Client.Notify.Reminders.LocalNotificationsConstants;

namespace Tavrolin.Client.Notify.Reminders;

public sealed partial class LocalNotificationService
{
    /// <summary>
    /// An exclusive limit: 23:00 itself is already too late.
    /// </summary>
    private static readonly TimeSpan QuietFrom = TimeSpan.FromHours(23);

    public static CreateLocalNotificationEventData NotificationReminder(DateTime time) =>
        Request(Reminder, time, "Masalarda yokluğun hissediliyor.😏", "Nerelerdesin? 👀");

    public CreateLocalNotificationEventData NotificationLeague(DateTime time, long award) =>
        Request(League, time, " Kuvra Ligi Sonuçlandı! 🎷", $"{award} Ödülünü almak için hemen oyuna gel 🏆");

    /// <summary>
    /// The award appears as plain digits, so 5000 reads "5000 ZT".
    /// </summary>
    public CreateLocalNotificationEventData NotificationRewardAds(DateTime time, long award) =>
        Request(RewardAds, time, "Bonus kesesi hazır! 🎁", $" Hemen gel, {award} ZT topla! 💰");

    /// <summary>
    /// The flag changes only the wording; both texts go out on the DailyBonus channel and are
    /// cancelled together.
    /// </summary>
    public CreateLocalNotificationEventData NotificationDailyBonus(bool isReminder, DateTime time) => isReminder
        ? Request(DailyBonus, time, "Günlük ödülün hazır!  🎁", "ZT'ni almak için hemen oyuna gel 🎁")
        : Request(DailyBonus, time, " Hediyeni unutma  🚨", "Günlük ZT'ni almak için hemen bir oyun oyna! 💰");

    public CreateLocalNotificationEventData NotificationInGameQuit(DateTime time, bool isAutoSave) =>
        Request(InGameQuit, time, "Oyun Devam Ediyor!", "Geri dön ve oynamaya devam et.", isAutoSave);

    public void CreateLocalNotificationDemo(string channelID)
    {
        LogInfo("CreateLocalNotificationDemo" + channelID);
        var time = Now.AddMinutes(1);
        // InGameQuit and unknown ids have no sample, so they end in a log line without an event.
        var sample = channelID switch
        {
            League => NotificationLeague(time, 200_000_000),
            DailyBonus => NotificationDailyBonus(isReminder: true, time),
            RewardAds => NotificationRewardAds(time, 5000),
            Reminder => NotificationReminder(time),
            _ => null,
        };

        if (sample is not null) Fire(LocalNotificationsEventNames.ScheduleLocalNotification, sample);
        LogInfo($"CreateLocalNotificationDemo{channelID} {(sample is null ? "has no sample" : "requested")}");
    }

    public double CalculateRemainingTime(long timer)
    {
        // Whole days are dropped first, then seconds: 90061 leaves 3661 after the day, which gives
        // 61. The division is between integers, so the double has no fraction.
        var minutes = timer % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerMinute;
        LogInfo($"notifcaitonMinutes{minutes}");
        return minutes;
    }

    public bool CheckNotificationScheduledLimitedTime(long timer)
    {
        // The sum does not wrap at midnight, so tomorrow's early hours count as late. At 22:00,
        // 3599 seconds give 22:59:59 and true, 3600 give 23:00 and false, and four hours give
        // 26:00 and false.
        var isEarlier = Now.TimeOfDay + TimeSpan.FromSeconds(timer) < QuietFrom;
        LogInfo(isEarlier ? "The time is earlier than 23:00." : "The time is 23:00 or later.");
        return isEarlier;
    }

    /// <summary>
    /// Saving is on unless a factory passes its own choice, as NotificationInGameQuit does.
    /// </summary>
    private static CreateLocalNotificationEventData Request(
        string channel, DateTime time, string title, string body, bool isAutoSave = true) =>
        new() { channelId = channel, deliveryTime = time, title = title, body = body, isAutoSave = isAutoSave };
}
