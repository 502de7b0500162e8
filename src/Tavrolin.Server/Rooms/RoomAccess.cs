using Tavrolin.Server.Accounts;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Rooms;

/// <summary>Who may play in which room.</summary>
internal static class RoomAccess
{
    /// <summary>A player with more minimum bets than this is too good for a room.</summary>
    private const long MostMinBets = 1000;

    /// <summary>A room is recommended only to a player who can lose a good many hands in it.</summary>
    private const long ComfortableMinBets = 5;

    /// <summary>The dearest room that a player can afford with ease, or else the cheapest.</summary>
    public static Room BestFor(Account account) =>
        Room.All.LastOrDefault(room => account.Money >= room.MinBet * ComfortableMinBets) ?? Room.All[0];

    /// <summary>Which of two refusals a player's money earns, if any.</summary>
    public static ErrorCode? Refusal(this Room room, Account account, ErrorCode tooPoor, ErrorCode? tooRich, int minBets = 1) =>
        account.Money < room.MinBet * minBets ? tooPoor : room.IsTooRich(account) ? tooRich : null;

    private static bool IsTooRich(this Room room, Account account) =>
        room != Room.All[^1] && account.Money > room.MinBet * MostMinBets;
}
