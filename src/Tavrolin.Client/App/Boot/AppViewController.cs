/*
 * Turns back presses and the app's pause, resume and quit into game events, server requests and
 * saved data. A back press closes an open popup first, then acts by screen, and from the menu ends
 * in a question about quitting. Pausing and resuming share the IsSendAwake flag in the application
 * service, which keeps the awake message from being sent twice. Quitting disconnects the socket
 * and saves the chat before crash reporting is shut down.
 */
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.WebPages;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.App.Boot;

/// <summary>Answers the back key, and tells the server and the game when the app pauses, resumes and quits.</summary>
public sealed class AppViewController : BaseMediator
{
    private static readonly StageLocal<AppViewController?> instance = new();

    private IApplicationService? _applicationService;
    private ICoSocketService? _socketService;

    private IApplicationService ApplicationService => _applicationService ??= GetService<IApplicationService>();
    private ICoSocketService SocketService => _socketService ??= GetService<ICoSocketService>();

    public void QuitGame() => ApplicationService.QuitApp();

    protected override void OnCreated()
    {
        // The first controller takes the slot; a later one finds another instance there and
        // destroys its own node.
        if ((instance.Value ??= this) != this) Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!Stage.Input.WasBackPressed) return;
        // On other platforms a back press quits at once, without the menu's question.
        if (ApplicationService.IsAndroid || ApplicationService.IsOSXEditor)
            GoBack();
        else
            QuitGame();
    }

    protected override void OnPause(bool paused)
    {
        Debug.Log($"AppViewController OnApplicationPause pauseStatus: {paused}");
        // Set before the handlers run, so that whatever they fire already sees the new state.
        ApplicationService.IsBackground = paused;
        if (paused)
            OnBackground();
        else
            OnForeground();
    }

    protected override void OnQuit()
    {
        // Fetched first and disposed last, so that the reporter is still up while the socket
        // closes and the data is saved.
        var crashReports = GetService<IFirebaseService>();
        Debug.Log("OnApplicationQuit");
        crashReports.CrashlyticsLog("OnApplicationQuit");
        SocketService.Disconnect();
        GetService<IPrivateChatService>().SaveLocal();
        GetService<IPersistenceService>().SaveData(
            PersistenceKeys.PrivateChat.LAST_MESSAGE_PROCESS_TIME, Stage.Device.Clock.GetLocalNow().DateTime);
        crashReports.Dispose();
    }

    /// <summary>
    /// The five tournament screens share one back event, and the top list returns to the menu. Null
    /// means that the back key does nothing on that screen.
    /// </summary>
    private static string? BackEventOf(ScreenName screen) => screen switch
    {
        ScreenName.SelectRoom => EventNames.ScreenBack.SELECT_ROOM_BACK,
        ScreenName.Game => EventNames.ScreenBack.GAME_BACK,
        ScreenName.Tournament or ScreenName.TournamentAwards or ScreenName.TournamentRules or ScreenName.TournamentProgress
            or ScreenName.TournamentTicketShop => EventNames.ScreenBack.TOURNAMENT_BACK,
        ScreenName.GameTournament => EventNames.ScreenBack.TOURNAMENT_GAME_BACK,
        ScreenName.TopList => EventNames.Screen.OPEN_MENU_SCREEN,
        _ => null,
    };

    private void GoBack()
    {
        var screens = GetService<ISingleScreenService>();
        if (screens.GetActiveScreen()?.Name is not { } name) return;
        Debug.Log("screenName" + name);

        // A popup takes the press before the screen does: in a game with a popup open, the first
        // press closes the popup and the second fires GAME_BACK.
        if (screens.IsPopupActive())
            screens.ClosePopup();
        else if (name == nameof(ScreenName.Menu))
            LeaveMenu();
        else if (BackEventOf(name.GetSceneName()) is { } back)
            Fire(back);
    }

    private void LeaveMenu()
    {
        // Fired on each back press in the menu, whether or not a support page is open. After that
        // one press does one thing: it closes a single automatic popup if there is one, and
        // otherwise asks whether to quit.
        Fire(EventNames.WebView.CLOSE_WEB_VIEW_POPUP, new WebViewEvent { WebViewType = WebViewType.SUPPORT });

        var automatic = GetService<IAutoMainPopupService>();
        if (automatic.HasMainPopup())
        {
            automatic.CloseActivePopup(isRemoveAll: false);
            return;
        }

        GetService<IAlertService>().ShowAlert(
            ApplicationText.Alert.App.quick, ApplicationText.Alert.Button.yes, ApplicationText.Alert.Button.no, QuitGame, null);
    }

    private void OnBackground()
    {
        // Cleared even when a purchase holds back the announcement below. On return with a live
        // connection the awake message is therefore sent although no suspend message preceded it.
        ApplicationService.IsSendAwake = false;
        Debug.Log("AppViewController OnBackground");

        // A phone's store puts the game in the background while its sheet is up.
        if (!GetService<IInAppPurchaseService>().IsStartPurchasing) Announce(suspend: true);
    }

    private void OnForeground()
    {
        Debug.Log("AppViewController OnForeground");

        // Without a connection the next socket login says that the app is awake.
        if (!SocketService.IsConnected || ApplicationService.IsSendAwake) return;
        // Set before announcing, so that a second resume without a pause in between stops at the
        // check above.
        ApplicationService.IsSendAwake = true;
        Debug.Log("AppViewController OnForeground SUSPEND_AWAKE");
        Announce(suspend: false);
    }

    private void Announce(bool suspend)
    {
        // The first event carries the server request and the second tells the game itself, each
        // with its own model. Analytics gets "1" and "OnBackground" for a suspend, "0" and
        // "OnForeground" for a return.
        Fire(CommandType.SUSPEND_AWAKE.GetRequestEventName(), new SuspendAwakeRequestModel { suspend = suspend });
        Fire(EventNames.App.SUSPEND_APP, new SuspendAwakeRequestModel { suspend = suspend });
        Track.Event(AnalyticsEvent.SUSPEND_AWAKE, suspend ? "1" : "0", suspend ? "OnBackground" : "OnForeground");
    }
}
