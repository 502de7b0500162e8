namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>The ladder as it stands after a match. It is drawn once, when the result is first shown.</summary>
public sealed class EndGameProgressController(LadderView ladder, Node panel, Button backToProcess) : BaseMediator
{
    public void ShowTournamentProgress()
    {
        if (GetService<ITournamentService>() is not { ActiveTournament: { } tournament, ActiveTournamentUser: { } standing })
            return;

        ShowPanel(true);
        ladder.Draw(tournament, standing);
    }

    public void BackToProcessAction() => Fire(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN);

    public void ShowPanel(bool isShown) => panel.Active = isShown;

    protected override void OnCreated()
    {
        backToProcess.Clicked += BackToProcessAction;
        ShowTournamentProgress();
    }
}
