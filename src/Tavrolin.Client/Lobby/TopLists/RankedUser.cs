using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>What the rows of the top lists and of the league have in common.</summary>
public abstract class RankedUser
{
    public string? id;
    public string? name;
    public bool vip;
    public bool elite;
    public int avatarId = -1;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public int rank;
}

internal static class RankedUserCard
{
    public static void Show(this UserCard card, RankedUser user)
    {
        card.Controller.UpdateForAnotherUser(user.vip, user.elite, user.leaderBoardAward);
        card.LoadPicture(user.id, user.avatarId, user.background);
    }
}
