using Tavrolin.Client.Account.Tutorial;

namespace Tavrolin.Client.Lobby.Menu;

[BindEvent(EventNames.Screen.OPEN_MENU_SCREEN)]
public sealed class OpenMenuScreenCommand : InstantCommand
{
    protected override void Run()
    {
        // A first play has just seated the player: the menu must not open over that table.
        var tutorial = GetService<ITutorialService>();
        if (tutorial.IsFirstPlay)
        {
            tutorial.SetFirstPlay(false);
            return;
        }

        // A menu that is on show is not loaded again, and would never lift the overlay of a login that began over it.
        var isOnShow = GetService<IGameScreenService>().GetActiveScreen() == ScreenName.Menu;
        Fire(isOnShow ? EventNames.Loading.HIDE_LOADING : EventNames.Loading.SHOW_LOADING);
        GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.Menu));
    }
}
