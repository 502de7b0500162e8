/*
 * Opens the house's tables in every room at start, and answers the lobby's commands for entering a
 * room, listing tables and choosing a room for quick play. Entering goes through RoomAccess, which
 * picks a room or refuses one by the player's money. The room a player last left a table in is
 * remembered, so that the way back to it stays open whatever the hand did to that money.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Rooms;

/// <summary>The rooms as the lobby shows them, each with three pages of the house's tables.</summary>
public sealed class RoomLists
{
    private const int PageSize = 5;

    /// <summary>Bots, pairing and the pot in bets; mixed so that every page, and most filters, show some of each.</summary>
    private static readonly (int Bots, bool IsPaired, int Pot)[] HouseTables =
    [
        (3, false, 0), (4, true, 9), (2, false, 0), (4, false, 14), (0, false, 0),
        (4, false, 6), (3, true, 7), (1, false, 0), (4, true, 18), (0, true, 0),
        (2, true, 0), (4, false, 11), (3, false, 8), (4, false, 23), (0, false, 0),
    ];

    /// <summary>
    /// Filled when a player leaves a table, and emptied when that player asks for a different room.
    /// </summary>
    private readonly Dictionary<Account, Room> _lastPlayedIn = [];
    private readonly TableDirectory _tables;

    public RoomLists(ServerContext server)
    {
        _tables = server.Get<TableDirectory>();
        _tables.Left += (table, account) => _lastPlayedIn[account] = table.Setup.Room;

        foreach (var room in Room.All)
        {
            // Pots are given in bets and so grow with the room: 9 is 900 where the bet is 100.
            foreach (var (bots, isPaired, pot) in HouseTables)
                _tables.Open(new TableSetup(room, isPaired) { ResidentBots = bots }).Bank.Pot = pot * room.Bet;
        }

        server.Commands.Map<TableFilter>(Command.EnterRoom, (session, request) => Enter(session, request.RoomId));
        server.Commands.Map<TableFilter>(Command.TablesInfo, ListTables);
        // The entry put in front has id 0, the id for which Enter picks a room itself.
        server.Commands.Map(Command.GetQuickPlayRooms, session => session.Send(Command.GetQuickPlayRooms, new
        {
            Rooms = Room.All.Select(room => new QuickPlayRoom(room.Name, room.MinBet, room.Id)).Prepend(new("Tüm Odalar", 0, 0)),
        }));
    }

    private enum RoomStatus { Valid = 1, MoneyLimit = 2, NotValid = 5, LowBet = 6 }

    private void Enter(Session session, int roomId)
    {
        var account = session.Account;
        var room = roomId == 0 ? RoomAccess.BestFor(account) : Room.Find(roomId);

        // The client opens its room screen only on a valid answer, so neither the way in nor the way back is ever barred.
        var isWayBack = _lastPlayedIn.GetValueOrDefault(account) == room;
        if (!isWayBack) _lastPlayedIn.Remove(account);

        // The missing room must be tested first: for a player with no remembered room, an unknown
        // id also passes as a way back, null being equal to null. Otherwise money decides: a room
        // with a minimum of 500 refuses less than 500 as too poor and more than 500,000 as too
        // rich.
        var refusal = room is null ? ErrorCode.RoomNull
            : roomId == 0 || isWayBack ? null
            : room.Refusal(account, ErrorCode.NotEnoughMoneyRoom, ErrorCode.LowBetRoom);
        var status = refusal switch
        {
            null => RoomStatus.Valid,
            ErrorCode.NotEnoughMoneyRoom => RoomStatus.MoneyLimit,
            ErrorCode.LowBetRoom => RoomStatus.LowBet,
            _ => RoomStatus.NotValid,
        };

        session.Send(Command.EnterRoom, new { RoomId = room?.Id ?? roomId, Status = status });
        // Only a player short of money is offered other tables along with the refusal.
        if (refusal is { } code)
            session.Refuse(code, status == RoomStatus.MoneyLimit ? new { Tables = Affordable(account) } : null);
    }

    /// <summary>
    /// The count keeps just the room from the filter, so it does not shrink when the player narrows
    /// the list by other choices.
    /// </summary>
    private void ListTables(Session session, TableFilter filter) => session.Send(
        Command.TablesInfo, new { Tables = Cards(filter), Count = _tables.CountOnline(new TableFilter(filter.RoomId).Admits) });

    /// <summary>
    /// BestFor falls back to the cheapest room even for those who cannot pay for it, hence the
    /// second check: with 300 and a minimum of 500 the list is empty.
    /// </summary>
    private IEnumerable<TableCard> Affordable(Account account) =>
        RoomAccess.BestFor(account) is var room && account.Money >= room.MinBet
            ? Cards(new TableFilter(room.Id)).Take(PageSize)
            : [];

    /// <summary>
    /// True sorts after false, so descending order puts tables with people first; the sort is
    /// stable and leaves the rest in the directory's order.
    /// </summary>
    private IEnumerable<TableCard> Cards(TableFilter filter) =>
        from table in _tables.All
        where filter.Admits(table)
        orderby table.People.Any() descending
        select new TableCard(
            table.Id, table.Bank.Pot, filter.RoomId, table.Setup.IsPaired, TableDirectory.GameNode, table.Setup.Stake,
            table.Gamers());

    private sealed record TableCard(
        int TableId, long PotValue, int RoomId, bool Paired, int GameServerId, long Bet, List<TableUser> Gamers);

    private sealed record QuickPlayRoom(string Name, long Bet, int RoomId);
}
