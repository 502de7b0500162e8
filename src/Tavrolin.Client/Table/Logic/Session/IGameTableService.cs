using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Areas;

namespace Tavrolin.Client.Table.Logic.Session;

public enum GameType { NORMAL, TOURNAMENT }

/// <summary>
/// The table that the player is at, as the server last described it, and the requests that lead to a seat. It outlives the
/// table's scene, so what arrives before that has loaded is not lost.
/// </summary>
public interface IGameTableService : IService
{
    GameType GameType { get; set; }

    /// <summary>The last description of the hand in play; none once a new hand has been dealt.</summary>
    TableInfoResponseModel? TableInfo { get; }

    UserStateResponseModel? UserStateResponseModel { get; set; }

    int TableId { get; }

    IReadOnlyList<TableUserModel> Gamers { get; }

    IReadOnlyList<TableUserModel> Audiences { get; }

    GameStatus GameStatus { get; }

    /// <summary>How many table screens have been opened in this run.</summary>
    int GameCount { get; set; }

    PlayerSide Dealer { get; set; }

    /// <summary>The local player only watches.</summary>
    bool Audience { get; }

    bool FreePlay { get; }

    string? RoomName { get; }

    bool IsPartner { get; }

    /// <summary>The stake of one hand.</summary>
    long BetValue { get; }

    /// <summary>The money that the room asks for.</summary>
    long MINBetValue { get; }

    long PotValue { get; set; }

    /// <summary>Refused a seat, the player chose to look for another table.</summary>
    bool IsNotAvailableToSit { get; set; }

    /// <summary>The table's systems are running.</summary>
    bool IsEcsActive { get; }

    /// <summary>The local player's seat as the server numbers it.</summary>
    PlayerSide MySide { get; }

    /// <summary>Whose turn it was at the deal or in the last description; later turns are on the match entity.</summary>
    PlayerSide NextTurn { get; }

    /// <summary>The player of <see cref="NextTurn"/> must throw, not draw.</summary>
    bool ThrowCard { get; }

    bool IsHasGameInformation { get; }

    void QuickGame(string fromScreen);

    /// <summary>Asks for a seat or, with JOIN_AUDIENCE, to watch.</summary>
    void EnterTableRequest(PlayerSide side, int tableId = -1, string friendId = "", bool isAcceptInvite = false);

    /// <summary>Takes the seat that tournament matchmaking found.</summary>
    void SitTableRequest(PlayerSide side, int tableId, int roomId, int gameNodeId);

    void SetEnterTableResponseModel(EnterTableResponseModel model);

    void SetGameUserStateResponseModel(UserStateResponseModel? model);

    void SetTournamentUserStateResponseModel(UserStateResponseModel? model);

    void SetTableInfoResponseModel(TableInfoResponseModel? model);

    void SetStartGameResponseModel(StartGameResponseModel? model);

    void SetGameStatus(GameStatus status);

    void SetEcsStatus(bool isActive);

    /// <summary>Forgets the hand and takes its tiles off the table.</summary>
    void ClearTable();

    /// <summary>Tells the screen all it needs to redraw the hand in play.</summary>
    void UpdateInGameUI();

    /// <summary>Shows the pot banner if this money will not last for the next hand, and otherwise removes it.</summary>
    void ControlMoneyIfEnoughForNextGame(long newMoney);

    void AddGamer(TableUserModel gamer);

    void RemoveGamer(LeftUserResponseModel left);

    void AddAudience(NotifyForAudienceResponseModel watcher);

    void RemoveAudience(LeftUserResponseModel left);

    /// <summary>The id if a seated player has it, otherwise the empty text.</summary>
    string isGamerOnTable(string id);

    string GetMyPlayerId();

    /// <summary>The seat that plays before this one at this table.</summary>
    PlayerSide GetPreviousSide(PlayerSide side);

    /// <summary>The seat before this one at a table of four.</summary>
    PlayerSide GetPreviousSitSide(PlayerSide side);

    /// <summary>Where a server seat is drawn, the local player being at the bottom.</summary>
    PlayerSide GetSittingPlayerSide(PlayerSide side);

    bool IsDealer(PlayerSide side);

    /// <summary>This is a table of two.</summary>
    bool IsDoubleGamers();

    /// <summary>The place on screen of a server seat.</summary>
    PlayerSeatingAreaView? GetPlayerSeatingArea(PlayerSide side);

    /// <summary>The place on screen that holds the view of the player in a server seat.</summary>
    Node? FindGiftPlayerPosition(PlayerSide side);
}
