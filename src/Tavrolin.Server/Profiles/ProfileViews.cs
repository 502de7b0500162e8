/*
 * Records who opened whose profile, and lists a player's latest visitors over the web. Note writes
 * the visits when a profile is shown, and List reads them, newest first. A pair of visitor and
 * visited has one row, so a repeated visit renews its time and does not lengthen the list.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Profiles;

/// <summary>Who has looked at whose profile. A regular returns the look.</summary>
public sealed class ProfileViews
{
    private const int MostListed = 30;

    private readonly ServerContext _server;

    public ProfileViews(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS profile_views (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, visitor_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                viewed_at INTEGER, PRIMARY KEY (account_id, visitor_id))
            """);
        server.Web.MapGet("/gameservice/getProfileViewers.php", List);
    }

    /// <summary>Both accounts must be stored ones.</summary>
    public void Note(Account visitor, Account viewed)
    {
        if (visitor == viewed) return;

        // When a person looks at a regular, the two change places, so the row says that the
        // regular visited the person.
        if (viewed.IsBot) (visitor, viewed) = (viewed, visitor);
        _server.Database.Execute($"INSERT OR REPLACE INTO profile_views VALUES ({viewed.Id}, {visitor.Id}, {_server.Now})");
    }

    /// <summary>
    /// The arms are tried from the top, so each unit starts where the one before ends: 59 minutes
    /// are told in minutes, 90 minutes as 1 hour and 25 hours as 1 day.
    /// </summary>
    private static string Ago(TimeSpan age) => age switch
    {
        { TotalMinutes: < 1 } => "Az önce",
        { TotalHours: < 1 } => $"{age.Minutes} dakika önce",
        { TotalDays: < 1 } => $"{age.Hours} saat önce",
        _ => $"{age.Days} gün önce",
    };

    private object List(WebCall call)
    {
        var visits = _server.Database.Query(
            $"SELECT * FROM profile_views WHERE account_id = {call.Account.Id} ORDER BY viewed_at DESC LIMIT {MostListed}",
            row => (Who: _server.Accounts.Find(row.Text("visitor_id"))!, Age: _server.Now - row.Time("viewed_at")));
        // ViewCount covers only the rows listed, so it can't exceed MostListed.
        return new
        {
            Users = visits.ConvertAll(visit => Describe(visit.Who, visit.Age)),
            ViewCount = visits.Count(visit => visit.Age.TotalDays < 1),
        };
    }

    private static Viewer Describe(Account it, TimeSpan age) =>
        new(it.Id, it.Name, it.AvatarId, it.Background, it.Award, it.IsVip, it.IsElite, Ago(age));

    private sealed record Viewer(
        string VisitorId, string Name, int AvatarId, string Background, TopListAward LeaderBoardAward, bool Vip, bool Elite,
        string LastVisit);
}
