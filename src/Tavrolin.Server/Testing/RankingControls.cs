using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rankings;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process put a player in each state of the league. Safe on any thread.</summary>
public sealed class LeagueControls(ServerContext server)
{
    /// <summary>
    /// Replaces all that the player has in the league. Whether it exists and has started changes for everyone. Of the 31
    /// places the first ten win an award, so the place is 2 unless given, and 20 for <see cref="LeagueState.Finished"/>.
    /// </summary>
    public void Put(string userId, LeagueState state, int? place = null) => server.Loop.Run(() =>
    {
        var (league, account, week) = (server.Get<League>(), server.Player(userId), Week.Of(server.Now));
        league.Forget(account);
        league.IsCalledOff = state == LeagueState.None;
        league.MovedStart = state == LeagueState.NotStarted ? server.Now + TimeSpan.FromHours(5) : server.Now;
        if (state is not (LeagueState.Running or LeagueState.Claim or LeagueState.Finished)) return;

        if (state != LeagueState.Running) week = week.Previous;
        league.Add(account, week, league.Group(week).AmountFor(account, place ?? (state == LeagueState.Finished ? 20 : 2)));
    });
}

/// <summary>Lets a test in the same process give a player a place in a weekly top list. Safe on any thread.</summary>
public sealed class TopListControls(ServerContext server)
{
    /// <summary>Puts a player in last week's list. Places 1 to 3 win a medal; any opens the popup at the next login.</summary>
    public void PutAmongWinners(string userId, Measure measure = Measure.Zt, int place = 1) =>
        Put(userId, Week.Of(server.Now).Previous, measure, place);

    /// <summary>Puts a player in this week's list, ahead of any bots that have as much.</summary>
    public void PutThisWeek(string userId, Measure measure, int place) => Put(userId, Week.Of(server.Now), measure, place);

    private void Put(string userId, Week week, Measure measure, int place) => server.Loop.Run(() =>
    {
        var (scoreboard, account) = (server.Get<Scoreboard>(), server.Player(userId));
        var ranking = scoreboard.Ranking(week, measure);
        scoreboard.Add(account, week, measure, ranking.AmountFor(account, place) - ranking.AmountOf(account));
    });
}

file static class Places
{
    /// <summary>Halfway between the neighbours, so that the place holds while the bots go on scoring.</summary>
    public static long AmountFor(this List<Score> ranking, Account account, int place)
    {
        var others = ranking.FindAll(score => score.Account != account);
        var below = others.ElementAtOrDefault(place - 1)?.Amount ?? 0;
        var above = others.ElementAtOrDefault(place - 2)?.Amount ?? below * 6 / 5;
        return Math.Max(1, (above + below) / 2);
    }
}
