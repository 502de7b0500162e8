/*
 * Gives the network tests a client that connects only when told to. The constructor points it at
 * the local server and sets up the panel for lost connections; Connected then opens the first
 * connection. The counters read the log and the server's record, so they cover the whole life of
 * the client.
 */
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Net.Reachability;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Client.Net;

/// <summary>The client with all its services, in which nothing starts or logs in by itself.</summary>
internal sealed class NetJourney : Journey
{
    /// <summary>
    /// Keeps the services, the framework and the network code, plus one command from elsewhere, so
    /// other commands cannot react to events.
    /// </summary>
    private static readonly TypeCatalog Catalog = TypeCatalog.Client.Where(type =>
        type.IsDefined(typeof(GameServiceAttribute), inherit: false)
        || type.Namespace!.StartsWith("Tavrolin.Client.Framework", StringComparison.Ordinal)
        || type.Namespace.StartsWith("Tavrolin.Client.Net", StringComparison.Ordinal)
        || type == typeof(SocketWillDisconnectedCommand));

    public NetJourney() : base(Catalog)
    {
        Server.KeepsStrangers = true;
        Get<IApplicationService>().IsAppBootstrap = false;
        // The spaces around the host are deliberate: connecting works only if the client trims
        // them.
        Get<IConfigurationService>().SetCheckConfigurationResponse(
            new() { ProdLobby = new() { HOST = " 127.0.0.1 ", PORT = LocalServer.GamePort } });
        new InstantiateNetworkReachabilityCommand().Execute();
    }

    public ICoSocketService Socket => Get<ICoSocketService>();

    /// <summary>
    /// Counts log lines, so changing this wording in the client would leave the count at 0.
    /// </summary>
    public int Attempts => Log.Count(line => line.Contains("New Connection Created", StringComparison.Ordinal));

    public int Pings => Server.SocketRequests.Count(request => request.Command == Command.Ping);

    public bool ShowsPanel => Sees(ApplicationText.Network.lose);

    public NetJourney Connected()
    {
        Socket.ConnectToLobby(ServerType.GENERIC);
        Step();
        return this;
    }
}
