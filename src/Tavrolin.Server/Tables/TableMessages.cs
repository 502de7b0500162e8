/*
 * Gives the shapes of what a table tells its clients, together with the status, reason and side
 * values. The records hold data and no logic; TableViews fills several of them from a live table
 * and decides what each member may see. It does so mostly by position, so swapping two
 * neighbouring parameters of one type, such as Id and Name in UserLeft, would still compile and
 * mix up the values.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Okey;

namespace Tavrolin.Server.Tables;

/// <summary>The values of a side that are no seat.</summary>
public static class Sides
{
    /// <summary>
    /// Fills the turn or the dealer in TableInfo when there is none, since 0 is a real seat.
    /// </summary>
    public const int None = -999_999;
    public const int Any = -1;
    public const int Audience = -2;
}

public enum GameStatus { Playing = 0, Stopped = 1, NotStarted = 2, GetReady = 5 }

public enum KickReason { NotEnoughMoney = 3, ClosedTable = 5, AutoPlay = 7 }

public enum LeaveReason { ClosedTable = 1, MatchDraw = 2, CantStart = 3, Default = 4 }

/// <summary>A player or watcher as the client draws them.</summary>
public sealed record TableUser(
    bool Bot, bool Vip, bool Gamer, int Side, string Badge, string Gift, string Name, string Id, string Platform, long Money,
    bool DoubleStatus, int AvatarId, string Background, TopListAward LeaderBoardAward, bool Elite);

internal sealed record SeatMoney(
    string Id, int Side, long Money, string Name, long Experience, bool IsVip, bool IsElite, bool Bot, int AvatarId,
    string Background, TopListAward LeaderBoardAward);

/// <summary>
/// IsPartner carries the same fact as the bool Partner of UserState, but as 1 or 0.
/// </summary>
internal sealed record Entered(
    int TableId, int RoomId, string RoomName, List<TableUser> Gamers, List<TableUser> Audiences, GameStatus GameStatus,
    int IsPartner, long PotValue, bool Audience, int Side, bool FreePlay);

/// <summary>
/// Between hands GameTurn is Sides.None, the tile lists are empty and Indicator is an empty string.
/// Doubles still has one entry for each seat, so two in a duel.
/// </summary>
internal sealed record TableInfo(
    bool ThrowCard, int TId, long PotValue, double RemainingTimeNextTurn, int Side, int GameTurn, bool DoubleStatus,
    bool FirstTurn, int RemainingCardsCount, List<DiscardPile> ThrownCards, List<string> Hand, string Indicator,
    List<bool> Doubles, int Dealer, GameStatus GameStatus, long Bet, bool FreePlay);

/// <summary>
/// Side is not always the seat that threw the tiles: in a duel TableViews.Discards shifts it.
/// </summary>
internal sealed record DiscardPile(int Side, List<string> Cards);

/// <summary>
/// TotalTime is the length of a whole turn; what is left of the current one is in TableInfo.
/// </summary>
internal sealed record UserState(
    TableInfo TableInfo, bool Audience, int RoomId, int RemainingTimeToStart, bool Partner, List<TableUser> Gamers,
    List<TableUser> Audiences, string RoomName, int SideCount, int TournamentId, int TotalTime);

internal sealed record WatcherArrived(
    string Name, string Id, bool IsVip, bool IsElite, int AvatarId, string Background, TopListAward LeaderBoardAward);

internal sealed record UserLeft(string Id, string Name, int TId, int Side, bool Audience, bool Bot);

internal sealed record GetReady(bool Kill, int RemainingTime);

internal sealed record HandStarted(
    List<SeatMoney> UsersMoneyAndExperience, int NextTurn, List<string> SideHand, int RemainingCardsCount, string Indicator,
    long PotValue, int Dealer, int Time, long TurnMoney, long TableBet, long PotBet, long DealerBet, long ExtraPot,
    List<string> ExtraPotUsers);

internal sealed record TileDrawn(int TableId, int Side, string CardId, bool FromDeck, int RemainingCardsCount, bool Autoplay);

internal sealed record TileThrown(int Side, int NextTurn, int VisibleSide, string CardId, int Time, bool Autoplay);

internal sealed record HandOver(
    string WinnerId, int WhoFinishedSide, string PartnerId, FinishKind GameEndStatus, List<SeatMoney> UsersMoneyAndExperience,
    IReadOnlyList<RackTile> FinishedHand, long PotValue, long FinalHandOverMoney, bool NoMoreGameAtThisTable,
    List<string> WinnerIdList, object? UserTournamentModel, bool PotBreak, long WinningMoney, bool Promotion,
    string? LastCardId);

internal sealed record HandDrawn(List<SeatMoney> Users, int TableId, long ReturnBet);

internal sealed record ChatLine(
    string Id, string Message, string Username, long Date, bool IsAudience, bool IsVip, bool Elite, int AvatarId,
    string Background, TopListAward LeaderBoardAward);
