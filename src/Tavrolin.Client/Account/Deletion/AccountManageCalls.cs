namespace Tavrolin.Client.Account.Deletion;

public sealed class DeleteAccountCall() : ServiceCall<AccountManageResponseModel, ManageAccountFetchedEvent>(
    ApiCallType.DELETE_ACCOUNT, new ManageAccountRequestModel { active = 0 });

public sealed class ActivateAccountCall() : ServiceCall<AccountManageResponseModel, ManageAccountFetchedEvent>(
    ApiCallType.ACTIVATE_ACCOUNT, new ManageAccountRequestModel { active = 1 });

public sealed class ManageAccountRequestModel : ICustomEventData
{
    public int active;
}

public sealed class AccountManageResponseModel : ICustomEventData
{
    public bool success;

    /// <summary>The seconds until the deletion.</summary>
    public int timer;
}

public sealed record ManageAccountFetchedEvent(AccountManageResponseModel? Model) : ReplyEvent<AccountManageResponseModel>(Model);

/// <summary>Ends the wait, and hands the reply on if it reports success.</summary>
public abstract class ManageAccountResponseCommand(string successEvent) : WebResponseCommand<AccountManageResponseModel>
{
    protected override void Handle(AccountManageResponseModel reply)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        if (reply.success) Fire(successEvent, reply);
    }
}

[COResponseBindEvent(ApiCallType.DELETE_ACCOUNT)]
public sealed class DeleteAccountResponseCommand() : ManageAccountResponseCommand(EventNames.AccountDelete.COMPLETE);

[COResponseBindEvent(ApiCallType.ACTIVATE_ACCOUNT)]
public sealed class ActivateAccountResponseCommand() : ManageAccountResponseCommand(EventNames.AccountDelete.RE_ACTIVATE);
