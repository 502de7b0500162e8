using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>A seat's money and experience at the start or the end of a hand.</summary>
public sealed class TableUserShortModel
{
    public string id = "";
    public PlayerSide side;
    public long money;
    public string name = "";
    public long experience;
    public bool isVip;
    public bool isElite;
    public bool bot;
    public int avatarId = -1;
    public string background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}
