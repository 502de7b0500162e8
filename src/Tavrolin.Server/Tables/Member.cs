using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Tables;

/// <summary>A person or a bot at a table, seated or watching.</summary>
public sealed class Member(Account account, int side)
{
    public Account Account => account;

    /// <summary>The seat, or <see cref="Sides.Audience"/>.</summary>
    public int Side => side;

    public bool IsWatcher => side == Sides.Audience;

    public bool IsBot => account.IsBot;

    /// <summary>A regular who came by invitation, and is shown as a player rather than as a robot.</summary>
    public bool IsGuest { get; init; }

    /// <summary>The id of the gift that stands beside the seat.</summary>
    public string Gift { get; set; } = "";

    /// <summary>Took over a bot's tiles, and has staked nothing on this hand.</summary>
    public bool PlaysFree { get; internal set; }

    internal bool HasShareInPot { get; set; }

    /// <summary>Turns in a row that ran out.</summary>
    internal int MissedTurns { get; set; }

    /// <summary>Was offline at the last deal, so the client may still show the hand before.</summary>
    internal bool MissedDeal { get; set; }

    /// <summary>Who came or went since this member was last heard from. A dying connection may have swallowed the news.</summary>
    internal HashSet<Member> UnconfirmedChanges { get; } = [];
}
