using System.Text;
using Tavrolin.Client.App.Boot;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Desktop.StandIns;
using Tavrolin.Engine.Platform;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.Hosting;

/// <summary>
/// The phone that a desktop makes out of a folder, and the start of the game on it. It knows no window: the program gives
/// it the real clock, speakers and shell, and a test its own.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly ServerAccess _servers;

    public GameHost(
        string folder, ServerAccess servers, TimeProvider clock, IAudio audio, IShell shell, string? launchLink = null)
    {
        _servers = servers;
        Http = new(clock, servers.Trusted);
        Device = new Device
        {
            Clock = clock,
            DataFolder = folder,
            Id = ReadOrCreateId(Path.Combine(folder, "device-id")),
            Preferences = new(Path.Combine(folder, "preferences.json"), clock),
            Http = Http,
            Audio = audio,
            Shell = shell,
            LaunchLink = launchLink,
        }.WithStandIns();
    }

    public Device Device { get; }

    public HttpTransport Http { get; }

    internal StorageWarning StorageWarning { get; } = new();

    /// <summary>Starts the game on a new stage of <see cref="Device"/>. Dispose the stage before the host.</summary>
    public void Start(Stage stage, TypeCatalog? catalog = null)
    {
        StorageWarning.Watch(stage);
        TavrolinGame.Start(stage, _servers.Settings, catalog);
    }

    public void Dispose() => Http.Dispose();

    // The id is the guest's account, so it lives apart from the preferences, which the game may clear.
    private static string ReadOrCreateId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored) return stored;
        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
