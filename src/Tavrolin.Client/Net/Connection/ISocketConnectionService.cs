using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Net.Frames;

namespace Tavrolin.Client.Net.Connection;

/// <summary>The one connection to the game server. Features go through <see cref="ICoSocketService"/>.</summary>
public interface ISocketConnectionService : IService
{
    event Action<bool>? OnReconnectingStateChanged;

    bool IsConnected { get; }

    bool IsReconnecting { get; }

    void Connect(LobbyModel lobby);

    /// <summary>Closes for good: nothing reconnects until the next <see cref="Connect"/>.</summary>
    void Disconnect();

    /// <summary>Has the connection replaced in the next frame, unless that is already being tried.</summary>
    void NeedsReconnect();

    void Send(Request request);
}
