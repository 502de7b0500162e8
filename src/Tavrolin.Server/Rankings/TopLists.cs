/*
 * Answers the web call for the top lists and the socket command that tells players their place in
 * this week's ZT list. The web answer takes each row of Columns, asks the Scoreboard for the
 * rankings, and turns them into lines for the client, together with the caller's own weekly
 * figures and any medal due. The socket answer compares the present place with the one remembered
 * in _lastTold, which lives in memory and starts empty with the server.
 */
using System.Globalization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tournaments;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Rankings;

/// <summary>The sixteen top lists, and the notice of how a player's place has moved.</summary>
public sealed class TopLists
{
    private const int Length = 50;

    /// <summary>
    /// Each key ends the names of four lists, so "win" gives all_time_win, weekly_win,
    /// last_weekly_win and friends_win. The client looks the lists up by these names.
    /// </summary>
    private static readonly (Measure Measure, string Key)[] Columns =
        [(Measure.Zt, "zt"), (Measure.Wins, "win"), (Measure.Tournaments, "tournament_won"), (Measure.BrokenPots, "break_pot")];

    private static readonly string[] Rules =
    [
        "Haftalık listeler pazartesi 00:00'da sıfırlanır.",
        "Masalarda ve turnuvalarda kazandığın ZT, kırdığın kuvralar ve kazandığın turnuvalar ayrı listelerde sayılır.",
        "Haftayı bir listenin ilk üçünde bitirenler altın, gümüş ve bronz rozet kazanır.",
        "Rozetini ertesi hafta bu ekrandan alırsın; o haftanın sonuna kadar profilinde kalır.",
    ];

    /// <summary>
    /// The place in the weekly ZT list that each player last heard of. The week is kept with it, so
    /// that a place from an earlier week is not compared with one in a list that has since begun
    /// anew.
    /// </summary>
    private readonly Dictionary<Account, (Week Week, int Place)> _lastTold = [];
    private readonly ServerContext _server;
    private readonly Scoreboard _scoreboard;

    public TopLists(ServerContext server)
    {
        (_server, _scoreboard) = (server, server.Get<Scoreboard>());
        server.Web.MapPost("/gameservice/getUnityTopListTest.php", Answer);
        server.Commands.Map(Command.LeaderBoardRank, TellPlace);
    }

    /// <summary>Whom the friends' lists compare a player with. Set by the friendships.</summary>
    public Func<Account, IEnumerable<Account>> FriendsOf { get; set; } = _ => [];

    private Reply Answer(WebCall call)
    {
        var (me, week, medals) = (call.Account, _scoreboard.ThisWeek, _server.Get<Medals>());
        // Comes before the lines are built, because they copy the award and the other details from
        // the accounts as they stand at that moment.
        medals.DecorateRegulars();

        // One account can turn up in many of the lists, so its badge is looked up once per reply
        // and shared by all its lines.
        var badges = new Dictionary<Account, string>();
        var lists = new Dictionary<string, List<Line>>();
        var weekly = new Dictionary<Measure, (int Amount, int Place)>();
        foreach (var (measure, key) in Columns)
        {
            // These rankings are whole; only Lines cuts them to Length. A caller in place 73 is
            // therefore missing from the list but still gets the true place in the weekly figures.
            var (ever, current) = (_scoreboard.Ranking(measure), _scoreboard.Ranking(week, measure));
            lists[$"all_time_{key}"] = Lines(ever);
            lists[$"weekly_{key}"] = Lines(current);
            lists[$"last_weekly_{key}"] = Lines(_scoreboard.Ranking(week.Previous, measure));
            // Friends are ranked by their all-time amounts. One who has never scored is listed
            // with 0, unlike in the other lists, and the caller is always among those ranked.
            lists[$"friends_{key}"] = Lines(FriendsOf(me).Append(me).Select(it => new Score(it, ever.AmountOf(it))).Ranked());
            // Amounts are long but the client's figures are int, so 3,000,000,000 is sent as
            // 2,147,483,647 instead of wrapping to a negative number. The place is 0 for a caller
            // who is not listed.
            weekly[measure] = (int.CreateSaturating(current.AmountOf(me)), current.PlaceOf(me));
        }

        var medal = medals.DueTo(me);
        var (zt, pots, tournaments) = (weekly[Measure.Zt], weekly[Measure.BrokenPots], weekly[Measure.Tournaments]);
        return new Reply(
            lists, IsWinner: medal is not null, medal?.Place ?? 0, medal?.Award ?? TopListAward.None,
            medal?.Measure ?? Measure.Zt,
            LineOf(new Score(me, zt.Amount), zt.Place),
            new Stats(zt.Amount, zt.Place, pots.Amount, pots.Place, tournaments.Amount, tournaments.Place),
            _server.Now.SecondsUntil(week.End), Rules);

        List<Line> Lines(List<Score> ranking) => [.. ranking.Take(Length).Select((score, index) => LineOf(score, index + 1))];

        Line LineOf(Score score, int place)
        {
            var it = score.Account;
            if (!badges.TryGetValue(it, out var badge)) badges[it] = badge = _server.Get<Careers>().Of(it).Badge;
            return new Line(
                it.Id, it.Name, score.Amount.ToString(CultureInfo.InvariantCulture), it.IsVip,
                it.IsElite, it.AvatarId, it.Background,
                it.Award, place, badge);
        }
    }

    private void TellPlace(Session session)
    {
        var (account, week) = (session.Account, _scoreboard.ThisWeek);
        var place = _scoreboard.Ranking(week, Measure.Zt).PlaceOf(account);
        // _lastTold stays as it is here, since there is no place to remember.
        if (place == 0)
        {
            // Without a message the client shows nothing.
            session.Send(Command.LeaderBoardRank, new { Rank = -1 });
            return;
        }

        // A smaller place is better: from 8 to 5 gives 1, from 5 to 8 gives -1, and an unchanged
        // place gives 0. The first notice in a week counts as a rise.
        var trend = _lastTold.TryGetValue(account, out var told) && told.Week == week ? Math.Sign(told.Place - place) : 1;
        // Stored only after the comparison, which would otherwise find the new place and always
        // give 0.
        _lastTold[account] = (week, place);
        var news = trend switch { > 0 => "sıraya yükseldin!", < 0 => "sıraya geriledin.", _ => "sıradasın." };
        session.Send(
            Command.LeaderBoardRank, new { Rank = place, Message = $"Haftalık listede {place}. {news}", RankUpDown = trend });
    }

    private sealed record Reply(
        Dictionary<string, List<Line>> TopLists, bool IsWinner, int Rank, TopListAward Award,
        Measure TopListTitleType, Line UserInfo,
        Stats UserStats, long Timer, string[] Rules);

    private sealed record Line(
        string Id, string Name, string Score, bool Vip, bool Elite, int AvatarId, string Background,
        TopListAward LeaderBoardAward,
        int Rank, string TournamentBadgeStr);

    private sealed record Stats(
        int WeeklyZtAmount, int WeeklyZtToplistRank, int WeeklyBreakPotAmount, int WeeklyBreakPotToplistRank,
        int WeeklyTournamentWonAmount, int WeeklyTournamentWonToplistRank);
}
