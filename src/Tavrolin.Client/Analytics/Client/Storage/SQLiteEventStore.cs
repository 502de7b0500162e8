using Microsoft.Data.Sqlite;

namespace Tavrolin.Client.Analytics.Client.Storage;

/// <summary>Rows in a database file that outlives the run. No connection stays open between operations.</summary>
internal sealed class SQLiteEventStore : IEventStore
{
    public const string FileName = "velnor_analytic_event_ver2.db";

    private readonly EngineLog _log = Stage.Current.Device.Log;
    private readonly Lock _lock = new();
    private readonly AnalyticsManagerConfig _config;
    private readonly string _connectionText;

    public SQLiteEventStore(AnalyticsManagerConfig config, string folder)
    {
        _config = config;
        Directory.CreateDirectory(folder);
        DBfileFullPath = Path.Combine(folder, FileName);
        _connectionText = new SqliteConnectionStringBuilder { DataSource = DBfileFullPath, Pooling = false }.ToString();
        if (Damage() is { } damage)
        {
            // Every later operation would fail as this one did, at every start, so no record would be kept again. The
            // damaged file stays beside the new one for whoever wants to look into it, with its journal, which would
            // otherwise be played back into the new file.
            _log.Warning($"{damage} The analytics database is set aside as {FileName}.damaged and begins empty.");
            foreach (var suffix in (string[])["", "-journal", "-wal"])
            {
                if (File.Exists(DBfileFullPath + suffix))
                    File.Move(DBfileFullPath + suffix, DBfileFullPath + ".damaged" + suffix, overwrite: true);
            }

            CreateTable();
        }
    }

    public string DBfileFullPath { get; }

    /// <summary>The bytes of the pages in use. The file never shrinks, so its length would keep an emptied store full.</summary>
    public long DatabaseSize =>
        Scalar("SELECT (page_count - freelist_count) * page_size "
            + "FROM pragma_page_count, pragma_freelist_count, pragma_page_size");

    public void PutEvent(string value, string appId)
    {
        if (!_config.Admits(appId, DatabaseSize, "database")) return;
        Execute(
            "INSERT INTO events  (event,event_id,app_id) values(@eventString , @eventId , @appid )",
            new("@eventString", value), new("@eventId", Guid.NewGuid().ToString()), new("@appid", appId));
    }

    public IReadOnlyList<EventRow> GetEvents(string appId, int maxAllowed) => Run(
        "SELECT event_id,event,app_id FROM events WHERE app_id  = @appId "
            + $"ORDER BY delivery_attempt_count, ROWID LIMIT {maxAllowed} ",
        [new("@appId", appId)],
        ReadRows);

    public void DeleteEvent(IReadOnlyCollection<string> rowIds)
    {
        SqliteParameter[] ids = [.. rowIds.Select((id, index) => new SqliteParameter($"@id{index}", id))];
        Execute($"DELETE FROM events WHERE event_id IN ({string.Join(", ", ids.Select(id => id.ParameterName))})", ids);
    }

    public long NumberOfEvents(string appId)
    {
        var count = Scalar("SELECT COUNT(*) C FROM events where app_id = @appId ", new SqliteParameter("@appId", appId));
        _log.Info("HAS ROWS = TRUE");
        _log.Info($"count = {count}");
        return count;
    }

    /// <summary>Why the file cannot serve, or null. Damage past the first page shows only once those pages are read.</summary>
    private string? Damage()
    {
        try
        {
            CreateTable();
            var check = Run("PRAGMA quick_check(1)", [], command => (string?)command.ExecuteScalar());
            return check == "ok" ? null : $"SQLite quick check: {check}.";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT)
        {
            return error.Message;
        }
    }

    private void CreateTable() =>
        Execute("CREATE TABLE IF NOT EXISTS events (event TEXT NOT NULL,event_id TEXT NOT NULL UNIQUE,app_id TEXT NOT NULL, "
            + "delivery_attempt_count  INTEGER NOT NULL DEFAULT 0 )");

    private static List<EventRow> ReadRows(SqliteCommand command)
    {
        using var reader = command.ExecuteReader();
        List<EventRow> rows = [];
        while (reader.Read()) rows.Add(new(reader.GetString(0), reader.GetString(1), reader.GetString(2)));
        return rows;
    }

    private void Execute(string sql, params SqliteParameter[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    private long Scalar(string sql, params SqliteParameter[] values) =>
        Run(sql, values, command => (long)command.ExecuteScalar()!);

    private T Run<T>(string sql, SqliteParameter[] values, Func<SqliteCommand, T> execute)
    {
        lock (_lock)
        {
            using var connection = new SqliteConnection(_connectionText);
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.Parameters.AddRange(values);
            return execute(command);
        }
    }
}
