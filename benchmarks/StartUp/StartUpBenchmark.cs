using System.Diagnostics;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Constants;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Client.Framework.Persistence;
using Tavrolin.Engine.Ui;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Desktop.Launch;
using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Benchmarks.StartUp;

/// <summary>From the start of the process until a returning player's menu has faded in, against only showing an empty window.</summary>
internal static class StartUpBenchmark
{
    public const string FloorRole = "start-up-floor";
    public const string GameRole = "start-up-game";

    private const int Rounds = 5;
    private const string Ready = "ready";

    public static void Run()
    {
        var profile = Directory.CreateTempSubdirectory("tavrolin-");
        try
        {
            // The first round creates the account.
            var rounds = Enumerable.Range(0, Rounds + 1)
                .Select(_ => (Floor: Measure(FloorRole), Game: Measure(GameRole, profile.FullName))).ToArray()[1..];
            var floor = Median(rounds.Select(round => round.Floor));
            var game = Median(rounds.Select(round => round.Game));

            Console.WriteLine($"""
                Start-up, with the local server
                  floor: an empty window           {floor,8:F2} s
                  a returning player's menu        {game,8:F2} s    (aim: at most 2.5)
                  ratio                            {game / floor,8:F2}
                """);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    public static int ShowEmptyWindow()
    {
        using var window = new GameWindow(new(1280, 720), raster: false);
        using var stage = BareStage.Create();
        window.Show(stage);
        Console.WriteLine(Ready);
        return 0;
    }

    public static int PlayToMenu(string profile) => Launcher.Run(["--profile", profile, "--size", "1280x720"], static (host, stage) =>
    {
        host.Start(stage);
        ServiceLocator.Instance.GetService<IPersistenceService>().SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Guest);
        stage.Scenes.Keep(new Node().With(new EveryFrame(() =>
        {
            if (stage.IsQuitRequested || stage.Scenes.Find<MainMenuController>() is not { canvasGroup.Alpha: >= 1 }) return;
            Console.WriteLine(Ready);
            stage.RequestQuit();
        })));
    });

    private static double Measure(params string[] arguments)
    {
        var started = Stopwatch.GetTimestamp();
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var giveUp = patience.Token.Register(child.Kill);
        var line = child.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(started);
        child.WaitForExit();
        return line == Ready ? elapsed.TotalSeconds : throw new InvalidOperationException($"{arguments[0]} never became ready.");
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
