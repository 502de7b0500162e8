using System.Diagnostics;
using Tavrolin.Benchmarks.Frames;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Windowing;
using Tavrolin.Driver;
using Tavrolin.Server;

namespace Tavrolin.Benchmarks.Game;

/// <summary>
/// What a frame of the real game costs in the real window: at the menu, while its carousel is swiped, and while a tile is
/// dragged round the table.
/// </summary>
internal sealed class GameFrameBenchmark(GameWindow window, Stage stage)
{
    private const int Rounds = 30;
    private const int FramesPerRound = 40;
    private const double FrameBudget = 1000.0 / GameTime.FramesPerSecond;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private int _moves;
    private int _framesBehind;

    public static void Run(bool raster)
    {
        using var folder = new TempFolder();
        using var server = LocalServer.Start(
            new() { DataFolder = Directory.CreateDirectory(Path.Combine(folder.Path, "Server")).FullName });
        using var window = new GameWindow(new(1280, 720), raster, waitsForDisplay: false);
        using var speakers = new Speakers();
        using var host = new GameHost(
            folder.Path, ServerAccess.To(server.Join), TimeProvider.System, speakers, new DesktopShell());
        using var stage = new Stage(host.Device);
        Autopilot.Start(host, stage);
        new GameFrameBenchmark(window, stage).Play();
    }

    private static double[] Time(Action frame) => [.. Enumerable.Range(0, FramesPerRound).Select(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    })];

    private static double Percentile(IEnumerable<double> times, int percent) =>
        times.Order().ElementAt(Rounds * FramesPerRound * percent / 100);

    private void Play()
    {
        Follow(Autopilot.ReachClearMenu(stage));
        Measure("The menu", Frame);
        SwipeCarousel();

        var tile = PickUpTile();
        Measure("Dragging a tile", () => Drag(tile));
        Console.WriteLine($"  frames with the tile left behind {_framesBehind,8}      (aim: 0)");
    }

    private void Measure(string title, Action frame)
    {
        using var floor = new FloorFrame(window.Viewport);

        void Floor() => window.Show(floor, static (floor, canvas, _) => floor.Draw(canvas));

        // The two take turns, so that whatever else the machine does slows both alike; the first rounds only warm up.
        var rounds = Enumerable.Range(0, Rounds + 10).Select(_ => (Floor: Time(Floor), Game: Time(frame))).ToArray()[^Rounds..];
        var (floors, frames) = (rounds.SelectMany(round => round.Floor), rounds.SelectMany(round => round.Game));

        Console.WriteLine($"""
            {title} at {window.Viewport.Pixels.Width} x {window.Viewport.Pixels.Height}, {window.Renderer}
              floor: median                    {Percentile(floors, 50),8:F2} ms
              floor: 99th percentile           {Percentile(floors, 99),8:F2} ms
              game: median                     {Percentile(frames, 50),8:F2} ms
              game: 99th percentile            {Percentile(frames, 99),8:F2} ms   (aim: at most {FrameBudget:F1})
              ratio of the medians             {Percentile(frames, 50) / Percentile(floors, 50),8:F2}      (aim: at most 4)
            """);
    }

    private void Frame()
    {
        stage.Step();
        window.Show(stage);
    }

    private void Drag(Node tile)
    {
        var (sin, cos) = MathF.SinCos(++_moves / 20f);
        var pointer = new Vector2(1024 + 600 * cos, 450 + 300 * sin);
        stage.Input.PointerMove(pointer);
        Frame();
        if (Vector2.Distance(tile.WorldPosition, pointer) > 1) _framesBehind++;
    }

    /// <summary>Holds the pointer on the carousel and sweeps it to and fro: its cards move and grow in each frame.</summary>
    private void SwipeCarousel()
    {
        var middle = Stage.ScreenSize / 2;
        var moves = 0;
        stage.Input.PointerDown(middle);
        Measure("Swiping the carousel", () =>
        {
            stage.Input.PointerMove(middle + new Vector2(600 * MathF.Sin(++moves / 20f), 0));
            Frame();
        });
        stage.Input.Release();
        Frame();
    }

    private static IEnumerator<Wait> SitDown()
    {
        Autopilot.PlayNow();
        yield return Wait.Until(() => Autopilot.FirstTileInHand is not null);
        yield return Wait.Seconds(1);
    }

    private Node PickUpTile()
    {
        Follow(SitDown());
        var tile = Autopilot.FirstTileInHand!.ViewNode!;
        stage.Input.PointerDown(tile.WorldPosition);
        stage.Step();
        return tile;
    }

    private void Follow(IEnumerator<Wait> script)
    {
        var arrived = false;
        using var stop = new CancellationTokenSource(Patience);
        stage.Follow(script, () =>
        {
            arrived = true;
            stop.Cancel();
        });
        new GameLoop(window, stage).Run(stop.Token);
        if (!arrived) throw new TimeoutException("The game did not get to the screen to be measured.");
    }
}
