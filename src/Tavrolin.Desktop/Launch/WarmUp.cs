using System.Runtime;
using System.Security.Cryptography.X509Certificates;
using Tavrolin.Client.Framework.Locator;
using Tavrolin.Engine.Graphics;

namespace Tavrolin.Desktop.Launch;

/// <summary>
/// Has idle cores do what the game's thread is about to need. Nothing depends on it: whatever it has not reached, or fails
/// at, is done at its first use as usual.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private static readonly string[] ArtInOrderOfNeed =
    [
        "Sprites/Menu/",
        "Sprites/Kit/",
        "Sprites/UserCard/",
        "Sprites/Icons/",
        "Sprites/Tile/",
        "Sprites/Table/",
        "Sprites/EndOfHand/",
    ];

    private readonly List<Task> _jobs = [];

    public WarmUp(Profile profile)
    {
        // The runtime notes which code this start needs, and prepares it ahead of the next.
        ProfileOptimization.SetProfileRoot(profile.Folder);
        ProfileOptimization.StartProfile("start-up.cache");

        Begin(() => _ = TypeCatalog.Client);
        Begin(ReadTrustedRoots);
    }

    /// <summary>Reads the drawings of the menu and the table, once the stage knows the game's files.</summary>
    public void ReadArt(Stage stage)
    {
        var paths = ArtInOrderOfNeed.SelectMany(stage.Resources.FilesIn).ToArray();
        Begin(() =>
        {
            foreach (var path in paths.TakeWhile(_ => !stage.Stopping.IsCancellationRequested)) Sprite.Load(path);
        });
    }

    /// <summary>Waits, so that the process does not end under a native call.</summary>
    public void Dispose() => Task.WaitAny(Task.WhenAll(_jobs));

    // Every TLS handshake looks there, and on Linux the first look parses some hundred files.
    private static void ReadTrustedRoots()
    {
        using var store = new X509Store(StoreName.Root, StoreLocation.LocalMachine, OpenFlags.ReadOnly);
    }

    // Threads of their own: the pool is busy starting the server.
    private void Begin(Action job) =>
        _jobs.Add(Task.Factory.StartNew(job, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
}
