/*
 * Checks the rewards that greet a player after login: the daily bonus, then the weekly tickets.
 * ArriveAsNewPlayer and ArriveOnDay set the server up and bring the game to the open bonus popup;
 * from there the tests collect, close or play for it and compare the account, the popup queue and
 * the header with the server. Faults on the daily call stand in for failed or odd answers. The
 * last test skips the popups and hands a status straight to the service to see which reminder it
 * plans.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Economy.DailyBonus;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Net.Web;
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public sealed class DailyRewardJourneys : IDisposable
{
    private const string DailyCall = "dailyBonusFlowUnity.php";

    private readonly Journey _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_collects_the_bonus_and_then_the_tickets_each_after_a_failed_try()
    {
        ArriveAsNewPlayer();
        var money = _game.Get<IPlayerService>().GetPlayerMoney;
        Assert.False(_game.Sees("3 bilet"));

        // The call is refused once, so the first click ends in the error and the second must
        // succeed from the same popup.
        _game.Server.Disturb(DailyCall, Fault.Refuse(), times: 1);
        _game.Click("Ödülü Topla");
        _game.WaitToSee("Hata Aldınız");
        _game.Click("Ödülü Topla");
        _game.WaitToSee("3 bilet");
        Assert.Equal(money + 1_000, _game.Account.Money);
        _game.WaitForHeaderToMatchServer();
        _game.Picture("WeeklyTicket");
        var coins = _game.Audio.Played.Where(sound => sound is "Sounds/Bag-of-Coins" or "Sounds/gold-coin-prize").ToList();
        // The coin sounds may repeat, but the prize sound has to come once and last. Bag, bag,
        // prize leaves one sound after the skip and passes; bag, prize, bag leaves two and fails.
        Assert.Equal("Sounds/gold-coin-prize", Assert.Single(coins.SkipWhile(sound => sound == "Sounds/Bag-of-Coins")));
        // Without this check a prize sound with no coin sound before it would pass as well.
        Assert.Contains("Sounds/Bag-of-Coins", coins);

        var tickets = _game.Account.Tickets;
        // Here the server does answer, but with a failure, which the client has to treat like a
        // failed call and offer another try.
        _game.Server.Disturb("unityticketcontroller.php", Fault.Answer(new { Success = false }), times: 1);
        _game.Click("Biletleri Al");
        _game.WaitToSee("Bir Hata Oluştu.");
        _game.Click("Biletleri Al");
        _game.WaitForScreen(ScreenName.Tournament);
        Assert.Equal(tickets + 3, _game.Account.Tickets);

        // With both rewards collected, the next start must not queue a popup again.
        _game.Restart();
        _game.WaitForMenu();
        _game.WaitForHeaderToMatchServer();
        Assert.False(_game.Get<IAutoMainPopupService>().HasMainPopup());
    }

    [Fact]
    public void The_back_key_and_a_click_beside_pass_over_the_popups()
    {
        ArriveAsNewPlayer();
        _game.Press(Key.Escape);
        _game.WaitToSee("3 bilet");
        // The point lies beside the popup, so this click closes the tickets as Escape closed the
        // bonus.
        _game.Click(new Vector2(100, 600));
        _game.WaitForMenu();
    }

    [Fact]
    public void A_day_without_coins_still_closes()
    {
        ArriveOnDay(4);
        _game.Picture("DailyBonus");
        Assert.Contains("2 Bilet\n+10 Jeton", _game.Texts);

        _game.Click("Ödülü Topla");
        _game.WaitForMenu(seconds: 4);
        _game.WaitForHeaderToMatchServer();
        // The text is matched just as the client sends it, ending included.
        _game.WaitUntil(() => _game.Server.AnalyticsRecords.Any(record => record.GetRawText().Contains("4nd Day")), 15);
    }

    [Fact]
    public void Closing_the_collected_bonus_by_hand_moves_the_queue_on_only_once()
    {
        // No number of times is given, so this answer holds for each daily call of the test, the
        // collecting one too.
        _game.Server.Disturb(DailyCall, Fault.Answer(new { Success = true, Available = true }));
        ArriveAsNewPlayer();
        _game.Click("Ödülü Topla");
        _game.Wait(1);
        _game.Press(Key.Escape);
        // Leaves time for the popup's own delayed closing after the one by hand. If both moved the
        // queue on, the ticket popup would be gone from its head.
        _game.Wait(4);

        Assert.Equal(AutoMainPopupType.WEAKLY_TICKET_AWARD, _game.Get<IAutoMainPopupService>().GetFirstItem().AutoMainPopupType);
    }

    [Fact]
    public void A_day_that_needs_a_hand_leads_to_a_table_and_opens_once_it_is_played()
    {
        ArriveOnDay(3);
        _game.Picture("DailyBonusPlayFirst");
        // Recording starts after the arrival, so the list holds just the statuses fetched from
        // here on.
        var statuses = _game.Record(ApiCallType.DAILY_BONUS_STATUS.GetResponseEventName());

        _game.Server.Tables.RigNextDeal(Rigs.Finish());
        _game.Click("Bir El Oyna, Ödülü Aç");
        _game.WaitForScreen(ScreenName.Game);
        _game.WaitForDeal();
        Assert.False(_game.Sees("Günlük Bonus"));
        _game.Wait(3);
        // Sitting at the table is not enough: the status still asks for a hand, and it may turn
        // claimable only after the finish below.
        Assert.True(statuses.Last() is DailyBonusStatusFetchedEvent { Model.IsQuickGame: true });

        _game.FinishOn(Rigs.Spare);
        _game.WaitUntil(() => statuses.LastOrDefault() is DailyBonusStatusFetchedEvent { Model.IsCanBeClaim: true }, 120);
    }

    [Fact]
    public void A_ladder_that_is_too_short_shows_what_there_is()
    {
        // The index points to 9 while there is a single award, so the client has to show that one
        // and must not draw a second day.
        var status = new { Success = true, Available = true, CurrentIndex = 9, Awards = new[] { new { Zt = 1_500 } } };
        _game.Server.Disturb(DailyCall, Fault.Answer(status));
        _game.Click("Misafir Girişi");

        _game.WaitToSee("1.500 ZT");
        Assert.False(_game.Sees("2 .Gün"));
    }

    /// <summary>
    /// A status that can be collected, or one that brings no reminder wish, plans 90 minutes ahead;
    /// the wish to remind shortens it to 30; a failed status plans nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 90)]
    [InlineData(true, false, false, 90)]
    [InlineData(true, false, true, 30)]
    [InlineData(false, true, false, null)]
    public void A_status_plans_its_reminder(bool success, bool available, bool remind, int? minutes)
    {
        var planned = _game.Record(LocalNotificationsEventNames.ScheduleLocalNotification);

        _game.Get<IDailyBonusService>().ResponseReceived(new() { success = success, available = available, remind = remind });

        // No plan gives null, which runs through to the null minutes of the last case; two plans
        // would throw.
        var reminder = (CreateLocalNotificationEventData?)planned.SingleOrDefault();
        Assert.Equal(minutes, (int?)(reminder?.deliveryTime - _game.Stage.Time.LocalNow)?.TotalMinutes);
        Assert.Equal(minutes == 30, reminder?.title?.Contains("unutma") == true);
    }

    private void ArriveAsNewPlayer()
    {
        // Has to be set before the login, which brings up the popups.
        _game.Server.Rewards.AreWaiting = true;
        _game.Click("Misafir Girişi");
        _game.WaitToSee("Günlük Bonus");
    }

    /// <summary>
    /// The account must exist before it can be put on a day, hence the first login; the restart
    /// then brings up the bonus for that day.
    /// </summary>
    private void ArriveOnDay(int day)
    {
        _game.Server.Rewards.PutOnDay(_game.LogInAsGuest().UserId, day);
        _game.Restart();
        _game.WaitToSee("Günlük Bonus");
        _game.Wait(1);
    }
}
