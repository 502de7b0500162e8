/*
 * Turns a store receipt into a grant on the caller's account and a verdict for the client. Verify
 * reads the receipt, finds its pack in the catalogue and records the transaction; only a newly
 * recorded one reaches Grant. The payments table, created in the constructor before the route is
 * mapped, is what keeps a repeated receipt from paying out twice.
 */
using System.Text.Json;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Shop;

/// <summary>Verifies the test store's receipts. A transaction is granted once; asking again repeats the verdict.</summary>
public sealed class Payments
{
    private readonly ServerContext _server;

    public Payments(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS payments (
                transaction_id TEXT PRIMARY KEY, account_id INTEGER REFERENCES accounts ON DELETE SET NULL, product_id TEXT);
            """);
        server.Web.MapPost("/gameservice/paymentVerify.php", Verify);
    }

    /// <summary>
    /// Gives null for text that is not valid JSON, so that Verify answers with a refusal instead of
    /// failing; a missing text is read as an empty one.
    /// </summary>
    private static Receipt? ReadReceipt(string? text)
    {
        try
        {
            return Json.Read<Receipt>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Verdict Verify(WebCall call)
    {
        var (account, receipt) = (call.Account, ReadReceipt(call.Read<Request>().Receipt));
        var refusal = new Verdict(Success: false, receipt?.ProductId ?? "");
        if (receipt is not { TransactionId: { Length: > 0 } id } || Catalogue.Find(receipt.ProductId) is not { } pack)
            return refusal;

        // The primary key decides: a new transaction inserts one row and is granted, a known one
        // is ignored with zero rows and goes on to the ownership check.
        if (_server.Database.Execute($"INSERT OR IGNORE INTO payments VALUES ({id}, {account.Id}, {pack.Id})") > 0)
            Grant(account, pack);
        else if (!IsPaidBy(account, id, pack))
            return refusal;

        // Zt and the days are what the pack holds, but Ticket and Jeton are the account's
        // balances, read after the grant, and zero if the pack has none.
        return new Verdict(
            Success: true, pack.Id, pack.Zt, pack.VipDays, pack.EliteDays,
            Ticket: pack.Tickets > 0 ? account.Tickets : 0,
            Jeton: pack.Jeton > 0 ? account.Jeton : 0);
    }

    /// <summary>
    /// Account and product must both match the recorded row, so a transaction id reused by another
    /// account or for another pack is refused.
    /// </summary>
    private bool IsPaidBy(Account account, string transactionId, Pack pack) => _server.Database.Number(
        $"SELECT COUNT(*) FROM payments WHERE transaction_id = {transactionId} AND account_id = {account.Id} "
            + $"AND product_id = {pack.Id}") > 0;

    private void Grant(Account account, Pack pack)
    {
        var wallet = _server.Wallet;
        if (pack.Zt > 0) wallet.Grant(account, Currency.Money, pack.Zt, Push.AfterReply);
        if (pack.Tickets > 0) wallet.Grant(account, Currency.Tickets, pack.Tickets, Push.AfterReply);
        if (pack.Jeton > 0) wallet.Grant(account, Currency.Jeton, pack.Jeton, Push.AfterReply);
        if (pack.VipDays > 0) wallet.Extend(account, Membership.Vip, TimeSpan.FromDays(pack.VipDays), Push.AfterReply);
        if (pack.EliteDays > 0) wallet.Extend(account, Membership.Elite, TimeSpan.FromDays(pack.EliteDays), Push.AfterReply);
    }

    private sealed record Request(string? Receipt);

    private sealed record Receipt(string? ProductId, string? TransactionId);

    private sealed record Verdict(
        bool Success, string ProductId, long Zt = 0, int Vip = 0, int Elite = 0, long Ticket = 0, long Jeton = 0);
}
