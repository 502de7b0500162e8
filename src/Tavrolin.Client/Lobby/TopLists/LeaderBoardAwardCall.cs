/*
 * Sends the claim for a weekly badge to the web API and handles what comes back. The call passes
 * action and badge as query parameters, and the two commands are bound to the same ApiCallType,
 * one for replies and one for errors. An accepted claim closes the popup and gives the badge to
 * the session; each reply with a model also passes its message on.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Lobby.TopLists;

public static class LeaderBoardAwardRequestAction
{
    public const string Get = "get";
    public const string Claim = "claim";
    public const string Complete = "complete";
}

public sealed record LeaderBoardAwardRequestModel(string action, TopListAwardType leaderBoardAward);

public sealed class LeaderBoardAwardResponseModel : ICustomEventData
{
    public bool status;
    public string? message;
}

public sealed record LeaderBoardAwardFetchedEvent(LeaderBoardAwardResponseModel? Model)
    : ReplyEvent<LeaderBoardAwardResponseModel>(Model);

public sealed class LeaderBoardAwardFetchCall(LeaderBoardAwardRequestModel model)
    : ServiceCall<LeaderBoardAwardResponseModel, LeaderBoardAwardFetchedEvent>(
        ApiCallType.LEADERBOARD_AWARD, model, isQueryParam: true);

[COResponseBindEvent(ApiCallType.LEADERBOARD_AWARD)]
internal sealed class LeaderBoardAwardResponseCommand : WebResponseCommand<LeaderBoardAwardResponseModel>
{
    protected override void Handle(LeaderBoardAwardResponseModel model)
    {
        if (model.status)
        {
            Fire(EventNames.Loading.HIDE_LOADING);
            Fire(EventNames.Popup.ClOSE_LEARDER_BOARD_AWARD_POPUP);
            // The reply names no badge, so this relies on the service still holding the one that
            // was sent.
            GetService<IWsLoginService>().SetUserAward(GetService<ILeaderBoardAwardService>()._currentTopListAwardType);
        }
        else
        {
            Debug.LogWarning("LeaderBoardAward response status FALSE");
        }

        Debug.LogWarning($"{model.message}");
        // After a refusal the popup is still open and shows this text.
        Fire(EventNames.Popup.LEARDER_BOARD_AWARD_POPUP_MESSAGE, model);
    }

    protected override void HandleEmpty() => Debug.LogWarning("LeaderBoardAward response is NULL");
}

[COErrorBindEvent(ApiCallType.LEADERBOARD_AWARD)]
internal sealed class LeaderBoardAwardErrorCommand : WebErrorCommand
{
    /// <summary>
    /// The popup is not closed, so the player can claim again.
    /// </summary>
    protected override void Handle(NetworkError? error) => Fire(EventNames.Loading.HIDE_LOADING);
}
