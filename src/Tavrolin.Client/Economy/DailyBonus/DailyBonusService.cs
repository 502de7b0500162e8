/*
 * Keeps the server's last daily bonus status and turns it into a popup and a local reminder.
 * Fetching only fires the request event; the answer comes back later through ResponseReceived, and
 * AddAutoPopup works from whatever that stored.
 */
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Notify.Reminders;

namespace Tavrolin.Client.Economy.DailyBonus;

/// <inheritdoc cref="IDailyBonusService"/>
[GameService(nonLazy: false, isSceneComponent: true)]
public sealed class DailyBonusService : MonoBaseService, IDailyBonusService
{
    private static readonly TimeSpan ReadyDelay = TimeSpan.FromMinutes(90);
    private static readonly TimeSpan PlayDelay = TimeSpan.FromMinutes(30);

    private DailyBonusStatusResponseModel? _status;

    public TimeSpan OneDayTimeSpan
    {
        get => TimeSpan.FromDays(1);
        set => GetService<IPersistenceService>()
            .SaveData(PersistenceKeys.LocalPushNotification.IsLocalNotificationTimeSpan, $"{value.Ticks}");
    }

    public void FetchDailyBonusState() => Fire(ApiCallType.DAILY_BONUS_STATUS.GetRequestEventName());

    public void ResponseReceived(DailyBonusStatusResponseModel? reply)
    {
        _status = reply;
        // A missing or unsuccessful reply still replaces the held status but leaves the planned
        // reminder alone. When a quick game has to be played, the reminder is the play one, not
        // the ready one.
        if (reply is { success: true }) PlanReminder(isReady: !reply.IsQuickGame);
    }

    public void AddAutoPopup()
    {
        // A null status matches neither pattern, so nothing is queued before the first reply or
        // after an error.
        if (_status is { IsCanBeClaim: true } or { IsQuickGame: true })
            GetService<IAutoMainPopupService>().AddPopup(new(AutoMainPopupType.DAILY_BONUS, _status));
    }

    protected override void Initialized() => KeepView(AppConstants.PrefabPath.DailyBonus);

    private void PlanReminder(bool isReady)
    {
        var reminders = GetService<ILocalNotificationService>();
        var delay = isReady ? ReadyDelay : PlayDelay;
        // Asked before the cancel, so a refused delay (5400 seconds when ready, 1800 otherwise)
        // leaves the earlier reminder in place.
        if (!reminders.CheckNotificationScheduledLimitedTime((long)delay.TotalSeconds)) return;

        reminders.CancelNotificationsByChannel(LocalNotificationsConstants.DailyBonus);
        Fire(
            LocalNotificationsEventNames.ScheduleLocalNotification,
            reminders.NotificationDailyBonus(isReady, Stage.Time.LocalNow + delay));
    }
}
