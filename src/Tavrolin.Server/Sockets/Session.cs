using Tavrolin.Server.Accounts;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Sockets;

/// <summary>The part of the game server that a player is in.</summary>
public enum ServerType
{
    None = -1,
    Generic = 0,
    Duello = 1,
    Tournament = 2,
}

/// <summary>
/// A player logged in on a connection. A reconnect makes a new session, so whatever must outlive a drop keeps the
/// <see cref="Account"/> and sends through <see cref="SessionRegistry.Send"/>.
/// </summary>
public sealed class Session(Connection connection, Account account)
{
    public Connection Connection => connection;

    public Account Account => account;

    public ServerType ServerType { get; set; }

    /// <summary>The client is in the background.</summary>
    public bool IsSuspended { get; internal set; }

    /// <summary>The player wants bad words masked in chat.</summary>
    public bool FiltersProfanity { get; internal set; } = true;

    public void Send(Command command, object? body = null) => connection.Send(command, body);

    /// <inheritdoc cref="Connection.Refuse"/>
    public void Refuse(ErrorCode code, object? details = null, string message = "") => connection.Refuse(code, details, message);
}
