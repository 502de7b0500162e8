/*
 * Holds the friends, the online friends and the last table invitation in memory. Both lists are
 * reached through Own, which ties them to a user id, so reading them can itself replace them. The
 * invitation is kept outside that pair.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Invitations;

namespace Tavrolin.Client.Social.Friends;

[GameService]
public sealed class FriendService : BaseService, IFriendService
{
    public IReadOnlyList<WsFriendModel> Friends => Own.All;

    public IReadOnlyList<FriendModel> OnlineFriends { get => Own.Online; set => Own.Online = value; }

    public int CountFriends => Friends.Count;

    public InviteFriendsResponseModel? InviteFriendsResponseModel { get; set; }

    /// <summary>Starts empty for every new user, whose socket login would else count the last one's friends.</summary>
    private Lists Own
    {
        get
        {
            var userId = GetService<IWsLoginService>().GetUserId();
            // If the lists belong to user "a" and "b" is now signed in, a new, empty pair takes
            // their place.
            return field = field?.Owner == userId ? field : new Lists(userId);
        }
    }

    public void SetFriendResponse(GetFriendsResponseModel reply) => Own.All = reply.friends ?? [];

    public WsFriendModel? GetFriends(string? userId) => Friends.FirstOrDefault(friend => friend.id == userId);

    /// <summary>
    /// False for a friend who is not in the online list, and for one whose tableId is other than
    /// -1.
    /// </summary>
    public bool IsFriendAvailable(string? userId) =>
        OnlineFriends.Any(friend => friend.id == userId && friend.tableId == FriendModel.NoTable);

    private sealed class Lists(string owner)
    {
        public string Owner => owner;
        public IReadOnlyList<WsFriendModel> All { get; set; } = [];
        public IReadOnlyList<FriendModel> Online { get; set; } = [];
    }
}
