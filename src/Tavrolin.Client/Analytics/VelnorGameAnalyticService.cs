/*
 * Sends screen views, named events and failed web calls to the analytics client, adding build data
 * to the events that carry attributes. Initialized creates the client's node,
 * InitializeVelnorGameAnalytics then starts the client and fills the session and build properties,
 * and SendEventAfterLogin supplies the user. A session change updates SessionId and, for a
 * signed-in user, is passed on to the web service. Guard wraps most of this work, so that an
 * exception ends in the log.
 */
using System.Runtime.CompilerServices;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Client;
using Tavrolin.Client.Analytics.Client.Events;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Analytics;

[GameService(nonLazy: false, isSceneComponent: true)]
public sealed class VelnorGameAnalyticService : MonoBaseService, IVelnorGameAnalyticService
{
    /// <summary>
    /// Set only after RecordEvent has returned: if recording throws, the flag stays false and the
    /// next login tries again.
    /// </summary>
    private bool _isSendAppStarted;

    public string DeviceId => GetService<IApplicationService>().GetBIDeviceId();

    public string? SessionId { get; private set; }

    public int BuildNumber { get; private set; }

    public string? BuildInfo { get; private set; }

    private IWsLoginService Login => GetService<IWsLoginService>();

    public void InitializeVelnorGameAnalytics() => Guard(() =>
    {
        VelnorGameAnalytics.SetDeviceId(DeviceId);
        VelnorGameAnalytics.Initialize();
        SessionId = VelnorGameAnalytics.GetSessionId();

        // Start-up may run again, and a session must still be announced only once.
        VelnorGameAnalytics.SessionChangedEvent -= OnSessionChangedEvent;
        VelnorGameAnalytics.SessionChangedEvent += OnSessionChangedEvent;
        // BuildInfo and BuildNumber are filled last. If an earlier step throws, Guard logs it and
        // they keep null and 0, which later events then carry.
        BuildInfo = "Product";
        BuildNumber = GetService<IApplicationService>().GetBuildNumber();
    });

    public void SendEventAfterLogin() => Guard(() =>
    {
        // Runs at each login, before the early return, so that a change of account reaches the
        // client even though the app's start is recorded only once.
        VelnorGameAnalytics.SetUserId(Login.GetUserId());
        if (_isSendAppStarted) return;
        VelnorGameAnalytics.RecordEvent(new DeviceEvent(DeviceProgress.APP_STARTED));
        _isSendAppStarted = true;
    });

    public void SendScreenEvent(VelnorGameAnalyticScreenEventModel model) => Guard(() =>
    {
        var view = new ScreenEvent { ScreenName = model.ScreenName, AncientScreen = model.FromScreen };
        AddAttributes(view, model.attributes);
        LogInfo($"[SendScreenEvent] [From:{model.FromScreen}] [Current:{model.ScreenName}]");
        VelnorGameAnalytics.RecordEvent(view);
        GetService<IFirebaseService>().AnalyticsLogScene(model.ScreenName);
    });

    public void SendSpecialEvent(VelnorGameAnalyticSpecialEventModel model) => Guard(() =>
    {
        var screens = GetService<ISingleScreenService>();
        var special = new SpecialEvent
        {
            EventName = model.EventName,
            StageFirst = model.StageFirst,
            StageSecond = model.StageSecond,
            StageThird = model.StageThird,
        };
        // The balances, VIP flag and sources are read at the moment of sending, and the caller's
        // own attributes follow them. GetActivePopup is asked only once IsPopupActive has said
        // yes.
        AddAttributes(special,
        [
            ("ZT Balance", $"{GetService<IPlayerService>().GetPlayerMoney}"),
            ("Ticket Balance", $"{Login.GetUserTicket()}"),
            ("Is_Vip", Login.GetUserVip() ? "1" : "0"),
            ("Screen Source", screens.GetActiveScreen()?.Name ?? ""),
            ("Popup Source", screens.IsPopupActive() ? screens.GetActivePopup()!.Name : ""),
            .. model.attributes,
        ]);
        VelnorGameAnalytics.RecordEvent(special);
    });

    public void WebServiceErrorSend(ApiCallType apiCallType, IEvent? e)
    {
        // Any other event, or null, leaves error null: nothing is logged, but the analytics event
        // still goes out with an empty third stage and empty messages. With a NetworkError of
        // status 500 the third stage is "500".
        var error = e as NetworkError;
        if (error is not null)
        {
            LogError(Secrets.Mask(
                $"{apiCallType} IsHttpError: {error.IsHttpError} IsNetworkError: {error.IsNetworkError} "
                + $"StatusCode {error.StatusCode} "
                + $"ServerMessage: {error.ServerMessage} Response: {error.Response} ExceptionMessage: {error.ExceptionMessage}"));
        }

        SendSpecialEvent(new()
        {
            EventName = AnalyticsEvent.WEB_SERVICE_ERROR,
            StageFirst = $"{apiCallType}",
            StageSecond = apiCallType.GetUri(),
            StageThird = $"{error?.StatusCode}",
            attributes = [("ServerMessage", error?.ServerMessage ?? ""), ("ExceptionMessage", error?.ExceptionMessage ?? "")],
        });
    }

    protected override void Initialized() => Guard(() =>
    {
        var client = new VelnorGameAnalytics
        {
            autoInit = AppConstants.VelnorGameAnalytic.IS_AUTO_INIT,
            appId = AppConstants.VelnorGameAnalytic.APP_ID,
            endPoint = AppConstants.VelnorGameAnalytic.END_POINT,
        };
        Stage.Scenes.Keep(new Node(nameof(VelnorGameAnalytics)).With(client));
        client.SetDebugEnabled(true);
    });

    private void OnSessionChangedEvent(object? sender, VelnorGameAnalytics.SessionChangedArgs change) => Guard(() =>
    {
        // Updated before the login check, so SessionId is current even when nobody is signed in
        // and the server is not told.
        SessionId = change.NewSessionId;
        if (!Login.IsLoggedIn()) return;

        // The call has no parameters: the server learns the new session from the header alone.
        GetService<IWsNetworkService>().PrepareHeader();
        GetService<INetworkService>().ApiCall(new UpdateSessionIdCall());
    });

    private void AddAttributes(CustomEvent target, VelnorGameAnalyticModel[] attributes)
    {
        // The build number goes out twice, as a number under "BuildNumber" and as text under
        // "Build Number": build 120 gives 120 and "120".
        target.AddAttribute("Build Info", BuildInfo);
        target.AddAttribute("BuildNumber", BuildNumber);
        target.AddAttribute("Build Number", $"{BuildNumber}");
        foreach (var (key, value) in attributes) target.AddAttribute(key, value);
    }

    /// <summary>
    /// The compiler fills in name with the calling member, so the log says, for example,
    /// SendScreenEvent. An exception skips the rest of the operation, but what ran before it
    /// stands: a screen view already recorded stays recorded if the crash-report call after it
    /// throws.
    /// </summary>
    private void Guard(Action operation, [CallerMemberName] string name = "")
    {
        try
        {
            operation();
        }
        catch (Exception error)
        {
            LogError($"VelnorGameAnalyticService {name} Exception: {error}");
        }
    }
}
