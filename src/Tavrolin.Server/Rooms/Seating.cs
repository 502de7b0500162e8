using Tavrolin.Server.Accounts;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Rooms;

/// <summary>The ways to a table: a chosen seat, the audience, quick play, and a table of one's own.</summary>
public sealed class Seating
{
    /// <summary>Elite members are let in regardless.</summary>
    public const int MostWatchers = 8;

    private const int MinBetsToOpen = 3;

    private readonly ServerContext _server;
    private readonly TableDirectory _tables;

    public Seating(ServerContext server)
    {
        _server = server;
        _tables = server.Get<TableDirectory>();
        Map<EnterRequest>(Command.EnterTable, Enter);
        Map<EnterRequest>(Command.ProxyEnterTable, Enter);
        Map<OpenRequest>(Command.OpenTable, Open);
    }

    private static ErrorCode? Watch(Account account, Table table)
    {
        if (table.Watchers.Count >= MostWatchers && !account.IsElite) return ErrorCode.AudienceLimit;

        table.Admit(account, Sides.Audience);
        return null;
    }

    /// <summary>A guest is never too good for a friend's table, and takes another seat if the one meant has gone.</summary>
    private static ErrorCode? Sit(Account account, Table table, int side, bool isInvited)
    {
        if (side == Sides.Any || (isInvited && table.ObstacleAt(side) is not null)) side = table.FindSeat() ?? side;

        var refusal = table.Setup.Room.Refusal(account, ErrorCode.NotEnoughMoneyTable, isInvited ? null : ErrorCode.LowBetTable)
            ?? table.ObstacleAt(side);
        if (refusal is null) table.Admit(account, side);
        return refusal;
    }

    /// <summary>The client has no words of its own for these.</summary>
    private static string TextOf(ErrorCode code) => code switch
    {
        ErrorCode.LowBetTable or ErrorCode.LowBetOpenTable => "Bu masa için fazla iyisin.",
        ErrorCode.NotEnoughMoneyTable => "Bu masa için paranız yeterli değil.",
        _ => "",
    };

    private void Map<TRequest>(Command command, Func<Account, TRequest, ErrorCode?> admit) =>
        _server.Commands.Map(command, (Session session, TRequest request) =>
        {
            var isSeated = _tables.TableOf(session.Account)?.MemberOf(session.Account) is { IsWatcher: false };

            // A link can be followed from anywhere, and among the tournaments the client takes every table for a match.
            if (!isSeated && session.ServerType == ServerType.Tournament)
                session.Refuse(ErrorCode.UserAlreadyInTournament);
            else if ((isSeated ? ErrorCode.AlreadyHaveTable : admit(session.Account, request)) is { } refusal)
                session.Refuse(refusal, message: TextOf(refusal));
        });

    private ErrorCode? Enter(Account account, EnterRequest request)
    {
        if (request is { Side: Sides.Any, TableId: <= 0 }) return QuickPlay(account, request.Filter ?? new TableFilter(0));

        // Only friends may know where a player is.
        var table = request.TableId > 0 ? _tables.Find(request.TableId)
            : _server.Accounts.Find(request.FriendId) is { } friend && _server.Get<Friendships>().AreFriends(account, friend)
                ? _tables.TableOf(friend)
                : null;
        if (table is null) return ErrorCode.TableNull;
        if (!table.Setup.IsPublic) return request.Side == Sides.Audience ? ErrorCode.CannotAudience : ErrorCode.NotYourTable;

        return request.Side == Sides.Audience ? Watch(account, table) : Sit(account, table, request.Side, request.Invite);
    }

    /// <summary>Brings people together where it can, and otherwise opens a table for the player and three bots.</summary>
    private ErrorCode? QuickPlay(Account account, TableFilter filter)
    {
        var room = filter.RoomId > 0 ? Room.Find(filter.RoomId) : RoomAccess.BestFor(account);
        if (room is null) return ErrorCode.RoomNull;
        if (room.Refusal(account, ErrorCode.NotEnoughMoneyQuickPlay, ErrorCode.LowBetQuickPlay) is { } refusal) return refusal;

        var table = _tables.All
            .Where(new TableFilter(room.Id, filter.Paired).Admits)
            .FirstOrDefault(table => table.Players.Any(player => !player.IsBot) && table.FindSeat() is not null)
            ?? _tables.Open(new TableSetup(room, filter.Paired == PairedFilter.Paired));
        table.Admit(account, table.FindSeat()!.Value);
        return null;
    }

    private ErrorCode? Open(Account account, OpenRequest request)
    {
        if (Room.Find(request.RoomId) is not { } room) return ErrorCode.RoomNull;
        if (room.Refusal(account, ErrorCode.NotEnoughMoneyOpenTable, ErrorCode.LowBetOpenTable, MinBetsToOpen) is { } refusal)
            return refusal;

        _tables.Open(new TableSetup(room, request.Paired) { FirstCountdown = Pace.HostCountdown }).Admit(account, side: 0);
        return null;
    }

    private sealed record EnterRequest(string? FriendId, int TableId, int Side, bool Invite, TableFilter? Filter);

    private sealed record OpenRequest(int RoomId, bool Paired);
}
