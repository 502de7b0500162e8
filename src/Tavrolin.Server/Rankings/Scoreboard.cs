/*
 * Ended hands and the ladders' Won and Paid events flow through the private Add into one row per
 * week, measure and account in the scores table. Rankings are read back from those rows, joined
 * with the amounts that RegularScores supplies, and summed per account. The constructor creates
 * the table before it subscribes, so no event can write before there is somewhere to write to.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Storage;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Tournaments;

namespace Tavrolin.Server.Rankings;

/// <summary>Adds up what people win, week by week, and ranks them among the regulars.</summary>
public sealed class Scoreboard
{
    private readonly ServerContext _server;
    private readonly RegularScores _regulars;

    public Scoreboard(ServerContext server)
    {
        (_server, _regulars) = (server, new RegularScores(server));
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS scores (
                week INTEGER, measure INTEGER, account_id INTEGER REFERENCES accounts ON DELETE CASCADE, amount INTEGER,
                PRIMARY KEY (week, measure, account_id));
            """);
        server.Get<TableDirectory>().HandEnded += Count;
        server.Get<Ladders>().Won += account => Add(account, Measure.Tournaments, 1);
        server.Get<Ladders>().Paid += (account, award) => Add(account, Measure.Zt, award);
    }

    /// <summary>A person has won that much money, at a table or as a tournament's award.</summary>
    public event Action<Account, long>? MoneyWon;

    public Week ThisWeek => Week.Of(_server.Now);

    /// <summary>Everyone who has scored in that week, best first.</summary>
    public List<Score> Ranking(Week week, Measure measure) => Rank(
        $"SELECT account_id, amount FROM scores WHERE week = {week.Number} AND measure = {measure}", _regulars.In(week, measure));

    /// <summary>Everyone who has ever scored, best first.</summary>
    public List<Score> Ranking(Measure measure) =>
        Rank($"SELECT account_id, amount FROM scores WHERE measure = {measure}", _regulars.Ever(measure));

    public bool HasScored(Account account, Week week) =>
        _server.Database.Number($"SELECT COUNT(*) FROM scores WHERE week = {week.Number} AND account_id = {account.Id}") > 0;

    /// <summary>
    /// The primary key makes a second score in the same week collide, and the collision adds up:
    /// 300 and then 200 leave one row of 500. This overload raises no MoneyWon.
    /// </summary>
    internal void Add(Account account, Week week, Measure measure, long amount) => _server.Database.Execute($"""
        INSERT INTO scores VALUES ({week.Number}, {measure}, {account.Id}, {amount})
        ON CONFLICT DO UPDATE SET amount = amount + excluded.amount
        """);

    private void Add(Account account, Measure measure, long amount)
    {
        // A row of zero would make HasScored true for a player who gained nothing, and listeners
        // would hear of money that never came.
        if (amount == 0) return;

        Add(account, ThisWeek, measure, amount);
        if (measure == Measure.Zt) MoneyWon?.Invoke(account, amount);
    }

    private void Count(HandResult result)
    {
        foreach (var winner in result.Seats.Where(seat => seat is { HasWon: true, Account.IsBot: false }))
        {
            Add(winner.Account, Measure.Wins, 1);
            // Both winnings go in as one sum, so MoneyWon is raised at most once per winner and
            // hand.
            Add(winner.Account, Measure.Zt, winner.Winnings + winner.PotWinnings);
            if (result.BrokePot) Add(winner.Account, Measure.BrokenPots, 1);
        }
    }

    /// <summary>
    /// An account found in both sources becomes one entry, 400 stored and 100 regular making 500,
    /// and sums of zero or less are dropped before the places are given.
    /// </summary>
    private List<Score> Rank(Sql people, IEnumerable<Score> regulars) => _server.Database
        .Query(people, row => new Score(_server.Accounts.Find(row.Text("account_id"))!, row.Long("amount")))
        .Concat(regulars)
        .GroupBy(score => score.Account, (account, scores) => new Score(account, scores.Sum(score => score.Amount)))
        .Where(score => score.Amount > 0)
        .Ranked();
}
