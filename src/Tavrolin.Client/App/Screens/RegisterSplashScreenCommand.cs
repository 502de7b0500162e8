/*
 * Declares one command per screen for RegisterScreensCommand to run in its chain. Each passes its
 * ScreenName to RegisterScreenCommand, and most pass nothing more, which gives the screen a single
 * scene of its own name. The tournament screens that use the shared TournamentHeader scene list
 * their scenes explicitly, and the order of that list is the loading order.
 */
namespace Tavrolin.Client.App.Screens;

/// <summary>
/// With no scenes passed the base sees an empty array, so this registers the screen "Splash" with
/// the one scene "Splash".
/// </summary>
internal sealed class RegisterSplashScreenCommand() : RegisterScreenCommand(ScreenName.Splash);
internal sealed class RegisterLoginScreenCommand() : RegisterScreenCommand(ScreenName.Login);
internal sealed class RegisterTutorialScreenCommand() : RegisterScreenCommand(ScreenName.Tutorial);
internal sealed class RegisterMenuScreenCommand() : RegisterScreenCommand(ScreenName.Menu);
internal sealed class RegisterGameScreenCommand() : RegisterScreenCommand(ScreenName.Game);
internal sealed class RegisterSelectRoomScreenCommand() : RegisterScreenCommand(ScreenName.SelectRoom);
/// <summary>
/// Once a scene is listed the default no longer applies, so the screen's own scene has to be named
/// along with the header.
/// </summary>
internal sealed class RegisterTournamentScreenCommand()
    : RegisterScreenCommand(ScreenName.Tournament, SceneNames.Tournament, SceneNames.TournamentHeader);
/// <summary>
/// Registered as "GameTournament", the member's name. It lists no header, so it consists of its own
/// scene alone.
/// </summary>
internal sealed class RegisterTournamentGameScreenCommand() : RegisterScreenCommand(ScreenName.GameTournament);
/// <summary>
/// Here the header loads first, as for the awards and the ticket shop; Tournament and
/// TournamentProgress load it second.
/// </summary>
internal sealed class RegisterTournamentRulesScreenCommand()
    : RegisterScreenCommand(ScreenName.TournamentRules, SceneNames.TournamentHeader, SceneNames.TournamentRules);
internal sealed class RegisterTournamentAwardsScreenCommand()
    : RegisterScreenCommand(ScreenName.TournamentAwards, SceneNames.TournamentHeader, SceneNames.TournamentAwards);
internal sealed class RegisterTournamentProgressScreenCommand()
    : RegisterScreenCommand(ScreenName.TournamentProgress, SceneNames.TournamentProgress, SceneNames.TournamentHeader);
internal sealed class RegisterMatchMakingScreenCommand() : RegisterScreenCommand(ScreenName.MatchMaking);
internal sealed class RegisterTournamentTicketShopScreenCommand()
    : RegisterScreenCommand(ScreenName.TournamentTicketShop, SceneNames.TournamentHeader, SceneNames.TournamentTicketShop);
internal sealed class RegisterTopListScreenCommand() : RegisterScreenCommand(ScreenName.TopList);
internal sealed class RegisterSettingsScreenCommand() : RegisterScreenCommand(ScreenName.Settings);
internal sealed class RegisterAccountManageScreenCommand() : RegisterScreenCommand(ScreenName.AccountManage);
internal sealed class RegisterDeletedAccountScreenCommand() : RegisterScreenCommand(ScreenName.DeletedAccount);
internal sealed class RegisterLeagueScreenCommand() : RegisterScreenCommand(ScreenName.League);
internal sealed class RegisterWinnersWheelScreenCommand() : RegisterScreenCommand(ScreenName.WinnersWheel);
