using Tavrolin.Benchmarks.Frames;

namespace Tavrolin.Benchmarks.Engine;

/// <summary>The engine's own work on the crowded scene, against a bare walk over the same tree.</summary>
public class StageBenchmarks
{
    private readonly Stage _stage = BareStage.Create();
    private readonly SKNoDrawCanvas _nowhere = new(1280, 720);
    private readonly Node _scene = CrowdedScene.Build();

    public StageBenchmarks() => _stage.Scenes.Add("Crowded", _scene);

    [Benchmark(Baseline = true)]
    public int Walk() => Count(_scene);

    [Benchmark]
    public void Step() => _stage.Step();

    [Benchmark]
    public Node? HitTest() => _stage.HitTest(Stage.ScreenSize / 2);

    [Benchmark]
    public void DrawWithoutPixels() => _stage.Draw(_nowhere, 1280 / Stage.ScreenSize.X);

    private static int Count(Node node)
    {
        var count = 1;
        for (var i = 0; i < node.Children.Count; i++) count += Count(node.Children[i]);
        return count;
    }
}
