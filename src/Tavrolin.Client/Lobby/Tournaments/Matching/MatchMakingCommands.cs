/*
 * Connects the matchmaking events to the socket and the screen. Requests go out as they are given;
 * a search answer is forwarded as START_MATCH_MAKING, which the popup mediator handles, and a
 * cancel answer as CANCEL_MATCHMAKING, on which the active search panel returns to the ladder.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Matching;

[BindEvent(EventNames.Screen.OPEN_MATCHMAKING_SCREEN)]
internal sealed class OpenMatchMakingPopupCommand() : OpenNamedScreenCommand(ScreenName.MatchMaking);

[CORequestBindEvent(CommandType.TOURNAMENT_MATCHMAKING)]
internal sealed class TournamentMatchMakingRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.TOURNAMENT_MATCHMAKING)]
internal sealed class TournamentMatchMakingResponseCommand()
    : SocketForwardCommand<TournamentMatchingResponseModel>(EventNames.Tournament.START_MATCH_MAKING);

[CORequestBindEvent(CommandType.CANCEL_MATCHMAKING)]
internal sealed class TournamentCancelMatchMakingRequestCommand : SocketRequestCommand;

/// <summary>Even an answer without data ends the search.</summary>
[COResponseBindEvent(CommandType.CANCEL_MATCHMAKING)]
internal sealed class TournamentCancelMatchMakingResponseCommand : BaseCommand<SocketResponse?>
{
    protected override void Run(SocketResponse? response) =>
        Fire(EventNames.Tournament.CANCEL_MATCHMAKING, response?.Read<TournamentCancelMatchMakingResponseModel>());
}
