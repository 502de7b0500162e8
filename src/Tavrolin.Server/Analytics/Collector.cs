using System.Text.Json;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Storage;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Analytics;

/// <summary>Stores the analytics records that clients deliver.</summary>
public sealed class Collector
{
    private const int RecordsKept = 20_000;

    private readonly Database _database;

    public Collector(ServerContext server)
    {
        _database = server.Database;
        _database.Define("CREATE TABLE IF NOT EXISTS analytics_records (id INTEGER PRIMARY KEY, app_id TEXT, record TEXT)");
        _database.Execute($"DELETE FROM analytics_records WHERE id <= (SELECT max(id) FROM analytics_records) - {RecordsKept}");

        server.Web.MapPost("/bulk", Store, Access.Public);
        server.Web.MapGet("/gameservice/updateAnalytics.php", _ => new { Success = true }, Access.Signed);
    }

    public List<JsonElement> Records() =>
        _database.Query($"SELECT record FROM analytics_records ORDER BY id", row => Json.Read<JsonElement>(row.Text("record")));

    private object Store(WebCall call)
    {
        var records = call.Body.Length == 0 ? [] : call.Read<JsonElement[]>();
        var appId = call.Query("appId");
        foreach (var record in records)
            _database.Execute($"INSERT INTO analytics_records (app_id, record) VALUES ({appId}, {record.GetRawText()})");
        return new { Stored = records.Length };
    }
}
