/*
 * Checks when an analytics session continues, when a new one begins and what is stored about it.
 * Time comes from a stepped clock, so absences are exact, and pausing the stage writes the session
 * to a JSON file in the device's data folder. A restart is played by building a second rig on the
 * same world and folder. The limit for an absence is thirty seconds, and the waiting times of 20
 * and 31 seconds are chosen to fall on either side of it.
 */
using Newtonsoft.Json.Linq;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Client;
using Tavrolin.Client.Framework.Network;

namespace Tavrolin.Tests.Client.Analytics;

public class SessionTests
{
    /// <summary>
    /// Must match the name the game uses in the data folder, since one test plants a file there
    /// before the start and reads it back.
    /// </summary>
    private const string FileName = "app_session_storage.json";

    /// <summary>
    /// Exactly 30 seconds still continues the session, one millisecond more ends it. The progress
    /// values then read "1 3 1" instead of "1", and the id changes.
    /// </summary>
    [Theory]
    [InlineData(30.000, "1")]
    [InlineData(30.001, "1 3 1")]
    public void A_session_survives_thirty_seconds_away_even_across_a_restart(double absence, string progress)
    {
        using var folder = new TempFolder();
        var world = new SteppedWorld();
        string? id;
        using (var first = new AnalyticsRig(world, FakeDevice.Create(world.Clock, folder.Path)).Started())
        {
            // Pausing stores the session, so it has to happen before the first rig is disposed for
            // the second to find it.
            first.Stage.SetPaused(true);
            id = first.Service.SessionId;
        }

        world.Clock.Advance(TimeSpan.FromSeconds(absence));
        using var second = new AnalyticsRig(world, FakeDevice.Create(world.Clock, folder.Path)).Started();
        second.Deliver();

        Assert.Equal(progress, string.Join(' ', SessionRecords(second).Select(record => record["sessionProgress"])));
        Assert.Equal(progress == "1", second.Service.SessionId == id);
    }

    [Fact]
    public void Updates_count_only_active_time_and_do_not_pile_up()
    {
        using var rig = new AnalyticsRig().Started();
        rig.StayAway(20);
        rig.Wait(10);
        // The clock jumps an hour without a step, so many updates fall due at once, yet only one
        // may follow.
        rig.World.Clock.Advance(TimeSpan.FromHours(1));
        rig.Wait(1);
        rig.Deliver();

        // Durations are milliseconds, cut to whole seconds here. The 20 seconds away are missing
        // from the second value, and the third is 10 + 3600 = 3610.
        Assert.Equal([0, 10, 3610], SessionRecords(rig).Select(record => (long)record["duration"]! / 1000));
    }

    [Fact]
    public void A_new_session_is_announced_to_the_web_service_under_its_own_id_once_signed_in()
    {
        using var rig = new AnalyticsRig().Started();
        // The query is evaluated anew at each call, so the same function shows no calls before
        // signing in and one after it.
        IEnumerable<HttpCall> Announcements() =>
            rig.Http.Sent.Select(sent => sent.Call).Where(call => call.Url.Contains("updateAnalytics"));
        rig.Get<INetworkService>().RegisterEnvironment(new(Environments.Prod, "https://web"));
        rig.Get<INetworkService>().SetEnvironment(Environments.Prod);
        // Being away for 31 seconds starts a new session, but nobody is signed in yet, so nothing
        // may be sent. The later Assert.Single also shows that this session is not announced
        // afterwards.
        rig.StayAway(31);
        rig.Step();
        Assert.Empty(Announcements());

        rig.Get<IWsLoginService>().SetUserId("7");
        rig.StayAway(31);
        rig.Step(2);
        Assert.Contains(new("AnalyticsSessionId", VelnorGameAnalytics.GetSessionId()), Assert.Single(Announcements()).Headers);
    }

    /// <summary>
    /// Unreadable text leads to a new session, while a readable one with times ahead of the clock
    /// is continued under its id.
    /// </summary>
    [Theory]
    [InlineData("{ damaged", false)]
    [InlineData("""{"_startTime":"2030-01-01T00:00:00Z","_stopTime":"2030-01-01T00:00:00Z","_sessionId":"future","_duration":0}""", true)]
    public void A_damaged_file_or_a_clock_set_back_leaves_a_sound_session(string stored, bool continues)
    {
        using var rig = new AnalyticsRig();
        var path = Path.Combine(rig.Stage.Device.DataFolder, FileName);
        // The file has to be in place before Started, which is when the stored session is read.
        File.WriteAllText(path, stored);
        rig.Started().Stage.SetPaused(true);

        var saved = JObject.Parse(File.ReadAllText(path));
        Assert.Equal(
            ["_startTime", "_stopTime", "_preStartTime", "_sessionId", "_duration"], saved.Properties().Select(p => p.Name));
        // Both rows end at 500: the stored duration was 0, and a start time in the future must not
        // make it negative or huge.
        Assert.Equal((rig.Service.SessionId, 500), ((string?)saved["_sessionId"], (long)saved["_duration"]!));
        Assert.Equal(continues, rig.Service.SessionId == "future");
    }

    private static IEnumerable<JToken> SessionRecords(AnalyticsRig rig) =>
        rig.Records.Where(record => (int)record["eventName"]! == 1);
}
