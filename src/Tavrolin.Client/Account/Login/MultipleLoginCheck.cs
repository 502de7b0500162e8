namespace Tavrolin.Client.Account.Login;

/// <summary>The login chain's first step. It only asks; the next step waits for the answer.</summary>
public sealed class CheckMultipleLoginStatusCommand : InstantCommand
{
    protected override void Run() => GetService<IMultipleLoginService>().GetMultipleLoginStatusFromServer();
}

[COResponseBindEvent(ApiCallType.LOGIN_MULTIPLE)]
public sealed class LoginMultipleResponseCommand : WebResponseCommand<LoginMultipleResponseModel>
{
    protected override void Handle(LoginMultipleResponseModel reply)
    {
        GetService<IMultipleLoginService>().LoginMultipleResponse = reply;
        if (reply.multipleLogin)
        {
            GetService<IPersistenceService>().SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Multiple);
            Fire(EventNames.Login.NEED_MULTIPLE_LOGIN, reply);
        }
        else
        {
            Fire(EventNames.Login.NO_NEED_MULTIPLE_LOGIN);
        }
    }

    protected override void HandleEmpty() => Fire(ApiCallType.LOGIN_MULTIPLE.GetErrorEventName());
}

/// <summary>Without an answer the login goes on as on a device with one account.</summary>
[COErrorBindEvent(ApiCallType.LOGIN_MULTIPLE)]
public sealed class LoginMultipleErrorCommand : InstantCommand
{
    protected override void Run()
    {
        LogError("Error on Check LOGIN_MULTIPLE Command.");
        Fire(EventNames.Login.NO_NEED_MULTIPLE_LOGIN);
    }
}
