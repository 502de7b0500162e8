/*
 * Answers each CONNECTED event by waiting half a second and then firing the LOGIN request, filled
 * from the session, friend, application and analytics services. The command completes only once
 * the request is fired, so it stays open during the wait. SocketLoginRequestCommand takes the
 * request from there and SocketLoginResponseCommand handles the reply.
 */
using System.Globalization;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Social.Friends;

namespace Tavrolin.Client.Account.SocketLogin;

/// <summary>Logs in on every new connection.</summary>
[BindEvent(EventNames.SocketNetwork.Connection.CONNECTED)]
public sealed class SocketConnectedCommand : BaseCommand
{
    private const double DelaySeconds = 0.5;

    public override void Execute(IEvent? e = null) => GetService<IAsyncService>().WaitForSecond(DelaySeconds, LogIn);

    private void LogIn()
    {
        var session = GetService<IWsLoginService>();
        var app = GetService<IApplicationService>();
        var analytics = GetService<IVelnorGameAnalyticService>();
        // The values are read after the delay, so the request carries what the services hold when
        // it is sent. ServerType may be the one that an earlier login answer stored.
        Fire(CommandType.LOGIN.GetRequestEventName(), new SocketLoginRequest
        {
            id = session.GetUserId(),
            friendsCount = GetService<IFriendService>().CountFriends,
            platform = app.GetPlatform(),
            serverType = GetService<ICoSocketService>().ServerType,
            appVersion = app.GetVersionNumber(),
            analyticsDevId = analytics.DeviceId,
            analyticsSessionId = analytics.SessionId,
            analyticsBuildNumber = analytics.BuildNumber.ToString(CultureInfo.InvariantCulture),
            analyticsBuildInfo = analytics.BuildInfo,
            secretKey = session.SocketSecretKey,
        });
        Completed();
    }
}
