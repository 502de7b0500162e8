using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tavrolin.Server.Storage;

/// <summary>
/// The server's SQLite file. What one turn of the loop writes is one transaction, kept or lost as a whole. Times are stored
/// as Unix milliseconds. A column declared <c>INTEGER REFERENCES accounts ON DELETE CASCADE</c> goes when its account does.
/// </summary>
public sealed class Database : IDisposable
{
    private const int Corrupt = 11, NotADatabase = 26;

    /// <summary>The bytes of write-ahead log that an expendable file keeps between checkpoints.</summary>
    private const int ExpendableLog = 1 << 20;

    private readonly SqliteConnection _connection;

    /// <summary>A statement of this turn has failed, and SQLite may have undone some of the turn or all of it.</summary>
    private bool _isFailing;

    /// <exception cref="InvalidDataException">The file is damaged. It stays as it is.</exception>
    internal Database(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
        try
        {
            NamingDamage(() =>
            {
                // With a write-ahead log a commit does not wait for the disk, and a crash still cannot corrupt the file.
                Script("PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

                // A damaged page would otherwise be found only by the turns that read it, and fail each of them: with the
                // accounts, every login. The finding's first line names only the schema, "main".
                if (Query($"PRAGMA quick_check(1)", row => row.Text("quick_check")) is not ["ok"] and [var found, ..])
                    throw Damaged(found.Split('\n')[^1], null);
            });
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A file whose contents nobody would miss: a damaged one is kept as ".damaged", and an empty one begun in its place.
    /// </summary>
    internal static Database OpenExpendable(string path)
    {
        var database = OpenOrSetAside(path);
        // Anybody may write to such a file, so its log goes back to this size at each checkpoint rather than stay as large as
        // the busiest moment made it.
        database.Script($"PRAGMA journal_size_limit = {ExpendableLog}");
        return database;
    }

    private static Database OpenOrSetAside(string path)
    {
        try
        {
            return new Database(path);
        }
        catch (InvalidDataException)
        {
        }

        foreach (var part in new[] { "", "-wal", "-shm" }.Where(part => File.Exists(path + part)))
            File.Move(path + part, $"{path}.damaged{part}", overwrite: true);
        return new Database(path);
    }

    /// <summary>A turn's writes are stored.</summary>
    public event Action? Committed;

    /// <summary>
    /// A turn's writes are lost: a statement or the commit failed, and all that the turn wrote is undone. What the turn
    /// changed in memory must follow.
    /// </summary>
    public event Action? RolledBack;

    // Asked, not remembered: on a full disk SQLite ends the transaction by itself.
    private bool IsWriting => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    /// <summary>Runs a feature's CREATE ... IF NOT EXISTS statements.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public void Define(string schema) => NamingDamage(() =>
    {
        Begin();
        Script(schema);
    });

    /// <returns>The number of rows changed.</returns>
    public int Execute(Sql sql)
    {
        Begin();
        using var command = sql.ToCommand(_connection);
        return Watch(command.ExecuteNonQuery);
    }

    /// <summary>
    /// Runs a change that ends in RETURNING. As a <see cref="Query"/> it would be committed apart from its turn.
    /// </summary>
    public List<T> Execute<T>(Sql sql, Func<Row, T> read)
    {
        Begin();
        return Query(sql, read);
    }

    /// <returns>The new row's id.</returns>
    public long Insert(Sql sql)
    {
        Execute(sql);
        return Number($"SELECT last_insert_rowid()");
    }

    public List<T> Query<T>(Sql sql, Func<Row, T> read)
    {
        using var command = sql.ToCommand(_connection);
        return Watch(() =>
        {
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(new Row(reader)));
            return rows;
        });
    }

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Number(Sql sql)
    {
        using var command = sql.ToCommand(_connection);
        var value = Watch(command.ExecuteScalar);
        return value is not null and not DBNull ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// Counts the steps that statements on this file take from now on, until the count is disposed: the rows that they pass
    /// over, about one a step, as a measure of their work that no clock sways.
    /// </summary>
    internal Steps CountSteps() => new(_connection.Handle!);

    public void Dispose() => _connection.Dispose();

    /// <summary>Ends the turn. A commit that fails leaves nothing of the turn behind, and the next turn starts afresh.</summary>
    internal void Commit()
    {
        try
        {
            if (IsWriting && !_isFailing)
                Script("COMMIT");
        }
        finally
        {
            if (_isFailing)
                RollBack();
            else
                Committed?.Invoke();
        }
    }

    private void Begin()
    {
        if (!IsWriting)
            Script("BEGIN IMMEDIATE");
    }

    private void RollBack()
    {
        try
        {
            if (IsWriting)
                Script("ROLLBACK");
        }
        finally
        {
            _isFailing = false;
            RolledBack?.Invoke();
        }
    }

    // SQLite does not say which file it found damaged, and a server may have more than one.
    private void NamingDamage(Action work)
    {
        try
        {
            work();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            throw Damaged(error.Message, error);
        }
    }

    private InvalidDataException Damaged(string finding, Exception? cause) =>
        new($"the file {_connection.DataSource} is damaged ({finding.TrimEnd('.')})", cause);

    /// <summary>Runs a statement, and notes when one fails in the middle of a transaction.</summary>
    private T Watch<T>(Func<T> run)
    {
        var isInTransaction = IsWriting;
        try
        {
            return run();
        }
        catch (SqliteException) when (isInTransaction)
        {
            _isFailing = true;
            throw;
        }
    }

    private void Script(string text)
    {
        using var command = new SqliteCommand(text, _connection);
        Watch(command.ExecuteNonQuery);
    }

    /// <summary>SQLite calls back at each loop of its machine, as it moves on to the next row of a table or a result.</summary>
    internal sealed class Steps : IDisposable
    {
        private readonly SQLitePCL.sqlite3 _handle;

        public Steps(SQLitePCL.sqlite3 handle)
        {
            _handle = handle;
            SQLitePCL.raw.sqlite3_progress_handler(handle, 1, _ =>
            {
                Count++;
                return 0;
            }, null);
        }

        public long Count { get; private set; }

        public void Dispose() => SQLitePCL.raw.sqlite3_progress_handler(_handle, 0, null, null);
    }
}
