using System.Globalization;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Login;

/// <summary>The one call behind the login screen's bonus badges and the end of the tutorial.</summary>
public sealed class Tutorial
{
    public Tutorial(ServerContext server) => server.Web.MapPost("/gameservice/tutorialUnity.php", call =>
    {
        // The tutorial ends before the login, when the client knows its id but has no token: the device vouches for it.
        if (call.Query("action") == "finish" &&
            server.Accounts.OnDevice(call.Header("DevId")).Find(known => known.Id == call.Header("UserId")) is { } account)
        {
            account.HasFinishedTutorial = true;
            server.Accounts.Save(account);
        }

        var guest = WebLogin.GuestMoney.ToString(CultureInfo.InvariantCulture);
        var extra = (WebLogin.SocialMoney - WebLogin.GuestMoney).ToString(CultureInfo.InvariantCulture);
        return new Bonuses(Success: true, GuestBonus: guest, FacebookBonus: extra, AppleBonus: extra, Zt: guest);
    }, Access.Signed);

    private sealed record Bonuses(bool Success, string GuestBonus, string FacebookBonus, string AppleBonus, string Zt);
}
