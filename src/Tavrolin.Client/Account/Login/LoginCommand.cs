/*
 * Turns the login events for a guest and for a chosen account into web calls. Each command checks
 * the network and covers the screen with TryBegin, builds its request with RequestFor and passes
 * the call to Send. The replies are handled by the commands bound to each call's type.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.Net.Reachability;

namespace Tavrolin.Client.Account.Login;

/// <summary>What every way of logging in shares.</summary>
public abstract class LoginCommand(LoginType type) : BaseCommand
{
    protected LoginType Type => type;

    protected IWsLoginService Session => field ??= GetService<IWsLoginService>();

    /// <summary>Covers the screen, or says that there is no network.</summary>
    protected bool TryBegin()
    {
        if (!GetService<INetworkReachabilityService>().RequireConnection()) return false;
        ShowLoading();
        return true;
    }

    /// <summary>
    /// With IsAutoHide off, failure paths have to fire HIDE_LOADING themselves, as the login error
    /// commands do.
    /// </summary>
    protected void ShowLoading() => Fire(EventNames.Loading.SHOW_LOADING, new ShowLoadingEvent { IsAutoHide = false });

    protected WsLoginRequestModel RequestFor(string userId) => WsLoginRequestModel.For(
        type, userId, GetService<IApplicationService>(), GetService<IConfigurationService>().GetStoredConfigurations());

    protected void Send(RestCallBase call)
    {
        // Must come before the call, because WsLoginResponseCommand and LoginAnalytics take the
        // type from the session.
        Session.LoginType = type;
        GetService<INetworkService>().ApiCall(call);
    }
}

[BindEvent(EventNames.Login.GUEST_LOGIN)]
public sealed class GuestLoginCommand() : LoginCommand(LoginType.Guest)
{
    public override void Execute(IEvent? e = null)
    {
        if (TryBegin()) Send(new LoginCall(RequestFor(Session.GetUserId())));
    }
}

/// <summary>Logs in as the chosen account. Without one, the event only asks for the list of accounts.</summary>
[BindEvent(EventNames.Login.MULTIPLE_LOGIN)]
public sealed class MultipleLoginCommand() : LoginCommand(LoginType.Multiple)
{
    public override void Execute(IEvent? e = null)
    {
        // The type test comes first, so an event without an account neither covers the screen nor
        // reports a missing network.
        if (e is MultipleLoginEvent account && TryBegin()) Send(new LoginMultipleCall(RequestFor(account.userId)));
    }
}
