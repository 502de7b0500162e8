using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>The peer of a chat that starts.</summary>
public sealed record PrivateChatUserIdEvent(
    string userId, string? userName, bool online, int avatarId = -1,
    string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex,
    TopListAwardType leaderBoardAward = default) : IEvent;

/// <summary>A message that has come while the popup is open.</summary>
public sealed record PrivateChatReveivedMessageEvent(
    string userId, string? userName, string? message, int avatarId, string? background,
    TopListAwardType leaderBoardAward) : IEvent;

public sealed record PrivateChatClearEvent(string userId) : IEvent;

/// <summary>An unread message, and how many were unread when it came.</summary>
public sealed record PrivateChatMessageCountEvent(int count, string userId, string? message) : IEvent;
