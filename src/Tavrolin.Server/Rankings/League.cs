/*
 * Runs a weekly contest that adds up the money people win, with computed scores of bots as rivals.
 * MoneyWon feeds the entries of the running week, and one web route serves viewing, claiming and
 * closing. ViewFor looks first for an ended week that the player has not settled, and only then at
 * the current one. Settle closes that week, pays its award if there is one, and answers with the
 * view that comes next.
 */
using System.Net;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Rankings;

/// <summary>
/// A weekly race for the most money, which a player enters by winning some. An ended league stays a player's league until
/// its award is claimed or its result has been seen.
/// </summary>
public sealed class League
{
    private const string Title = "Yıldızlar Ligi";
    private const string Description = "Lig bitene kadar en çok ZT kazanan sen ol, ödülleri topla!";
    private const string Rules =
        "Lig pazartesi 06:00'da başlar, pazar gecesi biter.\nMasalarda ve turnuvalarda kazandığın her ZT puanına eklenir; " +
        "kaybettiklerin düşülmez.\nİlk 10 oyuncu ödül kazanır.";

    /// <summary>
    /// Winnings in the first six hours of a week do not count, unless MovedStart sets another
    /// start.
    /// </summary>
    private static readonly TimeSpan Break = TimeSpan.FromHours(6);

    /// <summary>By falling rank: the client gives a row the last tier that covers it.</summary>
    private static readonly List<LeagueAward> Tiers =
    [
        new(Zt: 10_000, Vip: 0, Ticket: 2, Rank: 9),
        new(Zt: 40_000, Vip: 3, Ticket: 5, Rank: 2),
        new(Zt: 100_000, Vip: 7, Ticket: 10, Rank: 0),
    ];

    private readonly ServerContext _server;
    private readonly RegularScores _regulars;

