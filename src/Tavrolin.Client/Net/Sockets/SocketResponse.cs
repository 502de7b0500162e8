namespace Tavrolin.Client.Net.Sockets;

/// <summary>The type field of a frame.</summary>
public enum RequestType { GAME_MESSAGE, CHAT_MESSAGE, SERVER_MESSAGE, SOCIAL_MESSAGE, GENERAL_MESSAGE }

/// <summary>One message from the game server, as its listeners get it.</summary>
public sealed class SocketResponse : BaseEvent
{
    public CommandType cmd;
    public RequestType type;
    public string? data;
    public bool isSuccess;
    public string? id;
    public int flags;

    /// <summary>Milliseconds since the request, if that was timed; otherwise 0.</summary>
    public int latency;

    /// <summary>The payload, or none when the message has no data.</summary>
    public T? Read<T>() where T : class => Json.Deserialize<T>(data);
}
