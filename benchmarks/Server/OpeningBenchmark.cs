using Microsoft.Data.Sqlite;
using Tavrolin.Driver;
using Tavrolin.Server;
using Tavrolin.Server.Storage;

namespace Tavrolin.Benchmarks.Server;

/// <summary>
/// What checking the server's database for damage adds to each launch, on a profile that has played: opening the file as
/// the server does, with the check and without, and the whole start of the local server on it for scale. The file is in
/// the system's cache, as it is at any launch but the first after a boot.
/// </summary>
public class OpeningBenchmark
{
    private const int Hands = 100;

    private readonly TempFolder _folder = new();

    private string DatabaseFile => _folder["server.db"];

    [GlobalSetup]
    public void Play()
    {
        // The journey's folder goes with it, so its database is copied out first.
        var played = Directory.CreateTempSubdirectory("tavrolin-played-").FullName;
        using (var game = new Journey(folder: played))
        {
            game.LogInAsGuest().SitDown(Rigs.Finish());
            game.WaitForDeal();
            var evening = new LongEvening(game);
            for (var hands = 0; hands < Hands; hands += LongEvening.HandsPerRound) evening.WinAndLose();

            using var source = Connect(Path.Combine(played, "Server", "server.db"));
            using var copy = Connect(DatabaseFile);
            source.Open();
            source.BackupDatabase(copy);
        }

        // The first start makes the certificate and the keys.
        StartTheServer();
        Console.WriteLine($"// server.db after {Hands} hands: {new FileInfo(DatabaseFile).Length / 1024} KiB");
    }

    [GlobalCleanup]
    public void Clean() => _folder.Dispose();

    [Benchmark(Baseline = true)]
    public void Open()
    {
        using var connection = Connect(DatabaseFile);
        connection.Open();
        using var command = new SqliteCommand(
            "PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", connection);
        command.ExecuteNonQuery();
    }

    [Benchmark]
    public void OpenAndCheck() => new Database(DatabaseFile).Dispose();

    [Benchmark]
    public void StartTheServer() => LocalServer.Start(new() { DataFolder = _folder.Path }).Dispose();

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ConnectionString);
}
