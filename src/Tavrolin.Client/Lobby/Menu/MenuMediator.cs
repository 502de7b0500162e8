using Tavrolin.Client.App.Images;

namespace Tavrolin.Client.Lobby.Menu;

/// <summary>Swaps the live menu for a still picture of it while a full-screen popup is open.</summary>
public sealed class MenuMediator : StillScreenMediator
{
    public override void Initialize()
    {
        ShowStillBetween(EventNames.Screen.PRIVATE_CHAT_SCREEN_ACTIVE, EventNames.Screen.PRIVATE_CHAT_SCREEN_PASSIVE);
        ShowStillBetween(EventNames.Screen.REWARDADS_SCREEN_ACTIVE, EventNames.Screen.REWARDADS_SCREEN_PASSIVE);
        ShowStillBetween(EventNames.Screen.PROFILE_SCREEN_ACTIVE, EventNames.Screen.PROFILE_SCREEN_PASSIVE);
    }
}
