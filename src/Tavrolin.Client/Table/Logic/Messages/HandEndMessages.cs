using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

public enum GameEndStatus { NORMAL, DROPPED_OKEY, DOUBLE_FINISH, PLAYER_LEFT }

/// <summary>A tile and its place on the rack: column 1 to 12, row 1 or 2.</summary>
public sealed class HandOverCardModel
{
    public string id = "";
    public int x;
    public int y;
}

[CustomEventModel((int)CommandType.SEND_HAND_OVER)]
public sealed class SendHandOverRequestModel : ICustomEventData
{
    public PlayerSide side;

    /// <summary>The finishing tile, put on the indicator.</summary>
    public string cId = "";

    public bool goDouble;
    public List<HandOverCardModel> hand = [];
}

/// <summary>A finishing request by table and tile numbers, tagged with the table entry's code; nothing sends it.</summary>
[CustomEventModel((int)CommandType.ENTER_TABLE)]
public sealed class HandOverRequestModel : ICustomEventData
{
    public long tableId;
    public PlayerSide side;
    public string cId = "";
    public bool goDouble;
    public List<int> hand = [];
}

public sealed class HandOverResponseModel : ICustomEventData
{
    public string? winnerId;
    public PlayerSide whoFinishedSide;
    public string? partnerId;
    public GameEndStatus gameEndStatus;
    public List<TableUserShortModel> usersMoneyAndExperience = [];
    public List<HandOverCardModel> finishedHand = [];
    public long potValue;
    public long finalHandOverMoney;
    public bool noMoreGameAtThisTable;
    public List<string> winnerIdList = [];
    public UserTournamentModel? userTournamentModel;
    public bool potBreak;

    /// <summary>Without the pot.</summary>
    public long winningMoney;

    public bool promotion;
    public string? lastCardId;
}

/// <summary>The hand of a refused finish.</summary>
public sealed class HandOverErrorModel
{
    public List<HandOverCardModel> deck = [];
}

/// <summary>The pile ran out.</summary>
public sealed class HandDrawResponseModel : ICustomEventData
{
    /// <summary>With their money before the refund.</summary>
    public List<TableUserShortModel> users = [];

    public int tableId;
    public long returnBet;
}
