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

        Assert.Empty(game.Server.AnalyticsRecords);
        game.Restart();
        game.Get<IVelnorGameAnalyticService>().InitializeVelnorGameAnalytics();
        game.Wait(16);

        var records = game.Server.AnalyticsRecords;
        Assert.Equal(
            ["Hemen Oyna Ayarları", "Just before quitting"],
            records.Select(record => record.GetProperty("specialEventName").GetString()).OfType<string>());
        Assert.Equal(2, records.Count(record => record.GetProperty("deviceProgress").GetInt32() == 1));
    }
}
