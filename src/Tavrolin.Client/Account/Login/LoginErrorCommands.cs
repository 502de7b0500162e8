namespace Tavrolin.Client.Account.Login;

/// <summary>Reports a failed login. The web error policy decides between a retry and the error panel.</summary>
[COErrorBindEvent(ApiCallType.LOGIN)]
public sealed class WsLoginErrorCommand : WebErrorCommand
{
    protected override void Run(NetworkError? error)
    {
        LoginAnalytics.Report(this, "Fail");
        base.Run(error);
        Fire(EventNames.Loading.HIDE_LOADING);
    }
}

[COErrorBindEvent(ApiCallType.LOGIN_MULTIPLE_PROCESS)]
public sealed class LoginMultipleCallErrorCommand : InstantCommand
{
    protected override void Run()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Login.LOGIN_ERROR, new LoginErrorEvent { LoginType = LoginType.Multiple });
    }
}
