/*
 * Holds the data that invitation messages carry: the user to invite, the users in the lobby, and
 * the table behind a shared link.
 */
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Social.Invitations;

[CustomEventModel((int)CommandType.SEND_INVITE_REQUEST)]
public sealed class InviteFriendsRequestModel : ICustomEventData
{
    public string? id;
}

public sealed class GetUsersInLobbyResponseModel : ICustomEventData
{
    public List<TableUserShortModel>? users;
}

/// <summary>The table that an invitation link leads to.</summary>
public sealed class DLinkInviteResponseModel : ICustomEventData
{
    public int gameNode;
    public int tableId;
}
