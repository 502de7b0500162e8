using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>The full state of one table, as the local player may see it.</summary>
[CustomEventModel((int)CommandType.TABLE_INFO)]
public sealed class TableInfoResponseModel : ICustomEventData
{
    /// <summary>The player on turn has drawn and must throw.</summary>
    public bool throwCard;

    public int tId;
    public long potValue;
    public float remainingTimeNextTurn;
    public PlayerSide side;
    public PlayerSide gameTurn;
    public bool doubleStatus;
    public bool firstTurn;
    public int remainingCardsCount;
    public List<ThrownCardModel> thrownCards = [];
    public List<string> hand = [];
    public string? indicator;
    public List<bool> doubles = [];
    public PlayerSide dealer;
    public GameStatus gameStatus;
    public long bet;
    public bool freePlay;
}

/// <summary>The table that the player is already at: sent after a login, and when a player becomes a watcher.</summary>
public sealed class UserStateResponseModel : ICustomEventData
{
    public TableInfoResponseModel? tableInfo;
    public bool audience;
    public int roomId;
    public int remainingTimeToStart;
    public bool partner;
    public List<TableUserModel> gamers = [];
    public List<TableUserModel> audiences = [];
    public string? roomName;
    public int sideCount;
    public int tournamentId;
    public float totalTime;
}

public sealed class GameStatusResponseModel : ICustomEventData
{
    public GameStatus gameStatus;
}
