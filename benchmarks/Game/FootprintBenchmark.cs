using System.Diagnostics;
using Tavrolin.Driver;

namespace Tavrolin.Benchmarks.Game;

/// <summary>
/// What the whole program, local server included, takes of the machine during a hand: shown, and then minimised.
/// </summary>
internal static class FootprintBenchmark
{
    public const string Role = "footprint-game";

    private const float SecondsShown = 20;
    private const float SecondsMinimised = 10;

    public static void Run()
    {
        using var profile = new TempFolder();
        var figures = ChildProcess.Ask(Role, profile.Path).Line.Split().Select(double.Parse).ToArray();

        Console.WriteLine($"""
            At the table, with the local server
              resident memory                  {figures[0] / 1e6,8:F0} MB   (aim: under 350)
              processor use while minimised    {figures[1] * 100,8:F2} %    (aim: under 5 % of a core)
            """);
    }

    public static IEnumerator<Wait> Play(Stage stage)
    {
        for (var way = Autopilot.ReachClearMenu(stage); way.MoveNext();) yield return way.Current;
        Autopilot.PlayNow();
        yield return Wait.Until(() => Autopilot.FirstTileInHand is not null);
        yield return Wait.RealSeconds(SecondsShown);
        var memory = Environment.WorkingSet;

        // Pausing is all that minimising does, and it also works on a display without a window manager.
        stage.SetPaused(true);
        var (started, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        yield return Wait.RealSeconds(SecondsMinimised);
        Console.WriteLine($"{memory} {(Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(started)}");
    }
}
