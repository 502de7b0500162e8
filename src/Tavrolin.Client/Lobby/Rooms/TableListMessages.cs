using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>One table of a room's list.</summary>
public sealed class TableInfoModel : ICustomEventData
{
    public long tableId;
    public long potValue;
    public int roomId;
    public bool paired;
    public int gameServerId;
    public long bet;
    public List<TableUserModel> gamers = [];
}

[CustomEventModel((int)CommandType.TABLES_INFO)]
public sealed class TablesInfoRequestModel : ICustomEventData
{
    public int roomId;
    public TablePairedFilter paired;
    public TableRobotFilter robot;
    public TableFullnessFilter fullness;
}

[CustomEventModel((int)CommandType.TABLES_INFO)]
public sealed class TablesInfoResponseModel : ICustomEventData
{
    public List<TableInfoModel> tables = [];

    /// <summary>Players online.</summary>
    public int count;
}

/// <summary>Belongs to the table list's command and carries nothing; no handler reads it.</summary>
[CustomEventModel((int)CommandType.TABLES_INFO)]
public sealed class TableEnterResponseModel : ICustomEventData;

/// <summary>The tables offered in place of a room that the player cannot afford.</summary>
public sealed class NotEnoughMoneyErrorModel : ICustomEventData
{
    public List<TableInfoModel> tables = [];
}
