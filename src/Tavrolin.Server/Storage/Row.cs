/*
 * Wraps the reader that Database.Query is stepping through, so a row is valid only inside the read
 * callback, before the reader moves on.
 */
using Microsoft.Data.Sqlite;

namespace Tavrolin.Server.Storage;

/// <summary>One row of a query, read by column name.</summary>
public readonly struct Row(SqliteDataReader reader)
{
    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));

    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public bool Flag(string column) => Long(column) != 0;

    public DateTimeOffset Time(string column) => DateTimeOffset.FromUnixTimeMilliseconds(Long(column));

    /// <summary>
    /// The other readers throw on NULL, so ask this first.
    /// </summary>
    public bool IsNull(string column) => reader.IsDBNull(reader.GetOrdinal(column));
}
