/*
 * Sets up a client for table tests with a reduced type catalogue, and offers helpers to log in,
 * exchange messages, seat players and run the match systems. Messages pass through the event
 * dispatcher: Send fires a request event as the client would, and Receive fires a response event
 * as the socket would. Entities live in the shared game context, which Game selects for this stage
 * before handing it out. Nothing here runs the match systems by itself; a test that calls
 * StartMatch drives them.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Framework.Payloads;
using Tavrolin.Client.Framework.Serialization;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Logic.Match;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;
using Tavrolin.Tests.Server;

namespace Tavrolin.Tests.Client.Table;

/// <summary>The client's services and the table's commands, without start-up and without any screen.</summary>
internal class BareTableJourney : Journey
{
    /// <summary>
    /// Compared as prefixes, so nested namespaces are covered: "Net" also takes in Net.Sockets.
    /// </summary>
    private static readonly string[] Folders = ["Framework", "Net", "Table.Logic.Commands", "Table.Logic.Match"];

    /// <summary>
    /// One of the three conditions is enough for a type to be included. The prefix test comes last
    /// and needs a type that has a namespace.
    /// </summary>
    private static readonly TypeCatalog Catalog = TypeCatalog.Client.Where(type =>
        type.IsDefined(typeof(GameServiceAttribute), inherit: false)
        || type.Namespace == "Tavrolin.Client.Lobby.Rooms"
        || Folders.Any(folder => type.Namespace!.StartsWith($"Tavrolin.Client.{folder}", StringComparison.Ordinal)));

    /// <summary>
    /// Start-up would normally fetch this configuration, so it is handed over directly. The base
    /// constructor has to run first, because it creates the service that takes it.
    /// </summary>
    public BareTableJourney() : base(Catalog) => Get<IConfigurationService>().SetCheckConfigurationResponse(new()
    {
        ProdLobby = new() { HOST = "127.0.0.1", PORT = LocalServer.GamePort },
        RoomList = [new() { ID = 1, BET = 100, MIN_BET = 500 }],
        TableWatch1 = "30",
    });

    public IGameTableService Table => Get<IGameTableService>();

    public GameContext Game
    {
        get
        {
            // The contexts are reached through a static member, so this stage must be current
            // before they are read.
            Stage.MakeCurrent();
            return Contexts.sharedInstance.game;
        }
    }

    /// <summary>Logs a new guest in to the game server and gives the user id.</summary>
    public string LogIn()
    {
        // The guest account is created over the web, and its id and key are then used for the
        // socket login. The peer is disposed when the method returns, after the id has been read.
        using var web = new WebPeer(LocalServer.Join, "guest");
        web.LogInAsGuest();
        var socket = Get<ICoSocketService>();
        socket.ConnectToLobby(ServerType.GENERIC);
        // LOGIN may be sent only over an open connection. The method then steps once and does not
        // wait for a reply, so a caller that needs one has to.
        WaitUntil(() => socket.IsConnected);
        socket.SendEvent(CommandType.LOGIN, new Login(web.UserId, web.SecretKey));
        Step();
        return web.UserId;
    }

    /// <summary>
    /// Steps twice after firing, so the request is under way on return. Receive does not step; its
    /// callers do so themselves.
    /// </summary>
    public void Send(CommandType code, ICustomEventData? payload = null)
    {
        Fire(code.GetRequestEventName(), payload);
        Step(2);
    }

    /// <summary>Delivers a message as if the server had sent it.</summary>
    public void Receive(CommandType code, object body) =>
        Fire(code.GetResponseEventName(), new SocketResponse { cmd = code, data = Json.Serialize(body) });

    /// <summary>A list that collects the name of every later firing of these events.</summary>
    public List<string> RecordOrder(params string[] eventNames)
    {
        List<string> fired = [];
        // Each listener captures its own name, so the list shows the order across events, and
        // repeated firings appear repeatedly.
        foreach (var name in eventNames)
            Get<IEventDispatcher>().Subscribe(name, Listener.Of(() => fired.Add(name)));
        return fired;
    }

    public void ShowEmptyScreen(ScreenName screen)
    {
        var screens = Get<ISingleScreenService>();
        // Scene, registration and opening share one name. The scene must exist and the screen be
        // registered before it is opened.
        Stage.Resources.AddScene($"{screen}", () => new Node().With(new EmptyScreen()));
        screens.RegisterScreen(new($"{screen}", [new($"{screen}")]));
        screens.OpenScreen($"{screen}");
        Step(5);
    }

    /// <summary>Starts the systems that keep the match, without tiles and seats; the caller runs their passes.</summary>
    public Feature StartMatch()
    {
        var (game, events) = (Game, new Events());
        // The systems share one context and one event layer, and may build on what earlier ones
        // left there. Creation of the game entity therefore comes first and the cleanup last; a
        // new system belongs between them.
        var systems = new Feature(
            new CreateGameEntitySystem(game, events),
            new ListenGameStatusSystem(game, events),
            new PrepareGameEntityForStartGameSystem(game, events),
            new ListenHandOverSystem(game, events),
            new ListenYourHandSystem(game, events),
            new ListenRestartGameSystem(game, events),
            new GameSerializableDataFeature(game),
            new TimeFeature(game, events),
            new UpdateGameUISystem(game, events),
            new DestroyRestartGameComponentSystem(game, events),
            new CleanupFeature(Contexts.sharedInstance));
        // Only initialises; executing and cleaning up is left to the caller, who can look at the
        // state between passes.
        systems.Initialize();
        return systems;
    }

    /// <summary>
    /// The side's name doubles as the player's id, so seating the same side twice gives two
    /// entities with equal ids. isMe should be set for one seat only, the local player's.
    /// </summary>
    public GameEntity Seat(PlayerSide side, bool isMe = false)
    {
        var player = Game.CreateEntity();
        player.AddPlayer($"{side}");
        player.AddPlayerSide(side);
        (player.isGamer, player.isMyPlayer) = (true, isMe);
        return player;
    }

    private sealed record Login(string id, string secretKey) : ICustomEventData;

    private sealed class Events : EventLayer;
}
