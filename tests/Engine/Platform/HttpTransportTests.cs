/*
 * Tests the HTTP transport over real loopback sockets, with a fake clock standing in for the
 * game's time. A test makes a self-signed certificate, starts a small Kestrel server that echoes
 * the request, and passes a call to the shared helper, which drives the transport and a stage
 * through one request. Certificates and sockets use real time, while timeouts run on the fake
 * clock, so an hour's timeout costs no waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Engine.Audio;
using Tavrolin.Engine.Platform;

namespace Tavrolin.Tests.Engine.Platform;

public class HttpTransportTests
{
    private const string Loopback = "127.0.0.1";

    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public async Task ACallCarriesItsHeadersAndBodyAndBringsBackTheReply(int status, bool isSuccess)
    {
        using var certificate = CertificateFor(Loopback);
        await using var server = await Echo(certificate, status);
        var call =
            new HttpCall(server.Urls.Single()) { Method = HttpMethod.Post, Headers = [new("Name", "Işıl")], Body = [.. "{}"u8] };

        // The call names no content type, so the application/json in the echo comes from the
        // transport. The non-ASCII header value has to survive the trip as well.
        var result = Send(call, new(Loopback, certificate));

        Assert.Equal((status, isSuccess, "POST Işıl application/json {}"), (result.Status, result.IsSuccess, result.Text));
    }

    [Theory]
    [InlineData("nothing is trusted", Loopback, null, true, 1)]
    [InlineData("trusted for another host", Loopback, "localhost", true, 1)]
    [InlineData("another certificate is trusted", Loopback, Loopback, false, 1)]
    [InlineData("issued to another name", "127.0.0.2", Loopback, true, 1)]
    [InlineData("expired", Loopback, Loopback, true, -1)]
    public async Task ACertificateIsRefused(string why, string issuedTo, string? trustedHost, bool isTheTrustedOne, int daysLeft)
    {
        // With daysLeft at -1 the certificate ran from two days ago until yesterday, so it is well
        // formed but expired. The second certificate carries the same address under a different
        // key, which tells matching by certificate from matching by name.
        using var served = CertificateFor(issuedTo, daysLeft);
        using var other = CertificateFor(issuedTo);
        await using var server = await Echo(served, 200);

        var result = Send(
            new(server.Urls.Single()), trustedHost is null ? null : new(trustedHost, isTheTrustedOne ? served : other));

        Assert.True(result.IsNetworkError, why);
        Assert.Contains("certificate", result.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://127.0.0.1:1/")]
    public void AnAddressThatLeadsNowhereIsANetworkError(string url) => Assert.True(Send(new(url)).IsNetworkError);

    [Fact]
    public void ASilentServerTimesOutOnTheGamesClock()
    {
        // The listener is started but accepts nothing: the system completes the connection from
        // its backlog, and no reply ever comes.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var call = new HttpCall($"http://{silent.LocalEndpoint}/") { Timeout = TimeSpan.FromHours(1) };

        Assert.Equal("Request timeout", Send(call, wait: call.Timeout).Error);
    }

    private static X509Certificate2 CertificateFor(string address, int daysLeft = 1)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        request.CertificateExtensions.Add(names.Build());
        // Validity is checked against the real date during the handshake, so the fake clock would
        // be the wrong source here.
        var now = TimeProvider.System.GetUtcNow();
        using var ephemeral = request.CreateSelfSigned(now.AddDays(-2), now.AddDays(daysLeft));
        // The round trip through PKCS#12 gives a certificate with a loaded key; Windows does not
        // accept the ephemeral key of a fresh self-signed one for server TLS.
        return X509CertificateLoader.LoadPkcs12(ephemeral.Export(X509ContentType.Pkcs12), null);
    }

    private static async Task<WebApplication> Echo(X509Certificate2 certificate, int status)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, which Urls reports once the server has
        // started.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate)));
        var server = builder.Build();
        server.Run(async context =>
        {
            var request = context.Request;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            context.Response.StatusCode = status;
            await context.Response.WriteAsync($"{request.Method} {request.Headers["Name"]} {request.ContentType} {body}");
        });
        await server.StartAsync();
        return server;
    }

    /// <summary>
    /// The clock moves only after the call is sent, so that its timeout is already running. The
    /// result must still be null when nothing is in flight, because callbacks are delivered by the
    /// stage's step and not by the network thread.
    /// </summary>
    private HttpResult Send(HttpCall call, TrustedHost? trusted = null, TimeSpan wait = default)
    {
        using var http = new HttpTransport(_clock, trusted);
        using var stage = new Stage(new()
        {
            Clock = _clock,
            DataFolder = "",
            Id = "",
            Preferences = new(null, _clock),
            Http = http,
            Audio = new Mixer(),
            Shell = null!,
        });

        HttpResult? result = null;
        http.Send(call, received => result = received);
        _clock.Advance(wait);
        Assert.True(SpinWait.SpinUntil(() => http.InFlight == 0, TimeSpan.FromMinutes(2)));
        Assert.Null(result);
        stage.Step();
        return result!;
    }
}
