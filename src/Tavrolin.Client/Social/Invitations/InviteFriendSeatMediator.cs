using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>On the button of a free seat: a click accepts the invitation there.</summary>
public sealed class InviteFriendSeatMediator(PlayerSide seatSide) : BaseMediator
{
    protected override void OnCreated() =>
        ((Button)Node).Clicked += () => Node.GetInParents<InviteFriendResponseMediator>()!.AcceptInvite(seatSide);
}
