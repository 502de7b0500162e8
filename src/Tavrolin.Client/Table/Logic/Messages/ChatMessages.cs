/*
 * Carries table chat both ways under one command code: the request holds only the text, and the
 * response adds who sent it and how to show them.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Table.Logic.Messages;

[CustomEventModel((int)CommandType.TABLE_CHAT)]
public sealed class TableChatRequestModel : ICustomEventData
{
    public string message = "";
}

[CustomEventModel((int)CommandType.TABLE_CHAT)]
public sealed class TableChatResponseModel : ICustomEventData
{
    /// <summary>The sender.</summary>
    public string id = "";

    public string message = "";
    public string username = "";
    public long date;
    public bool isAudience;
    public bool isVip;
    public bool elite;
    /// <summary>
    /// Stays at -1 when no avatar has been filled in, since 0 would look like a real value.
    /// </summary>
    public int avatarId = -1;
    public string background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}
