/*
 * Sends the player back to room selection, with a warning in the log, an analytics event and an
 * alert. Table alerts are withdrawn before the new one is shown. Unless the Game screen is
 * showing, nothing happens.
 */
namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>The table on screen no longer exists on the server.</summary>
[BindEvent(EventNames.Error.TABLE_NULL)]
internal sealed class TableNullErrorCommand : BaseCommand
{
    public override void Execute(IEvent? e = null)
    {
        if (!GetService<ISingleScreenService>().IsShowing(ScreenName.Game))
            return;

        GetService<IAlertService>().WithdrawTableAlerts();
        Fire(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN);
        Debug.LogWarning("TABLE_NULL");
        Track.Event(AnalyticsEvent.TABLE_NULL);
        GetService<IAlertService>().ShowAlert(ApplicationText.Alert.Table.tableNull);
    }
}
