/*
 * Holds the tutorial flags, asks the server for a guest's tutorial status, and decides what
 * follows when the tutorial ends or is not needed. Both of those events lead to OnFinished, which
 * goes by the active screen and by where the tutorial was opened from.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.Tutorial;

[GameService]
public sealed class TutorialService : BaseService, ITutorialService
{
    public bool IsShowTutorial { get; private set; }

    public bool IsFirstPlay { get; private set; }

    public void SetShowTutorialStatus(bool isShowTutorial) => IsShowTutorial = isShowTutorial;

    public void SetFirstPlay(bool isFirstPlay) => IsFirstPlay = isFirstPlay;

    public void GetTutorialStatusFromServer()
    {
        // Without a connection no request goes out, so no status reply follows.
        if (!GetService<INetworkReachabilityService>().RequireConnection()) return;
        var request =
            WsLoginRequestModel.For(
                LoginType.Guest, GetService<IWsLoginService>().GetUserId(), GetService<IApplicationService>());
        GetService<INetworkService>().ApiCall(new CheckTutorialStatusApiCall(request));
    }

    public void SetTutorialFinishedOnServer() =>
        GetService<INetworkService>().ApiCall(new FinishTutorialApiCall(new() { action = "finish" }));

    protected override void Initialized()
    {
        Subscribe<FinishTutorialRequestModel?>(EventNames.Tutorial.TUTORIAL_FINISH, OnFinished);
        Subscribe<FinishTutorialRequestModel?>(EventNames.Tutorial.NO_NEED_TUTORIAL, OnFinished);
    }

    // During start-up nobody is logged in yet: the login chain comes next, and opens the menu itself.
    private void OnFinished(FinishTutorialRequestModel? finish)
    {
        // On another screen the server call is made. On the tutorial screen the action decides:
        // FromStartUp does nothing here, while another value, or no payload at all, opens the
        // menu.
        if (GetService<IGameScreenService>().GetActiveScreen() != ScreenName.Tutorial)
            SetTutorialFinishedOnServer();
        else if (finish?.action != TutorialParam.FromStartUp)
            Fire(EventNames.Screen.OPEN_MENU_SCREEN);
    }
}
