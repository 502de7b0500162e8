namespace Tavrolin.Client.App.Screens;

/// <summary>The start-up step that makes every screen known to the screen service.</summary>
public sealed class RegisterScreensCommand : InstantCommand
{
    protected override void Run() => new CommandChain
    {
        new RegisterSplashScreenCommand(),
        new RegisterLoginScreenCommand(),
        new RegisterTutorialScreenCommand(),
        new RegisterMenuScreenCommand(),
        new RegisterGameScreenCommand(),
        new RegisterSelectRoomScreenCommand(),
        new RegisterTournamentScreenCommand(),
        new RegisterTournamentGameScreenCommand(),
        new RegisterTournamentRulesScreenCommand(),
        new RegisterTournamentAwardsScreenCommand(),
        new RegisterTournamentProgressScreenCommand(),
        new RegisterMatchMakingScreenCommand(),
        new RegisterTournamentTicketShopScreenCommand(),
        new RegisterTopListScreenCommand(),
        new RegisterSettingsScreenCommand(),
        new RegisterAccountManageScreenCommand(),
        new RegisterDeletedAccountScreenCommand(),
        new RegisterLeagueScreenCommand(),
        new RegisterWinnersWheelScreenCommand(),
    }.Execute();
}

/// <summary>Registers a screen with its scenes, in loading order; without any, with the one scene of its own name.</summary>
internal abstract class RegisterScreenCommand(ScreenName screen, params SceneNames[] scenes) : InstantCommand
{
    protected override void Run() => GetService<ISingleScreenService>().RegisterScreen(
        new($"{screen}", scenes is [] ? [new($"{screen}")] : [.. scenes.Select(scene => new SceneData(scene.GetSceneName()))]));
}
