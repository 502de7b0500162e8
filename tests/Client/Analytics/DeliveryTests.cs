/*
 * Checks the path of analytics records from the local store to the collector: when batches leave,
 * how they are cut, which answers delete them, and how damaged or full storage is survived. Most
 * tests start an AnalyticsRig, set the collector's Status, let time pass and compare the batches
 * received with the rows left. Starting already delivers one batch, the device record, so counts
 * of batches begin at one. Others call the marshaller, the transport, the batch cutter or a store
 * directly.
 */
using Microsoft.Data.Sqlite;
using Tavrolin.Client.Analytics;
using Tavrolin.Client.Analytics.Client;
using Tavrolin.Client.Analytics.Client.Delivery;
using Tavrolin.Client.Analytics.Client.Storage;
using Tavrolin.Client.Analytics.Client.Transport;
using static Tavrolin.Tests.Client.Analytics.AnalyticsRig;

namespace Tavrolin.Tests.Client.Analytics;

public class DeliveryTests
{
    [Fact]
    public void The_device_record_goes_at_once_and_the_rest_in_timed_runs_of_thirty()
    {
        using var rig = new AnalyticsRig().Started();
        Assert.Equal(1, (int)Assert.Single(rig.Records)["deviceProgress"]!);
        for (var i = 0; i < 44; i++) Track.Screen($"{i}");

        // Half a second has passed in Started, so this stops at 4.9 seconds, when only the device
        // record is out. By 14.9 seconds one batch of 30 has followed, and the remaining 15 come
        // within the next second.
        rig.Wait(4.4);
        Assert.Single(rig.Batches);
        rig.Wait(10);
        Assert.Equal([1, 30], rig.Batches.Select(batch => batch.Count));
        rig.Wait(1);
        // Two records precede the screens: the device record and one more that waited for the
        // timed run. With the 44 screens that run had 45 to send, as 30 and 15.
        Assert.Equal(Enumerable.Range(0, 44), rig.Records.Skip(2).Select(record => (int)record["screenName"]!));
        Assert.Equal(0, rig.Database.NumberOfEvents(AppId));
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(400, 0)]
    [InlineData(204, 1)]
    [InlineData(500, 1)]
    [InlineData(0, 1)]
    public void Only_200_and_400_delete_a_batch(int status, int kept)
    {
        using var rig = new AnalyticsRig().Started();
        // Set after the start, so the device record was still answered with 200 and only the
        // second batch meets this status. That batch holds one record, hence one row kept or none.
        // Even 204 counts as not delivered, while 400 deletes.
        rig.Status = status;
        rig.Deliver();
        Assert.Equal((2, kept), (rig.Batches.Count, rig.Database.NumberOfEvents(AppId)));
    }

    [Theory]
    [InlineData("https://collector", "https://collector/bulk?appId=app")]
    [InlineData("https://collector/v1", "https://collector/v1/bulk?appId=app")]
    public void A_batch_is_posted_as_json_below_the_endpoints_own_path(string endpoint, string address)
    {
        // The endpoints here lack the closing slash, and the last part of their path must survive.
        // A request without events gives an empty body, not an empty JSON array.
        var call = SendEventsRequestMarshaller.Marshall(new(AppId, [])).ToCall(new(endpoint));
        Assert.Equal(
            (address, HttpMethod.Post, "application/json", 0), (call.Url, call.Method, call.ContentType, call.Body!.Length));
        Assert.Empty(call.Headers);
    }

    [Fact]
    public async Task A_disposed_transport_refuses_every_later_batch()
    {
        using var rig = new AnalyticsRig();
        var collector = new AnalyticsHttpClient("https://collector/v1/");
        collector.Dispose();
        // A second disposal must pass quietly.
        collector.Dispose();

        // The rig has to exist although its services are not started: its HTTP fake is what proves
        // that nothing was sent.
        var error = await Assert.ThrowsAsync<ObjectDisposedException>(() => collector.SendEvents(new(AppId, [])));
        Assert.Equal(nameof(AnalyticsHttpClient), error.ObjectName);
        rig.Wait(1);
        Assert.Empty(rig.Http.Sent);
    }

    [Fact]
    public void Nothing_is_sent_while_offline_paused_or_awaiting_an_answer()
    {
        using var rig = new AnalyticsRig();
        rig.Stage.Device.IsNetworkReachable = false;
        rig.Started().Deliver();
        rig.Stage.Device.IsNetworkReachable = true;
        rig.Stage.SetPaused(true);
        rig.Deliver();
        Assert.Empty(rig.Batches);

        // A null status leaves the first batch unanswered, so the second run must hold back
        // instead of sending the same rows again.
        rig.Status = null;
        rig.Stage.SetPaused(false);
        rig.Deliver();
        rig.Deliver();
        Assert.Single(rig.Batches);
    }

