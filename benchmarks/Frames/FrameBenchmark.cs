using System.Diagnostics;
using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Benchmarks.Frames;

/// <summary>What a crowded frame costs in the real window, against the least that any table could cost there.</summary>
internal static class FrameBenchmark
{
    private const int Rounds = 15;
    private const int FramesPerRound = 40;

    public static void Run(bool raster)
    {
        using var window = new GameWindow(new(1280, 720), raster, waitsForDisplay: false);
        using var stage = BareStage.Create();
        using var floor = new FloorFrame(window.Viewport);
        stage.Scenes.Add("Crowded", CrowdedScene.Build());

        void Floor() => window.Show(floor, static (floor, canvas, _) => floor.Draw(canvas));

        void Crowded()
        {
            stage.Step();
            window.Show(stage);
        }

        // The two take turns, so that whatever else the machine does slows both alike; the first rounds only warm up.
        var rounds = Enumerable.Range(0, 2 * Rounds)
            .Select(_ => (Floor: Measure(Floor), Crowded: Measure(Crowded))).ToArray()[Rounds..];
        var floorTime = Median(rounds.Select(round => round.Floor.Milliseconds));
        var crowdedTime = Median(rounds.Select(round => round.Crowded.Milliseconds));
        var floorThread = Median(rounds.Select(round => round.Floor.ThreadMilliseconds));
        var crowdedThread = Median(rounds.Select(round => round.Crowded.ThreadMilliseconds));

        Console.WriteLine($"""
            Frames at {window.Viewport.Pixels.Width} x {window.Viewport.Pixels.Height}, {window.Renderer}
              floor: a picture and 24 sprites  {floorTime,8:F2} ms
              {CrowdedScene.Nodes} nodes and {CrowdedScene.Labels} labels         {crowdedTime,8:F2} ms
              ratio                            {crowdedTime / floorTime,8:F2}      (aim: at most 4)
              allocated in a still frame       {rounds.Average(round => round.Crowded.Bytes),8:0.##} B    (aim: 0)
              drawing thread's processor time  {floorThread,8:F2} and {crowdedThread:F2} ms
            """);
    }

    private static (double Milliseconds, double ThreadMilliseconds, double Bytes) Measure(Action frame)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (started, startedOnThread) = (Stopwatch.GetTimestamp(), ThreadClock.Now);
        for (var i = 0; i < FramesPerRound; i++) frame();
        var elapsed = Stopwatch.GetElapsedTime(started);
        var onThread = (ThreadClock.Now - startedOnThread)?.TotalMilliseconds ?? double.NaN;
        double bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (elapsed.TotalMilliseconds / FramesPerRound, onThread / FramesPerRound, bytes / FramesPerRound);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);
}
