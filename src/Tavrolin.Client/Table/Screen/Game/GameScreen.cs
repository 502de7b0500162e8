/*
 * Binds the two events that open a table's screen to commands, which differ in base class as well
 * as in screen name, and declares the ordinary table's controllers.
 */
namespace Tavrolin.Client.Table.Screen.Game;

[BindEvent(EventNames.Screen.OPEN_GAME_SCREEN)]
public sealed class OpenGameScreenCommand() : OpenNamedScreenCommand(ScreenName.Game);

[BindEvent(EventNames.Screen.OPEN_TOURNAMENT_GAME_SCREEN)]
public sealed class OpenTournamentGameScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.GameTournament);

public sealed class GameMediator : SingleSceneMediator;

/// <summary>The controller of an ordinary table.</summary>
public sealed class GeneralGameController(TableParts parts) : BaseGameMediator(parts);
