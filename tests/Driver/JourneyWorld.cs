using Tavrolin.Client;
using Tavrolin.Client.Analytics.Client;
using Tavrolin.Desktop.Hosting;
using Tavrolin.Server;
using Tavrolin.Server.Rating;
using Tavrolin.Driver.Traffic;

namespace Tavrolin.Driver;

/// <summary>What the clients of one journey share: the clock, the server, the network between them and a folder.</summary>
internal sealed class JourneyWorld : IDisposable
{
    private readonly TempFolder _folder;
    private readonly SteppedNetwork _network;

    public JourneyWorld(int seed, string? folder)
    {
        _folder = new(folder);
        Server = LocalServer.Start(new()
        {
            DataFolder = _folder["Server"],
            Clock = Stepped.Clock,
            Seed = seed,
            OnError = error => ServerFailed?.Invoke(error),
        });
        Server.Controls.Run(server => server.Get<Ratings>().IsAsking = false);
        Server.Controls.Pages.OpenPostersAutomatically(false);
        Server.Controls.Rewards.AreWaiting = false;
        _network = new(Server.Controls);
        Stepped.Settling += Settle;
    }

    public event Action<Exception>? ServerFailed;

    public SteppedWorld Stepped { get; } = new();

    public LocalServer Server { get; }

    public List<Journey> Clients { get; } = [];

    public ClientSettings Settings { get; set; } = new();

    /// <summary>A desktop's host on the named profile, which is made on first use.</summary>
    public GameHost CreateHost(string profile, string? launchLink)
    {
        var folder = Directory.CreateDirectory(_folder[profile]).FullName;
        var idFile = Path.Combine(folder, "device-id");
        var isNew = !File.Exists(idFile);
        if (isNew) File.WriteAllText(idFile, profile);

        var host = new GameHost(
            folder, ServerAccess.To(Server.Join, Settings), Stepped.Clock, new FakeAudio(), new FakeShell(), launchLink);
        host.Device.Http = _network.Carry(host.Http);
        host.Device.Tcp = _network;
        if (isNew) host.Device.Preferences.SetInt(PersistenceKeys.PushNotification.SHOW_CUSTOM_POPUP, 1);
        return host;
    }

    /// <summary>Finishes the clients' pool work, and then carries all that there is to carry.</summary>
    public void Settle()
    {
        foreach (var stage in Stepped.Stages)
        {
            stage.MakeCurrent();
            AnalyticsWorker.Instance.Drain();
        }

        _network.Settle();
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }
}
