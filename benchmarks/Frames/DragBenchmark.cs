using System.Diagnostics;
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Constants;
using Tavrolin.Client.Framework.Events;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Client.Framework.Persistence;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Desktop.Windowing;
using Tavrolin.Engine.Ui;
using Tavrolin.Server;

namespace Tavrolin.Benchmarks.Frames;

/// <summary>What a frame of the real game costs in the real window while a tile is dragged round the table.</summary>
internal sealed class DragBenchmark(GameWindow window, Stage stage)
{
    private const int Rounds = 30;
    private const int FramesPerRound = 40;
    private const double FrameBudget = 1000.0 / GameTime.FramesPerSecond;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private int _moves;
    private int _framesBehind;

    public static void Run(bool raster)
    {
        var folder = Directory.CreateTempSubdirectory("tavrolin-");
        try
        {
            using var server = LocalServer.Start(new() { DataFolder = folder.CreateSubdirectory("Server").FullName });
            using var window = new GameWindow(new(1280, 720), raster, waitsForDisplay: false);
            using var speakers = new Speakers();
            using var host = new GameHost(folder.FullName, ServerAccess.To(server.Join), TimeProvider.System, speakers, new DesktopShell());
            using var stage = new Stage(host.Device);
            host.Start(stage);
            new DragBenchmark(window, stage).Measure();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double[] Time(Action frame) => [.. Enumerable.Range(0, FramesPerRound).Select(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    })];

    private static double Percentile(IEnumerable<double> times, int percent) => times.Order().ElementAt(Rounds * FramesPerRound * percent / 100);

    private void Measure()
    {
        var tile = PickUpTile();
        using var floor = new FloorFrame(window.Viewport);

        void Floor() => window.Show(floor, static (floor, canvas, _) => floor.Draw(canvas));

        // The two take turns, so that whatever else the machine does slows both alike; the first rounds only warm up.
        var rounds = Enumerable.Range(0, Rounds + 10).Select(_ => (Floor: Time(Floor), Drag: Time(() => Drag(tile)))).ToArray()[^Rounds..];
        var (floors, drags) = (rounds.SelectMany(round => round.Floor), rounds.SelectMany(round => round.Drag));

        Console.WriteLine($"""
            Dragging a tile at {window.Viewport.Pixels.Width} x {window.Viewport.Pixels.Height}, {window.Renderer}
              floor: median                    {Percentile(floors, 50),8:F2} ms
              floor: 99th percentile           {Percentile(floors, 99),8:F2} ms
              table: median                    {Percentile(drags, 50),8:F2} ms
              table: 99th percentile           {Percentile(drags, 99),8:F2} ms   (aim: at most {FrameBudget:F1})
              ratio of the medians             {Percentile(drags, 50) / Percentile(floors, 50),8:F2}      (aim: at most 4)
              frames with the tile left behind {_framesBehind,8}      (aim: 0)
            """);
    }

    private void Drag(Node tile)
    {
        var (sin, cos) = MathF.SinCos(++_moves / 20f);
        var pointer = new Vector2(1024 + 600 * cos, 450 + 300 * sin);
        stage.Input.PointerMove(pointer);
        stage.Step();
        window.Show(stage);
        if (Vector2.Distance(tile.WorldPosition, pointer) > 1) _framesBehind++;
    }

    private Node PickUpTile()
    {
        ServiceLocator.Instance.GetService<IPersistenceService>().SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Guest);
        PlayUntil(() => stage.Scenes.Find<MainMenuController>() is { canvasGroup.Alpha: >= 1 });
        ServiceLocator.Instance.GetService<IEventDispatcher>().Fire(EventNames.Game.PLAY_NOW);

        var hand = Contexts.sharedInstance.game.GetGroup(GameMatcher.TileInHand);
        PlayUntil(() => hand.Count > 0);
        var atRest = stage.Time.Real + 1;
        PlayUntil(() => stage.Time.Real > atRest);

        var tile = hand.First().ViewNode!;
        stage.Input.PointerDown(tile.WorldPosition);
        stage.Step();
        return tile;
    }

    private void PlayUntil(Func<bool> condition)
    {
        using var done = new CancellationTokenSource(Patience);
        var watch = new Node().With(new EveryFrame(() =>
        {
            if (condition()) done.Cancel();
        }));
        stage.Scenes.Keep(watch);
        new GameLoop(window, stage).Run(done.Token);
        watch.Active = false;
        if (!condition()) throw new TimeoutException("The game did not get to a dealt hand.");
    }
}
