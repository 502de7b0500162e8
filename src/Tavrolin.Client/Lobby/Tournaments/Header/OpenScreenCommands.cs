/*
 * Opens the tournament screens, each on its own event, and passes along what the shared header is
 * to show. The header's state travels as a scene parameter under the header's scene name, where
 * TournamentHeaderMediator picks it up in WillAppear.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Header;

/// <summary>Opens a screen that lies under the tournaments' header.</summary>
public abstract class TournamentScreenCommand(ScreenName screen, HeaderStateParam header) : OpenNamedScreenCommand(screen)
{
    protected override Dictionary<string, IParam?> SceneParams(IEvent? e) => header.ToSceneParams();
}

[BindEvent(EventNames.Screen.OPEN_TOURNAMENT_SCREEN)]
public sealed class OpenTournamentScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.Tournament)
{
    protected override Dictionary<string, IParam?> SceneParams(IEvent? e) => HeaderStateParam.OverList.ToSceneParams();
}

[BindEvent(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN)]
public sealed class OpenTournamentProgressScreenCommand()
    : TournamentScreenCommand(ScreenName.TournamentProgress, HeaderStateParam.WithTabs);

/// <summary>
/// The copy made by "with" changes only the tab to be lit and leaves the shared WithTabs as it was,
/// which the ladder uses with neither tab lit.
/// </summary>
[BindEvent(EventNames.Screen.OPEN_TOURNAMENT_AWARDS_SCREEN)]
public sealed class OpenTournamentAwardsScreenCommand()
    : TournamentScreenCommand(ScreenName.TournamentAwards, HeaderStateParam.WithTabs with { Awards = true });

[BindEvent(EventNames.Screen.OPEN_TOURNAMENT_RULES_SCREEN)]
public sealed class OpenTournamentRulesScreenCommand()
    : TournamentScreenCommand(ScreenName.TournamentRules, HeaderStateParam.WithTabs with { Rules = true });
