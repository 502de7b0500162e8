/*
 * Holds the socket payloads of private chat: the request and answer that start one, a message in
 * each direction, and the delivery status. An outgoing message names its receiver and an incoming
 * one its sender, so PRIVATE_CHAT has a model for each. ToMessage turns an incoming payload into
 * the form that the history keeps.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

[CustomEventModel((int)CommandType.START_PRIVATE_CHAT)]
public sealed class StartPrivateChatRequestModel : ICustomEventData
{
    public string? id;
}

public sealed class StartPrivateChatResponseModel : ICustomEventData
{
    public string id = "";

    /// <summary>False when the chat takes a VIP.</summary>
    public bool start;

    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}

[CustomEventModel((int)CommandType.PRIVATE_CHAT)]
public sealed class PrivateChatRequestModel : ICustomEventData
{
    public string? receiverId;
    public string? messageId;
    public string? message;
}

[CustomEventModel((int)CommandType.PRIVATE_CHAT)]
public sealed class PrivateChatResponseModel : ICustomEventData
{
    public string senderId = "";
    public string? senderName;
    public string? message;
    public string? messageId;
    public long date;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;

    /// <summary>
    /// The payload doesn't name its receiver, so the caller passes the local user's id. The
    /// shortened sender name later serves as the title of the chat row.
    /// </summary>
    public Message ToMessage(string receiverId) => new()
    {
        message = message,
        message_id = messageId,
        message_name = senderName.GetShortName(),
        sender = senderId,
        receiver = receiverId,
        date = date,
        avatarId = avatarId,
        background = background,
        leaderBoardAward = leaderBoardAward,
    };
}

public sealed class PrivateChatStatusResponseModel : ICustomEventData
{
    /// <summary>The message was delivered.</summary>
    public bool status;

    public string? messageId;
}
