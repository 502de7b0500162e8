using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;

namespace Tavrolin.Server.Rewards;

/// <summary>
/// Paid spins. The drawn prize is stored until it is claimed. One that never is, because the game was closed or killed
/// before "TOPLA", is paid at the player's next login, next look at the wheels or next spin, whichever comes first.
/// </summary>
public sealed class WinnersWheel
{
    private readonly ServerContext _server;

    public WinnersWheel(ServerContext server)
    {
        _server = server;
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS wheel_prizes (
                account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, tier INTEGER, slot INTEGER)
            """);

        server.Web.MapPost("/gameservice/getWheelData.php", call =>
        {
            Claim(call.Account);
            return new { Wheels = Wheel.Tiers.Select(Describe), Status = true };
        });
        server.Web.MapPost("/gameservice/spinWheel.php", call => call.Query("action") switch
        {
            "spin" => Spin(call.Account, call.QueryNumber("wheelTier")),
            "claim" => Claim(call.Account),
            _ => Refusal("Geçersiz işlem."),
        });
        // Paid before the reply is made, so that all it says of the player already holds the prize: the balances, and
        // whether elite is theirs and still for sale. In a turn of its own, since SQLite will not commit a transaction in
        // which it met a damaged page: a prize that cannot be paid costs only itself, not the login, and stays stored.
        server.Get<WebLogin>().Welcoming += account => server.Loop.RunApart(() => Claim(account));
    }

    private static object Describe(Wheel wheel) => new
    {
        Rewards = wheel.Slots.Select(slot => new { Type = (int)slot.Icon, slot.Title }),
        Status = true,
        wheel.Name,
        wheel.Price,
        TierButtonColorHex = wheel.Color,
        TierButtonOutlineColorHex = wheel.OutlineColor,
    };

    private static Reply Refusal(string message) => new(0, Success: false, message);

    private Reply Spin(Account account, int tier)
    {
        if (Wheel.Tiers.ElementAtOrDefault(tier) is not { } wheel) return Refusal("Böyle bir çark yok.");

        Claim(account);
        if (!_server.Wallet.TryCharge(account, Currency.Jeton, wheel.Price, Push.AfterReply))
            return Refusal("Jetonunuz yetersiz.");

        var slot = wheel.Draw(_server.Random);
        _server.Database.Execute($"INSERT INTO wheel_prizes VALUES ({account.Id}, {tier}, {slot})");
        return new(slot, Success: true);
    }

    /// <summary>Pays what was drawn, whichever slot the client names.</summary>
    private Reply Claim(Account account)
    {
        var drawn = _server.Database.Execute(
            $"DELETE FROM wheel_prizes WHERE account_id = {account.Id} RETURNING tier, slot",
            row => (row.Int("tier"), row.Int("slot")));
        if (drawn is not [var (tier, slot)]) return Refusal("Toplanacak bir ödül yok.");

        Wheel.Tiers[tier].Slots[slot].Prize.PayTo(account, _server.Wallet);
        return new(slot, Success: true);
    }

    private sealed record Reply(int WinningAwardIndex, bool Success, string Message = "");
}
