using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Text;

namespace Tavrolin.Engine.Platform;

/// <summary>HTTP over the machine's network. Timeouts run on the given clock; a game that has quit hears nothing more.</summary>
public sealed class HttpTransport(TimeProvider clock, TrustedHost? trusted = null) : IHttp, IDisposable
{
    private const int MaxReplyBytes = 32 << 20;

    private readonly HttpClient _client = new(CreateHandler(trusted))
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private int _inFlight;

    /// <summary>The calls whose results have not yet been handed to their game.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    public void Send(HttpCall call, Action<HttpResult> done)
    {
        var stage = Stage.Current;
        Interlocked.Increment(ref _inFlight);
        SendAsync(call, stage.Stopping).ContinueWith(
            exchange =>
            {
                if (!stage.Stopping.IsCancellationRequested) stage.Post(() => done(exchange.Result));
                Interlocked.Decrement(ref _inFlight);
            },
            TaskScheduler.Default);
    }

    /// <summary>The exchange alone, on a pool thread. It never fails: whatever goes wrong is in the result.</summary>
    public Task<HttpResult> SendAsync(HttpCall call, CancellationToken stopping)
    {
        var deadline = new CancellationTokenSource(call.Timeout > TimeSpan.Zero ? call.Timeout : Timeout.InfiniteTimeSpan, clock);
        return Task.Run(async () =>
        {
            using (deadline)
            using (stopping.Register(deadline.Cancel))
                return await Exchange(call, deadline.Token);
        });
    }

    public void Dispose() => _client.Dispose();

    private static SocketsHttpHandler CreateHandler(TrustedHost? trusted) => new()
    {
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        Proxy = new DirectLoopback(),
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (sender, certificate, chain, errors) =>
                errors == SslPolicyErrors.None
                || trusted?.Vouches(((SslStream)sender).TargetHostName, certificate, chain, errors) == true,
        },
    };

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, new Uri(call.Url));
        if (call.Body is { } body)
            request.Content =
                new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(call.ContentType) } };

        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) throw new FormatException($"The header {name} holds a line break.");
            if (request.Headers.TryAddWithoutValidation(name, value) || request.Content is not { } content) continue;
            content.Headers.Remove(name);
            content.Headers.Add(name, value);
        }

        return request;
    }

    private async Task<HttpResult> Exchange(HttpCall call, CancellationToken deadline)
    {
        try
        {
            using var request = ToRequest(call);
            using var reply = await _client.SendAsync(request, deadline);
            var status = (int)reply.StatusCode;
            var body = await reply.Content.ReadAsByteArrayAsync(deadline);
            return new(status, body, status >= 400 ? $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}" : null);
        }
        catch (OperationCanceledException)
        {
            return new(0, [], "Request timeout");
        }
        catch (Exception error)
        {
            // Addresses come from servers and may be anything; whatever went wrong, the caller is owed an answer.
            return new(0, [], error.GetBaseException().Message);
        }
    }

    /// <summary>
    /// The system's proxy, except for this machine: a proxy named in the environment would get those calls too.
    /// </summary>
    private sealed class DirectLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => field ?? HttpClient.DefaultProxy.Credentials;
            set;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
