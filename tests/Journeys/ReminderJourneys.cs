/*
 * Tests the reminders the game plans on the device: which ones a login leaves in place, the call
 * back to a table, the need for permission and the late-evening limit. The game's service plans
 * them and DesktopNotificationCenter holds them until they are due, when they show up in the
 * shell's list of notices. Planned and Center read what is waiting there.
 */
using Tavrolin.Client.Notify.Reminders;
using Tavrolin.Client.Sdks;
using Tavrolin.Desktop.StandIns;

namespace Tavrolin.Tests.Journeys;

public sealed class ReminderJourneys
{
    private static readonly DateTime Today = new(2026, 3, 10);

    [Fact]
    public void Each_login_replaces_the_reminders_also_those_of_an_earlier_run()
    {
        using var game = Journey.AtMenu();
        game.Get<ILocalNotificationService>().CreateLocalNotificationDemo("League");
        game.Restart();
        // The leftover is still planned after the restart and before the login, which proves that
        // the login below is what removes it.
        Assert.Single(Planned(game, "League"));

        game.WaitForMenu();

        // It is past noon, so today's reminder has gone to the shown window, which dismissed it.
        // The last two are the menu's own, for the bonus bag and the daily bonus.
        Assert.Equal(
            Enumerable.Range(1, 6).Select(day => Today.AddDays(day).AddHours(11)).Append(Today.AddDays(2).AddHours(12)),
            Center(game).Scheduled.SkipLast(2).Select(planned => planned.Notice.FireTime));
        // Sorted by name, so the test does not depend on which of the two was planned first.
        Assert.Equal(
            ["DailyBonus", "RewardAds"], Center(game).Scheduled.TakeLast(2).Select(planned => planned.ChannelId).Order());
        // The service lists one more than the nine still planned in the center, which are six at
        // eleven, one at noon and the menu's two.
        Assert.Equal(10, ((LocalNotificationService)game.Get<ILocalNotificationService>()).PendingNotifications.Count);
        Assert.Empty(Center(game).Displayed);
        Assert.Empty(game.Shell.Notified);
    }

    [Fact]
    public void Minimising_at_a_table_calls_the_player_back_unless_they_return_in_time()
    {
        using var game = Journey.AtTable();
        game.Stage.SetPaused(true);
        // Fourteen seconds away is still in time, and coming back withdraws the notice. The second
        // absence starts its own count and passes the limit at sixteen.
        game.Wait(14);
        Assert.Single(Planned(game, "InGameQuit"));
        game.Stage.SetPaused(false);
        Assert.Empty(Planned(game, "InGameQuit"));

        game.Stage.SetPaused(true);
        game.Wait(16);
        Assert.Equal([("Oyun Devam Ediyor!", "Geri dön ve oynamaya devam et.")], game.Shell.Notified);
    }

    [Fact]
    public void Nothing_is_planned_before_it_is_allowed_and_a_damaged_schedule_stops_nothing()
    {
        using var game = new Journey(TypeCatalog.Client.WithoutStartPoint(), device =>
        {
            // Both stored schedules hold JSON that breaks off, and the game has to start and plan
            // regardless.
            device.Preferences.SetString("PendingLocalNotifications", "[{");
            File.WriteAllText(Path.Combine(device.DataFolder, "notifications.json"), "[{");
        });
        var reminders = game.Get<ILocalNotificationService>();
        reminders.CreateLocalNotificationDemo("RewardAds");
        Assert.Empty(Center(game).Scheduled);

        game.Fire(LocalNotificationsEventNames.RequestLocalNotificationAuthorization);
        reminders.CreateLocalNotificationDemo("RewardAds");
        Assert.Equal(8, Planned(game, "Reminder").Count);
        Assert.Equal(" Hemen gel, 5000 ZT topla! 💰", Assert.Single(Planned(game, "RewardAds")).Text);
    }

    /// <summary>
    /// Minutes are rounded down and whole days left out: 90,061 seconds give 61. The limit uses the
    /// full delay, so that case is still refused. From noon, 39,600 seconds end at eleven sharp,
    /// which is already too late; one second less is allowed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(3725, 62, true)]
    [InlineData(11 * 3600 - 1, 659, true)]
    [InlineData(11 * 3600, 660, false)]
    [InlineData(86_400 + 3661, 61, false)]
    public void At_noon_a_delay_is_allowed_if_it_ends_before_eleven_that_night(int seconds, int minutes, bool allowed)
    {
        using var game = new GameDriver();
        // Starts the client without a Journey, as these two calculations need neither a login nor
        // a server.
        Tavrolin.Client.App.Boot.TavrolinGame.Start(game.Stage, new(), TypeCatalog.Client.WithoutStartPoint());
        var reminders = ServiceLocator.Instance.GetService<ILocalNotificationService>();

        Assert.Equal(
            (minutes, allowed),
            (reminders.CalculateRemainingTime(seconds), reminders.CheckNotificationScheduledLimitedTime(seconds)));
    }

    internal static List<Notice> Planned(Journey game, string channel) =>
        [.. Center(game).Scheduled.Where(planned => planned.ChannelId == channel).Select(planned => planned.Notice)];

    private static DesktopNotificationCenter Center(Journey game) =>
        (DesktopNotificationCenter)game.Device.Get<INotificationCenter>();
}
