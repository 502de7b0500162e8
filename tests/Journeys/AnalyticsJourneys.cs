/*
 * Drives a simulated game against a test server and checks which analytics records arrive there.
 * The first journey lets the /bulk calls fail, quits and restarts, so whatever arrives must have
 * outlived the closed game. The second walks from the splash to a table and compares the trail of
 * records left on the way. Both compare records in the order the server holds them, so the order
 * of the steps is part of the expectation.
 */
using Tavrolin.Client.Analytics;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Journeys;

public class AnalyticsJourneys
{
    [Fact]
    public void Records_made_while_the_collector_is_down_arrive_after_a_restart_each_once()
    {
        using var game = new Journey(TypeCatalog.Client.WithoutStartPoint());
        using (game.Server.Disturb("/bulk", Fault.Drop))
        {
            game.Get<IVelnorGameAnalyticService>().InitializeVelnorGameAnalytics();
            Track.Event("Hemen Oyna Ayarları");
            game.Wait(6);
            Track.Event("Just before quitting");
            game.Quit();
        }

        // The fault is lifted by now, but the game has quit, so nothing can arrive before the
        // restart.
        Assert.Empty(game.Server.AnalyticsRecords);
        game.Restart();
        game.Get<IVelnorGameAnalyticService>().InitializeVelnorGameAnalytics();
        game.Wait(16);

        var records = game.Server.AnalyticsRecords;
        // The whole sequence is compared, so a record that is sent twice or out of order fails
        // too.
        Assert.Equal(
            ["Hemen Oyna Ayarları", "Just before quitting"],
            records.Select(record => record.GetProperty("specialEventName").GetString()).OfType<string>());
        Assert.Equal(2, records.Count(record => record.GetProperty("deviceProgress").GetInt32() == 1));
    }

    [Fact]
    public void A_first_visit_reports_its_way_from_the_splash_to_a_table()
    {
        using var game = new Journey();
        game.WaitToSee("Misafir Girişi");
        game.Device.Log.Enabled = true;
        game.LogInAsGuest().OpenTournaments();
        game.Press(Key.Escape);
        game.WaitForMenu();
        game.SitDown();
        game.WaitForDeal();

        // A record whose key is null is skipped, as are the two named entries, which would
        // otherwise stand between the steps.
        IEnumerable<string> Recorded(string key, string detail) =>
            from record in game.Server.AnalyticsRecords
            where record.GetProperty(key).GetString() is not (null or "Api Response Duration" or "Finish App Bootstrap")
            select $"{record.GetProperty(key)}: {record.GetProperty(detail)}";
        // Waiting for the last expected step first keeps the comparison below from running on half
        // a trail.
        game.WaitUntil(() => Recorded("screenName", "ancientScreen").Contains("Game: Menu"), 30, "the table's record");

        Assert.Equal(
            ["Splash: AppOpen", "Login: Splash", "Menu: Login", "Tournament: Menu", "Menu: Tournament", "Game: Menu"],
            Recorded("screenName", "ancientScreen"));
        Assert.Equal(["Login: Guest", "Hemen Oyna: Menu"], Recorded("specialEventName", "stage1"));
        Assert.Equal(game.UserId, game.Server.AnalyticsRecords[^1].GetProperty("userId").GetString());
        Assert.All(
            [$"reports] user {game.UserId}", "af_install af_param_1", "af_login", "adjust_login_key", "adjust_game_start_key"],
            call => Assert.Contains(game.Log, line => line.Contains(call, StringComparison.Ordinal)));
    }
}
