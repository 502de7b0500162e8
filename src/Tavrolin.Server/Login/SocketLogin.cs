using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Login;

/// <summary>Turns a connection into a session, and keeps that session's few settings.</summary>
public sealed class SocketLogin
{
    private readonly ServerContext _server;

    public SocketLogin(ServerContext server)
    {
        _server = server;
        server.Commands.MapAnonymous<LoginRequest>(Command.Login, LogIn);
        server.Commands.Map<ServerTypeRequest>(Command.ChangeUserServerType, (session, request) => Enter(session, request.Type));
        server.Commands.Map<FilterRequest>(Command.SetProfanityFilter,
            (session, request) => session.FiltersProfanity = request.Filter);
        server.Commands.Map<SuspendRequest>(Command.SuspendAwake, (session, request) =>
        {
            session.IsSuspended = request.Suspend;
            SuspensionChanged?.Invoke(session);
        });
    }

    /// <summary>A client has gone to the background or come back.</summary>
    public event Action<Session>? SuspensionChanged;

    /// <summary>Such a player is logged in to the tournaments, whatever a restarted client asks for. Set by the tables.</summary>
    public Func<Account, bool> IsInMatch { get; set; } = _ => false;

    /// <summary>Moves a player to a part of the server. The client follows the LOGIN answer that says so.</summary>
    public static void Enter(Session session, ServerType type)
    {
        var account = session.Account;
        session.ServerType = type is ServerType.Tournament or ServerType.Duello ? type : ServerType.Generic;
        session.Send(Command.Login, new LoginAnswer(
            session.ServerType, account.Tickets, account.Money, account.Jeton, account.IsVip, account.IsElite, account.Award));
    }

    // A refusal does not close: closed, the client would reconnect and be refused without end. A connection that proves its
    // account stays open, so that its client can log in once a ban is lifted; one that proves none is sent away at its
    // login deadline.
    private void LogIn(Connection connection, LoginRequest request)
    {
        var account = _server.Accounts.Find(request.Id);
        if (account is null || !ServerIdentity.Matches(_server.Identity.SocketSecretOf(account.Id), request.SecretKey))
        {
            connection.Refuse(ErrorCode.InvalidLogin, message: "Oturumun doğrulanamadı. Lütfen yeniden giriş yap.");
            return;
        }

        connection.Identify();
        if (account.IsBanned)
        {
            connection.Refuse(ErrorCode.Banned, message: "Hesabın oyun kurallarına uymadığı için askıya alındı.");
        }
        else if (account.DeleteAt is not null)
        {
            connection.Refuse(ErrorCode.InvalidLogin, message: "Bu hesap silinmeyi bekliyor.");
        }
        else if (connection.Session is { } same && same.Account == account)
        {
            // Answered as a change of server type. Announced, it would restore the table, which waits for the client to
            // settle: a client that repeats its LOGIN could hold a table still.
            Enter(same, IsInMatch(account) ? ServerType.Tournament : request.ServerType);
        }
        else
        {
            var session = _server.Sessions.Begin(connection, account);
            Enter(session, IsInMatch(account) ? ServerType.Tournament : request.ServerType);
            _server.Sessions.Announce(session);
        }
    }

    private sealed record LoginRequest(string? Id, string? SecretKey, ServerType ServerType);

    private sealed record LoginAnswer(
        ServerType ServerType, long Tickets, long UserMoney, long Jeton, bool IsVip, bool IsElite, TopListAward LeaderBoardAward);

    private sealed record ServerTypeRequest(ServerType Type);

    private sealed record FilterRequest(bool Filter);

    private sealed record SuspendRequest(bool Suspend);
}
