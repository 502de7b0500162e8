using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Tavrolin.Server;
using Tavrolin.Server.Testing;

namespace Tavrolin.Tests.Server;

/// <summary>A real server on a stepped clock in a folder of its own. An exception in any handler fails the test.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>How long a test waits, in real time, for something that is on its way.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly DirectoryInfo? _ownFolder;
    private readonly ConcurrentQueue<Exception> _errors = [];
    private readonly List<IDisposable> _clients = [];
    private readonly LocalServerOptions _options;

    /// <param name="folder">A folder that outlives this server; a new one of its own when null.</param>
    public TestServer(int seed = 1, string? folder = null)
    {
        folder ??= (_ownFolder = Directory.CreateTempSubdirectory("tavrolin-server-")).FullName;
        _options = new LocalServerOptions { DataFolder = folder, Clock = Clock, Seed = seed, OnError = _errors.Enqueue };
        Server = LocalServer.Start(_options);
    }

    /// <summary>Where the server keeps its files.</summary>
    public string Folder => _options.DataFolder;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public LocalServer Server { get; private set; }

    public ServerControls Controls => Server.Controls;

    /// <summary>A device that has not logged in.</summary>
    public WebPeer Device(string? deviceId = null) => Own(new WebPeer(Server.Join, deviceId ?? $"device-{_clients.Count}"));

    /// <summary>A connection that has not logged in.</summary>
    /// <inheritdoc cref="SocketPeer(LocalServer, IPEndPoint?)" path="/param"/>
    public SocketPeer Connect(IPEndPoint? from = null) => Own(new SocketPeer(Server, from));

    /// <summary>A new guest, logged in to the web service and the game server, with nothing left to read.</summary>
    public TestPlayer Player()
    {
        var web = Device();
        web.LogInAsGuest();
        var socket = Connect();
        socket.LogIn(web);
        return new TestPlayer(web, socket, Controls.Run(server => server.Accounts.Find(web.UserId)!));
    }

    /// <summary>The errors that the server has reported so far, which then no longer fail the test.</summary>
    public List<Exception> TakeErrors()
    {
        List<Exception> taken = [];
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    /// <summary>Steps the clock finely enough for one timer to set the next.</summary>
    public void Pass(TimeSpan time)
    {
        for (; time > Step; time -= Step)
            Clock.Advance(Step);
        Clock.Advance(time);
    }

    public void Pass(double seconds) => Pass(TimeSpan.FromSeconds(seconds));

    /// <summary>Starts again on the same folder, on new ports.</summary>
    /// <param name="meanwhile">Done while the server is stopped.</param>
    public void Restart(Action? meanwhile = null)
    {
        Server.Dispose();
        meanwhile?.Invoke();
        Server = LocalServer.Start(_options);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Server.Dispose();
        _ownFolder?.Delete(recursive: true);
        if (!_errors.IsEmpty)
            throw new AggregateException("The server reported errors.", _errors);
    }

    private T Own<T>(T client) where T : IDisposable
    {
        _clients.Add(client);
        return client;
    }
}

/// <summary>A logged-in player: both ends of the wire, and the account as the server holds it.</summary>
public sealed record TestPlayer(WebPeer Web, SocketPeer Socket, Tavrolin.Server.Accounts.Account Account)
{
    public string Id => Account.Id;
}
