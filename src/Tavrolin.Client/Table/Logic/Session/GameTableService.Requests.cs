/*
 * Builds the requests to enter a table and to sit down, and fires them under the event name
 * derived from the command type. Quick play and the public entry call meet in the private overload
 * and differ there in the filter. The table's own state is not touched here; it changes when a
 * response reaches one of the setters.
 */
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Session;

public sealed partial class GameTableService
{
    public bool IsNotAvailableToSit { get; set; }

    public void QuickGame(string fromScreen)
    {
        // The table and friend arguments are the same as the public overload's defaults, so the
        // room service's settings are what sets this request apart.
        EnterTableRequest(PlayerSide.QUICK_PLAY, -1, "", false, GetService<IRoomService>().GetQuickGameSettings());
        Track.Event(AnalyticsEvent.QUICK_PLAY, fromScreen);
    }

    public void EnterTableRequest(PlayerSide side, int tableId = -1, string friendId = "", bool isAcceptInvite = false) =>
        EnterTableRequest(side, tableId, friendId, isAcceptInvite, null);

    public void SitTableRequest(PlayerSide side, int tableId, int roomId, int gameNodeId)
    {
        LogTrace($"SitTableRequest _mySide: {side} tableId: {tableId} roomId: {roomId}");
        Fire(
            CommandType.SIT_TABLE_REQUEST.GetRequestEventName(),
            new SitTableRequestModel { tableId = tableId, side = side, roomId = roomId, gameNodeId = gameNodeId });
    }

    private void EnterTableRequest(PlayerSide side, int tableId, string friendId, bool isAcceptInvite, TableFilterModel? filter)
    {
        LogTrace($"EnterTableRequest _mySide: {side} tableId: {tableId} friendId: {friendId}");
        // Each attempt to enter clears the flag before the request goes out; SitTableRequest
        // leaves it as it is.
        IsNotAvailableToSit = false;
        // A null filter is replaced by a new TableFilterModel, so the request carries one in
        // either case. The gameNodeId is fixed here, whereas sitting down passes on the caller's.
        Fire(CommandType.ENTER_TABLE.GetRequestEventName(), new EnterTableRequestModel
        {
            friendId = friendId,
            tableId = tableId,
            side = side,
            invite = isAcceptInvite,
            filter = filter ?? new TableFilterModel(),
            gameNodeId = -1,
        });
    }
}
