using Tavrolin.Client.App.Images;

namespace Tavrolin.Client.Lobby.Menu;

/// <summary>Swaps the live menu for a still picture of it while a full-screen popup is open.</summary>
public sealed class MenuMediator : SingleSceneMediator
{
    private static readonly (string Opened, string Closed)[] CoveringPopups =
    [
        (EventNames.Screen.PRIVATE_CHAT_SCREEN_ACTIVE, EventNames.Screen.PRIVATE_CHAT_SCREEN_PASSIVE),
        (EventNames.Screen.REWARDADS_SCREEN_ACTIVE, EventNames.Screen.REWARDADS_SCREEN_PASSIVE),
        (EventNames.Screen.PROFILE_SCREEN_ACTIVE, EventNames.Screen.PROFILE_SCREEN_PASSIVE),
    ];

    public required Image screenShotViewer;
    public required Canvas canvas;

    public override void Initialize()
    {
        foreach (var (opened, closed) in CoveringPopups)
        {
            SubscribeWhileActive(opened, () => Show(ScreenShootHelper.GetPictureAndShowIt()));
            SubscribeWhileActive(closed, () => Show(null));
        }
    }

    private void Show(Sprite? still) => (screenShotViewer.Sprite, canvas.Enabled) = (still, still is null);
}
