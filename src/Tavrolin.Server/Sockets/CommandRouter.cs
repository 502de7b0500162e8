using System.Text.Json;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Sockets;

/// <summary>Hands each socket request to the feature that mapped its command. Unmapped commands go unanswered.</summary>
public sealed class CommandRouter
{
    private readonly Dictionary<Command, Action<Connection, string>> _handlers = [];
    private readonly GameLoop _loop;
    private readonly Interference _interference;

    internal CommandRouter(GameLoop loop, Interference interference)
    {
        _loop = loop;
        _interference = interference;
        _handlers[Command.Ping] = (connection, _) => connection.Write(Frames.Pong());
    }

    /// <summary>Maps a command of logged-in players.</summary>
    public void Map<TRequest>(Command command, Action<Session, TRequest> handle) =>
        MapAnonymous<TRequest>(command, (connection, request) =>
        {
            // Not an error: a client that reconnects goes on asking in the half second before its LOGIN.
            if (connection.Session is { } session)
                handle(session, request);
        });

    /// <summary>Maps a command of logged-in players whose body says nothing.</summary>
    public void Map(Command command, Action<Session> handle) => Map<JsonElement>(command, (session, _) => handle(session));

    /// <summary>Maps a command that needs no login.</summary>
    public void MapAnonymous<TRequest>(Command command, Action<Connection, TRequest> handle) =>
        _handlers.Add(command, (connection, body) =>
        {
            TRequest request;
            try
            {
                request = Json.Read<TRequest>(body);
            }
            catch (JsonException)
            {
                connection.Refuse(ErrorCode.GeneralError);
                return;
            }
            handle(connection, request);
        });

    internal bool Handles(Command command) => _handlers.ContainsKey(command);

    internal void Receive(Connection connection, SocketRequest request)
    {
        if (connection.Traffic.IsClosed)
            return;

        switch (_interference.Intercept(request)?.Fault)
        {
            case null:
                Dispatch(connection, request);
                break;
            case Fault.Delayed delayed:
                _loop.After(delayed.Time, () => Dispatch(connection, request));
                break;
            case Fault.Refused refused:
                connection.Refuse(refused.Code, message: refused.Message);
                break;
            case Fault.Answered answered:
                connection.Send(request.Command, answered.Body);
                break;
            case Fault.Dropped:
                connection.Close();
                break;
        }
    }

    private void Dispatch(Connection connection, SocketRequest request)
    {
        if (!connection.Traffic.IsClosed && _handlers.TryGetValue(request.Command, out var handle))
            handle(connection, request.Body);
    }
}
