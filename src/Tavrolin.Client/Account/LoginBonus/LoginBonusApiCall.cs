namespace Tavrolin.Client.Account.LoginBonus;

public sealed class LoginBonusApiCall(LoginBonusRequestModel request)
    : ServiceCall<LoginBonusResponseModel, LoginBonusDataFetchedEvent>(ApiCallType.LOGIN_BONUS, request, isQueryParam: true);

public sealed class LoginBonusRequestModel : ICustomEventData
{
    public string? action;
}

/// <summary>The amounts are display texts.</summary>
public sealed class LoginBonusResponseModel : ICustomEventData
{
    public bool success;
    public string? guestBonus;
    public string? facebookBonus;
    public string? appleBonus;
    public string? zt;
}

public sealed record LoginBonusDataFetchedEvent(LoginBonusResponseModel? Model) : ReplyEvent<LoginBonusResponseModel>(Model);

[COResponseBindEvent(ApiCallType.LOGIN_BONUS)]
public sealed class LoginBonusDataFetchedCommand : WebResponseCommand<LoginBonusResponseModel>
{
    protected override void Handle(LoginBonusResponseModel reply) => GetService<ILoginBonusService>().SetLoginBonus(reply);
}
