/*
 * Carries the data for entering a table, taking a seat and learning of newcomers. A request names
 * the table and side, and the entry response answers with the room, the stakes and two separate
 * lists of the people present. Later arrivals come one at a time, a player as a full
 * TableUserModel and a watcher as the flat fields of NotifyForAudienceResponseModel.
 */
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>
/// HandOverRequestModel is tagged with the same command code, so the code alone does not single out
/// this model.
/// </summary>
[CustomEventModel((int)CommandType.ENTER_TABLE)]
public sealed class EnterTableRequestModel : ICustomEventData
{
    public string friendId = "";
    public int tableId;

    /// <summary>A seat, QUICK_PLAY or JOIN_AUDIENCE.</summary>
    public PlayerSide side;

    public bool invite;
    public TableFilterModel filter = new();
    public int gameNodeId;
    public bool deepLink;
}

public sealed class EnterTableResponseModel : ICustomEventData
{
    public int tableId;
    public int roomId;
    public string? roomName;
    /// <summary>
    /// Both lists start empty rather than null, so they can be looped over before anything is
    /// filled in.
    /// </summary>
    public List<TableUserModel> gamers = [];
    public List<TableUserModel> audiences = [];
    public GameStatus gameStatus;

    /// <summary>1 at a paired table.</summary>
    public int isPartner;

    public long potValue;
    public bool audience;
    public PlayerSide side;
    public bool freePlay;
}

public sealed class SitTableRequestModel : ICustomEventData
{
    public int tableId;
    public PlayerSide side;
    public int roomId;
    public int gameNodeId;
}

[CustomEventModel((int)CommandType.JOIN_AN_OPPONENT)]
public sealed class JoinOpponentResponseModel : ICustomEventData
{
    /// <summary>
    /// Null until filled in, so a reader must check it before using the newcomer.
    /// </summary>
    public TableUserModel? user;
}

/// <summary>A watcher has come to the table.</summary>
public sealed class NotifyForAudienceResponseModel : ICustomEventData
{
    public string name = "";
    public string id = "";
    public bool isVip;
    public bool isElite;
    public int avatarId = -1;
    public string background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}
