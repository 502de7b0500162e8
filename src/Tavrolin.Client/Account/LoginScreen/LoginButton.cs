using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.SignIn;

namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>
/// Makes its button start one kind of login; with an <paramref name="_loginButton"/>, the login of that account.
/// </summary>
public sealed class LoginButton(LoginType loginType, LoginButtonItem? _loginButton = null) : BaseMediator
{
    protected override void OnCreated() => Node.Get<Button>()!.Clicked += LogIn;

    protected override void OnFirstFrame()
    {
        if (loginType == LoginType.Apple) Node.Active = GetService<IAppleService>().IsUseAppleLogin();
    }

    private void LogIn()
    {
        switch (loginType)
        {
            case LoginType.Fb:
                Fire(EventNames.Login.FACEBOOK_LOGIN);
                break;
            case LoginType.Guest:
                Fire(EventNames.Login.GUEST_LOGIN);
                break;
            case LoginType.Apple:
                Fire(EventNames.Login.APPLE_LOGIN);
                break;
            case LoginType.Multiple when _loginButton is not null:
                Fire(EventNames.Login.MULTIPLE_LOGIN, new MultipleLoginEvent(_loginButton.userId));
                break;
        }
    }
}
