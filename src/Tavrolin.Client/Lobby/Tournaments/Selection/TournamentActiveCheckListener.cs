/*
 * Lays a notice over one masters' panel for two seconds when the notification event arrives. Flash
 * finds the panel by its place in the container, so it relies on the order in which
 * TournamentMediator fills that container.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>Flashes a notice on the masters' tournament that the server says has not started.</summary>
public sealed class TournamentActiveCheckListener(Node panelContainer) : BaseMediator
{
    private const float FlashSeconds = 2;

    private readonly List<Node> activePanelList = [];

    protected override void OnCreated() => SubscribeWhileActive(EventNames.Tournament.TOURNAMENT_NOTIFICATION_ACTIVE, Flash);

    private void Flash()
    {
        var isClassic = GetService<ITournamentService>().ActiveTournament?.tournamentId == (int)TournamentType.USTALAR_KLASIK;
        // Place 3 holds the masters' classic and place 2 the masters' duel. Before the panels are
        // built there is no such child, and nothing flashes.
        if (panelContainer.Children.ElementAtOrDefault(isClassic ? 3 : 2) is not { } panel) return;

        activePanelList.Add(Stage.Resources.Instantiate(AppConstants.PrefabPath.activatePanel, panel));
        After(FlashSeconds, () =>
        {
            activePanelList.ForEach(flash => flash.Destroy());
            activePanelList.Clear();
        });
    }
}
