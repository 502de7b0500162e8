/*
 * Gives medals for the first three places in three of last week's lists, and takes them back a
 * week later. Winners works out the holders from the scoreboard each time, and the tables keep
 * only the last week claimed and the last week shown for an account. People claim through the web
 * route, while DecorateRegulars sets the medals of bots. TakeBackOldMedals runs at startup and
 * then sets itself a timer for the end of the week.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Rankings;

/// <summary>One of the first three places of a weekly list.</summary>
public sealed record Medal(Measure Measure, int Place)
{
    /// <summary>
    /// The cast relies on TopListAward numbering its medals like the places, from 1 to 3.
    /// </summary>
    public TopListAward Award => (TopListAward)Place;
}

/// <summary>Last week's winners claim a medal and wear it for this week. Whoever scored is shown the lists once.</summary>
public sealed class Medals
{
    public const int Places = 3;

    private static readonly Measure[] Contested = [Measure.Zt, Measure.BrokenPots, Measure.Tournaments];

    private readonly ServerContext _server;
    private readonly Scoreboard _scoreboard;

    public Medals(ServerContext server)
    {
        (_server, _scoreboard) = (server, server.Get<Scoreboard>());
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS medals_claimed (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, week INTEGER);
            CREATE TABLE IF NOT EXISTS top_lists_shown (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, week INTEGER);
            """);
        server.Web.MapPost("/gameservice/claimTopListAward.php", Claim);
        server.Get<WebLogin>().Replying += AnnounceLastWeek;
        // The tables must exist by now, as this deletes from one of them. Running it at startup
        // also covers weeks that ended while the server was off.
        TakeBackOldMedals();
    }

    private Week LastWeek => _scoreboard.ThisWeek.Previous;

    /// <summary>The best medal that a player has won last week, until it is claimed.</summary>
    public Medal? DueTo(Account account) =>
        _server.Database.Number($"SELECT week FROM medals_claimed WHERE account_id = {account.Id}") == LastWeek.Number
            ? null
            : Winners().GetValueOrDefault(account);

    /// <summary>The regulars claim theirs whenever somebody looks.</summary>
    internal void DecorateRegulars()
    {
        var winners = Winners();
        foreach (var bot in _server.Get<Regulars>().All)
        {
            var award = winners.GetValueOrDefault(bot)?.Award ?? TopListAward.None;
            if (bot.Award != award) Decorate(bot, award);
        }
    }

    /// <summary>
    /// One account may place in several lists. Sorting by place lets DistinctBy keep the best:
    /// third for Zt and first for Tournaments leaves the first place. Between equal places, the
    /// list named earlier in Contested wins.
    /// </summary>
    private Dictionary<Account, Medal> Winners() => Contested
        .SelectMany(measure => _scoreboard.Ranking(LastWeek, measure).Take(Places)
            .Select((score, index) => (score.Account, Medal: new Medal(measure, index + 1))))
        .OrderBy(winner => winner.Medal.Place)
        .DistinctBy(winner => winner.Account)
        .ToDictionary();

    private ClaimReply Claim(WebCall call)
    {
        var account = call.Account;
        if (DueTo(account) is not { } medal || (int)medal.Award != call.QueryNumber("leaderBoardAward"))
            return new ClaimReply(false, "Alınacak bir rozetin yok.");

        _server.Database.Execute($"INSERT OR REPLACE INTO medals_claimed VALUES ({account.Id}, {LastWeek.Number})");
        Decorate(account, medal.Award);
        return new ClaimReply(true, "Rozetin profiline eklendi.");
    }

    private void AnnounceLastWeek(Account account, LoginReply reply)
    {
        var shown = _server.Database.Number($"SELECT week FROM top_lists_shown WHERE account_id = {account.Id}");
        // The mark is written only when the lists are announced, so later logins in the same week
        // stop here.
        if (shown == LastWeek.Number || !_scoreboard.HasScored(account, LastWeek)) return;

        _server.Database.Execute($"INSERT OR REPLACE INTO top_lists_shown VALUES ({account.Id}, {LastWeek.Number})");
        reply.UserInfo.ToplistPopup = new ToplistPopup(Enabled: true);
    }

    private void TakeBackOldMedals()
    {
        // In week 43 last week is 42, so claims from 42 stay. Older ones are deleted, and the
        // returned ids tell whose medal to take off.
        var wearers = _server.Database.Execute(
            $"DELETE FROM medals_claimed WHERE week < {LastWeek.Number} RETURNING account_id", row => row.Text("account_id"));
        foreach (var id in wearers) Decorate(_server.Accounts.Find(id)!, TopListAward.None);
        _server.Loop.After(_scoreboard.ThisWeek.End - _server.Now, TakeBackOldMedals);
    }

    private void Decorate(Account account, TopListAward award)
    {
        account.Award = award;
        _server.Accounts.Save(account);
    }

    private sealed record ClaimReply(bool Status, string Message);
}
