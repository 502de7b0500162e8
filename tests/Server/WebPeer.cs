using System.Buffers.Text;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrolin.Server;

namespace Tavrolin.Tests.Server;

/// <summary>Speaks to the web service by hand, with the headers that a device sends.</summary>
public sealed class WebPeer(JoinInfo join, string deviceId) : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { X509Certificate2.CreateFromPem(join.CertificatePem) },
            },
        },
    });

    public string UserId { get; set; } = "-1";

    public string UserToken { get; set; } = "-1";

    public string SecretKey { get; set; } = "";

    public string SignatureText { get; set; } = join.SignatureText;

    /// <summary>Calls "/gameservice/" + <paramref name="call"/>, or a path from the root, and reads its JSON.</summary>
    /// <exception cref="HttpRequestException">The call was refused.</exception>
    public JsonNode Get(string call) => JsonNode.Parse(Send(HttpMethod.Get, call))!;

    /// <inheritdoc cref="Get"/>
    public JsonNode Post(string call, object? body = null) => JsonNode.Parse(Send(HttpMethod.Post, call, body ?? new { }))!;

    public static HttpStatusCode? RefusalOf(Func<object> call) => Assert.Throws<HttpRequestException>(call).StatusCode;

    public byte[] Send(HttpMethod method, string call, object? body = null) =>
        Task.Run(() => SendAsync(method, call, body)).GetAwaiter().GetResult();

    public async Task<byte[]> SendAsync(HttpMethod method, string call, object? body = null, CancellationToken cancel = default)
    {
        using var request = new HttpRequestMessage(
            method, join.ConfigurationUrl + (call[0] == '/' ? call : $"/gameservice/{call}"))
        {
            Headers = { { "UserId", UserId }, { "UserToken", UserToken }, { "DevId", deviceId }, { "Signature", Sign(UserId) } },
            Content = body is null ? null : new StringContent(JsonSerializer.Serialize(body)),
        };
        using var response = await _http.SendAsync(request, cancel);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
    }

    /// <summary>Posts bytes as they are: with their length, or chunked without one. Answers the status.</summary>
    public HttpStatusCode PostBytes(string path, byte[] body, bool isChunked = false) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, join.ConfigurationUrl + path)
        {
            Content = isChunked ? new Unmeasured(body) : new ByteArrayContent(body),
        };
        using var response = await _http.SendAsync(request);
        return response.StatusCode;
    }).GetAwaiter().GetResult();

    public JsonNode LogInAsGuest() => LogIn($"mobileLogin.php?{LoginQuery("-1")}&guestId=-1&loginType=2");

    public JsonNode LogInSocially(string id, string name, long expires = long.MaxValue)
    {
        var token = Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(new { id, name, expires }));
        return LogIn($"mobileLogin.php?{LoginQuery(id)}&faceToken={token}&loginType=1");
    }

    public JsonNode LogInAs(string id) => LogIn($"mobileLoginTest.php?{LoginQuery(id)}&guestId={id}&loginType=5");

    public JsonNode ListAccounts() => Post($"mobileFirstLoginTest.php?{LoginQuery("-1")}&guestId=-1&loginType=2");

    public string SupportPageOf(string id) => Encoding.UTF8.GetString(
        Send(HttpMethod.Get, $"/mobile/complaintsUnity/?fuid={id}&devID={deviceId}&hash={Sign(id)}&userName=%3Cb%3E"));

    public void Dispose() => _http.Dispose();

    private JsonNode LogIn(string call)
    {
        var reply = Post(call);
        UserId = (string)reply["userInfo"]!["id"]!;
        UserToken = (string)reply["userInfo"]!["userToken"]!;
        SecretKey = (string)reply["secretKey"]!;
        return reply;
    }

    private string LoginQuery(string id) => $"id={id}&devId={deviceId}&oldDevId=-1&platform=android&sig={Sign(id)}";

    private string Sign(string id) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(id + deviceId + SignatureText)));
}

/// <summary>A body whose length is not told, so that it goes in chunks.</summary>
file sealed class Unmeasured(byte[] body) : HttpContent
{
    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        stream.WriteAsync(body).AsTask();

    protected override bool TryComputeLength(out long length)
    {
        length = 0;
        return false;
    }
}
