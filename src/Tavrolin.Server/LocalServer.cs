using Tavrolin.Server.Hosting;
using Tavrolin.Server.Testing;

namespace Tavrolin.Server;

/// <summary>The configuration endpoint, web service, game server and analytics collector, in this process, on loopback.</summary>
public sealed class LocalServer : IAsyncDisposable, IDisposable
{
    private readonly ServerContext _context;
    private int _stopped;

    private LocalServer(ServerContext context)
    {
        _context = context;
        Controls = new ServerControls(context);
    }

    public JoinInfo Join => new(
        _context.Web.Root, _context.Web.Root, _context.Identity.CertificatePem, _context.Identity.CertificatePath,
        _context.Identity.SignatureText);

    public int WebPort => _context.Web.Port;

    public int GamePort => _context.GamePort.Number;

    /// <summary>The most descriptors that this process may hold open as its limit is now; Windows has no such limit.</summary>
    public static int DescriptorLimit => Descriptors.Limit;

    /// <summary>What this process may raise its descriptor limit to without the administrator's rights.</summary>
    public static int HardDescriptorLimit => Descriptors.HardLimit;

    /// <summary>The strings that tests pull.</summary>
    public ServerControls Controls { get; }

    /// <summary>Completes once both ports accept connections.</summary>
    public static async Task<LocalServer> StartAsync(LocalServerOptions options)
    {
        // Off the caller's thread, and clear of its ambient state, which would otherwise live as long as the listeners.
        Task<LocalServer> start;
        using (ExecutionContext.SuppressFlow())
            start = Task.Run(() => OpenAsync(options));
        return await start.ConfigureAwait(false);
    }

    public static LocalServer Start(LocalServerOptions options) => StartAsync(options).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 0)
            await Task.Run(_context.StopAsync).ConfigureAwait(false);
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static async Task<LocalServer> OpenAsync(LocalServerOptions options)
    {
        var context = new ServerContext(options);
        try
        {
            await context.StartAsync(Features.AddTo);
            return new LocalServer(context);
        }
        catch
        {
            await context.StopAsync();
            throw;
        }
    }
}
