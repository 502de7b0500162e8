/*
 * Ties the web call for the online count to its request, response and error commands, so that
 * firing the request event name is enough to start it, as MainMenuController does.
 */
namespace Tavrolin.Client.Lobby.Menu;

public sealed class ActivePlayersCountResponseModel : ICustomEventData
{
    public int count;
}

public sealed record ActivePlayersCountFetchedEvent(ActivePlayersCountResponseModel? Model)
    : ReplyEvent<ActivePlayersCountResponseModel>(Model);

public sealed class ActivePlayersCountCall()
    : ServiceCall<ActivePlayersCountResponseModel, ActivePlayersCountFetchedEvent>(ApiCallType.ACTIVE_PLAYERS_COUNT);

[CORequestBindEvent(ApiCallType.ACTIVE_PLAYERS_COUNT)]
internal sealed class ActivePlayersCountRequestCommand : WebRequestCommand<ActivePlayersCountCall>;

/// <summary>
/// Forwards the model under the event that ActivePlayerView subscribes to; the two must keep naming
/// the same one.
/// </summary>
[COResponseBindEvent(ApiCallType.ACTIVE_PLAYERS_COUNT)]
internal sealed class ActivePlayersCountResponseCommand()
    : WebForwardCommand<ActivePlayersCountResponseModel>(EventNames.Menu.ACTIVE_PLAYERS_COUNT);

[COErrorBindEvent(ApiCallType.ACTIVE_PLAYERS_COUNT)]
internal sealed class ActivePlayersCountErrorCommand : WebErrorCommand;
