using Tavrolin.Client;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Server;
using Tavrolin.Server.Testing;

namespace Tavrolin.Driver;

/// <summary>
/// The real client on a fresh profile against a real local server. Start-up begins with the first step, so there is time
/// to disturb the server. An exception on either side fails the test.
/// </summary>
public partial class Journey : GameDriver
{
    private readonly JourneyWorld _world;
    private readonly TypeCatalog? _catalog;
    private readonly string _profile;
    private GameHost? _host;

    /// <param name="catalog">The services, commands and start point, if not the whole client's.</param>
    /// <param name="prepare">Sets up the device before any service exists.</param>
    /// <param name="launchLink">The link that starts the game.</param>
    /// <param name="seed">The server's dice.</param>
    /// <param name="folder">Where the server and the profiles live, if not in a new folder.</param>
    public Journey(
        TypeCatalog? catalog = null,
        Action<Device>? prepare = null,
        string? launchLink = null,
        int seed = 1,
        string? folder = null)
        : this(new JourneyWorld(seed, folder), catalog, prepare, launchLink) => _world.ServerFailed += Fail;

    private Journey(JourneyWorld world, TypeCatalog? catalog, Action<Device>? prepare, string? launchLink)
        : base(world.Stepped, stageless: true)
    {
        (_world, _catalog) = (world, catalog);
        world.Clients.Add(this);
        _profile = $"player-{world.Clients.Count}";
        Start(prepare, launchLink);
    }

    public LocalServer LocalServer => _world.Server;

    public ServerControls Server => LocalServer.Controls;

    /// <summary>What settings.json would say, for the clients that start from now on.</summary>
    public ClientSettings Settings { set => _world.Settings = value; }

    public Device Device => Stage.Device;

    public FakeAudio Audio => (FakeAudio)Device.Audio;

    public FakeShell Shell => (FakeShell)Device.Shell;

    public T Get<T>() where T : class
    {
        Stage.MakeCurrent();
        return ServiceLocator.Instance.GetService<T>();
    }

    public void Fire(string eventName, IEvent? e = null) => Get<IEventDispatcher>().Fire(eventName, e);

    /// <summary>A list that collects the payload of every later firing.</summary>
    public List<IEvent?> Record(string eventName)
    {
        List<IEvent?> heard = [];
        Get<IEventDispatcher>().Subscribe(eventName, Listener.Of<IEvent?>(heard.Add));
        return heard;
    }

    /// <summary>
    /// Another player's client, on the same server and clock. A step of either moves both; it ends with the first.
    /// </summary>
    public Journey AddClient(Action<Device>? prepare = null, string? launchLink = null) =>
        new(_world, _catalog, prepare, launchLink);

    /// <summary>Closes the window. Time still passes for the server and the other clients.</summary>
    public void Quit()
    {
        if (_host is null) return;
        CloseStage();
        _world.Settle();
        _host.Dispose();
        _host = null;
    }

    /// <summary>Quits, if the game still runs, and starts it again on the same profile.</summary>
    public void Restart(Action<Device>? prepare = null, string? launchLink = null)
    {
        Quit();
        Start(prepare, launchLink);
    }

    public override void Dispose()
    {
        var ownsWorld = this == _world.Clients[0];
        using (ownsWorld ? _world : null)
        {
            Quit();
            if (ownsWorld) _world.Clients[1..].ForEach(guest => guest.Dispose());
        }

        base.Dispose();
    }

    private void Start(Action<Device>? prepare, string? launchLink)
    {
        _host = _world.CreateHost(_profile, launchLink);
        OpenStage(_host.Device);
        prepare?.Invoke(_host.Device);
        _host.Start(Stage, _catalog);
    }
}
