using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Constants;
using Tavrolin.Client.Framework.Events;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Client.Framework.Persistence;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Client.Table.Model;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Launch;
using Tavrolin.Engine.Input;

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
            stage.Follow(script(stage), stage.RequestQuit);
        });

    public static void Start(GameHost host, Stage stage)
    {
        host.Start(stage);
        ServiceLocator.Instance.GetService<IPersistenceService>()
            .SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Guest);
    }

    public static bool ShowsMenu(this Stage stage) => stage.Scenes.Find<MainMenuController>() is { canvasGroup.Alpha: >= 1 };

    public static void Follow(this Stage stage, IEnumerator<Wait> script, Action done) =>
        stage.Scenes.Keep(new Node().With(new Pilot(script, done)));

    /// <summary>Waits for the menu, and backs out of the bonuses and posters that greet a player until it stays clear.</summary>
    public static IEnumerator<Wait> ReachClearMenu(Stage stage)
    {
        yield return Wait.Until(stage.ShowsMenu);
        var menu = stage.Scenes.Find<MainMenuController>()!.Node.Scene;
        for (var clearSeconds = 0; clearSeconds < 3; clearSeconds++)
        {
            yield return Wait.Seconds(1);
            if (stage.HitTest(Stage.ScreenSize / 2)?.Scene == menu) continue;
            stage.Input.Press(Key.Escape);
            clearSeconds = -1;
        }
    }

    public static void PlayNow() => ServiceLocator.Instance.GetService<IEventDispatcher>().Fire(EventNames.Game.PLAY_NOW);

    private sealed class Pilot(IEnumerator<Wait> script, Action done) : Behaviour
    {
        protected override void OnCreated() => StartRoutine(Fly());

        private IEnumerator<Wait> Fly()
        {
            while (script.MoveNext()) yield return script.Current;
            done();
        }
    }
}
