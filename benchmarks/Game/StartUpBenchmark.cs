using Tavrolin.Desktop.Windowing;
using Tavrolin.Driver;

namespace Tavrolin.Benchmarks.Game;

/// <summary>
/// From the start of the process until a returning player's menu has faded in, against only showing an empty window.
/// </summary>
internal static class StartUpBenchmark
{
    public const string FloorRole = "start-up-floor";
    public const string GameRole = "start-up-game";

    private const int Rounds = 5;
    private const string Ready = "ready";

    public static void Run()
    {
        using var profile = new TempFolder();

        // The first round creates the account.
        var rounds = Enumerable.Range(0, Rounds + 1)
            .Select(_ => (Floor: ChildProcess.Ask(FloorRole).Seconds, Game: ChildProcess.Ask(GameRole, profile.Path).Seconds))
            .ToArray()[1..];
        var floor = Median(rounds.Select(round => round.Floor));
        var game = Median(rounds.Select(round => round.Game));

        Console.WriteLine($"""
            Start-up, with the local server
              floor: an empty window           {floor,8:F2} s
              a returning player's menu        {game,8:F2} s    (aim: at most 2.5)
              ratio                            {game / floor,8:F2}
            """);
    }

    public static int ShowEmptyWindow()
    {
        using var window = new GameWindow(new(1280, 720), raster: false);
        using var stage = BareStage.Create();
        window.Show(stage);
        Console.WriteLine(Ready);
        return 0;
    }

    public static IEnumerator<Wait> PlayToMenu(Stage stage)
    {
        yield return Wait.Until(stage.ShowsMenu);
        Console.WriteLine(Ready);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
