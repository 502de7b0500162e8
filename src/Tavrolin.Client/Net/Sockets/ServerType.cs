namespace Tavrolin.Client.Net.Sockets;

/// <summary>The game server that a socket login belongs to.</summary>
public enum ServerType { NONE = -1, GENERIC, DUELLO, TOURNAMENT }

/// <summary>Moves the open connection to another game server, which answers with a LOGIN.</summary>
[CustomEventModel((int)CommandType.CHANGE_USER_SERVER_TYPE)]
public sealed class ChangeUserServerTypeRequestModel : ICustomEventData
{
    public ServerType type;
}
