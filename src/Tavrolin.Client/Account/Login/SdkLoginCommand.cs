using Tavrolin.Client.Account.SignIn;
using static Tavrolin.Client.App.Constants.EventNames.Login;

namespace Tavrolin.Client.Account.Login;

/// <summary>A login that first signs in with an SDK and then shows that SDK's proof to the web service.</summary>
public abstract class SdkLoginCommand(LoginType type, string successEvent, string errorEvent, string analyticsName)
    : LoginCommand(type)
{
    public sealed override void Execute(IEvent? e = null)
    {
        if (!TryBegin()) return;
        Subscribe(successEvent, OnSignedIn);
        Subscribe<LoginErrorEvent?>(errorEvent, OnFailed);
        SignIn();
    }

    protected abstract void SignIn();

    protected abstract void SendWithProof(WsLoginRequestModel request);

    private void OnSignedIn()
    {
        StopListening();
        SendWithProof(RequestFor(Session.GetUserId()));
        Track.Event(analyticsName, "Success");
    }

    private void OnFailed(LoginErrorEvent? error)
    {
        StopListening();
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(LOGIN_ERROR, (error ?? new()) with { LoginErrorType = LoginErrorType.SDK, LoginType = Type });
        Track.Event(analyticsName, "Error");
    }

    private void StopListening()
    {
        Unsubscribe(successEvent, OnSignedIn);
        Unsubscribe(errorEvent, OnFailed);
    }
}

[BindEvent(FACEBOOK_LOGIN)]
public sealed class FacebookLoginCommand()
    : SdkLoginCommand(LoginType.Fb, FACEBOOK_LOGIN_SUCCESS, FACEBOOK_LOGIN_ERROR, AnalyticsEvent.FACEBOOK_LOGIN)
{
    protected override void SignIn() => GetService<IFacebookService>().Login();

    protected override void SendWithProof(WsLoginRequestModel request)
    {
        request.faceToken = GetService<IFacebookService>().GetAccessToken();
        Send(new LoginCall(request));

        // The sign-in has replaced the overlay by one that hides itself.
        ShowLoading();
    }
}

[BindEvent(APPLE_LOGIN)]
public sealed class AppleLoginCommand()
    : SdkLoginCommand(LoginType.Apple, APPLE_LOGIN_SUCCESS, APPLE_LOGIN_ERROR, AnalyticsEvent.APPLE_LOGIN)
{
    protected override void SignIn() => GetService<IAppleService>().Login();

    protected override void SendWithProof(WsLoginRequestModel request)
    {
        var apple = GetService<IAppleService>();
        request.userIdentifier = apple.AppleUserId;
        request.identityToken = apple.AppleIdToken;
        request.appleFirstName = apple.AppleDisplayName;
        Send(new LoginCall(request));
    }
}
