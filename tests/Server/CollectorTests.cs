/*
 * Holds the analytics collector to its bounds: how large a batch, a record and an app id may be,
 * and how much is kept in all. The tests post batches to /bulk as a device would, then read back
 * the number "n" of each stored record, so a list of numbers shows which records stayed and in
 * what order. Each test has a server on a temporary folder of its own, which lets it restart the
 * server on the same files or damage them. Work done by the database is measured in steps rather
 * than in time.
 */
using System.Net;
using System.Text;
using Tavrolin.Server.Analytics;

namespace Tavrolin.Tests.Server;

public sealed class CollectorTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestServer _test;

    /// <summary>
    /// The folder is given to the server so that its files outlast a restart and can be opened from
    /// the tests.
    /// </summary>
    public CollectorTests() => _test = new TestServer(folder: _folder.Path);

    public void Dispose()
    {
        // The server goes first, as its database files lie in the folder that is deleted next.
        _test.Dispose();
        _folder.Dispose();
    }

    // The server has no reference to the client, so only here can its bound be held to the client's batch.
    [Fact]
    public void A_delivery_may_be_as_large_as_the_clients_largest_batch_and_name_the_clients_app()
    {
        Assert.Equal(Tavrolin.Client.Analytics.Client.Delivery.DeliveryClient.MAX_ALLOWED_SELECTS, Collector.LargestBatch);
        // Attribute arguments must be constants, so the longest id is written out below; this
        // keeps its 64 characters in step with the collector's bound.
        Assert.Equal(Collector.LongestAppId, LongestAppId.Length);
        Assert.InRange(new Tavrolin.Client.SdkKeys().AnalyticsAppId.Length, 1, Collector.LongestAppId);
    }

    [Fact]
    public void A_record_larger_than_the_client_makes_is_dropped_and_the_rest_of_its_batch_kept()
    {
        Deliver(WebLimitTests.Record(Collector.LargestRecord + 1), WebLimitTests.Record(100, number: 1));

        Assert.Equal([1], Numbers());
    }

    // An app id's letters count with its record's, so the longest takes a share of the bytes that are kept.
    [Theory]
    [InlineData("1", 24, Collector.RecordsKept)]
    [InlineData("1", Collector.LargestRecord, Collector.BytesKept / (Collector.LargestRecord + 1))]
    [InlineData(LongestAppId, 4_000, Collector.BytesKept / (4_000 + Collector.LongestAppId))]
    public void The_oldest_records_go_as_soon_as_the_rest_would_be_too_many_or_too_large(string appId, int size, int kept)
    {
        var device = _test.Device();
        // Sent in batches of the largest size allowed, since a larger one would be refused whole.
        // Numbers 0 to kept + 4 go in, so the five oldest, 0 to 4, must be gone.
        foreach (var batch in Enumerable.Range(0, kept + 5).Chunk(Collector.LargestBatch))
            DeliverBy(device, appId, [.. batch.Select(number => WebLimitTests.Record(size, number))]);
        Assert.Equal(Enumerable.Range(5, kept), Numbers());

        // After a restart the bound has to hold for what the file already contains: one more
        // record, kept + 5, pushes out number 5 and leaves 6 to kept + 5.
        _test.Restart();
        DeliverBy(_test.Device(), appId, WebLimitTests.Record(size, kept + 5));

        Assert.Equal(Enumerable.Range(6, kept), Numbers());
    }

    // Deliveries take turns on the loop with every player's, so one to a store at its bound, where the oldest records go,
    // must not pass over the whole store to find them, nor to count what is left.
    [Theory]
    [InlineData(300)]
    [InlineData(4_000)]
    public void A_delivery_to_a_full_store_costs_no_more_than_a_whole_batch_to_an_empty_one(int size)
    {
        var device = _test.Device();
        // The most that fit at this size, by whichever bound is met first. The 1 added to the size
        // is the single letter of the app id "1".
        var kept = Math.Min(Collector.RecordsKept, Collector.BytesKept / (size + 1));
        var batches = Enumerable.Range(0, kept).Chunk(Collector.LargestBatch)
            .Select(batch => batch.Select(number => WebLimitTests.Record(size, number)).ToArray()).ToList();
        var batch = StepsOf(() => DeliverBy(device, "1", batches[0]));
        foreach (var rest in batches.Skip(1))
            DeliverBy(device, "1", rest);

        // The store is now exactly full, so this one record, numbered kept, forces out number 0.
        var full = StepsOf(() => DeliverBy(device, "1", WebLimitTests.Record(size, kept)));

        Assert.Equal(Enumerable.Range(1, kept), Numbers());
        // The lower bound of 1 shows that steps were counted at all; a counter stuck at zero would
        // otherwise pass.
        Assert.InRange(full, 1, batch);
    }

    // Each of these would be stored as many records as fit in a delivery's bytes, hundreds of thousands of them.
    [Theory]
    [InlineData("1", Collector.LargestBatch + 1, "1")]
    [InlineData("1", 200_000, "1")]
    [InlineData("1", Collector.LargestBatch + 1, "{}")]
    [InlineData(LongestAppId + "x", 1, """{"n":0}""")]
    public void A_delivery_that_no_client_makes_is_refused_whole(string appId, int count, string record)
    {
        Deliver(WebLimitTests.Record(100, number: 1));

        // Posted directly rather than through DeliverBy, which asserts that the answer is OK.
        var body = Encoding.UTF8.GetBytes($"[{string.Join(',', Enumerable.Repeat(record, count))}]");
        Assert.Equal(HttpStatusCode.BadRequest, _test.Device().PostBytes($"/bulk?appId={appId}", body));

        Assert.Equal([1], Numbers());
    }

    [Fact]
    public void Records_are_kept_in_a_file_of_their_own_beside_the_server_database()
    {
        Deliver(WebLimitTests.Record(100));

        // The sqlite_master table lists what the server's own database contains, and nothing there
        // may bear the name.
        Assert.Equal(0, _test.Controls.Run(server => server.Database.Number(
            $"SELECT count(*) FROM sqlite_master WHERE name LIKE '%analytics%'")));
        Assert.True(File.Exists(_folder["analytics.db"]));
        Assert.Single(_test.Controls.AnalyticsRecords);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_of_records_is_kept_aside_and_a_new_one_begun(int intact)
    {
        // Thirty records of 4,000 come to about 120,000 bytes, so the file reaches well past the
        // stretch overwritten below.
        Deliver([.. Enumerable.Range(0, 30).Select(number => WebLimitTests.Record(4_000, number))]);
        var damaged = Array.Empty<byte>();

        _test.Restart(() =>
        {
            // OpenWrite does not truncate, so bytes outside the overwritten stretch stay. The
            // block closes the file before it is read again, as it is opened without sharing.
            using (var file = File.OpenWrite(_folder["analytics.db"]))
            {
                // With 0 the file's header is destroyed; with 4096 the first 4,096 bytes stay
                // whole and the 16,384 after them are overwritten.
                file.Position = intact;
                file.Write(Enumerable.Repeat((byte)0xA5, 16 << 10).ToArray());
            }
            damaged = File.ReadAllBytes(_folder["analytics.db"]);
        });
        Assert.Empty(Numbers());
        Deliver(WebLimitTests.Record(100, number: 7));

        Assert.Equal([7], Numbers());
        Assert.Equal(damaged, File.ReadAllBytes(_folder["analytics.db.damaged"]));
    }

    private const string LongestAppId = "c7d94e02-8b3a-4f61-b9c5-2e70a4d8f315-c7d94e02-8b3a-4f61-b9c5-2e7";

    private void Deliver(params string[] records) => DeliverBy(_test.Device(), "1", records);

    private static void DeliverBy(WebPeer device, string appId, params string[] records) => Assert.Equal(
        HttpStatusCode.OK,
        device.PostBytes($"/bulk?appId={appId}", Encoding.UTF8.GetBytes($"[{string.Join(',', records)}]")));

    /// <summary>
    /// Counts the database steps taken while the action runs. The counter is set up and read
    /// through Controls.Run, but the delivery is made outside it, as a device's request.
    /// </summary>
    private long StepsOf(Action deliver)
    {
        using var steps = _test.Controls.Run(server => server.AnalyticsDatabase.CountSteps());
        deliver();
        return _test.Controls.Run(_ => steps.Count);
    }

    /// <summary>
    /// Keeps the order in which the records are read back, which the tests compare as well, oldest
    /// first.
    /// </summary>
    private IEnumerable<int> Numbers() =>
        _test.Controls.AnalyticsRecords.Select(record => record.GetProperty("n").GetInt32());
}
