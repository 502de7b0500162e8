using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>One private message. Avatar, colour, badge and name are always the peer's, whoever wrote it.</summary>
public sealed class Message
{
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public int status;
    public string? sender;
    public string? receiver;

    /// <summary>Unix milliseconds.</summary>
    public long date;

    public string? message;
    public string? message_id;
    public string? message_name;
}

/// <summary>One conversation, oldest message first.</summary>
public sealed class Root
{
    public List<Message> messages = [];
    public string? name;

    /// <summary>The peer's; null in a conversation that began on this device.</summary>
    public string? id;
}

/// <summary>All conversations by peer: the server's reply and the history file alike.</summary>
public sealed class GetPrivateChatHistoryResponseModel
{
    public Dictionary<string, Root>? history = [];
}
