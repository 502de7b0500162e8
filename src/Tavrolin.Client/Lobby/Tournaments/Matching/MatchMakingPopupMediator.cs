namespace Tavrolin.Client.Lobby.Tournaments.Matching;

/// <summary>Asks for opponents, and hands each answer to the search panel for that many players.</summary>
public sealed class MatchMakingPopupMediator : SingleSceneMediator
{
    public required Node searchOpponentV2, searchOpponentV4;

    public override void DidAppear()
    {
        Subscribe(EventNames.Tournament.START_MATCH_MAKING, SetupMatchMaking);
        Fire(
            CommandType.TOURNAMENT_MATCHMAKING.GetRequestEventName(),
            new TournamentMatchingRequestModel
            {
                tournamentId = GetService<ITournamentService>().ActiveTournament?.tournamentId ?? 0,
            });
        Track.Screen(nameof(ScreenName.MatchMaking), nameof(ScreenName.TournamentProgress));
    }

    public override void DidDisappear() => Unsubscribe(EventNames.Tournament.START_MATCH_MAKING, SetupMatchMaking);

    private void SetupMatchMaking(IEvent? e)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        if (e is not TournamentMatchingResponseModel answer) return;

        // Also for a match that is found at once: only an active panel asks for the seat.
        if (answer.sideCount == 2) searchOpponentV2.Active = true;
        if (answer.sideCount == 4) searchOpponentV4.Active = true;

        if (answer.lookingForOp) Fire(EventNames.Tournament.MATCH_MAKING_TIMER_START);
        else Fire(EventNames.Tournament.MATCH_MAKING_COMPLETE, answer);
    }
}
