using Tavrolin.Server.Accounts;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Storage;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Web;

namespace Tavrolin.Server.Hosting;

/// <summary>What features are built from. All of it is for use on the <see cref="Loop"/> only.</summary>
public sealed class ServerContext
{
    private readonly Dictionary<Type, object> _features = [];

    internal ServerContext(LocalServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        BotsInvite = options.BotsInvite;
        Identity = new ServerIdentity(options.DataFolder, options.SignatureText);
        Database = new Database(Path.Combine(options.DataFolder, "server.db"));
        AnalyticsDatabase = Database.OpenExpendable(Path.Combine(options.DataFolder, "analytics.db"));
        Loop = new GameLoop(options.Clock, Commit, options.OnError);
        Accounts = new AccountStore(Database, options.Clock);
        Wallet = new Wallet(Accounts, Sessions, Loop);
        Commands = new CommandRouter(Loop, Interference);
        // Counted as the web host takes its limits, when the server has opened all but the web host's port and the connections.
        var descriptors = new Lazy<DescriptorBudget>(
            () => DescriptorBudget.OfThisProcess(options.DescriptorsBeside?.Invoke() ?? 0));
        GamePort = new GamePort(
            Loop, Commands, Sessions, Interference, options.GamePort, () => descriptors.Value.GameConnections);
        Web = new WebService(Loop, Identity, Accounts, Interference, options.WebPort, () => descriptors.Value.WebConnections);
    }

    public GameLoop Loop { get; }

    public DateTimeOffset Now => Loop.Now;

    public Random Random { get; }

    /// <inheritdoc cref="LocalServerOptions.BotsInvite"/>
    public bool BotsInvite { get; }

    public Database Database { get; }

    /// <summary>The collector's own file, so that what anybody may send it can never grow the one with the balances.</summary>
    public Database AnalyticsDatabase { get; }

    public ServerIdentity Identity { get; }

    public AccountStore Accounts { get; }

    public Wallet Wallet { get; }

    public SessionRegistry Sessions { get; } = new();

    /// <summary>Where a feature maps its socket commands.</summary>
    public CommandRouter Commands { get; }

    /// <summary>Where a feature maps its web calls, pictures and pages.</summary>
    public WebService Web { get; }

    public GamePort GamePort { get; }

    internal Interference Interference { get; } = new();

    /// <summary>Raised on the loop's last turn, for a feature that must settle what it holds only in memory.</summary>
    public event Action? Stopping;

    public void Add<T>(T feature) where T : class => _features.Add(typeof(T), feature);

    public T Get<T>() where T : class => (T)_features[typeof(T)];

    private void Commit()
    {
        try
        {
            Database.Commit();
        }
        finally
        {
            AnalyticsDatabase.Commit();
        }
    }

    internal async Task StartAsync(Action<ServerContext> addFeatures)
    {
        Loop.Run(() => addFeatures(this));
        // The game port is bound before the web host answers anybody, so that no login is told a number that is not yet the
        // server's. It accepts once the web host has counted, so that no newcomer of its own has the count made early.
        Loop.Run(GamePort.Reserve);
        await Web.StartAsync();
        Loop.Run(GamePort.Open);
    }

    internal async Task StopAsync()
    {
        Loop.Stop(() =>
        {
            Stopping?.Invoke();
            GamePort.Dispose();
        });
        await Web.StopAsync();
        Database.Dispose();
        AnalyticsDatabase.Dispose();
        Identity.Dispose();
    }
}
