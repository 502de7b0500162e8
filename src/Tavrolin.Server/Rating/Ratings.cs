using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;

namespace Tavrolin.Server.Rating;

/// <summary>Keeps the stars that players give the game, and lets the client ask those who have given none.</summary>
public sealed class Ratings
{
    public Ratings(ServerContext server)
    {
        var database = server.Database;
        database.Define(
            "CREATE TABLE IF NOT EXISTS ratings (account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, "
                + "stars INTEGER)");

        server.Get<WebLogin>().Replying += (account, reply) =>
            reply.ShowRateUs = IsAsking && database.Number($"SELECT count(*) FROM ratings WHERE account_id = {account.Id}") == 0;

        server.Web.MapGet("/gameservice/sendRate.php", call =>
        {
            var stars = call.QueryNumber("rate");
            var isValid = stars is >= 1 and <= 5;
            if (isValid)
                database.Execute($"INSERT OR REPLACE INTO ratings VALUES ({call.Account.Id}, {stars})");
            return new { Success = isValid };
        });
    }

    /// <summary>Off, nobody is asked.</summary>
    public bool IsAsking { get; set; } = true;
}
