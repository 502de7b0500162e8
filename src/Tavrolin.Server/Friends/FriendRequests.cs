/*
 * Carries a friend request from asking to answer, and handles the end of a friendship. Ask records
 * an open request and either sends it to the player or sets a timer for a bot; Answer closes it,
 * tells the asker and, if accepted, joins the two. Changes are noted in a second set until the
 * client that was told asks for an update, and then TellOthers informs the other side. Both sets
 * live in memory, so a restart forgets them.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Friends;

/// <summary>Making and ending friendships. A regular accepts after a moment; a table's passing bot declines.</summary>
public sealed class FriendRequests
{
    private static readonly TimeSpan BotThinking = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The direction counts: a request from A to B can be answered by B alone.
    /// </summary>
    private readonly HashSet<(Account Asker, Account Asked)> _open = [];

    // The other side of a change hears of it when the client that was told asks for the lists to be updated.
    private readonly HashSet<(Account Told, Account Other)> _changes = [];

    private readonly ServerContext _server;
    private readonly Friendships _friendships;

    public FriendRequests(ServerContext server)
    {
        (_server, _friendships) = (server, server.Get<Friendships>());
        server.Commands.Map<UserRequest>(Command.FriendRequest, Ask);
        server.Commands.Map<AnswerRequest>(Command.AddFriend, (session, request) =>
        {
            // The id in the request is the asker's; the one who answers is the session's own
            // account.
            if (server.Accounts.Find(request.Id) is { } asker) Answer(asker, session.Account, request.Result);
        });
        server.Commands.Map<UserRequest>(Command.RemoveFriend, Remove);
        server.Commands.Map(Command.UpdateFriendStatus, session =>
        {
            session.Send(Command.UpdateFriends, "{}");
            TellOthers(session.Account);
        });
    }

    private void Ask(Session session, UserRequest request)
    {
        var me = session.Account;
        // Bots that merely sit at a table may have no stored account, so the asker's own table is
        // searched as well.
        var asked = _server.Accounts.Find(request.Id)
            ?? _server.Get<TableDirectory>().TableOf(me)?.Players
                .FirstOrDefault(player => player.Account.Id == request.Id)?.Account;
        if (asked is null || asked == me)
        {
            session.Refuse(ErrorCode.GeneralError);
        }
        else if (!_friendships.IsOnline(asked))
        {
            session.Refuse(ErrorCode.PrivateChatNotOnline);
        }
        else if (!_friendships.AreFriends(me, asked))
        {
            // Asking twice leaves one entry. With a bot it sets two timers, but the second finds
            // the request already closed.
            _open.Add((me, asked));
            // The lookup is made when the timer ends: a bot with a stored account, such as a
            // regular, accepts, and one that exists only at the table declines.
            if (asked.IsBot)
                _server.Loop.After(BotThinking, () => Answer(me, asked, accepts: _server.Accounts.Find(asked.Id) is not null));
            else
                _server.Sessions.Send(
                    asked,
                    Command.FriendRequest,
                    new Asker(me.Id, me.Name, me.IsVip, me.IsElite, me.AvatarId, me.Background, me.Award));
        }
    }

    private void Answer(Account asker, Account asked, bool accepts)
    {
        // An answer counts only while its request is open, so a repeated or unasked one changes
        // nothing.
        if (!_open.Remove((asker, asked))) return;
        _server.Sessions.Send(
            asker, Command.AddFriend, new Reply(asked.Id, asked.Name, accepts, asked.AvatarId, asked.Background, asked.Award));
        if (!accepts) return;

        // Joined before anyone is told to update, so that the lists they then fetch include the
        // new friend.
        _friendships.Join(asker, asked);
        _changes.Add((asker, asked));
        // An asker who is offline has no client to request the update, so the other side is told
        // at once.
        if (!_friendships.IsOnline(asker)) TellOthers(asker);
    }

    private void Remove(Session session, UserRequest request)
    {
        var friend = _server.Accounts.Find(request.Id);
        // Part's result covers a player who was no friend; an unknown id gives false as well. The
        // client gets a reply in each case.
        var wasFriend = friend is not null && _friendships.Part(session.Account, friend);
        if (wasFriend) _changes.Add((session.Account, friend!));
        session.Send(Command.RemoveFriend, new { request.Id, Result = wasFriend, Name = wasFriend ? friend!.Name : "" });
    }

    private void TellOthers(Account told)
    {
        // The matches are copied to a list first, because the loop removes them from the set.
        foreach (var change in _changes.Where(change => change.Told == told).ToList())
        {
            _changes.Remove(change);
            _server.Sessions.Send(change.Other, Command.UpdateFriends, "{}");
        }
    }

    private sealed record UserRequest(string? Id);

    private sealed record AnswerRequest(string? Id, bool Result);

    private sealed record Asker(
        string Id, string Name, bool IsVip, bool IsElite, int AvatarId, string Background, TopListAward LeaderBoardAward);

    private sealed record Reply(
        string Id, string Name, bool Result, int AvatarId, string Background, TopListAward LeaderBoardAward);
}
