using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Constants;
using Tavrolin.Client.Framework.Events;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Client.Framework.Persistence;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Client.Table.Model;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Launch;

namespace Tavrolin.Benchmarks.Game;

/// <summary>Steers the real game as a guest.</summary>
internal static class Autopilot
{
    public static GameEntity? FirstTileInHand => Contexts.sharedInstance.game.GetGroup(GameMatcher.TileInHand).FirstOrDefault();

    /// <summary>Runs the whole program as a player would, until the script ends.</summary>
    public static int Launch(string profile, Func<Stage, IEnumerator<Wait>> script) =>
        Launcher.Run(["--profile", profile, "--size", "1280x720"], (host, stage) =>
        {
            Start(host, stage);
            stage.Scenes.Keep(new Node().With(new Pilot(script(stage))));
        });

    public static void Start(GameHost host, Stage stage)
    {
        host.Start(stage);
        ServiceLocator.Instance.GetService<IPersistenceService>().SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Guest);
    }

    public static bool ShowsMenu(this Stage stage) => stage.Scenes.Find<MainMenuController>() is { canvasGroup.Alpha: >= 1 };

    public static void PlayNow() => ServiceLocator.Instance.GetService<IEventDispatcher>().Fire(EventNames.Game.PLAY_NOW);

    private sealed class Pilot(IEnumerator<Wait> script) : Behaviour
    {
        protected override void OnCreated() => StartRoutine(Fly());

        private IEnumerator<Wait> Fly()
        {
            while (script.MoveNext()) yield return script.Current;
            Stage.RequestQuit();
        }
    }
}
