using Tavrolin.Server.Accounts;

namespace Tavrolin.Server.Tables;

/// <summary>
/// The money on a table. Every seat stakes one bet a hand, and the winners take those. The pot grows by the dealer's
/// extra bet and by one from each newcomer; an empty pot is filled by all, which starts it at five bets.
/// </summary>
public sealed class Bank(Wallet wallet, Deposits deposits, long stake)
{
    /// <summary>Who paid for the last deal, and how much of it went to the pot.</summary>
    private readonly Dictionary<Member, long> _paidToPot = [];

    /// <summary>The people whose deposits are this hand's; a leaver's is gone, and may soon be a new table's.</summary>
    private readonly HashSet<Account> _depositors = [];

    public long Pot { get; internal set; }

    /// <summary>The stakes of the hand in play.</summary>
    public long Stakes { get; private set; }

    /// <summary>The most that a deal can cost: the stake, the dealer's bet and a share in the pot.</summary>
    public long DearestDeal => 3 * stake;

    /// <returns>Those who bought a share in the pot.</returns>
    internal List<Member> Collect(IReadOnlyList<Member> players, Member dealer)
    {
        if (stake == 0) return [];
        _paidToPot.Clear();

        List<Member> buyers = [.. players.Where(player => Pot == 0 || player is { IsBot: false, HasShareInPot: false })];

        // The client takes four buyers for a refill and would count a standing pot up from nothing.
        if (Pot > 0 && buyers.Count == players.Count) buyers.Clear();

        foreach (var player in players)
        {
            var toPot = (buyers.Contains(player) ? stake : 0) + (player == dealer ? stake : 0);
            Change(player, -stake - toPot);
            Stakes += stake;
            Pot += toPot;
            _paidToPot[player] = toPot;
            player.HasShareInPot = true;
            if (!player.IsBot) Deposit(player.Account, stake + toPot);
        }

        return buyers;
    }

    /// <summary>Shares the stakes, and a broken pot, among the winners. An odd coin goes to the first.</summary>
    internal Dictionary<Member, (long Stakes, long Pot)> PayOut(IReadOnlyList<Member> winners, bool breakPot)
    {
        var pot = breakPot ? Pot : 0;
        var shares = winners.ToDictionary(winner => winner, winner => (Stakes: Share(Stakes, winner), Pot: Share(pot, winner)));
        foreach (var (winner, share) in shares) Change(winner, share.Stakes + share.Pot);

        Stakes = 0;
        Pot -= pot;
        Settle();
        return shares;

        long Share(long sum, Member winner) => sum / winners.Count + (winner == winners[0] ? sum % winners.Count : 0);
    }

    internal void Refund(IEnumerable<Member> players)
    {
        foreach (var player in players)
        {
            Change(player, stake);
            Stakes -= stake;
        }

        Settle();
    }

    /// <summary>A player leaves the hand, and what that player paid stays on the table.</summary>
    internal void Forfeit(Member player)
    {
        if (_depositors.Remove(player.Account)) deposits.Release(player.Account);
    }

    /// <summary>
    /// Settles a hand that nobody plays out. What leavers paid stays in the pot, and those who stayed get the whole deal
    /// back. So do bots, or looking in and leaving would fill a pot with the house's money.
    /// </summary>
    internal void Abandon(IReadOnlyCollection<Member> stayed)
    {
        foreach (var (payer, toPot) in _paidToPot.Where(paid => paid.Key.IsBot || stayed.Contains(paid.Key)))
        {
            Change(payer, stake + toPot);
            Stakes -= stake;
            Pot -= toPot;
        }

        (Pot, Stakes) = (Pot + Stakes, 0);
        Settle();
    }

    private void Deposit(Account person, long amount)
    {
        deposits.Hold(person, amount);
        _depositors.Add(person);
    }

    private void Settle()
    {
        foreach (var depositor in _depositors) deposits.Release(depositor);
        _depositors.Clear();
    }

    private void Change(Member player, long amount)
    {
        if (player.IsBot) player.Account.Money += amount;
        else wallet.Set(player.Account, Currency.Money, player.Account.Money + amount, Push.Never);
    }
}
