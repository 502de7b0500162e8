using Tavrolin.Server.Accounts;
using Tavrolin.Server.Rooms;

namespace Tavrolin.Server.Tables;

/// <summary>What kind of table it is; this never changes.</summary>
public sealed record TableSetup(Room Room, bool IsPaired)
{
    /// <summary>Four, or two for a duel on seats 0 and 1.</summary>
    public int SeatCount { get; init; } = 4;

    /// <summary>What each seat puts up for a hand. With 0 there is no pot either.</summary>
    public long Stake { get; init; } = Room.Bet;

    /// <summary>Shown in its room's list, and open to whoever asks to sit or watch.</summary>
    public bool IsPublic { get; init; } = true;

    /// <summary>The house's tables stay when the last person leaves, and show this many bots. Others (null) close.</summary>
    public int? ResidentBots { get; init; }

    /// <summary>The countdown to the first hand.</summary>
    public TimeSpan FirstCountdown { get; init; } = Pace.Countdown;

    /// <summary>The tournament that the table belongs to; 0 for none.</summary>
    public int TournamentId { get; init; }

    /// <summary>A tournament's table plays one hand among those who were matched, and then sees them out.</summary>
    public bool IsMatch => TournamentId != 0;

    /// <summary>A player's tournament record, to go with a finish. Asked for once the hand has been reported.</summary>
    public Func<Account, object?> StandingOf { get; init; } = _ => null;
}
