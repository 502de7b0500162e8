/*
 * Holds an invitation to a table, with its stakes and the users who sit there, in a form that can
 * be both fired as event data and passed to a scene as its parameter.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>An invitation to a table.</summary>
public sealed class InviteFriendsResponseModel : ICustomEventData, IParam
{
    public int tableId;
    public int gameNode;

    /// <summary>The inviter's.</summary>
    public string? name;

    public string? senderId;
    public string? roomId;
    public bool partner;
    public long bet;
    public long pot;
    public bool vip;
    public InviteTableUserModel[]? users;
}

/// <summary>Somebody who sits at the inviting table already.</summary>
public sealed class InviteTableUserModel
{
    /// <summary>
    /// "-1" marks a free seat: InviteFriendSeatViewController then shows the button and reads
    /// nothing else of this user.
    /// </summary>
    public string? id;
    public string? name;
    public bool vip;
    public bool isElite;
    public int side;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}
