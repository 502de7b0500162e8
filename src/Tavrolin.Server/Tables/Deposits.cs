using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Tables;

/// <summary>
/// What each person has paid for the hand in play, stored in the turn that takes it. A server that was killed gives it back
/// when it starts again, as a clean stop does for the hands it abandons; the stakes and the pot are in memory only.
/// </summary>
public sealed class Deposits
{
    private readonly ServerContext _server;

    internal Deposits(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS hand_deposits (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, amount INTEGER)
            """);

        var left = server.Database.Query($"SELECT * FROM hand_deposits", row => (row.Text("account_id"), row.Long("amount")));
        foreach (var (id, amount) in left)
            server.Wallet.Grant(server.Accounts.Find(id)!, Currency.Money, amount, Push.Never);
        server.Database.Execute($"DELETE FROM hand_deposits");
    }

    internal void Hold(Account account, long amount) =>
        _server.Database.Execute($"INSERT OR REPLACE INTO hand_deposits VALUES ({account.Id}, {amount})");

    /// <summary>The hand is settled, or the person has left it and forfeited the deposit.</summary>
    internal void Release(Account account) =>
        _server.Database.Execute($"DELETE FROM hand_deposits WHERE account_id = {account.Id}");
}
