using Tavrolin.Client.App.Formats;
using Tavrolin.Client.Lobby.Headers;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>The signed-in user's account on the server.</summary>
    public Tavrolin.Server.Accounts.Account Account => Server.Run(server => server.Accounts.Find(UserId)!);

    /// <summary>Waits until coins and counting have brought all three balances of the header to the server's.</summary>
    public void WaitForHeaderToMatchServer()
    {
        var (header, account) = (Find<MenuUserInfoMediator>(), Account);
        WaitUntil(
            () => (header.money.Amount.Text, header.jeton!.Amount.Text, header.ticket!.Amount.Text)
                == (account.Money.FormatWithDot(), account.Jeton.FormatWithDot(), account.Tickets.FormatWithDot()),
            15,
            "the server's balances in the header");
    }
}
