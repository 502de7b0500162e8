namespace Tavrolin.Client.Net.Sockets;

/// <summary>The game server, as every feature sees it.</summary>
public interface ICoSocketService : IService
{
    bool IsConnected { get; }

    ServerType ServerType { get; set; }

    void ConnectToActiveLobby();

    void ConnectToLobby(ServerType serverType);

    /// <summary>Keeps the connection; the server answers with a LOGIN of the new type.</summary>
    void ChangeUserServerToLobby(ServerType serverType);

    void Disconnect();

    void NeedsReconnect();

    /// <summary>
    /// Sends at once. Without a connection the command is dropped, never queued. While the player is marked banned, any
    /// command but PING and LOGIN is dropped too, and the socket login runs again, on a new connection if need be.
    /// </summary>
    void SendEvent(CommandType commandType, ICustomEventData? data = null);

    void SetIsTestLobby(bool isTestLobby);

    /// <summary>Always false: the lobby's address never depends on the stored flag.</summary>
    bool GetIsTestLobby();
}
