using Microsoft.Data.Sqlite;

namespace Tavrolin.Tests.Server;

/// <summary>
/// The page at the root of one table in an SQLite file, written over as a failing disk would. The file's log is emptied
/// into it first, so that the page in the file is the table's latest; a server that has the file open finds the log
/// changed, forgets the pages that it had read, and reads this one again.
/// </summary>
internal static class TablePage
{
    /// <returns>What the page held, for <see cref="Restore"/>.</returns>
    public static byte[] Damage(string path, string table) =>
        Write(path, table, size => [.. Enumerable.Repeat((byte)0xA5, size)]);

    public static void Restore(string path, string table, byte[] held) => Write(path, table, _ => held);

    private static byte[] Write(string path, string table, Func<int, byte[]> contents)
    {
        var (offset, size) = Find(path, table);
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        var held = new byte[size];
        file.Position = offset;
        file.ReadExactly(held);
        file.Position = offset;
        file.Write(contents(size));
        return held;
    }

    private static (long Offset, int Size) Find(string path, string table)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
        using (var checkpoint = command.ExecuteReader())
        {
            checkpoint.Read();
            if (checkpoint.GetInt64(0) != 0) throw new InvalidOperationException($"{path} is busy, so its log stays.");
        }

        command.CommandText = "SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_schema WHERE name = $table";
        command.Parameters.AddWithValue("$table", table);
        using var found = command.ExecuteReader();
        if (!found.Read()) throw new InvalidOperationException($"{path} has no table {table}.");
        var size = found.GetInt32(1);
        return ((found.GetInt64(0) - 1) * size, size);
    }
}
