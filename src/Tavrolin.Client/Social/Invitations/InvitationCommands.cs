/*
 * Handles invitations to a table, whether sent to a user or shared as a link.
 * InviteFriendsResponseCommand checks an incoming invitation, stores it in IFriendService and
 * opens the popup that shows it. DLinkResponseCommand turns a table's numbers into a link for the
 * share service. The lobby's users are forwarded as an event, and the request commands add nothing
 * to their base class.
 */
using System.Globalization;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Friends;
using Tavrolin.Client.Social.Sharing;

namespace Tavrolin.Client.Social.Invitations;

[BindEvent(EventNames.Popup.OPEN_INVITE_PANEL_POPUP)]
public sealed class OpenInvitePanelPopupCommand() : OpenNamedPopupCommand(PopupName.InvitePanel);

[BindEvent(EventNames.Popup.OPEN_INVITE_FRIEND_POPUP)]
public sealed class OpenInviteFriendPopupCommand() : OpenNamedPopupCommand(PopupName.InviteFriend);

[CORequestBindEvent(CommandType.GET_USERS_IN_LOBBY)]
public sealed class GetUsersInLobbyRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.GET_USERS_IN_LOBBY)]
public sealed class GetUsersInLobbyResponseCommand()
    : SocketForwardCommand<GetUsersInLobbyResponseModel>(EventNames.Player.GET_USERS_IN_LOBBY);

[CORequestBindEvent(CommandType.SEND_INVITE_REQUEST)]
public sealed class InviteFriendsRequestCommand : SocketRequestCommand;

/// <summary>Shows an invitation to a player who is in the lobby and wants to hear from its sender.</summary>
[COResponseBindEvent(CommandType.SEND_INVITE_REQUEST)]
public sealed class InviteFriendsResponseCommand : SocketResponseCommand<InviteFriendsResponseModel>
{
    protected override void Handle(InviteFriendsResponseModel invitation)
    {
        var screens = GetService<ISingleScreenService>();
        // All three must hold: the setting, which defaults to true, the menu or the room selection
        // on screen, and a sender who is not blocked. Otherwise the invitation is dropped without
        // an answer.
        var isWelcome = GetService<IPersistenceService>().GetBool(PersistenceKeys.App.INVITE_TABLE, true)
            && (screens.IsShowing(ScreenName.Menu) || screens.IsShowing(ScreenName.SelectRoom))
            && !GetService<IBlockService>().IsBlockUser(invitation.senderId);
        if (!isWelcome) return;

        // Must precede the event, because InviteFriendResponseMediator reads the invitation from
        // this service when it appears.
        GetService<IFriendService>().InviteFriendsResponseModel = invitation;
        Fire(EventNames.Popup.OPEN_INVITE_FRIEND_POPUP, invitation);
    }
}

[CORequestBindEvent(CommandType.DEEP_LINK_INVITE)]
public sealed class DLinkInviteRequestCommand : SocketRequestCommand;

/// <summary>Shares a link to the player's table.</summary>
[COResponseBindEvent(CommandType.DEEP_LINK_INVITE)]
public sealed class DLinkResponseCommand : SocketResponseCommand<DLinkInviteResponseModel>
{
    protected override void Handle(DLinkInviteResponseModel model)
    {
        var (node, table) =
            (model.gameNode.ToString(CultureInfo.InvariantCulture), model.tableId.ToString(CultureInfo.InvariantCulture));
        Fire(EventNames.Loading.SHOW_LOADING);
        // Only the part after the address is encoded: node 3 and table 42 give "3_42", which is
        // encoded and then appended. The analytics event waits for the share service's callback.
        GetService<INativeShareService>().ShareUrl(
            GetService<IWsLoginService>().GetPlayWithFriendUrl() + $"{node}_{table}".EncodeBase64(),
            () => Track.Event(AnalyticsEvent.DEEPLINK_INVITE_SEND, node, table));
    }
}
