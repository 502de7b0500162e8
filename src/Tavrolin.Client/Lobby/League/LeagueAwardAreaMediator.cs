/*
 * Writes a tier's amounts of ZT, VIP days and tickets into three labels and hides those that are
 * not above 0.
 */
namespace Tavrolin.Client.Lobby.League;

/// <summary>Shows what one tier pays, leaving out what it does not.</summary>
public sealed class LeagueAwardAreaMediator(
    LeagueAwardViewMediator zt, LeagueAwardViewMediator vip, LeagueAwardViewMediator ticket)
    : BaseMediator
{
    /// <summary>
    /// A null award counts as three zeros, which hides all three prizes.
    /// </summary>
    public void Init(LeagueAwards? award)
    {
        zt.Init(award?.zt ?? 0, " ZT");
        vip.Init(award?.vip ?? 0, " Gün VIP");
        ticket.Init(award?.ticket ?? 0, " Bilet");
    }
}

public sealed class LeagueAwardViewMediator(Label text) : BaseMediator
{
    /// <summary>
    /// The text is written even when the node is hidden; 3 with " Bilet" reads "3 Bilet".
    /// </summary>
    public void Init(int value, string unit) => (Node.Active, text.Text) = (value > 0, value.FormatStringWithDot() + unit);
}
