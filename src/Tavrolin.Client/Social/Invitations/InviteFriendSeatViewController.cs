using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>A seat of the inviting table: free to be chosen, until it is given a user.</summary>
public sealed class InviteFriendSeatViewController : BaseMediator
{
    private const string Nobody = "-1";

    public required Button emptySeat;
    public required UserCard fullSeat;

    public void Initialize(InviteTableUserModel user)
    {
        (emptySeat.Active, fullSeat.Active) = (user.id == Nobody, user.id != Nobody);
        if (emptySeat.Active) return;

        fullSeat.userNameText.Text = user.name.GetShortName();
        fullSeat.ReplacePicture(user.id, user.avatarId, user.background);
        fullSeat.Controller.UpdateUserProfileView(user.vip, user.isElite, user.leaderBoardAward);
    }
}
