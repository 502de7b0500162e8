/*
 * Follows the bonus bag from its timer to the claimed money. Time comes off the timer either
 * through watched videos in the popup or through HurryBag on the server, and a ready bag is
 * claimed in the popup or on the menu. The other tests check the reminder planned from the same
 * timer and the account for which the bag is switched off.
 */
using Tavrolin.Client.Economy.RewardAds;
using Tavrolin.Server.Login;

namespace Tavrolin.Tests.Journeys;

public sealed class BonusBagJourneys
{
    [Fact]
    public void Videos_that_are_watched_to_the_end_fill_the_bag()
    {
        using var game = Journey.AtMenu();
        var money = game.Account.Money;
        // Recorded from before the popup opens, so the single closing expected at the end covers
        // the whole visit.
        var closings = game.Record(EventNames.Ads.CLOSE_REWARD_ADS);
        game.Click("BagOpenButton");
        game.Wait(2);
        game.Picture("RewardAds");

        game.Click("Video İzle");
        game.Wait(2);
        game.Picture("RewardedVideo");
        // The video is paused for six seconds and then left with Escape before its end. The timer
        // still reads 59 minutes afterwards, so nothing was earned.
        game.Stage.SetPaused(true);
        game.Wait(6);
        game.Stage.SetPaused(false);
        game.Press(Key.Escape);
        game.Wait(5);
        Assert.StartsWith("00:59:", game.Find<RewardedAdsPopupMediator>().timeText.Text);

        // Each video watched to the end takes 20 minutes off: 59, 39, 19, and the third leaves the
        // bag ready.
        foreach (var left in (string[])["00:39:", "00:19:", "Keseyi Aç"])
        {
            game.Click("Video İzle");
            game.WaitToSee(left);
            game.Wait(0.9);
            game.Picture(left == "Keseyi Aç" ? "RewardAdsReady" : "RewardAdsEarned");
        }

        game.Click("Keseyi Aç");
        game.WaitForMenu();
        game.WaitForHeaderToMatchServer();
        Assert.Equal(money + 2_500, game.Account.Money);
        Assert.Single(closings);
        Assert.StartsWith("00:59:", game.Find<RewardedAdsMediator>().timeText.Text);
    }

    [Fact]
    public void The_bag_fills_by_itself_and_is_claimed_on_the_menu()
    {
        using var game = Journey.AtMenu();
        var money = game.Account.Money;
        // The bag takes an hour, so 3,600 - 3,592 leaves about eight seconds to wait.
        game.Server.Rewards.HurryBag(game.UserId, TimeSpan.FromSeconds(3_592));
        game.Click("BagOpenButton");
        game.WaitToSee("Video İzle");
        game.Press(Key.Escape);

        game.WaitToSee("Kese hazır!");
        game.Picture("MenuBagReady");
        game.Click("BagClaimButton");
        game.WaitToSee("00:59:");
        game.WaitForHeaderToMatchServer();
        Assert.Equal(money + 2_500, game.Account.Money);
    }

    [Fact]
    public void The_reminder_follows_the_servers_timer_and_is_not_planned_for_the_night()
    {
        using var game = Journey.AtMenu();
        Assert.Equal(60, MinutesToReminder());

        // 60 - 29.5 leaves 30.5 minutes, and the seconds that pass meanwhile bring the rounded
        // value to 30.
        game.Server.Rewards.HurryBag(game.UserId, TimeSpan.FromMinutes(29.5));
        ComeBack();
        Assert.Equal(30, MinutesToReminder());

        // A negative span puts time back on: the bag is now ready about eleven and a half hours
        // ahead, and no reminder may be planned for it.
        game.Server.Rewards.HurryBag(game.UserId, TimeSpan.FromHours(-11));
        ComeBack();
        Assert.Empty(ReminderJourneys.Planned(game, "RewardAds"));

        double MinutesToReminder() =>
            Math.Round((ReminderJourneys.Planned(game, "RewardAds").Single().FireTime - game.Stage.Time.LocalNow).TotalMinutes);

        // Pausing and resuming makes the client take up the server's changed timer; the second of
        // waiting leaves room for the answer before the plan is read.
        void ComeBack()
        {
            game.Stage.SetPaused(true);
            game.Stage.SetPaused(false);
            game.Wait(1);
        }
    }

    [Fact]
    public void A_player_without_ad_awards_has_no_bag()
    {
        using var game = new Journey();
        // Hooked in before the login, because the switch travels in the login reply.
        game.Server.Run(server => server.Get<WebLogin>().Replying += (_, reply) => reply.AdAwards = false);
        game.LogInAsGuest().Wait(1);

        Assert.False(game.Sees("Bonus Kesesi"));
        Assert.DoesNotContain(game.Server.WebCalls, call => call.Path == "/gameservice/adAward.php");
    }
}
