using Tavrolin.Server.Accounts;
using Tavrolin.Server.Okey;

namespace Tavrolin.Server.Tables;

/// <summary>How a hand ended. A draw has no <paramref name="Finish"/> and no winner.</summary>
public sealed record HandResult(Table Table, FinishKind? Finish, bool BrokePot, IReadOnlyList<SeatResult> Seats);

/// <summary>One seat's part in a result, with what it won of the stakes and of the pot.</summary>
public sealed record SeatResult(Account Account, int Side, bool HasWon, long Winnings, long PotWinnings);
