/*
 * Handles private messages between a sender and a receiver who is online. Start tells a client
 * whether it may write to someone; Relay checks each message again, reports its status and passes
 * it to Deliver, which stores both copies and sends it on. A message to a bot also starts a timer,
 * after which the bot's answer goes through Deliver in the other direction. Friendships and
 * ChatArchive must be added to the server before this is constructed.
 */
using Tavrolin.Server.Accounts;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Sockets;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Chat;

/// <summary>
/// Relays private messages to players who are online. Friends write freely and anyone may answer; it takes a VIP to
/// address a stranger.
/// </summary>
public sealed class PrivateChat
{
    private const int LongestMessage = 100;
    private static readonly TimeSpan BotTyping = TimeSpan.FromSeconds(2.5);

    /// <summary>
    /// Pairs whose bot has an answer on the way.
    /// </summary>
    private readonly HashSet<(Account Bot, Account Player)> _typing = [];
    private readonly ServerContext _server;
    private readonly Friendships _friendships;
    private readonly ChatArchive _archive;

    public PrivateChat(ServerContext server)
    {
        (_server, _friendships, _archive) = (server, server.Get<Friendships>(), server.Get<ChatArchive>());
        server.Commands.Map<StartRequest>(Command.StartPrivateChat, Start);
        server.Commands.Map<MessageRequest>(Command.PrivateChat, Relay);
    }

    /// <summary>
    /// The conversation is looked up in the sender's own copy. A stranger's message puts a line
    /// there, which is what lets its receiver answer; deleting that copy takes the permission away
    /// again.
    /// </summary>
    private bool MayWrite(Account sender, Account peer) =>
        sender.IsVip || _friendships.AreFriends(sender, peer) || _archive.HasConversation(sender, peer);

    private void Start(Session session, StartRequest request)
    {
        // Being offline is no obstacle here, as only an id without an account is refused. Relay
        // makes the check when a message is sent.
        if (_server.Accounts.Find(request.Id) is { } peer)
            session.Send(
                Command.StartPrivateChat,
                new StartReply(peer.Id, MayWrite(session.Account, peer), peer.AvatarId, peer.Background, peer.Award));
        else
            session.Refuse(ErrorCode.PrivateChatNotOnline);
    }

    private void Relay(Session session, MessageRequest request)
    {
        var (me, peer) = (session.Account, _server.Accounts.Find(request.ReceiverId));
        // Cutting by runes keeps surrogate pairs whole: 100 emoji of two chars each all fit, as
        // 200 chars.
        var text = string.Concat((request.Message ?? "").EnumerateRunes().Take(LongestMessage));
        // The first case that applies wins. A missing peer is caught at the start, so the later
        // cases and Deliver can rely on having one.
        ErrorCode? refusal = peer is null || !_friendships.IsOnline(peer) ? ErrorCode.PrivateChatNotOnline
            : peer == me || text.Length == 0 ? ErrorCode.GeneralError
            : !MayWrite(me, peer) ? ErrorCode.PrivateChatNotVip
            : null;

        // The status goes out for refused messages too, with the client's own message id, so that
        // it can tell which one is meant.
        session.Send(Command.PrivateChatStatus, new { Status = refusal is null, request.MessageId });
        if (refusal is { } code)
            session.Refuse(code);
        else
            Deliver(me, peer!, request.MessageId ?? "", text);
    }

    private void Deliver(Account from, Account to, string messageId, string text)
    {
        // The filter is the receiver's setting. The receiver's copy holds the masked text, while
        // the sender's copy and the bot's answer use what was written.
        var shown = _server.Sessions.Find(to.Id) is { FiltersProfanity: true } ? Profanity.Mask(text) : text;
        _archive.Keep(from, to, isOwn: true, messageId, text);
        _archive.Keep(to, from, isOwn: false, messageId, shown);
        _server.Sessions.Send(to, Command.PrivateChat, new Incoming(
            from.Id, from.Name, shown, messageId, _server.Now.ToUnixTimeMilliseconds(), from.AvatarId, from.Background,
            from.Award));
        if (to.IsBot) LetAnswer(to, from, text);
    }

    // One answer for a burst of messages.
    private void LetAnswer(Account bot, Account player, string heard)
    {
        // Messages that arrive within the 2.5 seconds are stored but set no second timer, so the
        // answer is to the first one.
        if (!_typing.Add((bot, player))) return;
        _server.Loop.After(BotTyping, () =>
        {
            // Cleared before the online check, so that a player who has left can still get an
            // answer next time.
            _typing.Remove((bot, player));
            if (_friendships.IsOnline(player))
                Deliver(
                    bot, player, $"{bot.Id}_{player.Id}_{_server.Now.ToUnixTimeMilliseconds()}",
                    SmallTalk.Answer(heard, _server.Random));
        });
    }

    private sealed record StartRequest(string? Id);

    private sealed record StartReply(string Id, bool Start, int AvatarId, string Background, TopListAward LeaderBoardAward);

    private sealed record MessageRequest(string? ReceiverId, string? MessageId, string? Message);

    private sealed record Incoming(
        string SenderId, string SenderName, string Message, string MessageId, long Date, int AvatarId, string Background,
        TopListAward LeaderBoardAward);
}
