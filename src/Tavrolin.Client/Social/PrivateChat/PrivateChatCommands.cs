/*
 * Connects the socket commands of private chat to the client's events. A request to start a chat
 * is stopped here when the peer is blocked, and a message from a blocked sender is dropped before
 * it is counted or stored. Other messages are counted, filed in the history and announced, while
 * the answers about a chat's start and a message's delivery are just passed on as events.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Blocking;

namespace Tavrolin.Client.Social.PrivateChat;

[CORequestBindEvent(CommandType.START_PRIVATE_CHAT)]
public sealed class StartPrivateChatRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        if (payload is StartPrivateChatRequestModel peer && !GetService<IBlockService>().IsBlockUser(peer.id))
            base.Run(payload);
        else
            GetService<INotificationService>()
                .ShowNotification(NotificationType.ERROR, "Bu kullanıcı engelli, önce engeli kaldırın..");
    }
}

[COResponseBindEvent(CommandType.START_PRIVATE_CHAT)]
public sealed class StartPrivateChatResponseCommand()
    : SocketForwardCommand<StartPrivateChatResponseModel>(EventNames.Chat.PRIVATE_CHAT_START_COMMAND);

[CORequestBindEvent(CommandType.PRIVATE_CHAT)]
public sealed class PrivateChatRequestCommand : SocketRequestCommand;

/// <summary>Files an incoming message and announces it as unread.</summary>
[COResponseBindEvent(CommandType.PRIVATE_CHAT)]
public sealed class PrivateChatResponseCommand : SocketResponseCommand<PrivateChatResponseModel>
{
    protected override void Handle(PrivateChatResponseModel model)
    {
        if (GetService<IBlockService>().IsBlockUser(model.senderId)) return;

        var chats = GetService<IPrivateChatService>();
        // The count goes up before the alert is built, because the alert carries it: after 2
        // unread messages, this one's alert says 3.
        chats.IncreaseBubbleCount();
        var message = model.ToMessage(GetService<IWsLoginService>().GetUserId());
        Debug.Log($"chatMessages.receiver----->{message.receiver}chatMessages.sender----->{message.sender}");
        chats.AddMessage(message, message.message_name);

        var alert = new PrivateChatMessageCountEvent(chats.BubbleCount, model.senderId, model.message);
        Fire(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_OPEN, alert);
        // Alerts are kept only while the panel is closed, for the lists to replay when they build
        // their rows.
        if (!chats.isPanelOpen()) chats.SetPrivateChatMessageEvents(alert);
        Fire(EventNames.Chat.PRIVATE_CHAT_RESPONSE, model);
    }
}

[COResponseBindEvent(CommandType.PRIVATE_CHAT_STATUS)]
public sealed class PrivateChatStatusResponseCommand()
    : SocketForwardCommand<PrivateChatStatusResponseModel>(EventNames.Chat.PRIVATE_CHAT_STATUS_RESPONCE);
