using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Friends;

public sealed class GetFriendsRequestModel
{
    public string? id;

    /// <summary>The social network's token.</summary>
    public string accTok = "-1";
}

public sealed class GetFriendsResponseModel
{
    public List<WsFriendModel>? friends;
}

/// <summary>A friend, as the web service lists them.</summary>
public sealed class WsFriendModel
{
    public string id = "";
    public string? fName;
    public long money;

    /// <summary>A friend through the social network, who cannot be removed here.</summary>
    public bool isFb;

    public bool isVip;
    public bool isElite;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}

[CustomEventModel((int)CommandType.GET_ONLINE_FRIENDS)]
public sealed class OnlineFriendsRequestModel : ICustomEventData
{
    public List<string> ids = [];
}

public sealed class OnlineFriendsResponseModel : ICustomEventData
{
    public List<FriendModel>? friends;
}

/// <summary>A friend who is online.</summary>
public sealed class FriendModel
{
    public const int NoTable = -1;

    public string id = "";
    public string? name;
    public int roomId;
    public int tableId;
    public int lobbyId;
    public int avatarId;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public bool isVip;
    public bool isElite;
}
