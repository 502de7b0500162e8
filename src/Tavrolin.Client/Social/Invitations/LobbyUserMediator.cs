/*
 * Shows one user in the invitation panel and invites them on a click. The Update methods bring
 * lobby users and two kinds of friend to AssignUserData, which also keeps the id that a click
 * sends. InviteFriend looks up the InvitePanelMediator among its parents, so a row works inside
 * that panel alone.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Social.Invitations;

/// <summary>A row of the invitation panel.</summary>
public sealed class LobbyUserMediator : BaseMediator
{
    public required UserCard card;
    public required Label nameText;
    public required Button inviteButton;
    public required Node invitedMark;

    /// <summary>
    /// The user whom a click invites. AssignUserData has to run before the row can be used.
    /// </summary>
    private string _userId = "";

    public void UpdateUserUI(TableUserShortModel user) =>
        AssignUserData(user.name, user.id, user.isVip, user.isElite, user.avatarId, user.background, user.leaderBoardAward);

    public void UpdateFriendUI(FriendModel friend) =>
        AssignUserData(
            friend.name, friend.id, friend.isVip, friend.isElite, friend.avatarId, friend.background, friend.leaderBoardAward);

    public void UpdateFriendUI(WsFriendModel friend) =>
        AssignUserData(
            friend.fName, friend.id, friend.isVip, friend.isElite, friend.avatarId, friend.background, friend.leaderBoardAward);

    public void AssignUserData(
        string? userName, string userId, bool isVip, bool isElite, int avatarId, string? avatarColor, TopListAwardType award)
    {
        Node.Name = _userId = userId;
        nameText.Text = userName.GetShortName();
        card.Controller.UpdateUserProfileView(isVip, isElite, award);
        // Releases the picture that the card had before loading the new one, so a row can be given
        // another user.
        card.ReplacePicture(userId, avatarId, avatarColor);
    }

    protected override void OnCreated() => inviteButton.Clicked += InviteFriend;

    private void InviteFriend()
    {
        // The panel accepts an id once until it is cleared, so one request goes out per user. For
        // an id that it has already, the row still changes to the invited mark and the click is
        // still tracked.
        if (Node.GetInParents<InvitePanelMediator>()!.TryToAddInvitedList(_userId))
            Fire(CommandType.SEND_INVITE_REQUEST.GetRequestEventName(), new InviteFriendsRequestModel { id = _userId });

        (inviteButton.Active, invitedMark.Active) = (false, true);
        var table = GetService<IGameTableService>();
        Track.Event(AnalyticsEvent.INVITE_CLICK, table.RoomName, _userId, table.IsPartner ? "Eşli" : "Tekli");
    }
}
