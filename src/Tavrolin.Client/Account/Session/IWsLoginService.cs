using Tavrolin.Client.Account.Login;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Account.Session;

/// <summary>
/// Who is signed in. Before the first login the getters give defaults and the setters change nothing; after a log-out all
/// but the user id keeps answering for the last user.
/// </summary>
public interface IWsLoginService : IService
{
    /// <summary>The user id while nobody is signed in.</summary>
    const string NoUser = "-1";

    /// <summary>The type of the login that is under way or done.</summary>
    LoginType LoginType { get; set; }

    string SocketSecretKey { get; }

    string? UserZt { get; }

    /// <summary>"market" or "old_market".</summary>
    string? UserShop { get; }

    /// <summary>Whether rewarded videos are offered.</summary>
    bool AdAwards { get; set; }

    WeeklyTicketReward? WeeklyTicketReward { get; }

    ToplistPopupModel? ToplistPopupModel { get; set; }

    /// <summary>"-1" when there is none.</summary>
    string UserToken { get; }

    int UserCount { get; }

    string? GetUserName();

    /// <summary>Makes the reply's user the signed-in one, also for the web headers.</summary>
    void SetWsLoginResponseModel(WsLoginResponseModel reply);

    string? GetPlayWithFriendUrl();

    void SetUserId(string userId);

    string GetUserId();

    /// <summary>"1" makes the user a VIP.</summary>
    void SetUserVip(string? vip);

    bool GetUserVip();

    void SetUserElite(bool isElite);

    bool GetElitePurchaseAvaliable();

    void SetElitePurchaseAvaliable(bool isAvailable);

    bool GetUserElite();

    TopListAwardType GetUserAward();

    void SetUserAward(TopListAwardType award);

    long GetUserEliteEndTime();

    void SetUserTicket(long ticket);

    void SetUserJeton(long jeton);

    long GetUserTicket();

    long GetUserJeton();

    void SetTournamentBadge(string? badge);

    string? GetTournamentBadge();

    /// <summary>Forgets the stored login, signs out of the social network and leaves the game server.</summary>
    void LogOut();

    /// <summary>The game server's address.</summary>
    LobbyModel? GetLobby();

    void SetIsBanned(bool isBanned);

    bool GetIsBanned();

    bool IsLoggedIn();

    void ClearPersistenceKeys();
}
