using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tavrolin.Server.Web;

/// <summary>
/// Kestrel on loopback with nothing around it, since it starts while the player waits for the menu. Anyone on the machine
/// may connect, so what a connection may hold, and for how long, is bounded.
/// </summary>
/// <param name="bodyLimit">The most bytes of body that a call to this method and path takes.</param>
internal sealed class HttpsHost(
    X509Certificate2 certificate, int port, Func<string, string, int> bodyLimit,
    Func<WebCall, CancellationToken, Task<WebReply?>> answer)
{
    // A game window opens a connection for each picture that it fetches at once, and a list of players shows dozens.
    private const int MostConnections = 500;

    // Every caller is on this machine, so a body comes at the speed of memory; only a stranger's trickles.
    private static readonly MinDataRate SlowestBody = new(bytesPerSecond: 16 << 10, gracePeriod: TimeSpan.FromSeconds(5));

    private WebApplication? _app;
    private ListenOptions? _endpoint;

    public int Port => _endpoint?.IPEndPoint?.Port ?? port;

    public Task StartAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(Configure);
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
        var limits = kestrel.Limits;
        limits.MaxConcurrentConnections = MostConnections;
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
        var limit = bodyLimit(request.Method, path);
        if (request.ContentLength > limit)
        {
            // Closed, or Kestrel would read the rest of the body to keep the connection.
            http.Response.Headers.Connection = "close";
            await ReplyAsync(http, WebReply.Error(HttpStatusCode.RequestEntityTooLarge, "The body is too large for this call."));
            return;
        }

        // A body without a length is cut off where it outgrows the limit: the read throws, and Kestrel answers 413 itself.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        using var body = new StreamReader(request.Body);
        var call = new WebCall(
            request.Method,
            path,
            request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
            request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            await body.ReadToEndAsync(http.RequestAborted));

        if (await answer(call, http.RequestAborted) is not { } reply)
        {
            http.Abort();
            return;
        }
        await ReplyAsync(http, reply);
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
