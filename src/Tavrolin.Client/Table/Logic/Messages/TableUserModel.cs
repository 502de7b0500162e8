/*
 * Describes one person at a table, with identity, seat, money and looks, and serves the player and
 * watcher lists of the entry and state messages as well as the notice of a new opponent.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Messages;

/// <summary>A seated player or a watcher.</summary>
public sealed class TableUserModel : ICustomEventData
{
    public bool bot;
    public bool vip;

    /// <summary>Seated, not watching.</summary>
    public bool gamer;

    public PlayerSide side;
    /// <summary>
    /// The badge, gift and platform may be null, unlike the name and id, which start as empty
    /// strings.
    /// </summary>
    public string? badge;
    public string? gift;
    public string name = "";
    public string id = "";
    public string? platform;
    public long money;

    /// <summary>Going double.</summary>
    public bool doubleStatus;

    public int avatarId = -1;
    public string background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
    public bool elite;
}
