using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;

namespace Tavrolin.Server.Web;

/// <summary>
/// Kestrel on loopback with nothing around it, since it starts while the player waits for the menu. Anyone on the machine
/// may connect, so what a connection may hold, and for how long, is bounded.
/// </summary>
/// <param name="mostConnections">The connections that it holds at once, asked as it starts; newcomers beyond are closed.
/// </param>
/// <param name="clock">Times the spells in which the port is full.</param>
/// <param name="report">Hears that the port is full, and that it has room again, once a spell.</param>
/// <param name="screen">
/// Asked with a call's method, path and headers before its body is read: the most bytes of body that the call takes, and
/// the answer that refuses it unread, if it is refused.
/// </param>
internal sealed class HttpsHost(
    X509Certificate2 certificate, int port, Func<int> mostConnections, TimeProvider clock, Action<Exception> report,
    Func<string, string, IReadOnlyDictionary<string, string>, (int BodyLimit, WebReply? Refusal)> screen,
    Func<WebCall, CancellationToken, Task<WebReply?>> answer)
{
    /// <summary>
    /// The most connections at once where descriptors allow: a game window opens a connection for each picture that it
    /// fetches at once, and a list of players shows dozens.
    /// </summary>
    internal const int MostConnections = 500;

    // Every caller is on this machine, so a body comes at the speed of memory; only a stranger's trickles.
    private static readonly MinDataRate SlowestBody = new(bytesPerSecond: 16 << 10, gracePeriod: TimeSpan.FromSeconds(5));

    private readonly Lock _budgetLock = new();

    /// <summary>The bytes of large bodies that calls in progress hold, out of <see cref="WebService.LargeBodies"/>.</summary>
    private long _reserved;

    private WebApplication? _app;
    private ListenOptions? _endpoint;

    // The share, asked as the host takes its limits.
    private int _mostConnections;

    public int Port => _endpoint?.IPEndPoint?.Port ?? port;

    public Task StartAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Configure);
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => new BoundedTransport(
            ActivatorUtilities.CreateInstance<SocketTransportFactory>(services), () => _mostConnections, MostConnections, clock,
            report));
        _app = builder.Build();
        _app.Run(ServeAsync);
        return _app.StartAsync();
    }

    public async Task StopAsync()
    {
        if (_app is null)
            return;
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }

    private void Configure(KestrelServerOptions kestrel)
    {
        // Naming the certificate as its own root spares loading the machine's trust store.
        var trust = SslCertificateTrust.CreateForX509Collection([certificate]);
        var chain = SslStreamCertificateContext.Create(certificate, null, offline: true, trust);

        // Kestrel keeps its own time, never the server's clock, so these hold in tests too; and as the tests' traffic is
        // sent whole at once, they never meet them.
        _mostConnections = mostConnections();
        var limits = kestrel.Limits;
        limits.MaxRequestBodySize = WebService.OrdinaryBody;
        limits.MaxRequestLineSize = 8 << 10;
        limits.MaxRequestHeaderCount = 64;
        limits.MaxRequestHeadersTotalSize = 16 << 10;
        limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
        // Longer than a client keeps an idle connection (a minute), so that the server never closes one as it is reused.
        limits.KeepAliveTimeout = TimeSpan.FromSeconds(75);
        limits.MinRequestBodyDataRate = SlowestBody;
        limits.MinResponseDataRate = null;
        kestrel.Listen(IPAddress.Loopback, port, endpoint =>
        {
            _endpoint = endpoint;
            endpoint.Protocols = HttpProtocols.Http1;
            endpoint.UseHttps(new TlsHandshakeCallbackOptions
            {
                HandshakeTimeout = TimeSpan.FromSeconds(10),
                OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = chain }),
            });
        });
    }

    private async Task ServeAsync(HttpContext http)
    {
        var request = http.Request;
        var path = request.Path.Value ?? "/";
        var headers = request.Headers.ToDictionary(
            pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var (limit, refusal) = screen(request.Method, path, headers);
        if (request.ContentLength > limit)
            refusal = WebReply.Error(HttpStatusCode.RequestEntityTooLarge, "The body is too large for this call.");

        // A body without a length may still grow to the limit, so that is what it holds in reserve.
        var reserve = limit > WebService.OrdinaryBody ? Math.Min(request.ContentLength ?? limit, limit) : 0;
        if (refusal is null && !Reserve(reserve))
            refusal = WebReply.Error(HttpStatusCode.ServiceUnavailable, "Too many large calls at once; try again soon.");
        if (refusal is not null)
        {
            // Closed, and with no room for a body, or Kestrel would read the rest of it to keep the connection.
            http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = 0;
            http.Response.Headers.Connection = "close";
            await ReplyAsync(http, refusal);
            return;
        }

        try
        {
            await ServeAsync(http, path, headers, limit);
        }
        finally
        {
            lock (_budgetLock)
                _reserved -= reserve;
        }
    }

    // The reserve is kept until the reply is written, since the body is held until then.
    private bool Reserve(long bytes)
    {
        lock (_budgetLock)
        {
            if (_reserved + bytes > WebService.LargeBodies)
                return false;
            _reserved += bytes;
            return true;
        }
    }

    private async Task ServeAsync(HttpContext http, string path, Dictionary<string, string> headers, int limit)
    {
        // A body without a length is cut off where it outgrows the limit: the read throws, and Kestrel answers 413 itself.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        var call = new WebCall(
            http.Request.Method,
            path,
            http.Request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
            headers,
            await BodyOfAsync(http, limit));

        if (await answer(call, http.RequestAborted) is not { } reply)
        {
            http.Abort();
            return;
        }
        await ReplyAsync(http, reply);
    }

    /// <summary>
    /// The body's bytes, read into one array as long as the body says it is, or as the limit when it does not say: all that
    /// the body holds is then what its reserve counts. As text it would take two bytes a letter, and more while it grew.
    /// </summary>
    private static async Task<ReadOnlyMemory<byte>> BodyOfAsync(HttpContext http, int limit)
    {
        var (request, aborted) = (http.Request, http.RequestAborted);
        if (!http.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody)
            return ReadOnlyMemory<byte>.Empty;

        var body = new byte[request.ContentLength ?? limit];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, aborted);
        // Reading on past a full array is what lets Kestrel find a body without a length that goes beyond the limit.
        if (length == limit && request.ContentLength is null && await request.Body.ReadAsync(new byte[1], aborted) > 0)
            throw new Microsoft.AspNetCore.Http.BadHttpRequestException(
                "The body is too large for this call.", StatusCodes.Status413PayloadTooLarge);
        // A call is kept for a while after its answer (the journal counts its length), so a short body keeps no more.
        return length == body.Length ? body : body.AsMemory(0, length).ToArray();
    }

    private static async Task ReplyAsync(HttpContext http, WebReply reply)
    {
        http.Response.StatusCode = (int)reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body, http.RequestAborted);
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that the server lives in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
