using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Account.Session;

/// <summary>The web service's reply to a login.</summary>
public sealed class WsLoginResponseModel : ICustomEventData
{
    public double userCount;

    /// <summary>The number of unread support messages.</summary>
    public int system_notif;

    public UserInfoModel? userInfo;
    public bool tutorial;
    public bool banned;

    /// <summary>Proves this login to the game server.</summary>
    public string? secretKey;

    public ConfigurationModel? configurations;
    public bool showRateUs;
    public bool adAwards;

    /// <summary>Above 0, the seconds until the account is deleted.</summary>
    public int deleteTimer;

    /// <summary>"market" or "old_market".</summary>
    public string? shop;

    public string? sharePlayWithFriends;
}
