/*
 * Pays a fixed sum of game money to a player who sends the right code. The constructor sets up the
 * table of paid accounts, the web route and a login flag. Redeem checks the code, records the
 * account and pays, in that order.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Pages;

/// <summary>Pays for the code on the sponsor's poster, once to each player.</summary>
public sealed class SponsorCodes
{
    public const string Code = "FZ5000";
    public const int Reward = 5_000;

    private readonly ServerContext _server;

    public SponsorCodes(ServerContext server)
    {
        _server = server;
        server.Database.Define(
            "CREATE TABLE IF NOT EXISTS sponsor_rewards (account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE);");
        server.Web.MapGet("/gameservice/fizzmontCode.php", Redeem);
        server.Get<WebLogin>().Replying += (_, reply) => reply.Configurations.FizzmontCamp = "1";
    }

    private Reply Redeem(WebCall call)
    {
        if (!Code.Equals(call.Query("kod")?.Trim(), StringComparison.OrdinalIgnoreCase))
            return new(false, 0, "Bu kod geçerli değil.");
        // The primary key lets in one row for each account, so a second insert is ignored and
        // changes 0 rows. The insert is both the test and the record, and must come before the
        // grant.
        if (_server.Database.Execute($"INSERT OR IGNORE INTO sponsor_rewards VALUES ({call.Account.Id})") == 0)
            return new(false, 0, "Bu kodu daha önce kullandın.");

        _server.Wallet.Grant(call.Account, Currency.Money, Reward, Push.AfterReply);
        return new(true, Reward, "");
    }

    private sealed record Reply(bool Status, int Reward, string Message);
}
