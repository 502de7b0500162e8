/*
 * Keeps each friendship as two mirrored rows, one for either direction, so that a player's friends
 * are found by account_id alone. Join and Part write or delete both rows in one statement, and Of
 * and AreFriends rely on that when they read a single direction. The constructor creates the
 * table, maps the web list and the socket command for online friends, and lends Of to the top
 * lists. No friend list is held in memory, so a change shows at the next read.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Rankings;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Friends;

/// <summary>Who is whose friend, and which of them are online. A friendship is always mutual.</summary>
public sealed class Friendships
{
    private const int Nowhere = -1;

    private readonly ServerContext _server;

    public Friendships(ServerContext server)
    {
        _server = server;
        // The key over both ids is what lets Join ignore a pair that is already there; the old
        // rows stay, and with them their place in the rowid order that Of sorts by.
        server.Database.Define("""
            CREATE TABLE IF NOT EXISTS friendships (
                account_id INTEGER REFERENCES accounts ON DELETE CASCADE, friend_id INTEGER REFERENCES accounts ON DELETE CASCADE,
                PRIMARY KEY (account_id, friend_id))
            """);
        server.Web.MapPost("/gameservice/getFriends.php", call => new { Friends = Of(call.Account).ConvertAll(Describe) });
        server.Commands.Map<OnlineRequest>(Command.GetOnlineFriends, TellWhoIsOnline);
        // TopLists must have been added to the server before this runs, as Get throws for a
        // missing feature.
        server.Get<TopLists>().FriendsOf = Of;
    }

    /// <summary>Oldest friendship first.</summary>
    public List<Account> Of(Account account) => _server.Database.Query(
        $"SELECT friend_id FROM friendships WHERE account_id = {account.Id} ORDER BY rowid",
        row => _server.Accounts.Find(row.Text("friend_id"))!);

    public bool AreFriends(Account one, Account other) =>
        _server.Database.Number($"SELECT 1 FROM friendships WHERE account_id = {one.Id} AND friend_id = {other.Id}") != 0;

    /// <summary>A bot always is.</summary>
    public bool IsOnline(Account account) => account.IsBot || _server.Sessions.Find(account.Id) is not null;

    /// <summary>Tells neither of the two.</summary>
    public void Join(Account one, Account other) =>
        _server.Database.Execute($"INSERT OR IGNORE INTO friendships VALUES ({one.Id}, {other.Id}), ({other.Id}, {one.Id})");

    /// <returns>Whether they were friends.</returns>
    public bool Part(Account one, Account other) => 0 < _server.Database.Execute($"""
        DELETE FROM friendships
        WHERE (account_id = {one.Id} AND friend_id = {other.Id}) OR (account_id = {other.Id} AND friend_id = {one.Id})
        """);

    /// <summary>
    /// Money is capped although the field is a long: a balance of 3,000,000,000 goes out as
    /// 2,147,483,647.
    /// </summary>
    private static Friend Describe(Account it) =>
        new(
            it.Id, it.Name, Math.Min(it.Money, int.MaxValue), IsFb: false, it.IsVip, it.IsElite, it.AvatarId, it.Background,
            it.Award);

    // Only friends may know where a player is, whatever ids the request names.
    private void TellWhoIsOnline(Session session, OnlineRequest request) => session.Send(Command.GetOnlineFriends, new
    {
        Friends = Of(session.Account).IntersectBy(request.Ids ?? [], friend => friend.Id).Where(IsOnline).Select(Locate),
    });

    private OnlineFriend Locate(Account it)
    {
        // The directory is fetched at the call, so this class can be built before it is added. A
        // friend who is online but at no table gets Nowhere for both room and table.
        var table = _server.Get<TableDirectory>().TableOf(it);
        return new(
            it.Id, it.Name, table?.Setup.Room.Id ?? Nowhere, table?.Id ?? Nowhere, TableDirectory.GameNode,
            it.AvatarId, it.Background, it.Award, it.IsVip, it.IsElite);
    }

    private sealed record Friend(
        string Id, string FName, long Money, bool IsFb, bool IsVip, bool IsElite, int AvatarId, string Background,
        TopListAward LeaderBoardAward);

    /// <summary>
    /// A missing list counts as an empty one and finds nobody. An id named twice still gives one
    /// entry, since IntersectBy yields a matching friend once.
    /// </summary>
    private sealed record OnlineRequest(string[]? Ids);

    private sealed record OnlineFriend(
        string Id, string Name, int RoomId, int TableId, int LobbyId, int AvatarId, string Background,
        TopListAward LeaderBoardAward, bool IsVip, bool IsElite);
}
