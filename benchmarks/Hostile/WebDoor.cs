using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;

namespace Tavrolin.Benchmarks.Hostile;

/// <summary>A guest's login.</summary>
/// <param name="GamePort">Where the login reply sends the client.</param>
/// <param name="Headers">What its web calls carry, signed as the client signs them.</param>
internal sealed record Guest(string Id, string SecretKey, int GamePort, IReadOnlyDictionary<string, string> Headers);

/// <summary>The web service of a server in another process, reached as a device reaches it.</summary>
internal sealed class WebDoor(string root, string certificatePath, string signatureText) : IDisposable
{
    public string Root => root;

    public int Port => new Uri(root).Port;

    /// <summary>Trusts the server's own certificate, and that alone.</summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
                CustomTrustStore = { X509Certificate2.CreateFromPem(File.ReadAllText(certificatePath)) },
            },
        },
    })
    { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>Logs a new device in as a guest, with the signature that the client makes.</summary>
    public async Task<Guest> LogInAsGuestAsync(CancellationToken cancel)
    {
        var device = Guid.NewGuid().ToString("N");
        var signature = Sign("-1", device);
        var query = $"id=-1&devId={device}&oldDevId=-1&platform=android&sig={signature}&guestId=-1&loginType=2";
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{root}/gameservice/mobileLogin.php?{query}")
        {
            Headers = { { "UserId", "-1" }, { "UserToken", "-1" }, { "DevId", device }, { "Signature", signature } },
            Content = new StringContent("{}"),
        };
        using var response = await Http.SendAsync(request, cancel);
        var reply = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel))!;
        var (id, token) = ((string)reply["userInfo"]!["id"]!, (string)reply["userInfo"]!["userToken"]!);
        Dictionary<string, string> headers = new()
        {
            ["UserId"] = id,
            ["UserToken"] = token,
            ["DevId"] = device,
            ["Signature"] = Sign(id, device),
        };
        return new Guest(id, (string)reply["secretKey"]!, (int)reply["configurations"]!["ProdLobby"]!["PORT"]!, headers);
    }

    private string Sign(string userId, string device) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(userId + device + signatureText)));

    public void Dispose() => Http.Dispose();
}
