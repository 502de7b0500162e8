/*
 * Moves messages between the input, the bubbles and the history. Send keeps a message in
 * _unconfirmed, fires the request and draws a bubble at once; Confirm moves the message into the
 * history when the server reports success. Receive draws what the peer writes and announces it,
 * while LayOutHistory redraws the list from the stored conversation. All three ways of drawing end
 * in AddBubble, which keeps the list within its limit.
 */
using Tavrolin.Client.Social.Avatars;

namespace Tavrolin.Client.Social.PrivateChat.Conversation;

public sealed partial class PrivateChatMediator
{
    private const int BubbleLimit = 100;

    /// <summary>Sent messages by id. One enters the history only when the server has delivered it.</summary>
    private readonly Dictionary<string, Message> _unconfirmed = [];

    private void Send()
    {
        if (messageInput.Text.Length == 0) return;
        var (ownId, now) = (Session.GetUserId(), DateTimeUtils.CurrentTimeMillis());
        // The status reply brings this id back, and both Confirm and the waiting bubble find their
        // message by it.
        var messageId = $"{ownId}_{_peer.userId}_{now}";
        // The avatar, background, name and award are those of the peer, set by SetCurrentPeer,
        // though the sender is the player. LayOutHistory relies on this when it takes the peer's
        // looks from the last message, whoever sent it.
        var message = _unconfirmed[messageId] = new Message
        {
            message = messageInput.Text,
            message_id = messageId,
            sender = ownId,
            receiver = _peer.userId,
            date = now,
            avatarId = Chats.CurrentChatAvatarId,
            background = Chats.CurrentChatAvatarBackground,
            message_name = Chats.CurrentChatName,
            leaderBoardAward = Chats.CurrentAward,
        };
        Fire(
            CommandType.PRIVATE_CHAT.GetRequestEventName(),
            new PrivateChatRequestModel { receiverId = _peer.userId, messageId = messageId, message = message.message });
        AddOwnBubble(message).AwaitDelivery(messageId);
        bubbles.ScrollToEnd();
        messageInput.Text = "";
    }

    private void Confirm(PrivateChatStatusResponseModel reply)
    {
        // Remove also hands the message over, so a second reply with the same id finds nothing and
        // files nothing twice.
        if (reply.status && _unconfirmed.Remove(reply.messageId ?? "", out var message))
            Chats.AddLocalMessage(message, message.message_name);
    }

    private void Receive(PrivateChatResponseModel incoming)
    {
        // While a chat is active only its peer gets through. With none active, other senders'
        // messages skip the bubble and go straight to the event below.
        if (incoming.senderId == Session.GetUserId() || (_isChatActive && incoming.senderId != _peer.userId)) return;
        var message = incoming.ToMessage(Session.GetUserId());
        if (_isChatActive)
        {
            AddPeerBubble(message, looks: message);
            bubbles.ScrollToEnd();
        }

        Fire(EventNames.Chat.PRIVATE_CHAT_RECEIVED_MESSAGE, new PrivateChatReveivedMessageEvent(
            incoming.senderId, message.message_name, incoming.message, incoming.avatarId, incoming.background,
            incoming.leaderBoardAward));
    }

    private void LayOutHistory()
    {
        bubbles.Content.Clear();
        if (!Chats.GetLocalHistory.TryGetValue(_peer.userId, out var conversation)) return;
        // With 130 stored messages the first 30 are skipped and the rest keep their order.
        foreach (var message in conversation.messages.TakeLast(BubbleLimit))
        {
            if (message.sender == Session.GetUserId())
                AddOwnBubble(message);
            else
                AddPeerBubble(message, looks: conversation.messages[^1]);
        }

        bubbles.ScrollToEnd();
    }

    private PrivateBlueChatBubbleMessage AddOwnBubble(Message message)
    {
        var avatars = GetService<IAvatarService>();
        var bubble = AddBubble<PrivateBlueChatBubbleMessage>(AppConstants.PrefabPath.privatebBlueChatBubble, message);
        bubble.SetName(Player.ShortUserName);
        bubble.SetBadge(Session.GetUserAward());
        bubble.SetPlayerID(Session.GetUserId(), avatars.currentAvatarID, avatars.currentAvatarColorHex);
        return bubble;
    }

    /// <summary>
    /// The text and time come from message, the name, badge and picture from looks, so old lines
    /// show the peer as in the latest one. An empty name falls back to the one in the header.
    /// </summary>
    private void AddPeerBubble(Message message, Message looks)
    {
        var bubble = AddBubble<PrivateWhiteChatBubleMessage>(AppConstants.PrefabPath.privateWhiteChatBubble, message);
        bubble.SetName(string.IsNullOrEmpty(looks.message_name) ? nameText.Text : looks.message_name.GetShortName());
        bubble.SetBadge(looks.leaderBoardAward);
        bubble.SetPlayerID(_peer.userId, looks.avatarId, looks.background);
    }

    private T AddBubble<T>(string template, Message message) where T : ChatBubble
    {
        var list = bubbles.Content;
        // At 100 children the first one, the oldest, goes before the new one is added, so the
        // count stays at 100.
        if (list.Children.Count >= BubbleLimit) list.Children[0].DestroyNow();
        var bubble = Stage.Resources.Instantiate(template, list).Get<T>()!;
        bubble.SetText(message.message);
        bubble.SetTime(message.date);
        return bubble;
    }
}
