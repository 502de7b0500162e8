using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Friends;

/// <summary>The user to ask for friendship, or the friend to remove.</summary>
public sealed class FriendRequestModel : ICustomEventData
{
    public string? id;
    public string? name;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}

/// <summary>Somebody who asks for the player's friendship.</summary>
public sealed class FriendResponseModel : ICustomEventData
{
    public string? id;
    public string? name;
    public bool isVip;
    public bool isElite;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}

/// <summary>The player's answer to the user who asked.</summary>
public sealed class AddFriendRequestModel : ICustomEventData
{
    public string? id;
    public string? name;
    public bool result;
}

/// <summary>A user's answer to the player's request.</summary>
public sealed class AddFriendResponseModel : ICustomEventData
{
    public string? id;
    public string? name;
    public bool result;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}

public sealed class RemoveFriendResponseModel : ICustomEventData
{
    public string? id;
    public bool result;
    public string? name;
}
