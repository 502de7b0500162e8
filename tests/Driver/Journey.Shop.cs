using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Formats;
using Tavrolin.Server.Accounts;

namespace Tavrolin.Driver;

public partial class Journey
{
    public Account ServerAccount => Server.Run(server => server.Accounts.Find(UserId)!);

    /// <summary>Pays on the store's sheet, and waits until the pack is granted and the news has passed.</summary>
    public void Pay(string title)
    {
        Click("Ödemeyi Onayla");
        WaitToSee($"başarılı, {title} paketiniz");
        WaitUntil(() => !Sees("paketiniz"), what: "the toast to leave");
    }

    /// <summary>Waits until the client, and the money in its header, agree with the server.</summary>
    public void WaitForServerBalances()
    {
        var (account, player, session) = (ServerAccount, Get<IPlayerService>(), Get<IWsLoginService>());
        WaitUntil(() => Texts.Contains(account.Money.FormatWithDot()), what: $"{account.Money} in the header");
        Assert.Equal(
            (account.Money, account.Jeton, account.Tickets, account.IsVip, account.IsElite),
            (
                player.GetPlayerMoney, player.GetPlayerJeton, session.GetUserTicket(), session.GetUserVip(),
                session.GetUserElite()));
    }
}
