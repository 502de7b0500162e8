using System.Net;
using System.Text.Json;
using Tavrolin.Server.Analytics;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Login;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Web;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Testing;

/// <summary>Lets a test in the same process disturb the server and see what reached it. Safe on any thread.</summary>
public sealed class ServerControls(ServerContext server)
{
    public TableControls Tables { get; } = new(server);

    public PageControls Pages { get; } = new(server);

    public TournamentControls Tournaments { get; } = new(server);

    public RewardControls Rewards { get; } = new(server);

    public LeagueControls League { get; } = new(server);

    public TopListControls TopLists { get; } = new(server);

    /// <summary>The web calls that a silence or a delay is keeping waiting. Any other call in flight will be answered.</summary>
    public int HeldWebCalls => server.Loop.Peek(() => server.Interference.Held.Count);

    /// <summary>The latest web calls, oldest first, disturbed ones included.</summary>
    public IReadOnlyList<WebCall> WebCalls => Journal<WebCall>();

    /// <summary>The latest socket requests, oldest first, disturbed ones included.</summary>
    public IReadOnlyList<SocketRequest> SocketRequests => Journal<SocketRequest>();

    /// <summary>What the collector has stored, oldest first.</summary>
    public IReadOnlyList<JsonElement> AnalyticsRecords => server.Loop.Peek(server.Get<Collector>().Records);

    /// <summary>The text that the configuration endpoint reports maintenance with; null outside maintenance.</summary>
    public string? Maintenance
    {
        get => Run(context => context.Get<ConfigurationEndpoint>().Maintenance);
        set => Run(context => context.Get<ConfigurationEndpoint>().Maintenance = value);
    }

    /// <summary>Empties <see cref="WebCalls"/> and <see cref="SocketRequests"/>.</summary>
    public void ForgetRequests() => server.Loop.Run(server.Interference.ClearJournal);

    /// <summary>Takes a turn on the loop, to reach accounts, the wallet or a feature.</summary>
    public T Run<T>(Func<ServerContext, T> work) => server.Loop.Run(() => work(server));

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action<ServerContext> work) => server.Loop.Run(() => work(server));

    /// <inheritdoc cref="GameLoop.WaitUntil"/>
    public bool WaitUntil(Func<bool> condition, TimeSpan limit) => server.Loop.WaitUntil(condition, limit);

    /// <summary>
    /// How far the server is with the connection from that address and port, as either family of socket names it; null until
    /// it has been accepted.
    /// </summary>
    public Traffic? TrafficOf(IPEndPoint client)
    {
        var seen = client.Address.IsIPv4MappedToIPv6 ? new IPEndPoint(client.Address.MapToIPv4(), client.Port) : client;
        return server.Loop.Peek(() => server.GamePort.TrafficOf(seen));
    }

    /// <summary>Disturbs the web calls whose path ends so ("mobileLogin.php", "/bulk", "" for all). Dispose to lift.</summary>
    public IDisposable Disturb(string pathEnd, Fault fault, int times = int.MaxValue) =>
        Disturb<WebCall>(call => call.Path.EndsWith(pathEnd, StringComparison.Ordinal), fault, times);

    /// <summary>Disturbs one socket command. Dispose to lift.</summary>
    public IDisposable Disturb(Command command, Fault fault, int times = int.MaxValue) =>
        Disturb<SocketRequest>(request => request.Command == command, fault, times);

    /// <summary>Disturbs the <see cref="WebCall"/>s or <see cref="SocketRequest"/>s that match. Dispose to lift.</summary>
    public IDisposable Disturb<TRequest>(Func<TRequest, bool> concerns, Fault fault, int times = int.MaxValue)
    {
        var disturbance = new Disturbance(server.Loop, request => request is TRequest typed && concerns(typed), fault, times);
        server.Loop.Run(() => server.Interference.Disturbances.Add(disturbance));
        return disturbance;
    }

    /// <summary>Sends a record or JSON text to one player, or to every connection.</summary>
    public void Push(Command command, object? body = null, string? userId = null) =>
        ForConnections(userId, connection => connection.Send(command, body));

    /// <summary>Sends bytes that need not be a frame.</summary>
    public void PushBytes(byte[] bytes, string? userId = null) => ForConnections(userId, connection => connection.Write(bytes));

    /// <summary>Closes one player's connection, or all.</summary>
    public void DropConnections(string? userId = null) => ForConnections(userId, connection => connection.Close());

    /// <summary>Drops every connection and refuses new ones.</summary>
    public void CloseGamePort() => server.Loop.Run(server.GamePort.Close);

    public void OpenGamePort() => server.Loop.Run(server.GamePort.Open);

    /// <summary>
    /// Lets connections that have not logged in stay past the login deadline, for a client that does not log in by itself.
    /// </summary>
    public bool KeepsStrangers
    {
        get => Run(context => context.Interference.KeepsStrangers);
        set => Run(context => context.Interference.KeepsStrangers = value);
    }

    /// <summary>The game port's next accepts fail as they do when the process is out of descriptors.</summary>
    public void FailAccepts(int times) => server.Loop.Run(() => server.Interference.AcceptFailures = times);

    private List<T> Journal<T>() => server.Loop.Peek(() => server.Interference.Journal.OfType<T>().ToList());

    private void ForConnections(string? userId, Action<Connection> act) => server.Loop.Run(() =>
        server.GamePort.OpenConnections.FindAll(open => userId is null || open.Session?.Account.Id == userId).ForEach(act));
}
