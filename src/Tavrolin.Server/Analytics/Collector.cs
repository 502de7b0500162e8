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

    private void Count() => _kept = _database.Query(
        $"SELECT count(*) AS records, coalesce(sum(size), 0) AS bytes FROM analytics_records",
        row => (row.Long("records"), row.Long("bytes")))[0];

    /// <summary>Drops the oldest records, all in one statement, so that the rest are within both bounds.</summary>
    private void Trim()
    {
        if (_kept.Records <= RecordsKept && _kept.Bytes <= BytesKept)
            return;

        _database.Execute($"""
            DELETE FROM analytics_records WHERE id <= (
                SELECT max(id) FROM (
                    SELECT id, count(*) OVER newest AS records, sum(size) OVER newest AS bytes FROM analytics_records
                    WINDOW newest AS (ORDER BY id DESC))
                WHERE records > {RecordsKept} OR bytes > {BytesKept})
            """);
        Count();
    }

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
        if (call.Body.Length == 0)
            return [];

        var delivery = call.Read<JsonElement>();
        if (delivery.ValueKind != JsonValueKind.Array)
            throw new WebRefusal(HttpStatusCode.BadRequest, "The body is not what this call takes.");
        if (delivery.GetArrayLength() > LargestBatch)
            throw new WebRefusal(HttpStatusCode.BadRequest, $"A delivery holds at most {LargestBatch} records.");
        return [.. delivery.EnumerateArray().Select(record => record.GetRawText())];
    }
}
