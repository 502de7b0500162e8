using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tavrolin.Server.Web;

/// <summary>Kestrel on loopback with nothing around it, since it starts while the player waits for the menu.</summary>
internal sealed class HttpsHost(X509Certificate2 certificate, int port, Func<WebCall, CancellationToken, Task<WebReply?>> answer)
{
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

        kestrel.Limits.MinRequestBodyDataRate = null;
        kestrel.Limits.MinResponseDataRate = null;
        kestrel.Listen(IPAddress.Loopback, port, endpoint =>
        {
            _endpoint = endpoint;
            endpoint.Protocols = HttpProtocols.Http1;
            endpoint.UseHttps(new TlsHandshakeCallbackOptions
            {
                HandshakeTimeout = TimeSpan.FromMinutes(1),
                OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = chain }),
            });
        });
    }

    private async Task ServeAsync(HttpContext http)
    {
        var request = http.Request;
        using var body = new StreamReader(request.Body);
        var call = new WebCall(
            request.Method,
            request.Path.Value ?? "/",
            request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
            request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            await body.ReadToEndAsync(http.RequestAborted));

        if (await answer(call, http.RequestAborted) is not { } reply)
        {
            http.Abort();
            return;
        }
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
