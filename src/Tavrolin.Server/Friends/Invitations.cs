/*
 * Lists the lobby, passes on a seated player's invitation, and on a timer has regulars invite the
 * people in the lobby. Invite and InviteByBot both end in Send when the guest is a person; a bot
 * that a player invites gets no message and is handed to the table through Expect. The timer and
 * the lobby list share PeopleInLobby as their idea of who is free. TableDirectory must be added to
 * the server first, while Regulars is fetched only when needed.
 */
using System.Globalization;
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Friends;

/// <summary>Invitations to a table. An invited regular joins at the next deal, and now and then one invites.</summary>
public sealed class Invitations
{
    /// <summary>Regulars fill the lobby's list up to this length.</summary>
    private const int LobbySize = 10;

    private readonly ServerContext _server;
    private readonly TableDirectory _tables;

    public Invitations(ServerContext server)
    {
        (_server, _tables) = (server, server.Get<TableDirectory>());
        server.Commands.Map(Command.GetUsersInLobby, ListLobby);
        server.Commands.Map<Request>(Command.SendInviteRequest, Invite);
        // Starts the chain of rounds; each round plans its successor, so without this call none
        // ever runs.
        if (server.BotsInvite) PlanBotInvitations();
    }

    /// <summary>
    /// A lazy query over the live sessions, run again at each enumeration; callers take a list
    /// before they act on it.
    /// </summary>
    private IEnumerable<Account> PeopleInLobby => _server.Sessions.All
        .Where(session => session is { IsSuspended: false, ServerType: not ServerType.Tournament }
            && _tables.TableOf(session.Account) is null)
        .Select(session => session.Account);

    /// <summary>Has a regular invite the player to an idle house table, in a room that suits the player.</summary>
    public void InviteByBot(Account guest)
    {
        var room = RoomAccess.BestFor(guest);
        var idle = _tables.All
            .Where(table => table.Setup.Room == room && table.Setup.ResidentBots is not null && !table.People.Any())
            .ToList();
        // With no idle table, or a guest who cannot pay the room's minimum bet, the call ends
        // without a word to anyone.
        if (idle.Count == 0 || guest.Money < room.MinBet) return;

        var (table, regulars) = (idle[_server.Random.Next(idle.Count)], _server.Get<Regulars>().All);
        // The host takes the last side, such as 3 at a table of four seats.
        var hostSide = table.Seats.Count - 1;
        if (table.HolderOf(hostSide) is null) table.Expect(regulars[_server.Random.Next(regulars.Count)]);
        // The holder is read again because Expect may not have seated the regular; with the side
        // still empty, no invitation goes out.
        if (table.HolderOf(hostSide) is { } host) Send(table, host, guest);
    }

    /// <summary>
    /// The upper bound is exclusive, so a round comes after 5 to 11 whole minutes.
    /// </summary>
    private void PlanBotInvitations() => _server.Loop.After(TimeSpan.FromMinutes(_server.Random.Next(5, 12)), () =>
    {
        // Planned before the inviting, so that an exception in this round, which the loop reports,
        // does not end the chain.
        PlanBotInvitations();
        foreach (var person in PeopleInLobby.ToList()) InviteByBot(person);
    });

    private void ListLobby(Session session)
    {
        var people = PeopleInLobby.Where(person => person != session.Account).ToList();
        // ToArray makes a copy, so the shuffle leaves the order of the shared list alone.
        var regulars = _server.Get<Regulars>().All.ToArray();
        _server.Random.Shuffle(regulars);
        // People come first and regulars fill the rest: 3 people leave room for 7 regulars. With
        // 12 people Take gets -2 and yields none, so the people themselves are never cut off.
        session.Send(Command.GetUsersInLobby, new
        {
            Users = people.Concat(regulars.Take(LobbySize - people.Count)).Select(it => new
            {
                it.Id,
                it.Name,
                it.Money,
                it.IsVip,
                it.IsElite,
                Bot = it.IsBot,
                it.AvatarId,
                it.Background,
                LeaderBoardAward = it.Award,
            }),
        });
    }

    /// <summary>
    /// The host must sit at a public table, and the guest must exist and be somebody else. Only a
    /// refusal is answered from here; success sends the host nothing.
    /// </summary>
    private void Invite(Session session, Request request)
    {
        if (_tables.TableOf(session.Account) is not { Setup.IsPublic: true } table) session.Refuse(ErrorCode.NotYourTable);
        else if (_server.Accounts.Find(request.Id) is not { } guest || guest == session.Account)
            session.Refuse(ErrorCode.GeneralError);
        else if (guest.IsBot) table.Expect(guest);
        else Send(table, session.Account, guest);
    }

    /// <summary>
    /// Users holds one entry for each side, in side order, with the id "-1" where nobody counts as
    /// the holder.
    /// </summary>
    private void Send(Table table, Account host, Account guest) =>
        _server.Sessions.Send(guest, Command.SendInviteRequest, new
        {
            TableId = table.Id,
            TableDirectory.GameNode,
            host.Name,
            SenderId = host.Id,
            RoomId = table.Setup.Room.Id.ToString(CultureInfo.InvariantCulture),
            Partner = table.Setup.IsPaired,
            Bet = table.Setup.Stake,
            table.Bank.Pot,
            Vip = false,

            // A passing bot's seat is there for the taking.
            Users = Enumerable.Range(0, table.Seats.Count).Select(side => table.HolderOf(side) is { } it
                ? new Seat(it.Id, side, it.Name, it.IsVip, it.IsElite, it.AvatarId, it.Background, it.Award)
                : new Seat("-1", side)),
        });

    private sealed record Request(string? Id);

    /// <summary>
    /// The defaults describe a free seat, for which Send gives only the id and the side.
    /// </summary>
    private sealed record Seat(
        string Id, int Side, string Name = "", bool Vip = false, bool IsElite = false, int AvatarId = -1, string Background = "",
        TopListAward LeaderBoardAward = default);
}
