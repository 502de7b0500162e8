using System.Diagnostics;
using System.Text;
using Tavrolin.Server.Analytics;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>
/// What deliveries to a collector that holds its bound cost the rest of the server, beside the same deliveries to an empty
/// one: the game port's ping while senders post records one at a time, as anyone on the machine may.
/// </summary>
internal static class FullCollector
{
    private const int Senders = 8;

    // Well under the bound, so that the empty collector does not reach it.
    private const int Deliveries = 2_000;
    private const int RecordLength = 300;
    private const string Bulk = "/bulk?appId=c7d94e02-8b3a-4f61-b9c5-2e70a4d8f315";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task RunAsync()
    {
        using var server = new ServedProfile();
        using var patience = new CancellationTokenSource(Patience);
        await using var visitor = await WirePlayer.LogInAsync(server.Door, patience.Token);

        Console.WriteLine();
        Console.WriteLine($"{Deliveries:N0} deliveries of one record of {RecordLength} bytes, by {Senders} senders at once, "
            + "on a fresh profile (aim: the full collector's ping within twice the empty one's and 2 ms)");
        Console.WriteLine($"  {"",-46}{"per s",9}{"delivery",10}{"ping",9}{"ping 90%",10}{"db MB",7}");
        var empty = await LoadAsync(server, visitor, "to an empty collector");
        await FillAsync(server.Door);
        var full = await LoadAsync(server, visitor, $"to a full one ({Collector.RecordsKept:N0} records)");
        Console.WriteLine(
            $"  The full collector's ping is {(full <= 2 * empty + 2 ? "within" : "beyond")} twice the empty one's and 2 ms.");
    }

    /// <summary>Fills the collector to its bound by deliveries of whole batches, as a client that played for long did.</summary>
    private static async Task FillAsync(WebDoor door)
    {
        var batch = Encoding.UTF8.GetBytes($"[{string.Join(',', Enumerable.Repeat(Record(), Collector.LargestBatch))}]");
        var answers = await Floods.PostAsync(
            door.Http, door.Root + Bulk, batch, Collector.RecordsKept / Collector.LargestBatch + 1, Senders);
        if (answers != $"{Collector.RecordsKept / Collector.LargestBatch + 1} x 200")
            throw new InvalidOperationException($"The collector was not filled: {answers}");
    }

    /// <returns>The median ping, in milliseconds.</returns>
    private static async Task<double> LoadAsync(ServedProfile server, WirePlayer visitor, string collector)
    {
        var body = Encoding.UTF8.GetBytes($"[{Record()}]");
        var started = Stopwatch.GetTimestamp();
        var sending = Floods.PostAsync(server.Door.Http, server.Door.Root + Bulk, body, Deliveries, Senders);

        List<double> pings = [];
        while (!sending.IsCompleted)
        {
            using var patience = new CancellationTokenSource(Patience);
            pings.Add((await visitor.PingAsync(patience.Token)).TotalMilliseconds);
        }
        var answers = await sending;
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;

        var sorted = pings.Order().ToList();
        var (median, slow) = (sorted[sorted.Count / 2], sorted[sorted.Count * 9 / 10]);
        Console.WriteLine($"  {collector,-46}{Deliveries / seconds,9:F0}{seconds * 1e3 * Senders / Deliveries,7:F1} ms"
            + $"{median,6:F1} ms{slow,7:F1} ms{server.DatabaseBytes / 1e6,7:F1}");
        Console.WriteLine($"    {answers}; {sorted.Count} pings");
        return median;
    }

    private static string Record()
    {
        var bare = """{"event":"stage1","pad":""}""";
        return bare.Insert(bare.Length - 2, new string('x', RecordLength - bare.Length));
    }
}
