/*
 * Checks the content of analytics records by sending events through Track or the analytics service
 * and reading back what the rig received as JSON. A test builds an AnalyticsRig, calls Started,
 * raises its events and then calls Deliver, because rig.Records is only read after that. Starting
 * the rig already produces two records, which is why some tests skip the first two before
 * comparing. Values reduces a record to the few keys a test is about.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.Analytics.Client.Events;
using Tavrolin.Client.Framework.Network;
using Tavrolin.Client.Net.Web;

namespace Tavrolin.Tests.Client.Analytics;

public class RecordTests
{
    [Fact]
    public void The_stored_form_leaves_out_defaults_but_keeps_empty_texts_and_a_zero_duration()
    {
        // Only the two values set to something empty, "" and 0, show whether the serializer tells
        // "set to empty" from "not set". The untouched members must vanish, while gameData appears
        // as {} although nothing was put in it.
        var record = new ModelEvent { EventType = EventType.ERROR_EVENT, StageFirst = "", SessionDuration = 0 };
        // Parsing and printing again removes the layout of the stored form, so the comparison
        // covers names, values and their order but not white space.
        Assert.Equal(
            """{"eventName":7,"gameData":{},"duration":0,"stage1":""}""",
            JObject.Parse(record.ToStoredForm()).ToString(Formatting.None));
    }

    [Fact]
    public void A_special_event_arrives_whole_with_its_context_under_the_callers_attributes()
    {
        using var rig = new AnalyticsRig().Started();
        rig.Get<IPlayerService>().SetUserInfoModel(new() { money = "1500" });
        // Each attribute covers one merge rule: a null value is left out, a key the context also
        // has keeps its place there but takes the caller's value, and a new key goes to the end.
        // The date must stay the text it was, not be reformatted.
        Track.Event(
            "Buttons", "Shop", third: null, attributes: [("Skipped", null), ("Is_Vip", "own"), ("At", "2026-03-10T12:00:00Z")]);
        rig.Deliver();

        var record = (JObject)rig.Records.Last();
        // The count guards the members not compared one by one below, so adding a member to the
        // record means changing this number.
        Assert.Equal(46, record.Count);
        // 1773144000500 is 2026-03-10 12:00:00.500 UTC in milliseconds, so the date comes from the
        // rig's clock and not from the machine's.
        Assert.Equal<IEnumerable<string?>>(
            ["5", rig.Service.SessionId, "unknown", rig.Service.DeviceId, "1773144000500", "Buttons", "Shop", "", null],
            Values(
                record, "eventName", "sessionId", "userId", "deviceId", "eventDateMS", "specialEventName", "stage1", "stage2",
                "stage3"));
        var build = rig.Service.BuildNumber;
        Assert.Equal(
            $$"""{"Build Info":"Product","BuildNumber":{{build}},"Build Number":"{{build}}","ZT Balance":"1500","Ticket Balance":"0","Is_Vip":"own","Screen Source":"","Popup Source":"","At":"2026-03-10T12:00:00Z"}""",
            record["gameData"]!.ToString(Formatting.None));
    }

    [Fact]
    public void Events_that_are_too_early_or_malformed_are_logged_and_dropped()
    {
        using var rig = new AnalyticsRig();
        // Sent before Started, so this event must be lost and not queued: it may not turn up after
        // the later Deliver.
        Track.Screen("Early");
        rig.Started();
        // The two calls mark the limit for an attribute key: 51 characters drop the whole event,
        // 50 pass. The caller sees no exception, only the log does.
        Track.Screen("Too long", "", (new string('k', 51), ""));
        Track.Screen("Longest", "", (new string('k', 50), ""));
        rig.Deliver();

        // Records without a screen name, such as those from starting up, give null here and are
        // removed by OfType.
        Assert.Equal(["Longest"], rig.Records.Select(record => (string?)record["screenName"]).OfType<string>());
        Assert.True(rig.Logged("SendScreenEvent Exception: System.InvalidOperationException: VelnorAnalytics: REMEMBER"));
    }

    [Fact]
    public void Every_login_sets_the_user_but_only_the_first_records_the_start()
    {
        using var rig = new AnalyticsRig().Started();
        // The first pass yields event 2 for user 7 and the second yields nothing, so the next
        // record is the screen event 6, already under user 8. The first record keeps user 7
        // although it is delivered after the change.
        foreach (var user in (string[])["7", "8"])
        {
            rig.Get<IWsLoginService>().SetUserId(user);
            rig.Service.SendEventAfterLogin();
        }

        Track.Screen("Menu");
        rig.Deliver();
        Assert.Equal([["2", "7"], ["6", "8"]], rig.Records.Skip(2).Select(record => Values(record, "eventName", "userId")));
    }

    [Fact]
    public void Web_calls_report_their_duration_and_their_failure()
    {
        using var rig = new AnalyticsRig().Started();
        var events = (IEventLayer)rig.Service;
        events.Fire(FrameworkEventNames.ApiResponseReceived, new ApiResponseReceivedEvent("/a.php", "", 153));
        events.Fire(ApiCallType.VELNOR_GAME_ANALYTICS_SESSION.GetErrorEventName(), new NetworkError { StatusCode = 503 });
        // An error without details must still be reported, with an empty last stage where the
        // previous call gives 503.
        Track.WebError(ApiCallType.GIFTS, null);
        rig.Deliver();

        Assert.Equal(
            [
                ["Api Response Duration", "/a.php", "153", ""],
                ["Web Service Error", "VELNOR_GAME_ANALYTICS_SESSION", "/gameservice/updateAnalytics.php", "503"],
                ["Web Service Error", "GIFTS", "/gameservice/getGifts.php", ""],
            ],
            rig.Records.Skip(2).Select(record => Values(record, "specialEventName", "stage1", "stage2", "stage3")));
    }

    [Fact]
    public void An_event_from_another_thread_waits_for_the_game_to_read_the_user()
    {
        using var rig = new AnalyticsRig().Started();
        var thread = new Thread(() => Track.Screen("Elsewhere"));
        thread.Start();
        // The sending thread waits for the game to run, so the loop has to keep stepping while it
        // lives. A plain Join without steps would block both threads for good.
        while (thread.IsAlive)
        {
            rig.Step();
            thread.Join(millisecondsTimeout: 1);
        }

        rig.Deliver();
        Assert.Contains(rig.Records, record => (string?)record["screenName"] == "Elsewhere");
    }

    /// <summary>
    /// The cast turns numbers into text, so 5 compares as "5", and gives null both for a missing
    /// key and for a JSON null.
    /// </summary>
    private static string?[] Values(JToken record, params string[] keys) => [.. keys.Select(key => (string?)record[key])];
}
