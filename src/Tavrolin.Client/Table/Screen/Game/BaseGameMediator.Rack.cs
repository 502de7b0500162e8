/*
 * Looks after the player's rack when the app or the table is left. OnSuspend saves each tile's
 * place by its id on suspension and asks for the default arrangement on return, while ForgetRack
 * deletes the saved places after a hand or on quitting. The arranging itself is not done here:
 * Arrange only creates a request entity, and its caller sets the flag that tells which kind is
 * wanted.
 */
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Game;

public abstract partial class BaseGameMediator
{
    private static GameContext Entities => Contexts.sharedInstance.game;

    protected override void OnPause(bool paused)
    {
        if (Table.Audience) return;

        var reminders = GetService<ILocalNotificationService>();
        // The reminder is due 15 seconds after the pause, so coming back sooner cancels it before
        // it shows.
        if (paused)
        {
            var time = Stage.Device.Clock.GetLocalNow().DateTime.AddSeconds(15);
            Fire(
                LocalNotificationsEventNames.ScheduleLocalNotification,
                reminders.NotificationInGameQuit(time, isAutoSave: false));
        }
        else
        {
            reminders.CancelNotificationsByChannel(LocalNotificationsConstants.InGameQuit);
        }
    }

    private static void DoSortSeries() => Arrange("serial").isSortSeries = true;

    private static void DoSortDouble() => Arrange("double").isSortDouble = true;

    private static void DoSortDefault() => Arrange("defult").isSortDefault = true;

    /// <summary>Reports an arranging and makes its request, which lives for one frame; the caller flags the kind.</summary>
    private static GameEntity Arrange(string reportedAs)
    {
        Track.Event(AnalyticsEvent.BUTTONS, reportedAs, "On");
        var request = Entities.CreateEntity();
        request.isCleanup = true;
        return request;
    }

    private void OnSuspend(IEvent? e)
    {
        if (e is SuspendAwakeRequestModel { suspend: true }) SaveRack();
        else if (e is SuspendAwakeRequestModel) DoSortDefault();
    }

    /// <summary>
    /// Ids must be unique among the tiles in hand, since ToDictionary throws on a repeated key.
    /// </summary>
    private void SaveRack() => GetService<IPersistenceService>().SaveData(
        PersistenceKeys.Table.YOUR_HANDS,
        Entities.GetGroup(GameMatcher.AllOf(GameMatcher.TileInHand, GameMatcher.Index))
            .ToDictionary(tile => tile.stringId.value, tile => tile.index.value));

    private void ForgetRack()
    {
        var store = GetService<IPersistenceService>();
        if (store.HasKey(PersistenceKeys.Table.YOUR_HANDS)) store.DeleteData(PersistenceKeys.Table.YOUR_HANDS);
    }
}
