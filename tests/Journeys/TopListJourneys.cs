/*
 * Opens the top lists from the menu and checks their tabs, the pinned row of the player, the
 * weekly award and the notice about a new place. The server's rankings or a faked answer must be
 * set before the lists are opened, since opening them is what fetches the data. OpenLists gets to
 * the screen, Flip changes the tab and compares the first row of each column, and RowsOf gives a
 * column's rows from top to bottom. xUnit builds a new journey for each test, so nothing carries
 * over.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public sealed class TopListJourneys : IDisposable
{
    private const string Lists = "getUnityTopListTest.php";

    private readonly Journey _game = Journey.AtMenu();

    private TopListScrollDataProvider[] Columns => _game.Find<TopListColumnsMediator>().columns;

    /// <summary>
    /// Null stands for a pinned row that is hidden, while "-" is a visible one without a place.
    /// </summary>
    private IEnumerable<string?> PinnedRanks =>
        Columns.Select(column => column.ownerView.IsActive ? column.ownerView.rankText.Text : null);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tabs_flip_through_one_answer_with_the_player_pinned()
    {
        _game.Server.TopLists.PutThisWeek(_game.UserId, Measure.Zt, place: 40);
        OpenLists();
        _game.Picture("TopList");
        Assert.Equal(["40", "-", "-"], PinnedRanks);

        // Scrolling down brings the player's real row in the first column into view, so its pinned
        // copy must go. The other two columns have no such row and keep theirs.
        foreach (var column in Columns) _game.Wheel(column.scrollList, -60);
        _game.Wait(2);
        Assert.Equal([null, "-", "-"], PinnedRanks);

        var lists = _game.Get<ILeaderBoardAwardService>().GetLeaderBoardAward()!.topLists!;
        Flip("Tüm Zamanlar", lists.all_time_zt, lists.all_time_break_pot, lists.all_time_tournament_won);
        Flip("Arkadaşlar", lists.friends_zt, lists.friends_break_pot, lists.friends_tournament_won);
        _game.Picture("TopListFriends");
        Flip("Geçen Hafta", lists.last_weekly_zt, lists.last_weekly_break_pot, lists.last_weekly_tournament_won);
        Assert.Equal([null, null, null], PinnedRanks);
        Assert.False(_game.Find<TopListMediator>().timerContainer.Active);
        Flip("Bu Hafta", lists.weekly_zt, lists.weekly_break_pot, lists.weekly_tournament_won);
        // Five sets of columns have been shown by now, and they must all come from a single web
        // call.
        Assert.Single(_game.Server.WebCalls, call => call.Path.EndsWith(Lists, StringComparison.Ordinal));

        // The second visit shows whether opening the rules again would add their text twice.
        for (var visit = 0; visit < 2; visit++)
        {
            _game.Click("RulesButton");
            _game.Wait(0.6);
            _game.Picture("TopListRules");
            Assert.Single(_game.Texts, text => text.EndsWith("sıfırlanır.", StringComparison.Ordinal));
            _game.Click("Close");
        }

        var profiles = _game.Record(EventNames.Popup.OPEN_PROFILE_POPUP);
        _game.Click(RowsOf(Columns[0])[0].profileButton);
        Assert.Equal(
            new ProfileStateParam { ProfileId = lists.weekly_zt![0].id!, FromOpen = "TopList" }, Assert.Single(profiles));
    }

    [Fact]
    public void A_winner_is_shown_last_week_once_and_claims_a_badge_for_the_header()
    {
        _game.Server.TopLists.PutAmongWinners(_game.UserId, Measure.Zt, place: 2);
        _game.Restart();
        _game.WaitToSee("Geçen Haftanın En İyileri");
        _game.Wait(2.5);
        _game.Picture("TopListPopup");
        // Exactly one row may carry the player's own background, and it must be the one with place
        // 2.
        Assert.Equal("2", Assert.Single(RowsOf(Columns[0]), row => row.ownerBackground.Active).rankText.Text);
        _game.Click("Close");

        OpenLists();
        _game.Picture("LeaderBoardAward");
        Assert.True(_game.Sees("GÜMÜŞ ROZET") && _game.Sees("EN FAZLA ZT KAZANANLARINDA"));

        // Only the first claim is refused. It must leave the player without an award, so that the
        // second click can still earn the silver badge.
        _game.Server.Disturb("claimTopListAward.php", Fault.Answer(new { status = false, message = "Şimdi olmaz." }), times: 1);
        _game.Click("Rozeti Al");
        _game.WaitToSee("Şimdi olmaz.");
        Assert.Equal(TopListAwardType.Default, _game.Get<IWsLoginService>().GetUserAward());

        _game.Click("Rozeti Al", seconds: 20);
        _game.Click("BackButton");
        _game.WaitForMenu();
        _game.Wait(1);
        // The player is back at the menu, and last week's winners must not be shown a second time.
        Assert.False(_game.Sees("Geçen Haftanın"));
        Assert.Contains(
            _game.Visible<UserCard>(),
            card => card.profileBadgeImage.Active && card.profileBadgeImage.Sprite == CardArt.Medal(TopListAwardType.Silver));
    }

    [Fact]
    public void A_reused_row_keeps_nothing_of_its_last_user_and_odd_scores_are_zero()
    {
        // The first score is text and larger than a 32-bit integer can hold; the second is not a
        // number and must be shown as 0.
        _game.Server.Disturb(Lists, Fault.Answer(new
        {
            userStats = new { },
            topLists = new
            {
                weekly_zt = new[] { new { id = "a", score = "9000000000", vip = true, tournamentBadgeStr = "badge_2_3" } },
                all_time_zt = new[] { new { id = "b", score = "çok", elite = true } },
            },
        }));
        OpenLists();
        var row = Assert.Single(RowsOf(Columns[0]));
        Assert.StartsWith("9", row.moneyText.Text, StringComparison.Ordinal);
        Assert.Equal((true, true), (row.card.vipBadge.Active, row.tournamentBadge.Active));

        _game.Click("Tüm Zamanlar");
        // The same row object is read after the change of tab. The new user has neither mark, so a
        // badge still showing would be left over from the last one.
        Assert.Equal(("0", false, false), (row.moneyText.Text, row.card.vipBadge.Active, row.tournamentBadge.Active));
    }

    [Fact]
    public void A_failed_call_leaves_an_empty_screen_and_an_empty_answer_leads_back()
    {
        _game.Server.Disturb(Lists, Fault.Refuse(), times: 1);
        OpenLists();
        _game.Click("RulesButton", seconds: 1);
        _game.WaitToSee("Kurallar yüklenemedi.");
        _game.Click("Close");
        _game.Click("BackButton");

        _game.Server.Disturb(Lists, Fault.Answer(""));
        _game.Click("En İyiler");
        _game.WaitToSee("Sorun oluştu, tekrar deneyin..");
        _game.WaitForMenu();
    }

    /// <summary>
    /// A win counts, and so does the last level of a tournament. The broken pot is set in all four
    /// cases and does not count by itself, as the third shows. In the fourth, a null result after
    /// the win takes the notice back.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(false, true, false, 1)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, true, true, 0)]
    public void The_place_is_told_once_after_a_hand_that_counts(bool won, bool isLastLevel, bool thenDrawn, int toasts)
    {
        _game.Server.TopLists.PutThisWeek(_game.UserId, Measure.Zt, place: 7);
        var awards = _game.Get<ILeaderBoardAwardService>();
        awards.CheckFinishHand(new HandOverResponseModel
        {
            winnerIdList = [won ? _game.UserId : "other"],
            potBreak = true,
            userTournamentModel = new() { isLastLevel = isLastLevel },
        });
        if (thenDrawn) awards.CheckFinishHand(null);

        for (var visit = 0; visit < 2; visit++)
        {
            OpenLists();
            _game.Click("BackButton");
            _game.WaitForMenu();
            Assert.Equal(toasts > 0, _game.Sees("7. sıraya yükseldin!"));
        }

        // The text is expected after both visits, so it cannot show that the place is asked for
        // only once. The number of requests does.
        Assert.Equal(toasts, _game.Server.SocketRequests.Count(request => request.Command == Command.LeaderBoardRank));
    }

    /// <summary>
    /// Sorts by height on screen, highest first, because the order of reused rows in the scene need
    /// not match what is seen.
    /// </summary>
    private static List<TopListUserView> RowsOf(TopListScrollDataProvider column) =>
        [.. column.scrollList.All<TopListUserView>().OrderByDescending(row => row.Node.Y)];

    private void OpenLists()
    {
        _game.Click("En İyiler");
        _game.WaitForScreen(ScreenName.TopList);
        _game.Wait(1);
    }

    private void Flip(string tab, params List<TopListUser>?[] lists)
    {
        _game.Click(tab);
        // Right after the click the columns must be less than half as wide, in the middle of their
        // turn, and 0.8 seconds later back at full width.
        Assert.All(Columns, column => Assert.True(column.Node.Scale.X < 0.5f));
        _game.Wait(0.8);
        Assert.All(Columns, column => Assert.Equal(1, column.Node.Scale.X));
        // An empty list gives null on both sides, so a column without rows passes. A list that is
        // itself null fails the test.
        Assert.Equal(
            lists.Select(list => list!.FirstOrDefault()?.id),
            Columns.Select(column => RowsOf(column).FirstOrDefault()?.card.profileImage.UserId));
    }
}
