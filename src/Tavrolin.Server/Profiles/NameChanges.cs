/*
 * Changes a player's name over the web and keeps each name that was given up. Change goes through
 * the checks of FaultOf, then the price, and only then writes, so a refused request changes
 * nothing. The rows of old names also decide whether a change is free, and the profile reads the
 * same rule through IsFreeFor.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Chat;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Profiles;

/// <summary>A player's first new name is free, and every further one is paid for.</summary>
public sealed class NameChanges
{
    public const long Price = 5_000;

    private readonly ServerContext _server;

    public NameChanges(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS name_changes (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, old_name TEXT, changed_at INTEGER)
            """);
        server.Web.MapPost("/gameservice/setUserName.php", Change);
    }

    public bool IsFreeFor(Account account) =>
        _server.Database.Number($"SELECT COUNT(*) FROM name_changes WHERE account_id = {account.Id}") == 0;

    /// <summary>
    /// The first fault found is the one reported. "Ali Veli" has 8 chars and one space and passes
    /// the first two checks, while "A B C" fails on its second space.
    /// </summary>
    private static string? FaultOf(string name, Account account) =>
        name.Length is < 3 or > 12 ? "İsim 3 ile 12 karakter arasında olmalı."
        : name.Count(letter => letter == ' ') > 1 || !name.All(letter => letter == ' ' || char.IsLetterOrDigit(letter))
            ? "İsimde yalnızca harf, rakam ve bir boşluk olabilir."
        : Profanity.Mask(name) != name ? "Bu isim kullanılamaz."
        : name == account.Name ? "Zaten bu ismi kullanıyorsun."
        : null;

    private Reply Change(WebCall call)
    {
        var (account, request) = (call.Account, call.Read<Request>());
        var name = request.Name?.Trim() ?? "";
        if (FaultOf(name, account) is { } fault) return new Reply(false, fault);

        if (!IsFreeFor(account))
        {
            // Nobody pays a price that they were not shown.
            if (request.Price != Price) return new Reply(false, "Ücret değişti, lütfen profilini yeniden aç.");
            if (!_server.Wallet.TryCharge(account, Currency.Money, Price, Push.AfterReply))
                return new Reply(false, "Bunun için paran yetmiyor.");
        }

        // The row takes the old name, so it must be written before the name is replaced. From here
        // on IsFreeFor is false for this account.
        _server.Database.Execute($"INSERT INTO name_changes VALUES ({account.Id}, {account.Name}, {_server.Now})");
        account.Name = name;
        _server.Accounts.Save(account);
        return new Reply(true, "İsmin değiştirildi.");
    }

    private sealed record Request(string? Name, long Price);

    private sealed record Reply(bool Success, string Message);
}
