using System.Data.Common;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Tavrolin.Server;

namespace Tavrolin.Desktop.Launch;

/// <summary>The local server of a profile. It starts in the background, so that the window can open meanwhile.</summary>
internal sealed class ProfileServer : IDisposable
{
    private readonly Profile _profile;
    private readonly IDisposable _claim;
    private readonly Task<LocalServer> _starting;

    public ProfileServer(Profile profile, Settings settings, LogFile log)
    {
        _profile = profile;
        _claim = profile.Claim("server");
        _starting = LocalServer.StartAsync(new()
        {
            DataFolder = profile.ServerFolder,
            WebPort = settings.WebPort,
            GamePort = settings.GamePort,
            BotsInvite = true,
            SignatureText = settings.Client.SignatureText is "" ? null : settings.Client.SignatureText,
            OnError = error =>
            {
                log.Write(LogKind.Exception, $"Local server: {error}");
                Failed?.Invoke(error);
            },
        });
    }

    /// <summary>A turn of the server failed; raised on that turn's thread.</summary>
    public event Action<Exception>? Failed;

    public JoinInfo WaitUntilReady()
    {
        try
        {
            return _starting.GetAwaiter().GetResult().Join;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or DbException)
        {
            throw new LaunchException($"the local server cannot start: {error.Message}");
        }
    }

    /// <summary>
    /// Says how to join. The signature text is a secret, so it goes into a settings file and not onto the terminal.
    /// </summary>
    public string Invite()
    {
        var join = WaitUntilReady();
        var path = Path.Combine(_profile.ServerFolder, "join.json");
        var settings = new JsonObject
        {
            ["server"] = join.ConfigurationUrl,
            ["trust"] = join.CertificatePath,
            ["client"] = new JsonObject { ["collectorAddress"] = join.CollectorUrl, ["signatureText"] = join.SignatureText },
        };
        var access = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) access.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new StreamWriter(path, access)) file.WriteLine(settings);

        return $"""
            The server is running at {join.ConfigurationUrl} with the certificate {join.CertificatePath}
            Join it, each player with a profile of their own:

              ./run --profile DIR --settings "{path}"

            Ctrl+C stops it.
            """;
    }

    public void Dispose()
    {
        Task.WaitAny(_starting);
        if (_starting.IsCompletedSuccessfully) _starting.Result.Dispose();
        _claim.Dispose();
    }
}
