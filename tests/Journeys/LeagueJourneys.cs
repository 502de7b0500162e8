/*
 * Takes the star league through its states, from not started to won or lost, and checks the menu
 * button, the popups and the payment in each. Put sets a state on the server and has the client
 * fetch it by visiting the menu again. Fetch instead replaces the answer of a single web call, for
 * answers the server's own league would not give. The client's league service keeps the last
 * league it understood, and several tests compare it with what is on the screen.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Lobby.League;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Server.Testing;
using State = Tavrolin.Server.Rankings.LeagueState;

namespace Tavrolin.Tests.Journeys;

public sealed class LeagueJourneys : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// Looks at what is visible, so a button that exists but is hidden counts as missing.
    /// </summary>
    private bool HasButton => _game.Visible<LeagueButtonMediator>().Any();

    private ILeagueService League => _game.Get<ILeagueService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_popup_counts_down_to_the_start_and_then_leads_to_a_table()
    {
        Put(State.NotStarted);
        _game.Click("LeagueButton");
        _game.WaitToSee("Yıldızlar Ligi HENÜZ BAŞLAMADI");
        Picture("LeagueDetailsNotStarted");
        // Taking the picture costs time, so a countdown of five hours may already have dropped
        // below the full hour.
        Assert.True(_game.Sees("5 Saat  0 Dk") || _game.Sees("4 Saat  59 Dk"));
        Assert.False(_game.Find<LeagueDetailsMediator>().quickPlayButton.Active);
        _game.Click("InfoButton");
        Picture("LeagueDetailsInfo");
        _game.Click("InfoClose");
        _game.Click("Close");

        Put(State.Unranked);
        _game.Click("LeagueButton");
        _game.WaitToSee("Yıldızlar Ligi BAŞLADI");
        Picture("LeagueDetails");
        Assert.True(_game.Sees("10.000 ZT") && _game.Sees("2 Bilet"));
        Assert.False(_game.Sees("Gün VIP"));
        _game.Click("LeagueQuickPlay");
        _game.WaitForScreen(ScreenName.Game);
    }

    [Fact]
    public void A_running_league_pins_the_player_until_the_list_gets_there()
    {
        Put(State.Running, place: 25);
        Picture("MenuLeague");
        Assert.Equal("25", _game.Find<LeagueButtonMediator>().rankText.Text);
        _game.Click("LeagueButton");
        _game.WaitForScreen(ScreenName.League);
        Picture("League");

        // While the player's own place is out of sight in the list, a separate row outside it
        // shows that place.
        var table = _game.Find<LeagueContinueState>();
        Assert.True(table.ownerItem.IsActive);
        Assert.Equal("25", table.ownerItem.rankText.Text);
        // The first four amounts on the screen are the awards in order of place. The second,
        // 40.000, is what the won league pays in the next test.
        Assert.Equal(
            ["100.000 ZT", "40.000 ZT", "40.000 ZT", "10.000 ZT"],
            _game.Texts.Where(text => text.EndsWith(" ZT", StringComparison.Ordinal)).Take(4));

        // Scrolling down brings the row of place 25 into view, and the pinned row has to give way
        // to it.
        _game.Wheel(table.scrollList, -40);
        _game.WaitUntil(() => !table.ownerItem.IsActive);
        _game.Wait(1);
        // This far down the list no row may show a rank icon, so a row that showed one at the top
        // must have lost it.
        Assert.DoesNotContain(_game.Visible<LeagueUserItemMediator>(), row => row.rankIcon.Active);

        _game.Click("InfoButton");
        Picture("LeagueRules");
        _game.Click("InfoClose");
        _game.Click("BackButton");
        _game.WaitForMenu();
    }

    [Fact]
    public void A_won_league_announces_and_pays_its_award()
    {
        var money = _game.Get<IPlayerService>().GetPlayerMoney;
        // Recording starts before the state is put, because the reminder is planned during the
        // menu visit inside Put.
        var planned = _game.Record(LocalNotificationsEventNames.ScheduleLocalNotification);
        Put(State.Claim, place: 2);
        Assert.True(_game.Sees("Süre Doldu"));
        // Other channels may plan reminders too, so only those of the League channel are counted.
        var reminder = Assert.Single(planned.OfType<CreateLocalNotificationEventData>(), each => each.channelId == "League");
        Assert.StartsWith("40000 ", reminder.body, StringComparison.Ordinal);

        _game.Click("LeagueButton");
        _game.WaitToSee("SÜRE DOLDU");
        _game.Wait(2.5);
        // The place is held back for a while: after 2.5 seconds the popup still says only that
        // time is up.
        Assert.False(_game.Sees("OLDUN"));
        _game.WaitToSee("2. OLDUN");
        Picture("LeagueAward");
        _game.Click("Ödülü Al");

        _game.WaitForMenu();
        Assert.Equal(money + 40_000, _game.Get<IPlayerService>().GetPlayerMoney);
        Assert.True(_game.Get<IWsLoginService>().GetUserVip());
        // Taking the award also closes the league on the client, so it cannot be claimed a second
        // time from there.
        Assert.Equal(LeagueStatus.NoUserLeague, League.GetLeague()!.status);
    }

    [Fact]
    public void A_lost_league_is_closed_by_looking_at_it()
    {
        Put(State.Finished);
        _game.Click("LeagueButton");
        _game.WaitToSee("ödül kazanamadın");
        Picture("LeagueFinished");
        // Nothing in the popup has been clicked yet, so opening it is enough to close the league.
        Assert.Equal(LeagueStatus.NoUserLeague, League.GetLeague()!.status);
        _game.Click("Hemen Oyna");
        _game.WaitForScreen(ScreenName.Game);
    }

    [Fact]
    public void The_button_goes_with_the_league_or_a_failed_call_and_survives_odd_answers()
    {
        // The answer's me counts from zero, so 4 is shown as 5. The rank inside award differs on
        // purpose and must not be the one on the button.
        Fetch(Fault.Answer(new { status = "claim", me = 4, award = new { rank = 3 }, awards = new[] { new { zt = 5 } } }));
        Assert.Equal("5", _game.Find<LeagueButtonMediator>().rankText.Text);

        // An empty answer changes nothing, but the refused call after it hides the button. Even
        // then the service keeps the league it had, which is why the status still reads Claim.
        Fetch(Fault.Answer(""));
        Assert.True(HasButton);

        Fetch(Fault.Refuse());
        Assert.False(HasButton);
        Assert.Equal(LeagueStatus.Claim, League.GetLeague()!.status);

        Put(State.Running);
        Assert.True(HasButton);
        Put(State.None);
        Assert.False(HasButton);
    }

    /// <summary>
    /// 59 seconds show as one minute and not as none. 3600 keep the zero minutes, and 90000 are
    /// 86400 + 3600, so a day and an hour.
    /// </summary>
    [Theory]
    [InlineData(59, "1 Dk")]
    [InlineData(3600, "1 Saat  0 Dk")]
    [InlineData(90000, "1 Gün  1 Saat")]
    public void The_countdown_names_the_two_largest_units(long timer, string text)
    {
        Fetch(Fault.Answer(new { status = "continue", timer }));
        Assert.Contains(text, _game.Texts);
    }

    /// <summary>The menu asks for the league on each visit.</summary>
    private void Put(State state, int? place = null)
    {
        _game.Server.League.Put(_game.UserId, state, place);
        // Any screen would do for the detour; what counts is coming back to the menu, where the
        // client learns of the new state.
        _game.Click("En İyiler");
        _game.Click("BackButton");
        _game.WaitForMenu();
    }

    /// <summary>
    /// Calls the service directly and so stays on the menu. The fault holds for one call, so later
    /// visits get the server's real answer again.
    /// </summary>
    private void Fetch(Fault fault)
    {
        _game.Server.Disturb("league.php", fault, times: 1);
        League.MakeRequestCall();
        _game.Wait(0.2);
    }

    /// <summary>
    /// The extra wait lets a popup finish opening before the picture. It also moves the clock on,
    /// which matters next to a countdown.
    /// </summary>
    private void Picture(string name)
    {
        _game.Wait(0.6);
        _game.Picture(name);
    }
}
