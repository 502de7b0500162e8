using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Account.Session;

/// <summary>The signed-in user. The session and the player service share one instance.</summary>
public sealed class UserInfoModel : ICustomEventData
{
    public string id = IWsLoginService.NoUser;
    public string? name;

    /// <summary>ZT, as decimal digits.</summary>
    public string? money;

    public long jeton;

    /// <summary>"1" for a VIP.</summary>
    public string? vip;

    public WeeklyTicketReward? weeklyTicketReward;
    public ToplistPopupModel? toplistPopup;
    public long ticket;
    public string? badges;
    public string? userToken;
    public string? oldDevId = "-1";

    /// <summary>-1 stands for the social network's picture.</summary>
    public int avatarId = -1;

    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public bool isElite;
    public long eliteEndTime;
    public bool elitePurchaseAvaliable;
    public TopListAwardType leaderBoardAward;
}

/// <summary>The tournament tickets that can be claimed this week.</summary>
public sealed class WeeklyTicketReward : ICustomEventData
{
    public bool enabled;
    public int amount;
}

/// <summary>Whether the top-list popup is due.</summary>
public sealed class ToplistPopupModel : ICustomEventData
{
    public bool enabled;
}
