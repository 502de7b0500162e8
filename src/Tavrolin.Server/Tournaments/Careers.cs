/*
 * Holds one row per account with tournament totals and the best badge. The constructor creates the
 * table and hooks the badge into the table directory and the login reply, which both read the
 * stored row whenever they ask. Changes pass through Update, which loads a career, transforms it
 * and writes it back whole.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Tournaments;

/// <summary>Stores the careers, and shows their badges at login and at tables.</summary>
public sealed class Careers
{
    private readonly ServerContext _server;

    public Careers(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS tournament_careers (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, created_at INTEGER, updated_at INTEGER,
                entered INTEGER, won INTEGER, games INTEGER, games_won INTEGER, highest_level INTEGER,
                badge_tournament INTEGER, badge_place INTEGER);
            """);
        server.Get<TableDirectory>().BadgeOf = account => Of(account).Badge;
        server.Get<WebLogin>().Replying += (account, reply) => reply.UserInfo.Badges = Of(account).Badge;
    }

    /// <summary>
    /// With no row yet, the result is an empty career dated now; reading it stores nothing.
    /// </summary>
    public Career Of(Account account) => _server.Database.Query(
        $"SELECT * FROM tournament_careers WHERE account_id = {account.Id}",
        row => new Career(row.Time("created_at"), row.Time("updated_at"))
        {
            Entered = row.Int("entered"),
            Won = row.Int("won"),
            Games = row.Int("games"),
            GamesWon = row.Int("games_won"),
            HighestLevel = row.Int("highest_level"),
            BadgeTournament = row.Int("badge_tournament"),
            BadgePlace = row.Int("badge_place"),
        }).SingleOrDefault() ?? new Career(_server.Now, _server.Now);

    internal void Update(Account account, Func<Career, Career> change)
    {
        var it = change(Of(account));
        // The values go in by position and must follow the column order of the table above. The
        // creation time is carried over from what was read, while the update time comes from the
        // clock, whatever the change returned.
        _server.Database.Execute($"""
            INSERT OR REPLACE INTO tournament_careers VALUES (
                {account.Id}, {it.CreatedAt}, {_server.Now}, {it.Entered}, {it.Won}, {it.Games}, {it.GamesWon}, {it.HighestLevel},
                {it.BadgeTournament}, {it.BadgePlace})
            """);
    }
}
