/*
 * Pays out award links through one web call. Redeem looks the code up, records its use in the
 * database and only then pays through the wallet. The table's primary key over account and code is
 * what holds each code to one payment per account, across restarts too.
 */
using System.Collections.Frozen;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;

namespace Tavrolin.Server.Links;

/// <summary>The codes of award links, such as tavrolin://award/HOSGELDIN. Each pays an account once.</summary>
public sealed class AwardCodes
{
    /// <summary>
    /// Reward is an amount for "zt" and "ticket" but a number of days for "vip" and "elite". The
    /// lookup ignores case.
    /// </summary>
    private static readonly FrozenDictionary<string, Reply> Awards = new Dictionary<string, Reply>
    {
        ["HOSGELDIN"] = new(Status: true, 25_000, "zt"),
        ["BILET"] = new(Status: true, 3, "ticket"),
        ["VIP"] = new(Status: true, 3, "vip"),
        ["ELITE"] = new(Status: true, 1, "elite"),
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    private readonly ServerContext _server;

    public AwardCodes(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS used_award_codes (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, code TEXT, PRIMARY KEY (account_id, code))
            """);
        server.Web.MapGet("/gameservice/wallPostResult.php", call => Redeem(call.Account, call.Query("wallPost") ?? ""));
    }

    private Reply Redeem(Account account, string code)
    {
        if (!Awards.TryGetValue(code, out var award))
            return new(Status: false, Message: "Bu ödül bağlantısı geçerli değil.");
        // A repeated pair is ignored and changes 0 rows, which marks the code as used. The upper
        // case makes "vip" and "VIP" one row, and the invariant culture keeps a Turkish locale
        // from turning "vip" into "VİP".
        if (_server.Database.Execute(
            $"INSERT OR IGNORE INTO used_award_codes VALUES ({account.Id}, {code.ToUpperInvariant()})") == 0)
            return new(Status: false, Message: "Bu ödülü daha önce aldın.");

        // The client adds tickets to its count when the reply comes, so the total must not overtake it.
        if (award.Type is "zt" or "ticket")
            _server.Wallet.Grant(account, award.Type == "zt" ? Currency.Money : Currency.Tickets, award.Reward, Push.AfterReply);
        else
            _server.Wallet.Extend(
                account,
                award.Type == "vip" ? Membership.Vip : Membership.Elite,
                TimeSpan.FromDays(award.Reward),
                Push.AfterReply);
        return award;
    }

    private sealed record Reply(bool Status, int Reward = 0, string Type = "", string Message = "");
}
