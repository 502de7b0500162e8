using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Desktop.Launch;

/// <summary>
/// The ports of a profile's local server, kept in its folder. Started again, the server takes those of its last start, so
/// that the clients that were joined to it find it by themselves. 0 is none.
/// </summary>
internal sealed record ServerPorts(int WebPort, int GamePort)
{
    private const string FileName = "ports.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    /// <summary>The ports of the last start; none where a file is missing or damaged.</summary>
    public static ServerPorts Last(string folder)
    {
        try
        {
            var last = JsonSerializer.Deserialize<ServerPorts>(File.ReadAllBytes(Path.Combine(folder, FileName)), Format);
            return last is { WebPort: >= 0 and <= IPEndPoint.MaxPort, GamePort: >= 0 and <= IPEndPoint.MaxPort }
                ? last
                : new(0, 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new(0, 0);
        }
    }

    /// <summary>
    /// The ports to ask for: those that the settings pin, else these where nothing else has taken them since, else any.
    /// </summary>
    /// <exception cref="LaunchException">A pinned port is taken.</exception>
    public ServerPorts ToAskFor(Settings settings)
    {
        // One port cannot serve both, whatever a damaged file says: a remembered port that the other asks for is given up.
        var web = AskFor(settings.WebPort, WebPort == settings.GamePort ? 0 : WebPort, "web", "webPort", settings.Source);
        if (web != 0 && settings.GamePort == web)
        {
            throw new LaunchException(
                $"{settings.Source ?? "the settings"} asks for port {web} for both the web and the game; choose another "
                + "with gamePort there (0 takes a free one)");
        }

        return new(web, AskFor(settings.GamePort, GamePort == web ? 0 : GamePort, "game", "gamePort", settings.Source));
    }

    /// <summary>Lines that tell of each port of these that was taken, and so is no longer the server's.</summary>
    public IEnumerable<string> TellWhatMoved(ServerPorts asked, ServerPorts taken)
    {
        if (WebPort != 0 && asked.WebPort == 0) yield return Moved("web", WebPort, taken.WebPort);
        if (GamePort != 0 && asked.GamePort == 0) yield return Moved("game", GamePort, taken.GamePort);
    }

    /// <exception cref="SaveException">They are not kept.</exception>
    public void Keep(string folder) =>
        AtomicFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Format));

    private static int AskFor(int pinned, int last, string name, string key, string? settingsFile) => pinned switch
    {
        0 => last != 0 && IsFree(last) ? last : 0,
        _ when IsFree(pinned) => pinned,
        _ => throw new LaunchException(
            $"the {name} port {pinned} that {settingsFile ?? "the settings"} asks for is taken; end the program that has it, "
            + $"or choose another port with {key} there (0 takes a free one)"),
    };

    private static string Moved(string name, int last, int now) =>
        $"The {name} port {last} that the server had before is taken, so it listens on {now} now: clients must join it again.";

    // As the server binds, so that a port that holds only connections that are closing counts as free.
    private static bool IsFree(int port)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            probe.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
