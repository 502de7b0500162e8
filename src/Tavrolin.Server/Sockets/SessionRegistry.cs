using Tavrolin.Server.Accounts;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Sockets;

/// <summary>Who is online. An account has at most one session.</summary>
public sealed class SessionRegistry
{
    private readonly Dictionary<string, Session> _byUser = [];

    /// <summary>A LOGIN has been answered on a connection, the first there: that of a new client or of a reconnect.</summary>
    public event Action<Session>? LoggedIn;

    /// <summary>The connection has closed, or the account has logged in on another.</summary>
    public event Action<Session>? LoggedOut;

    public IReadOnlyCollection<Session> All => _byUser.Values;

    public Session? Find(string userId) => _byUser.GetValueOrDefault(userId);

    /// <summary>Sends if the player is online.</summary>
    public void Send(Account account, Command command, object? body = null) => Find(account.Id)?.Send(command, body);

    internal Session Begin(Connection connection, Account account)
    {
        End(connection);
        if (Find(account.Id) is { } elsewhere)
        {
            // Merely closed, the other client would reconnect and take the account back.
            elsewhere.Send(Command.Disconnected, "{}");
            End(elsewhere.Connection);
        }
        return connection.Session = _byUser[account.Id] = new Session(connection, account);
    }

    internal void Announce(Session session) => LoggedIn?.Invoke(session);

    internal void End(Connection connection)
    {
        if (connection.Session is not { } session)
            return;
        connection.Session = null;
        _byUser.Remove(session.Account.Id);
        LoggedOut?.Invoke(session);
    }
}
