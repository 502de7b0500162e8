/*
 * Follows a player's results into the weekly top lists and the league, and the awards back to the
 * player. Most tests put the player in a state or place through the server's controls, then ask
 * over the web or the socket and compare fields of the reply. Weeks pass by moving the server's
 * clock, and pushed messages are read from the socket afterwards.
 */
using System.Text.Json.Nodes;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Server.Rankings;

public sealed class RankingTests : IDisposable
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private readonly TestServer _server = new();
    private readonly TestPlayer _me;

    public RankingTests() => _me = _server.Player();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_won_hand_counts_in_the_lists_and_enters_the_league_until_the_week_ends()
    {
        League("get").Has("status=user_league_none");
        Assert.Null(_me.Socket.Ask(Command.LeaderBoardRank)["message"]);

        // The rig applies to the next deal, so it has to be set before the player sits down.
        _server.Controls.Tables.RigNextDeal(Rigs.Finish(kind: FinishKind.OnOkey));
        _me.QuickPlay();
        _server.PassUntil(_me, GameStatus.Playing);
        var won = _me.Finish(_server.FinishOf(_me)!).Body(Command.SendHandOver)["finalHandOverMoney"];
        _me.Tell(Command.LeftTable);

        var lists = Lists();
        // A finish on the okey breaks the pot as well, so one hand moves both the money won and
        // the broken pots.
        lists["userStats"].Has($"weeklyZtAmount={won} weeklyBreakPotAmount=1 weeklyTournamentWonToplistRank=0");
        lists["topLists"]!["friends_win"]![0].Has($"id={_me.Id} score=1 rank=1");
        var league = League("get");
        // The field me is an index into users, not an account id.
        league["users"]![(int)league["me"]!].Has($"id={_me.Id} score={won}");

        // The clock moves by exactly the seconds left, so the moment at which the timer runs out
        // already belongs to the new week.
        _server.Clock.Advance(TimeSpan.FromSeconds((long)league["timer"]!));
        Lists()["userStats"].Has("weeklyZtAmount=0");
        League("claim").Has("success=false");
        League("get").Has("status=finished timer=0");
        League("complete")["league"].Has("status=league_not_started timer=21600");
    }

    [Theory]
    [InlineData(LeagueState.None, "status=league_none")]
    [InlineData(LeagueState.NotStarted, "status=league_not_started timer=18000")]
    [InlineData(LeagueState.Unranked, "status=user_league_none")]
    [InlineData(LeagueState.Running, "status=continue me=1")]
    [InlineData(LeagueState.Claim, "status=claim me=1")]
    [InlineData(LeagueState.Finished, "status=finished me=19")]
    public void A_player_can_be_put_in_each_state_of_the_league(LeagueState state, string expected)
    {
        // Going through Claim first shows that nothing of an earlier state is left when another
        // one is set.
        _server.Controls.League.Put(_me.Id, LeagueState.Claim);
        _server.Controls.League.Put(_me.Id, state);
        League("get").Has(expected);
    }

    [Theory]
    [InlineData(1, 100_000, 10, true)]
    [InlineData(3, 40_000, 5, true)]
    [InlineData(4, 10_000, 2, false)]
    [InlineData(10, 10_000, 2, false)]
    public void The_league_pays_the_award_that_it_shows_once(int place, int money, int tickets, bool vip)
    {
        _server.Controls.League.Put(_me.Id, LeagueState.Claim, place);
        var league = League("get");
        var tiers = league["awards"]!.AsArray();
        // Tier ranks count from zero, so place 4 looks for a rank of at least 3. Last finds the
        // nearest such tier because the wider ones come first, and places 4 and 10 share the
        // 10,000.
        tiers.Last(tier => (int)tier!["rank"]! >= place - 1).Has($"zt={money}");
        // The award's own rank is a position in the list of tiers, counted from one.
        tiers[(int)league["award"]!["rank"]! - 1].Has($"zt={money}");

        // The league cannot be completed while an award is waiting. It has to be claimed first,
        // and a second claim gets nothing.
        League("complete").Has("success=false");
        League("claim")["league"].Has("status=user_league_none");
        League("claim").Has("success=false");
        // Wallet pushes trail the web reply by this head start, so the clock has to pass it before
        // they are read.
        _server.Pass(Wallet.ReplyHeadStart);

        var pushes = _me.Socket.Read();
        pushes.Body(Command.UserReceivedMoney).Has($"money={7_500 + money}");
        pushes.Body(Command.UserTicketUpdated).Has($"tickets={5 + tickets}");
        Assert.Equal(vip, _me.Account.IsVip);
    }

    [Fact]
    public void The_lists_are_ranked_and_a_past_week_stays_as_it_ended()
    {
        var lists = Lists()["topLists"]!.AsObject();
        Assert.Equal(16, lists.Count);
        Assert.All(lists, list =>
        {
            // Scores arrive as text and are compared as numbers, since as text 9 would rank above
            // 10.
            var scores = list.Value.Texts("score").ConvertAll(text => long.Parse(text, provider: null));
            Assert.InRange(scores.Count, 1, 50);
            Assert.Equal(scores.OrderDescending(), scores);
        });
        lists["last_weekly_zt"]![0].Has("rank=1 leaderBoardAward=1");

        _server.Clock.Advance(TimeSpan.FromDays(1));
        _server.Restart();
        var later = _server.Player().Web.Post("getUnityTopListTest.php")["topLists"]!;
        // Comparing the whole JSON text covers the order and each field, even after a restart and
        // for another player.
        Assert.Equal(lists["last_weekly_zt"]!.ToJsonString(), later["last_weekly_zt"]!.ToJsonString());
    }

    [Theory]
    [InlineData(Measure.Zt, 1)]
    [InlineData(Measure.BrokenPots, 2)]
    [InlineData(Measure.Tournaments, 3)]
    public void A_winner_claims_the_medal_once_and_wears_it_for_a_week(Measure measure, int place)
    {
        _server.Controls.TopLists.PutAmongWinners(_me.Id, measure, place);
        // The popup is offered at the first login only, so the same call gives a different answer
        // the second time.
        _me.Web.LogInAsGuest()["userInfo"]!["toplistPopup"].Has("enabled=true");
        _me.Web.LogInAsGuest()["userInfo"]!["toplistPopup"].Has("enabled=false");
        Lists().Has($"isWinner=true rank={place} award={place} topListTitleType={(int)measure}");

        // This picks a medal other than the one won: 1 gives 2, 2 gives 3 and 3 gives 1.
        ClaimMedal(place % 3 + 1).Has("status=false");
        ClaimMedal(place).Has("status=true");
        ClaimMedal(place).Has("status=false");
        Lists().Has("isWinner=false");
        Assert.Equal((TopListAward)place, _me.Account.Award);

        _server.Clock.Advance(Week);
        Assert.Equal(TopListAward.None, _me.Account.Award);
    }

    [Fact]
    public void The_rank_notice_tells_which_way_the_place_has_moved()
    {
        // Each place is compared with the one told before, so the order matters: the first notice
        // counts as a rise, 12 again is no move, 15 is a fall and 4 a rise.
        foreach (var (place, trend) in (ReadOnlySpan<(int, int)>)[(12, 1), (12, 0), (15, -1), (4, 1)])
        {
            _server.Controls.TopLists.PutThisWeek(_me.Id, Measure.Zt, place);
            _me.Socket.Ask(Command.LeaderBoardRank, new { id = _me.Id }).Has($"rank={place} rankUpDown={trend}");
        }
    }

    private JsonNode League(string action) => _me.Web.Post($"league.php?action={action}");

    private JsonNode Lists() => _me.Web.Post("getUnityTopListTest.php", new { id = _me.Id, accTok = "-1" });

    private JsonNode ClaimMedal(int award) => _me.Web.Post($"claimTopListAward.php?action=claim&leaderBoardAward={award}");
}
