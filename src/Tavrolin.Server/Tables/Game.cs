/*
 * Runs a table through its hands: a countdown, the deal, the turns, a result, then another
 * countdown or, in a match, the exit of everyone. Welcome starts the cycle, and from then on each
 * phase books the next through Schedule, which keeps a single pending step in _next. CountDown
 * leads to Deal, which opens a Round and its first turn. EndInFinish or EndInDraw settles the
 * money before EndHand clears the Round and books what follows.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tables;

/// <summary>The course of play: countdown, deal, turns, result, and round again. One step is pending at a time.</summary>
public sealed partial class Game(Table table, ServerContext server, TableDirectory directory)
{
    /// <summary>
    /// Due and Step stay beside the timer so that LetSettle can book the same step again for a
    /// later moment.
    /// </summary>
    private (IDisposable Timer, DateTimeOffset Due, Action Step)? _next;
    private DateTimeOffset _settledAt;
    private DateTimeOffset? _dealAt;

    public GameStatus Status { get; private set; } = GameStatus.NotStarted;

    /// <summary>The hand in play; null between hands.</summary>
    public Round? Round { get; private set; }

    public int? Dealer { get; private set; }

    /// <summary>0 unless a countdown is running.</summary>
    public int SecondsToDeal => _dealAt is { } due ? (int)Math.Max(0, (due - server.Now).TotalSeconds) : 0;

    public bool IsMatchOver => table.Setup.IsMatch && Status == GameStatus.Stopped;

    internal void Welcome(Member person)
    {
        // An arrival during the result changes nothing, since the step booked by EndHand already
        // leads on. A seated arrival during the countdown replaces the pending deal, so the count
        // starts afresh at 5 seconds, after 1.5 seconds for arriving; a watcher leaves it alone.
        if (Round is not null)
        {
            LetSettle();
        }
        else if (Status == GameStatus.NotStarted || (Status == GameStatus.GetReady && !person.IsWatcher))
        {
            var time = Status == GameStatus.NotStarted ? table.Setup.FirstCountdown : Pace.Countdown;
            Schedule(Pace.Arrival, () => CountDown(time));
        }
    }

    /// <summary>Holds the server's next move back while a client builds the table.</summary>
    internal void LetSettle()
    {
        _settledAt = server.Now + Pace.Settling;
        // A step due in 1 second moves to 3 seconds from now, while one due in 20 keeps its time,
        // because Schedule only raises a time that falls before _settledAt.
        if (_next is var (_, due, step)) Schedule(due - server.Now, step);
    }

    internal void Deal()
    {
        var (seatCount, bank, stake) = (table.Setup.SeatCount, table.Bank, table.Setup.Stake);
        // The bots must sit down before Collect, which is handed all players and the member on the
        // dealer's seat.
        var bots = table.SeatBots();
        // Without an earlier dealer the first seated person begins, or side 0 when a watcher has
        // woken a table that holds only bots.
        var firstToPlay = Dealer is { } last
            ? Seats.After(Seats.After(last, seatCount), seatCount)
            : table.People.FirstOrDefault(person => !person.IsWatcher)?.Side ?? 0;

        var round = new Round(Okey.Deal.Shuffle(server.Random, seatCount, firstToPlay, directory.Rigging.TakeDeal()));
        var dealer = Seats.Before(round.Turn, seatCount);
        var buyers = bank.Collect([.. table.Players], table.Seats[dealer]!);
        (Round, Dealer, Status, _dealAt) = (round, dealer, GameStatus.Playing, null);

        foreach (var person in table.People) person.MissedDeal = server.Sessions.Find(person.Account.Id) is null;
        table.Broadcast(Command.StartGame, person => new HandStarted(
            table.Money(), round.Turn, table.HandOf(person), round.Pile.Count, round.Indicator.Tile.Id, bank.Pot, dealer,
            Pace.TurnSeconds, TurnMoney: bank.Stakes, TableBet: stake, PotBet: stake, DealerBet: stake,
            ExtraPot: stake * buyers.Count, buyers.ConvertAll(buyer => buyer.Account.Id)));
        bots.ForEach(table.AnnounceArrival);

        _settledAt = server.Now + Pace.Settling;
        BeginTurn(round);
    }

    /// <summary>The last person has gone, or the server is going down.</summary>
    internal void Stop()
    {
        _next?.Timer.Dispose();
        if (Round is not null) table.Bank.Abandon(stayed: [.. table.Players]);
        (_next, _dealAt, Round, Dealer, Status) = (null, null, null, null, GameStatus.NotStarted);
    }

    internal void EndInWalkover(Member winner) => EndInFinish(winner, FinishKind.OpponentLeft, new Claim(null, []));

    private void CountDown(TimeSpan time)
    {
        (Status, _dealAt) = (GameStatus.GetReady, server.Now + time);
        if (!table.Setup.IsMatch) table.DismissBots();
        table.Broadcast(Command.GetReady, new GetReady(Kill: false, (int)time.TotalSeconds));
        Schedule(time, () =>
        {
            // Money can be spent during the countdown, and a watcher who dropped out is kept no longer than a hand.
            foreach (var person in table.People.ToList())
            {
                if (CannotPay(person)) table.Kick(person.Account, KickReason.NotEnoughMoney);
                else if (person.IsWatcher && server.Sessions.Find(person.Account.Id) is null) table.Leave(person.Account);
            }

            // The removals above may have emptied the table, which then went to sleep through
            // Stop; a deal now would start a hand for nobody.
            if (table.People.Any()) Deal();
        });
    }

    private void EndInFinish(Member finisher, FinishKind kind, Claim claim)
    {
        var partner = table.Setup.IsPaired ? table.Seats[Seats.Opposite(finisher.Side)] : null;
        List<Member> winners = partner is null ? [finisher] : [finisher, partner];
        var (stakes, pot) = (table.Bank.Stakes, table.Bank.Pot);
        // The "or" joins the two kinds inside the pattern, so an empty pot breaks for neither.
        // With stakes of 400 and a pot of 200, a Pairs finish reports 600 as the final money and
        // an OpponentLeft finish 400.
        var breaksPot = pot > 0 && kind is FinishKind.OnOkey or FinishKind.Pairs;
        var shares = table.Bank.PayOut(winners, breaksPot);

        EndHand(kind, breaksPot, shares);
        table.Broadcast(Command.SendHandOver, person => new HandOver(
            finisher.Account.Id, finisher.Side, partner?.Account.Id ?? "", kind, table.Money(), claim.Rack, pot,
            FinalHandOverMoney: stakes + (breaksPot ? pot : 0), NoMoreGameAtThisTable: table.Setup.IsMatch,
            winners.ConvertAll(winner => winner.Account.Id), table.Setup.StandingOf(person.Account), breaksPot, stakes,
            Promotion: false, claim.FinishingTile));
        table.Chat.Congratulate(finisher);
        UnseatTheBroke();
    }

    private void EndInDraw()
    {
        // The client counts the refund up by itself, from the money before it.
        var drawn = new HandDrawn(table.Money(), table.Id, table.Setup.Stake);
        table.Bank.Refund(table.Players);

        EndHand(finish: null, brokePot: false, shares: []);
        table.Broadcast(Command.SendHandDraw, drawn);
        foreach (var player in table.People.Where(person => !person.IsWatcher))
            server.Wallet.Announce(player.Account, Currency.Money);
        UnseatTheBroke();
    }

    /// <summary>
    /// Runs after the bank has paid out or refunded. Round becomes null before Schedule is called,
    /// so the settling time of a fresh deal cannot stretch the wait for the result.
    /// </summary>
    private void EndHand(FinishKind? finish, bool brokePot, Dictionary<Member, (long Stakes, long Pot)> shares)
    {
        (Round, Status) = (null, GameStatus.Stopped);
        foreach (var player in table.Players) player.PlaysFree = false;
        if (!table.Setup.IsMatch) Schedule(brokePot ? Pace.ResultWithPotBreak : Pace.Result, () => CountDown(Pace.Countdown));
        else if (finish is null) Schedule(Pace.Result, () => SeeOut(LeaveReason.MatchDraw));
        else Schedule(Pace.MatchResult, () => SeeOut(LeaveReason.Default));

        // A player without a share gets 0 and 0 from GetValueOrDefault, so winning is told by the
        // key and not by the sums.
        var seats = from player in table.Players
                    let share = shares.GetValueOrDefault(player)
                    select new SeatResult(player.Account, player.Side, shares.ContainsKey(player), share.Stakes, share.Pot);
        directory.Report(new HandResult(table, finish, brokePot, [.. seats]));
    }

    private void SeeOut(LeaveReason reason) => table.People.ToList().ForEach(person => table.Leave(person.Account, reason));

    /// <summary>
    /// Comes after the payout or refund, so a win can save a seat, and money equal to DearestDeal
    /// is enough. The copy is needed because MoveToAudience changes the seats being read.
    /// </summary>
    private void UnseatTheBroke() => table.People.Where(CannotPay).ToList().ForEach(table.MoveToAudience);

    private bool CannotPay(Member person) => !person.IsWatcher && person.Account.Money < table.Bank.DearestDeal;

    private void Schedule(TimeSpan delay, Action step)
    {
        var due = server.Now + delay;
        if (Round is not null && due < _settledAt) due = _settledAt;

        // The old step is dropped, not queued, so a timer from the last turn cannot fire into a
        // hand that has ended.
        _next?.Timer.Dispose();
        _next = (server.Loop.After(due - server.Now, step), due, step);
    }
}
