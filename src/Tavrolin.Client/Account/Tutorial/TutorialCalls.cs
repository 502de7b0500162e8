using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Tutorial;

/// <summary>A guest login, of whose reply only the user and the tutorial flag are read.</summary>
public sealed class CheckTutorialStatusApiCall(WsLoginRequestModel request)
    : ServiceCall<TutorialStatusResponseModel, TutorialStatusFetchedEvent>(
        ApiCallType.TUTORIAL_STATUS, request, isQueryParam: true);

public sealed class TutorialStatusResponseModel : ICustomEventData
{
    public UserInfoModel? userInfo;
    public bool tutorial;
}

public sealed record TutorialStatusFetchedEvent(TutorialStatusResponseModel? Model)
    : ReplyEvent<TutorialStatusResponseModel>(Model);

public sealed class FinishTutorialApiCall(FinishTutorialRequestModel request)
    : ServiceCall<FinishTutorialResponseModel, FinishTutorialResultEvent>(
        ApiCallType.TUTORIAL_FINISHED_ON_SERVER, request, isQueryParam: true);

/// <summary>Also the payload of "tutorialFinish", where the action is where the tutorial was opened from.</summary>
public sealed class FinishTutorialRequestModel : ICustomEventData
{
    public string? action;
}

public sealed class FinishTutorialResponseModel : ICustomEventData
{
    public bool success;
    public string? guestBonus;
    public string? facebookBonus;
    public string? appleBonus;
    public string? zt;
}

public sealed record FinishTutorialResultEvent(FinishTutorialResponseModel? Model)
    : ReplyEvent<FinishTutorialResponseModel>(Model);
