/*
 * Holds the room state that the lobby shares: the room list, the current room with its bet and
 * tables, the filters in force, and the flags for table updates and the room lock. Methods that
 * change the room, the tables or the online count store the value and fire an event for the
 * screens. Requests read the filters at the moment they are sent, so a filter must be set before
 * the tables are asked for.
 */
using System.Globalization;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Lobby.Rooms;

[GameService(nonLazy: false)]
public sealed class RoomService : BaseService, IRoomService
{
    public IReadOnlyList<RoomModel>? Rooms { get; set; }

    public int CurrentRoomId { get; private set; }

    /// <summary>
    /// Follows from the room list when the current room is set, and is 0 if the list has no such
    /// room.
    /// </summary>
    public long CurrentRoomBet { get; private set; }

    public TablePairedFilter Paired { get; set; } = TablePairedFilter.All;

    public TableRobotFilter Robot { get; set; } = TableRobotFilter.All;

    public TableFullnessFilter Fullness { get; set; } = TableFullnessFilter.All;

    public bool IsUpdateTables { get; set; } = true;

    /// <summary>
    /// While this is true, FilterGroup ignores choices, and TableToggleMediator reports an error
    /// instead of asking for tables.
    /// </summary>
    public bool IsLockRoom { get; set; }

    public IReadOnlyList<TableInfoModel>? GetCurrentRoomTables { get; private set; }

    public int OnlineCount { get; private set; }

    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    public void EnterRoom() => Request(CommandType.ENTER_ROOM, CurrentRoomId);

    public void TablesInfo() => TablesInfoWithRoomId(CurrentRoomId);

    /// <summary>
    /// Asks for the tables of a room without making it the current one.
    /// </summary>
    public void TablesInfoWithRoomId(int roomId) => Request(CommandType.TABLES_INFO, roomId);

    public void SetActiveRoomTables(IReadOnlyList<TableInfoModel>? tables)
    {
        // The event carries no tables, so they must be stored before it is fired for listeners to
        // find them here.
        GetCurrentRoomTables = tables;
        Fire(EventNames.Room.ROOM_TABLES_UPDATED);
    }

    public void SetCurrentRoomId(int roomId)
    {
        CurrentRoomId = roomId;
        Fire(EventNames.Room.ROOM_ID_CHANGED);
        CurrentRoomBet = Find(CurrentRoomId)?.MIN_BET ?? 0;
    }

    public void SetOnlineCount(int count)
    {
        OnlineCount = count;
        Fire(EventNames.Room.ONLINE_COUNT_UPDATED, new OnlineCountModel { count = count });
    }

    public string GetCurrentRoomName() => GetRoomName(CurrentRoomId);

    public string GetRoomName(int roomId) => Find(roomId)?.NAME ?? "";

    /// <summary>
    /// Text that is not a whole number, null included, gives an empty name, as does an id that no
    /// room has.
    /// </summary>
    public string GetRoomName(string? roomId) =>
        int.TryParse(roomId, CultureInfo.InvariantCulture, out var id) ? GetRoomName(id) : "";

    public TableFilterModel GetQuickGameSettings() =>
        Store.GetObject(OwnKey(PersistenceKeys.Table.QUICK_GAM_FILTER), new TableFilterModel());

    public void SaveQuickGame(TableFilterModel filter) => Store.SaveData(OwnKey(PersistenceKeys.Table.QUICK_GAM_FILTER), filter);

    public void SaveAnimation(bool isShown) => Store.SaveData(OwnKey(PersistenceKeys.Table.FILTER_ANIMATION), isShown);

    public bool GetAnimationSettings() => Store.GetBool(OwnKey(PersistenceKeys.Table.FILTER_ANIMATION));

    /// <summary>
    /// Gives null both when no list is loaded and when no room has the id; the callers turn that
    /// into a bet of 0 or an empty name.
    /// </summary>
    private RoomModel? Find(int roomId) => Rooms?.FirstOrDefault(room => room.ID == roomId);

    /// <summary>
    /// The user id is looked up at each call, so the saved settings follow the account in use.
    /// </summary>
    private string OwnKey(string key) => PersistenceKeys.ForUser(key, GetService<IWsLoginService>().GetUserId());

    /// <summary>
    /// Entering a room and asking for its tables send the same model and differ only in the
    /// command.
    /// </summary>
    private void Request(CommandType command, int roomId) => Fire(
        command.GetRequestEventName(),
        new TablesInfoRequestModel { roomId = roomId, paired = Paired, robot = Robot, fullness = Fullness });
}