    public League(ServerContext server)
    {
        (_server, _regulars) = (server, new RegularScores(server));
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS league_entries (
                week INTEGER, account_id INTEGER REFERENCES accounts ON DELETE CASCADE, score INTEGER, settled INTEGER,
                PRIMARY KEY (week, account_id));
            """);
        server.Web.MapPost("/gameservice/league.php", Answer);
        server.Get<Scoreboard>().MoneyWon += (account, amount) =>
        {
            if (!IsCalledOff && server.Now >= Start) Add(account, ThisWeek, amount);
        };
    }

    internal bool IsCalledOff { get; set; }

    /// <summary>A start that overrules the calendar.</summary>
    internal DateTimeOffset? MovedStart { get; set; }

    private Week ThisWeek => Week.Of(_server.Now);

    private DateTimeOffset Start => MovedStart ?? ThisWeek.Start + Break;

    /// <summary>The people who took part and every other regular, starting with the week's second best.</summary>
    internal List<Score> Group(Week week) => _server.Database
        .Query(
            $"SELECT account_id, score FROM league_entries WHERE week = {week.Number}",
            row => new Score(_server.Accounts.Find(row.Text("account_id"))!, row.Long("score")))
        .Concat(_regulars.In(week, Measure.Zt).Where((score, index) => index % 2 == 1 && score.Amount > 0))
        .Ranked();

    /// <summary>
    /// The first winnings create the entry, and later ones add to its score and leave the settled
    /// mark alone.
    /// </summary>
    internal void Add(Account account, Week week, long amount) => _server.Database.Execute($"""
        INSERT INTO league_entries VALUES ({week.Number}, {account.Id}, {amount}, FALSE)
        ON CONFLICT DO UPDATE SET score = score + excluded.score
        """);

    internal void Forget(Account account) =>
        _server.Database.Execute($"DELETE FROM league_entries WHERE account_id = {account.Id}");

    /// <summary>
    /// Rows are numbered from 0, and "me" is on the same scale. The default of -1 points at no row.
    /// </summary>
    private static LeagueView View(LeagueState state, long timer, List<Score> group, int me = -1, LeagueAward? award = null)
    {
        var lines = group.Select((score, row) =>
        {
            var it = score.Account;
            return new LeagueLine(it.Id, it.Name, it.IsVip, it.IsElite, score.Amount, row, it.AvatarId, it.Background, it.Award);
        });
        return new LeagueView([.. lines], timer, state, me, award, Title, Description, Rules, Tiers);
    }

    private object Answer(WebCall call) => call.Query("action") switch
    {
        "get" => ViewFor(call.Account),
        "claim" => Settle(call.Account, LeagueState.Claim),
        "complete" => Settle(call.Account, LeagueState.Finished),
        _ => throw new WebRefusal(HttpStatusCode.BadRequest, "No such action."),
    };

    private LeagueView ViewFor(Account account)
    {
        // This comes before the other cases, so an award can still be claimed when the league is
        // called off or a new week has begun.
        if (OldestUnsettled(account) is { } ended) return ResultOf(account, ended);
        if (IsCalledOff) return View(LeagueState.None, timer: 0, []);
        if (_server.Now < Start) return View(LeagueState.NotStarted, _server.Now.SecondsUntil(Start), []);

        var timer = _server.Now.SecondsUntil(ThisWeek.End);
        var score = _server.Database.Number(
            $"SELECT score FROM league_entries WHERE week = {ThisWeek.Number} AND account_id = {account.Id}");
        if (score == 0)
            return View(LeagueState.Unranked, timer, []);

        var group = Group(ThisWeek);
        return View(LeagueState.Running, timer, group, group.PlaceOf(account) - 1);
    }

    private LeagueView ResultOf(Account account, Week week)
    {
        // The group is worked out anew at each call. Once a week is over its regulars' scores stop
        // growing, so time alone does not change a place between viewing and claiming.
        var group = Group(week);
        var me = group.PlaceOf(account) - 1;
        // Several tiers can cover a row, and the last in the list is the best. Row 1 is covered by
        // ranks 9 and 2, so index 1 is taken, which pays 40,000 and is sent as rank 2. Row 12 is
        // covered by none and gives -1.
        var tier = Tiers.FindLastIndex(tier => tier.Rank >= me);

        // In the award that was won, the client reads "rank" as the tier's position in the list, counted from 1.
        return tier < 0
            ? View(LeagueState.Finished, timer: 0, group, me)
            : View(LeagueState.Claim, timer: 0, group, me, Tiers[tier] with { Rank = tier + 1 });
    }

    private Settlement Settle(Account account, LeagueState expected)
    {
        // The state is worked out again here, so "claim" can't close a week without an award, nor
        // "complete" one whose award still waits. On a mismatch nothing changes, and the client
        // gets the present view.
        if (OldestUnsettled(account) is not { } week || ResultOf(account, week) is not { } result || result.Status != expected)
            return new Settlement(Success: false, ViewFor(account));

        // Marking must come before the view is built below, or ViewFor would return the same week
        // again. It also keeps a repeated claim from finding this week.
        _server.Database.Execute(
            $"UPDATE league_entries SET settled = TRUE WHERE week = {week.Number} AND account_id = {account.Id}");
        if (result.Award is { } award)
        {
            _server.Wallet.Grant(account, Currency.Money, award.Zt, Push.AfterReply);
            _server.Wallet.Grant(account, Currency.Tickets, award.Ticket, Push.AfterReply);
            if (award.Vip > 0) _server.Wallet.Extend(account, Membership.Vip, TimeSpan.FromDays(award.Vip), Push.AfterReply);
        }

        return new Settlement(Success: true, ViewFor(account));
    }

    /// <summary>
    /// With weeks 40 and 42 open in week 43 this gives 40, and 42 follows once 40 is settled. The
    /// current week is left out, and a result of 0 means that none is open.
    /// </summary>
    private Week? OldestUnsettled(Account account) => _server.Database.Number(
        $"SELECT MIN(week) FROM league_entries WHERE account_id = {account.Id} AND week < {ThisWeek.Number} AND NOT settled")
        is > 0 and var number ? new Week((int)number) : null;

    private sealed record Settlement(bool Success, LeagueView League);
}
