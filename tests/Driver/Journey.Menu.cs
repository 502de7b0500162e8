using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>The signed-in user, as the server's controls know them.</summary>
    public string UserId => Get<IWsLoginService>().GetUserId();

    /// <summary>A new guest, logged in and looking at the menu.</summary>
    public static Journey AtMenu(Action<Device>? prepare = null, int seed = 1)
    {
        var game = new Journey(prepare: prepare, seed: seed);
        try
        {
            return game.LogInAsGuest();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Takes a client that nobody is signed in on to the menu: <c>game.AddClient().LogInAsGuest()</c>.</summary>
    public Journey LogInAsGuest()
    {
        Click("Misafir Girişi");
        WaitForMenu();
        return this;
    }

    /// <summary>From the menu, through its side menu.</summary>
    public void OpenSettings()
    {
        Click("SideMenuHandle");
        Click("Ayarlar");
        WaitForScreen(ScreenName.Settings);
    }

    /// <summary>From the menu to the Login screen.</summary>
    public void SignOut()
    {
        OpenSettings();
        Click("Çıkış Yap");
        WaitForScreen(ScreenName.Login);
    }

    /// <summary>Waits until the login is over and the menu has faded in and is uncovered.</summary>
    public void WaitForMenu(double seconds = 15) => WaitUntil(
        () => !Get<IApplicationService>().IsAppBootstrap
            && Stage.Scenes.ActiveNodes.Any(node => node is { Name: "SideMenuHandle", WorldAlpha: >= 1 } && CanClick(node)),
        seconds,
        "the menu");

    public void WaitForScreen(ScreenName screen, double seconds = 15) =>
        WaitUntil(() => Get<IGameScreenService>().GetActiveScreen() == screen, seconds, $"the screen {screen}");
}
