/*
 * Fetches the player's tournaments and tickets, either as a step of the login or when the request
 * event is fired. The reply goes to UserTournamentInfoResponseCommand, which stores the data and
 * then, if the socket is connected, brings the tournament screen up to date.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Lobby.Tournaments;

public sealed class UserTournamentInfoResponseModel : ICustomEventData
{
    public int ticket;
    public List<ClientTournamentInfoResponse>? list;
}

public sealed record UserTournamentInfoFetchedEvent(UserTournamentInfoResponseModel? Model)
    : ReplyEvent<UserTournamentInfoResponseModel>(Model);

public sealed class UserTournamentInfoCall()
    : ServiceCall<UserTournamentInfoResponseModel, UserTournamentInfoFetchedEvent>(ApiCallType.GET_USER_TOURNAMENT_INFO);

/// <summary>The login's step that fetches the tournaments.</summary>
internal sealed class GetUserTournamentInfoCommand : WebStepCommand<UserTournamentInfoCall>;

[CORequestBindEvent(ApiCallType.GET_USER_TOURNAMENT_INFO)]
internal sealed class UserTournamentInfoRequestCommand : WebRequestCommand<UserTournamentInfoCall>;

[COResponseBindEvent(ApiCallType.GET_USER_TOURNAMENT_INFO)]
internal sealed class UserTournamentInfoResponseCommand : WebResponseCommand<UserTournamentInfoResponseModel>
{
    protected override void Handle(UserTournamentInfoResponseModel model)
    {
        // Stored before Show runs, so that a screen opened there can already read the new list. A
        // null list replaces the old one too.
        GetService<ITournamentService>().TournamentList = model.list;
        GetService<IWsLoginService>().SetUserTicket(model.ticket);
        // Without a socket connection the data is stored but no screen changes.
        if (GetService<ICoSocketService>().IsConnected) Show(model);
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void Show(UserTournamentInfoResponseModel model)
    {
        var screens = GetService<ISingleScreenService>();
        // The menu gives way to the tournament screen, while a tournament screen already showing
        // is only told to refresh. On other screens nothing happens.
        if (screens.IsShowing(ScreenName.Menu))
        {
            Debug.Log("ServerType.TOURNAMENT");
            screens.OpenScreen(nameof(ScreenName.Tournament));
        }
        else if (screens.IsShowing(ScreenName.Tournament))
        {
            Fire(EventNames.Tournament.TOURNAMENT_INFO_REFRESH, model);
        }
    }
}

[COErrorBindEvent(ApiCallType.GET_USER_TOURNAMENT_INFO)]
internal sealed class GetUserTournamentInfoErrorCommand : WebErrorCommand;