    [Fact]
    public void Neither_a_failing_store_nor_a_damaged_or_huge_row_stops_delivery()
    {
        using var rig = new AnalyticsRig().Started();
        var path = Path.Combine(rig.Stage.Device.DataFolder, SQLiteEventStore.FileName);
        List<AnalyticsErrorEventArgs> errors = [];
        VelnorGameAnalyticsManager.GetInstance().AnalyticsErrorEvent += (_, error) => errors.Add(error);
        // Deleting the file takes the waiting record with it and makes the next run fail with one
        // reported error. The rig's Database below then puts a store in place again.
        File.Delete(path);
        rig.Deliver();
        Assert.IsType<SqliteException>(Assert.Single(errors).Exception);

        // The row that is not JSON is dropped without blocking the others. The huge row still goes
        // out, alone in its batch, and both leave the store.
        rig.Database.PutEvent("{ damaged", AppId);
        Track.Screen(new('x', 110_000));
        rig.Deliver();
        Assert.Equal([1, 1], rig.Batches.Select(batch => batch.Count));
        Assert.Equal(0, rig.Database.NumberOfEvents(AppId));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("schema overwritten")]
    [InlineData("rows overwritten")]
    public void A_damaged_database_is_set_aside_and_a_new_one_keeps_the_records(string damage)
    {
        using var rig = new AnalyticsRig();
        var path = Path.Combine(rig.Stage.Device.DataFolder, SQLiteEventStore.FileName);
        // The damage is done before the services start, so start-up itself meets the broken file.
        var damaged = Damaged(damage, path);
        // Refusing connections keeps the records in the new store, where they can be inspected
        // before 200 lets them go.
        rig.Status = 0;
        rig.Started();
        Track.Screen("menu");
        rig.Deliver();
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains(rig.Database.GetEvents(AppId, 30), row => row.Text.Contains("\"menu\"", StringComparison.Ordinal));
        // SQLite reports 26 for a file that is no database and 11 for a malformed one. With intact
        // schema and lost rows, the log has to name the quick check instead.
        var reason = damage switch { "garbage" => "SQLite Error 26", "rows overwritten" => "quick check", _ => "SQLite Error 11" };
        Assert.True(rig.Logged(reason));

        rig.Status = 200;
        rig.Deliver();
        Assert.Contains(rig.Records, record => (string?)record["screenName"] == "menu");
        Assert.Equal(0, rig.Database.NumberOfEvents(AppId));
    }

    [Theory]
    [InlineData("className")]
    [InlineData("errorMessage")]
    [InlineData("exception")]
    [InlineData("undeliveredEvents")]
    public void An_error_report_refuses_a_missing_value_by_its_name(string missing)
    {
        var error = Assert.Throws<ArgumentNullException>(() => new AnalyticsErrorEventArgs(
            missing == "className" ? null! : nameof(DeliveryClient),
            missing == "errorMessage" ? null! : "lost",
            missing == "exception" ? null! : new IOException(),
            missing == "undeliveredEvents" ? null! : []));
        Assert.Equal(missing, error.ParamName);
    }

    /// <summary>
    /// The limit is 100, and a batch must stay below it. 50 and 49 make 99, so the 1 no longer
    /// fits. A row that does not fit is absent from the result, and the next row starts a new
    /// batch: after 40 and 40 the 30 is missing and 10 follows. Rows of 100 or 500 reach the limit
    /// by themselves and go alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 40, 30, 10 }, "40 40|10")]
    [InlineData(new[] { 50, 49, 1 }, "50 49")]
    [InlineData(new[] { 100, 10, 500, 20 }, "100|10|500|20")]
    public void Batches_stay_under_the_limit_unless_one_row_is_over_it(int[] lengths, string expected)
    {
        var batches = Batches.Cut(lengths.Select(n => new EventRow("", new('x', n), "")), 100);
        Assert.Equal(expected, string.Join('|', batches.Select(batch => string.Join(' ', batch.Select(row => row.Text.Length)))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_store_refuses_records_until_it_is_emptied(bool inMemory)
    {
        using var rig = new AnalyticsRig().Started();
        using var folder = new TempFolder();
        var config = AnalyticsManagerConfig.Configure(
            Newtonsoft.Json.JsonConvert.DeserializeObject<VelnorConfigs>("""{"MaxDBSize": 50000, "DBWarningThreshold": null}"""));
        // The null threshold in the JSON must leave the default standing, so only the size differs
        // from a plain configuration.
        Assert.Equal(new() { MaxDBSize = 50_000 }, config);
        IEventStore store = inMemory ? new InMemoryEventStore(config) : new SQLiteEventStore(config, folder["new"]);

        // One row of 50,000 characters fills the store. The next record is turned away without an
        // exception, and room returns once the first is deleted.
        store.PutEvent(new('x', 50_000), AppId);
        store.PutEvent("refused", AppId);
        // The second id matches no row, and its quote mark would break a statement built by
        // joining text.
        store.DeleteEvent([Assert.Single(store.GetEvents(AppId, 30)).Id, "unknown'"]);
        store.PutEvent("accepted", AppId);
        // Rows belong to an application id, so this one must not show up in the query below.
        store.PutEvent("another's", "other");

        Assert.Equal("accepted", Assert.Single(store.GetEvents(AppId, 30)).Text);
    }

    /// <summary>
    /// A file that SQLite cannot read: not a database at all, one whose table of tables is lost, or one whose table of tables
    /// reads well but whose rows are lost.
    /// </summary>
    private static byte[] Damaged(string damage, string path)
    {
        if (damage == "garbage")
        {
            File.WriteAllText(path, new string('x', 8192));
        }
        else
        {
            var store = new SQLiteEventStore(new(), Path.GetDirectoryName(path)!);
            // Two hundred rows make the file grow past its first page, so that there is something
            // to overwrite from 4096 on.
            for (var i = 0; i < 200; i++) store.PutEvent($"{{\"n\":{i}}}", AppId);
            var bytes = File.ReadAllBytes(path);
            // A SQLite file opens with a 100-byte header, followed on the first page by the table
            // of tables. Starting at 100 destroys that table but keeps the header; starting at
            // 4096 spares the whole first page and hits the pages with the rows.
            var from = damage == "rows overwritten" ? 4096 : 100;
            Array.Fill(bytes, (byte)0xA5, from, bytes.Length - from);
            File.WriteAllBytes(path, bytes);
        }

        return File.ReadAllBytes(path);
    }
}
