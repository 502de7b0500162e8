/*
 * Remembers for each account the week of its last claim, and pays the award when that week is
 * before the present one. The login reply tells the client whether tickets are waiting, and the
 * web call claims them; both ask IsWaitingFor, so they go by the same rule.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;

namespace Tavrolin.Server.Rewards;

/// <summary>Free tournament tickets, once in every <see cref="Week"/>.</summary>
public sealed class WeeklyTickets
{
    private static readonly Prize Award = new(Ticket: 3);

    private readonly ServerContext _server;

    public WeeklyTickets(ServerContext server)
    {
        _server = server;
        server.Database.Define(
            "CREATE TABLE IF NOT EXISTS weekly_tickets (account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, "
                + "week INTEGER)");

        server.Get<WebLogin>().Replying += (account, reply) =>
            reply.UserInfo.WeeklyTicketReward = new(IsWaitingFor(account), Award.Ticket);
        server.Web.MapGet(
            "/gameservice/unityticketcontroller.php", call => new { Success = Claim(call.Account), call.Account.Tickets });
    }

    /// <summary>Off, everybody has had this week's.</summary>
    public bool IsOffering { get; set; } = true;

    private int ThisWeek => Week.Of(_server.Now).Number;

    /// <summary>
    /// A player without a row has never claimed and counts as waiting.
    /// </summary>
    private bool IsWaitingFor(Account account) =>
        IsOffering && _server.Database.Number(
            $"SELECT count(*) FROM weekly_tickets WHERE account_id = {account.Id} AND week >= {ThisWeek}") == 0;

    private bool Claim(Account account)
    {
        if (!IsWaitingFor(account)) return false;

        // Replaces the row of an earlier week, and comes before the payment so that a second call
        // is turned away.
        _server.Database.Execute($"INSERT OR REPLACE INTO weekly_tickets VALUES ({account.Id}, {ThisWeek})");
        Award.PayTo(account, _server.Wallet);
        return true;
    }
}
