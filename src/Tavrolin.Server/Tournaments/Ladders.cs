using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Tournaments;

/// <summary>Keeps the standings: entries and new tries for tickets, the results of matches, and the award.</summary>
public sealed class Ladders
{
    private readonly ServerContext _server;
    private readonly Careers _careers;

    public Ladders(ServerContext server)
    {
        _server = server;
        _careers = server.Get<Careers>();
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS tournament_standings (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, tournament_id INTEGER, level INTEGER,
                lost_games INTEGER, tries_left INTEGER, ends_at INTEGER, PRIMARY KEY (account_id, tournament_id));
            """);

        var tables = server.Get<TableDirectory>();
        tables.Deserted += (table, player) => Record(table, player.Account, hasWon: false);
        tables.HandEnded += result =>
        {
            if (result.Finish is null) return;
            foreach (var seat in result.Seats) Record(result.Table, seat.Account, seat.HasWon);
        };
    }

    /// <summary>A player has reached a last level.</summary>
    public event Action<Account>? Won;

    /// <summary>A player has been paid that award.</summary>
    public event Action<Account, int>? Paid;

    /// <summary>The tournaments that have been put off, and until when.</summary>
    internal Dictionary<Tournament, DateTimeOffset> Postponed { get; } = [];

    /// <summary>Null once the tournament is running.</summary>
    public DateTimeOffset? StartOf(Tournament tournament) =>
        Postponed.TryGetValue(tournament, out var start) && start > _server.Now ? start : null;

    /// <summary>When a ladder that is entered now ends; null for never.</summary>
    public DateTimeOffset? EndOf(Tournament tournament) => tournament.IsMaster ? Week.Of(_server.Now).End : null;

    public Standing? StandingOf(Account account, Tournament tournament) => _server.Database.Query(
        $"SELECT * FROM tournament_standings WHERE account_id = {account.Id} AND tournament_id = {tournament.Id}",
        row => new Standing(
            tournament, row.Int("level"), row.Int("lost_games"), row.Int("tries_left"),
            row.IsNull("ends_at") ? null : row.Time("ends_at"))).SingleOrDefault();

    internal StandingView? ViewOf(Account account, Tournament? tournament) =>
        tournament is null ? null : StandingView.Of(StandingOf(account, tournament), _server.Now);

    /// <summary>Enters a player, or gives another try to one who has failed.</summary>
    internal ErrorCode? Join(Account account, Tournament tournament)
    {
        var standing = StandingOf(account, tournament);
        if (StartOf(tournament) is not null) return ErrorCode.TournamentNotActive;
        if (standing?.MayTryAgain(_server.Now) == false) return ErrorCode.UserAlreadyInTournament;

        var price = standing is null ? tournament.Cost : tournament.RedeemAt(standing.Level);
        if (!_server.Wallet.TryCharge(account, Currency.Tickets, price)) return ErrorCode.NotEnoughTicket;

        if (standing is null)
        {
            Save(account, new Standing(tournament, Level: 1, LostGames: 0, Tournament.Tries, EndOf(tournament)));
            _careers.Update(account, it => it with { Entered = it.Entered + 1, HighestLevel = Math.Max(1, it.HighestLevel) });
        }
        else
        {
            Save(account, standing with { LostGames = 0, TriesLeft = standing.TriesLeft - 1 });
        }

        return null;
    }

    /// <summary>Pays the award without pushing it, and takes the player off the ladder.</summary>
    /// <returns>The award; null when none is due.</returns>
    internal int? Claim(Account account, Tournament tournament)
    {
        if (StandingOf(account, tournament) is not { } standing || standing.IsClimbing(_server.Now)) return null;

        _server.Database.Execute(
            $"DELETE FROM tournament_standings WHERE account_id = {account.Id} AND tournament_id = {tournament.Id}");
        _server.Wallet.Grant(account, Currency.Money, standing.Award, Push.Never);
        _careers.Update(account, it => it.Wearing(tournament, tournament.PlaceAt(standing.Level)));
        Paid?.Invoke(account, standing.Award);
        return standing.Award;
    }

    internal void Save(Account account, Standing it) => _server.Database.Execute($"""
        INSERT OR REPLACE INTO tournament_standings
        VALUES ({account.Id}, {it.Tournament.Id}, {it.Level}, {it.LostGames}, {it.TriesLeft}, {it.EndsAt})
        """);

    /// <summary>A match that began in time counts, even if the week ends in the middle of it.</summary>
    private void Record(Table table, Account account, bool hasWon)
    {
        if (Tournament.Find(table.Setup.TournamentId) is not { } tournament) return;
        if (StandingOf(account, tournament) is not { } before) return;

        var after = hasWon ? before with { Level = before.Level + 1 } : before with { LostGames = before.LostGames + 1 };
        Save(account, after);
        _careers.Update(account, it => it with
        {
            Games = it.Games + 1,
            GamesWon = it.GamesWon + (hasWon ? 1 : 0),
            Won = it.Won + (after.HasWon ? 1 : 0),
            HighestLevel = Math.Max(it.HighestLevel, after.Level),
        });
        if (after.HasWon) Won?.Invoke(account);
    }
}
