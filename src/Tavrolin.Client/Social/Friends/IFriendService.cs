using Tavrolin.Client.Social.Invitations;

namespace Tavrolin.Client.Social.Friends;

/// <summary>The signed-in player's friends, as last heard of. Fire "get_friends" to hear again.</summary>
public interface IFriendService : IService
{
    IReadOnlyList<WsFriendModel> Friends { get; }

    IReadOnlyList<FriendModel> OnlineFriends { get; set; }

    int CountFriends { get; }

    void SetFriendResponse(GetFriendsResponseModel reply);

    /// <summary>The last invitation to a table.</summary>
    InviteFriendsResponseModel? InviteFriendsResponseModel { get; set; }

    WsFriendModel? GetFriends(string? userId);

    /// <summary>Whether the friend is online and at no table.</summary>
    bool IsFriendAvailable(string? userId);
}
