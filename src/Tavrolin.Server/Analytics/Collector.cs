using System.Net;
using System.Text;
using System.Text.Json;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Storage;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Analytics;

/// <summary>
/// Stores the analytics records that clients deliver, in a file of its own. It keeps the latest, within a count and a size
/// that are checked as records arrive, and drops any record larger than the client makes.
/// </summary>
public sealed class Collector
{
    /// <summary>The most records that the client sends at once.</summary>
    public const int LargestBatch = 30;

    /// <summary>
    /// The bytes of the largest record that is kept. The client's are about a kilobyte and the largest seen in play under
    /// two; the rest is room for longer texts from a server.
    /// </summary>
    public const int LargestRecord = 16 << 10;

    /// <summary>A whole batch of the largest records, with the brackets and commas of its array.</summary>
    public const int LargestDelivery = LargestBatch * (LargestRecord + 1) + 1;

    /// <summary>The longest app id that is taken. The client's is a GUID, 36 letters.</summary>
    public const int LongestAppId = 64;

    /// <summary>The most records that are kept; the oldest go first.</summary>
    public const int RecordsKept = 20_000;

    /// <summary>The most bytes of records that are kept, some thousands of the client's.</summary>
    public const int BytesKept = 8 << 20;

    private readonly Database _database;
    private (long Records, long Bytes) _kept;

    public Collector(ServerContext server)
    {
        _database = server.AnalyticsDatabase;
        _database.Define("""
            CREATE TABLE IF NOT EXISTS analytics_records (
                id INTEGER PRIMARY KEY, size INTEGER NOT NULL, app_id TEXT, record TEXT)
            """);
        // A turn that is lost takes its records with it.
        _database.RolledBack += Count;
        Count();
        Trim();

        server.Web.MapPost("/bulk", Store, Access.Public, LargestDelivery);
        server.Web.MapGet("/gameservice/updateAnalytics.php", _ => new { Success = true }, Access.Signed);
    }

    public List<JsonElement> Records() =>
        _database.Query($"SELECT record FROM analytics_records ORDER BY id", row => Json.Read<JsonElement>(row.Text("record")));

    /// <summary>Reads what is kept afresh, at the start and after a turn that is lost.</summary>
    private void Count() => _kept = _database.Query(
        $"SELECT count(*) AS records, coalesce(sum(size), 0) AS bytes FROM analytics_records",
        row => (row.Long("records"), row.Long("bytes")))[0];

    /// <summary>
    /// Drops the oldest records, so that the rest are within both bounds. They are looked for from the oldest on, a batch at
    /// a time, so that a delivery to a full store passes over about as many as it brought and not over all that is kept.
    /// </summary>
    private void Trim()
    {
        var (kept, last) = (_kept, 0L);
        while (IsOver(kept) && OldestAfter(last) is [_, ..] oldest)
        {
            foreach (var (id, size) in oldest.TakeWhile(_ => IsOver(kept)))
                (kept, last) = ((kept.Records - 1, kept.Bytes - size), id);
        }

        if (last == 0)
            return;
        _database.Execute($"DELETE FROM analytics_records WHERE id <= {last}");
        _kept = kept;
    }

    private static bool IsOver((long Records, long Bytes) kept) => kept.Records > RecordsKept || kept.Bytes > BytesKept;

    private List<(long Id, long Size)> OldestAfter(long id) => _database.Query(
        $"SELECT id, size FROM analytics_records WHERE id > {id} ORDER BY id LIMIT {LargestBatch}",
        row => (row.Long("id"), row.Long("size")));

    private object Store(WebCall call)
    {
        var appId = call.Query("appId");
        if (appId?.Length > LongestAppId)
            throw new WebRefusal(HttpStatusCode.BadRequest, $"An app id has at most {LongestAppId} letters.");

        var appIdSize = appId is null ? 0 : Encoding.UTF8.GetByteCount(appId);
        var stored = 0;
        foreach (var text in RecordsOf(call))
        {
            var size = Encoding.UTF8.GetByteCount(text);
            if (size > LargestRecord) continue;

            size += appIdSize;
            _database.Execute($"INSERT INTO analytics_records (size, app_id, record) VALUES ({size}, {appId}, {text})");
            _kept = (_kept.Records + 1, _kept.Bytes + size);
            stored++;
        }

        Trim();
        return new { Stored = stored };
    }

    /// <summary>
    /// The texts of a delivery's records. More than a batch is no client's, and is refused whole before anything of it is
    /// stored, with the 400 that the client takes as final: after any other refusal it would send the same again.
    /// </summary>
    private static List<string> RecordsOf(WebCall call)
    {
        if (call.Body.IsEmpty)
            return [];

        var delivery = call.Read<JsonElement>();
        if (delivery.ValueKind != JsonValueKind.Array)
            throw new WebRefusal(HttpStatusCode.BadRequest, "The body is not what this call takes.");
        if (delivery.GetArrayLength() > LargestBatch)
            throw new WebRefusal(HttpStatusCode.BadRequest, $"A delivery holds at most {LargestBatch} records.");
        return [.. delivery.EnumerateArray().Select(record => record.GetRawText())];
    }
}
