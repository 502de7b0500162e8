/*
 * Keeps one row per account with the last step claimed, the day of that claim and the last day a
 * hand was played, days being whole numbers counted from the start of week 0. StandingOf derives
 * today's step and state from that row, and both the status call and the claim go by it. Ended
 * hands update the row, which is what opens the steps that need a hand.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Rewards;

/// <summary>A ladder of seven days, climbed one step a day. After its top, or after a missed day, it starts again.</summary>
public sealed class DailyBonus
{
    /// <summary>
    /// A step is an index here, from 0 to 6, and is stored as such. NeedsHand holds the step back
    /// until the player has finished a hand on the same day.
    /// </summary>
    private static readonly (Prize Prize, bool NeedsHand)[] Ladder =
    [
        (new(Zt: 1_000), false),
        (new(Zt: 2_000), false),
        (new(Zt: 3_000, Ticket: 1), true),
        (new(Ticket: 2, Jeton: 10), false),
        (new(Zt: 7_500), false),
        (new(Zt: 10_000, Jeton: 15), true),
        (new(Zt: 25_000, Ticket: 3, Jeton: 25), false),
    ];

    private readonly ServerContext _server;

    public DailyBonus(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS daily_bonuses (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
                step INTEGER, claimed_on INTEGER, played_on INTEGER DEFAULT 0)
            """);

        server.Get<TableDirectory>().HandEnded += hand =>
        {
            // This touches only players who have a row already. That is enough, because the first
            // step needs no hand and claiming it creates the row.
            foreach (var seat in hand.Seats.Where(seat => !seat.Account.IsBot))
                server.Database.Execute($"UPDATE daily_bonuses SET played_on = {Today} WHERE account_id = {seat.Account.Id}");
        };
        server.Web.MapGet(
            "/gameservice/dailyBonusFlowUnity.php",
            call => call.Query("action") == "claim" ? new { Success = Claim(call.Account) } : Status(call.Account));
    }

    private enum State { Available, NeedsHand, Claimed }

    /// <summary>Off, everybody has had today's step.</summary>
    public bool IsOffering { get; set; } = true;

    /// <summary>Days turn when weeks do.</summary>
    private int Today => (_server.Now - new Week(0).Start).Days;

    /// <summary>Makes a step today's, as if the one before had been claimed yesterday.</summary>
    internal void PutOn(Account account, int step) => Store(account, step - 1, Today - 1);

    private object Status(Account account)
    {
        var (step, state) = StandingOf(account);
        return new
        {
            Success = true,
            Available = state == State.Available,
            Remind = state == State.NeedsHand,
            UserInfo = new { Zt = Math.Min(account.Money, int.MaxValue), Ticket = account.Tickets },
            Awards = Ladder.Select((day, i) =>
            {
                // The top step announces the bottom one as next: (6 + 1) % 7 is 0, so 1,000 ZT.
                var next = Ladder[(i + 1) % Ladder.Length].Prize;
                return new { day.Prize.Zt, day.Prize.Ticket, day.Prize.Jeton, NextZT = next.Zt, NextTicket = next.Ticket };
            }),
            CurrentIndex = step,
        };
    }

    private bool Claim(Account account)
    {
        if (StandingOf(account) is not (var step, State.Available)) return false;

        // Stored before the payment, so that StandingOf gives Claimed from here on and a repeated
        // call pays nothing.
        Store(account, step, Today);
        Ladder[step].Prize.PayTo(account, _server.Wallet);
        return true;
    }

    private (int Step, State State) StandingOf(Account account)
    {
        // Without a row this is all zeros, which reads as step 0 claimed on day 0.
        var last = _server.Database.Query(
            $"SELECT * FROM daily_bonuses WHERE account_id = {account.Id}",
            row => (Step: row.Int("step"), ClaimedOn: row.Int("claimed_on"), PlayedOn: row.Int("played_on"))).FirstOrDefault();
        if (last.ClaimedOn >= Today || !IsOffering) return (last.Step, State.Claimed);

        // With step 2 claimed yesterday today's is 3, and after step 6 it is 7 % 7 = 0. A claim
        // from any earlier day also leads to 0.
        var step = last.ClaimedOn == Today - 1 ? (last.Step + 1) % Ladder.Length : 0;
        return (step, Ladder[step].NeedsHand && last.PlayedOn != Today ? State.NeedsHand : State.Available);
    }

    /// <summary>
    /// The replaced row loses its played_on, which falls back to 0. A later step that needs a hand
    /// thus waits for a new one.
    /// </summary>
    private void Store(Account account, int step, int claimedOn) => _server.Database.Execute(
        $"INSERT OR REPLACE INTO daily_bonuses (account_id, step, claimed_on) VALUES ({account.Id}, {step}, {claimedOn})");
}
