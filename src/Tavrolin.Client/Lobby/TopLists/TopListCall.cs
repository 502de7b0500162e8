/*
 * Carries the top-list request to the web API and its reply to the screens. The request event
 * becomes a TopListCall; its reply is stored in the award service and passed on as the SHOW event,
 * to which the active mediator listens.
 */
namespace Tavrolin.Client.Lobby.TopLists;

public sealed record TopListFetchedEvent(TopListResponseModel? Model) : ReplyEvent<TopListResponseModel>(Model);

public sealed class TopListCall(TopListRequestModel model)
    : ServiceCall<TopListResponseModel, TopListFetchedEvent>(ApiCallType.TOP_LIST, model);

[CORequestBindEvent(ApiCallType.TOP_LIST)]
internal sealed class TopListRequestCommand() : WebModelRequestCommand<TopListRequestModel>(model => new TopListCall(model));

[COResponseBindEvent(ApiCallType.TOP_LIST)]
internal sealed class TopListResponseCommand : WebResponseCommand<TopListResponseModel>
{
    protected override void Handle(TopListResponseModel model)
    {
        // Must come before SHOW, whose handler may open the badge popup, and that draws from the
        // stored answer.
        GetService<ILeaderBoardAwardService>().SetLeaderBoardAward(model);
        Fire(EventNames.TopList.SHOW, model);
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    protected override void HandleEmpty()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        // With no lists to show, the player is taken to the menu unless already there.
        if (!GetService<ISingleScreenService>().IsShowing(ScreenName.Menu)) Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        GetService<INotificationService>().ShowNotification(NotificationType.ERROR, "Sorun oluştu, tekrar deneyin..");
    }
}

[COErrorBindEvent(ApiCallType.TOP_LIST)]
internal sealed class TopListErrorCommand : WebErrorCommand
{
    protected override void Handle(NetworkError? error) => Fire(EventNames.Loading.HIDE_LOADING);
}
