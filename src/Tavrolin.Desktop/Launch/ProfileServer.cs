using System.Data.Common;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tavrolin.Engine.Storage;
using Tavrolin.Server;

namespace Tavrolin.Desktop.Launch;

/// <summary>The local server of a profile. It starts in the background, so that the window can open meanwhile.</summary>
internal sealed class ProfileServer : IDisposable
{
    private const int ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    // The lowest limits of open descriptors under which a guest still plays at a table, found with prlimit: --serve holds
    // about 200 at rest, and the game with its window about 280 at a table. Below them the runtime fails on its way, as it
    // loads the web host or when it starts a thread, and only blames something else.
    private const int ServeNeeds = 240, GameNeeds = 310;

    // What the game opens beside the server and after its window and sound: its files, and its end of each of its own
    // connections to the server. The window and sound open as the server starts, and may yet be to come when it counts.
    private const int GameLater = 24, WindowAndSound = 48;

    private readonly Profile _profile;
    private readonly IDisposable _claim;
    private readonly Task<LocalServer> _starting;
    private volatile bool _windowIsOpen;

    /// <param name="terminal">Hears of a port that the server could not take again.</param>
    /// <param name="besideTheGame">Whether the game's window and client run in this process too.</param>
    /// <exception cref="LaunchException">The descriptor limit is too low to play, another server runs in the profile, or a port
    /// that the settings pin is taken.</exception>
    public ProfileServer(Profile profile, Settings settings, LogFile log, TextWriter terminal, bool besideTheGame = false)
    {
        var (needs, who) = besideTheGame ? (GameNeeds, "the game") : (ServeNeeds, "--serve");

        // The runtime raises the soft limit to the hard one as it starts, so it is as a rule the hard one that is too low,
        // which only the administrator can raise.
        if (LocalServer.HardDescriptorLimit < needs)
            throw new LaunchException(
                $"the hard limit of open files, {LocalServer.HardDescriptorLimit}, is too low to play: {who} needs about "
                + $"{needs}; raise it with `ulimit -Hn {needs}` or more as root or in the system's limits configuration, "
                + $"`LimitNOFILE={needs}` for a service, `--ulimit nofile={needs}` for a container");
        if (LocalServer.DescriptorLimit < needs)
            throw new LaunchException(
                $"the limit of open files, {LocalServer.DescriptorLimit}, is too low to play: {who} needs about {needs}; "
                + $"raise it with `ulimit -n {needs}` or more in the shell that starts it");
        _profile = profile;
        _claim = profile.Claim("server");
        var last = ServerPorts.Last(profile.ServerFolder);
        ServerPorts asked;
        try
        {
            asked = last.ToAskFor(settings);
        }
        catch
        {
            _claim.Dispose();
            throw;
        }

        _starting = StartAsync(new()
        {
            DataFolder = profile.ServerFolder,
            BotsInvite = true,
            DescriptorsBeside = besideTheGame ? () => GameLater + (_windowIsOpen ? 0 : WindowAndSound) : null,
            SignatureText = settings.Client.SignatureText is "" ? null : settings.Client.SignatureText,
            OnError = error =>
            {
                log.Write(LogKind.Exception, $"Local server: {error}");
                Failed?.Invoke(error);
            },
        });

        async Task<LocalServer> StartAsync(LocalServerOptions options)
        {
            var server = await TakePortsAsync(options).ConfigureAwait(false);
            var taken = new ServerPorts(server.WebPort, server.GamePort);
            foreach (var line in last.TellWhatMoved(asked, taken))
            {
                terminal.WriteLine(line);
                log.Write(LogKind.Warning, line);
            }

            try
            {
                taken.Keep(profile.ServerFolder);
            }
            catch (SaveException error)
            {
                // The server serves this run all the same; only its clients' next start would have to join it anew.
                log.Write(LogKind.Warning, $"The server's ports are not kept: {error.Message}");
            }

            return server;
        }

        // Another program may take a remembered port between its probe and the server's bind. The failed start has let go of
        // the other port by now, so probing both again gives up only the one that was taken.
        async Task<LocalServer> TakePortsAsync(LocalServerOptions options)
        {
            while (true)
            {
                try
                {
                    return await LocalServer.StartAsync(options with { WebPort = asked.WebPort, GamePort = asked.GamePort })
                        .ConfigureAwait(false);
                }
                catch (Exception error) when (IsAboutAPort(error))
                {
                    var again = last.ToAskFor(settings);
                    if (again == asked) throw;
                    asked = again;
                }
            }
        }
    }

    /// <summary>Tells the server that the game's window and sound are open, so that what it counts holds them.</summary>
    public void WindowOpened() => _windowIsOpen = true;

    /// <summary>A turn of the server failed; raised on that turn's thread.</summary>
    public event Action<Exception>? Failed;

    /// <exception cref="LaunchException">The server cannot start, for the reason that it names.</exception>
    public LocalServer WaitUntilReady()
    {
        try
        {
            return _starting.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or DbException
            or InvalidDataException)
        {
            throw new LaunchException(Explain(error));
        }
    }

    /// <summary>
    /// Says how to join. The signature text is a secret, so it goes into a settings file and not onto the terminal.
    /// </summary>
    public string Invite()
    {
        var join = WaitUntilReady().Join;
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

    private string Explain(Exception error) => error switch
    {
        InvalidDataException => $"the local server cannot start: {error.Message}; moving that file aside (with its -wal and "
            + "-shm files, if any) starts the server afresh, and the moved file keeps what it held",
        SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full or CannotOpen } or UnauthorizedAccessException
            or IOException when !IsAboutAPort(error) =>
            $"the local server cannot write to {_profile.ServerFolder} ({error.Message}); make room, allow writing or choose "
            + "another profile with --profile",
        _ => $"the local server cannot start: {error.Message}",
    };

    // Kestrel tells of a port that was taken as it bound with an IOException, and the socket's error within.
    private static bool IsAboutAPort(Exception error) =>
        error is SocketException || (error.InnerException is { } cause && IsAboutAPort(cause));
}
