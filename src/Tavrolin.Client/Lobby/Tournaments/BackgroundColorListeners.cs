namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>Lights a screen in the active tournament's colour.</summary>
public sealed class TournamentBackgroundColorListener(Image bgImage) : BaseMediator
{
    protected override void OnFirstFrame()
    {
        var tournaments = GetService<ITournamentService>();
        tournaments.SetUpBackgroundColor(bgImage, tournaments.ActiveTournament?.tournamentId ?? (int)TournamentType.DUELLO);
    }
}

/// <summary>The same for an alert, which is shown again and again.</summary>
public sealed class TournamentAlertBackgroundColorListener(Image bgImage) : BaseMediator
{
    protected override void OnActivated()
    {
        var tournaments = GetService<ITournamentService>();
        if (tournaments.ActiveTournament is not { tournamentId: var id }) return;

        Debug.Log($"_tournamentService.ActiveTournament.tournamentId--- TournamentAlertBackgroundColorListener{id}");
        tournaments.SetUpBackgroundColor(bgImage, id);
    }
}
