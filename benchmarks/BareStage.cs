using Tavrolin.Client;
using Tavrolin.Desktop.Windowing;
using Tavrolin.Engine.Audio;
using Tavrolin.Engine.Platform;

namespace Tavrolin.Benchmarks;

internal static class BareStage
{
    /// <summary>An empty stage that knows the client's art and keeps nothing on disk.</summary>
    public static Stage Create()
    {
        var clock = TimeProvider.System;
        var stage = new Stage(new()
        {
            Clock = clock,
            DataFolder = Path.GetTempPath(),
            Id = "benchmark",
            Preferences = new(path: null, clock),
            Http = new HttpTransport(clock),
            Audio = new Mixer(),
            Shell = new DesktopShell(),
        });

        // A frame that fails half-way would look fast.
        stage.Failed += error => throw new InvalidOperationException("A measured frame failed.", error);
        stage.Resources.Add(typeof(ClientSettings).Assembly);
        return stage;
    }
}
