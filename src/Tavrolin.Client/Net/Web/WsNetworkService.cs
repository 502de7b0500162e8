/*
 * Reads the current user, token, app and analytics values and hands each to the network service as
 * a default header, so a value that changes later, such as UserToken, needs another PrepareHeader
 * call to reach it.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Net.Web;

/// <inheritdoc cref="IWsNetworkService"/>
[GameService]
public sealed class WsNetworkService : BaseService, IWsNetworkService
{
    public void PrepareHeader()
    {
        var login = GetService<IWsLoginService>();
        var app = GetService<IApplicationService>();
        var analytics = GetService<IVelnorGameAnalyticService>();
        // A delegate bound to the network service, which is thus resolved once; each call below
        // passes it a header name and the value of that moment.
        var set = GetService<INetworkService>().AddCustomDefaultHeader;

        set("UserId", login.GetUserId());
        set("Token", GetService<IFacebookService>().GetAccessToken());
        set("UserToken", login.UserToken);
        set("DevId", app.GetDeviceId());
        set("OldDevId", app.GetOldDeviceId());
        set("Signature", app.GetSignature());
        set("Platform", app.GetPlatform());
        set("AppVersion", app.GetVersionNumber());
        set("AppBuildNumber", $"{app.GetBuildNumber()}");
        set("SystemVersion", app.GetOperatingSystem());
        set("AnalyticsSessionId", analytics.SessionId);
        set("AnalyticsDevId", analytics.DeviceId);
        set("AnalyticsBuildNumber", $"{analytics.BuildNumber}");
        set("AnalyticsBuildInfo", analytics.BuildInfo);
    }
}
