using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.Analytics.CrashReports;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Net.Reachability;
using Tavrolin.Client.Notify.Push;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Social.PrivateChat;

namespace Tavrolin.Client.Account.Session;

[GameService(nonLazy: false)]
public sealed class WsLoginService : BaseService, IWsLoginService
{
    // The install time is not among them: without it the next start would report a second install.
    private static readonly string[] LoginKeys =
    [
        PersistenceKeys.Login.LOGIN_TYPE,
        PersistenceKeys.Login.APPLE_DISPLAY_NAME,
        PersistenceKeys.Login.APPLE_USER_IDENTIFIER,
        PersistenceKeys.Login.IS_GUEST,
        PersistenceKeys.Login.IS_FACEBOOK,
        PersistenceKeys.Login.IS_APPLE,
        PersistenceKeys.Login.IS_GOOGLE,
        PersistenceKeys.Table.QUICK_GAM_FILTER,
        PersistenceKeys.PrivateChat.LAST_MESSAGE_PROCESS_TIME,
        PersistenceKeys.PushNotification.MONEY,
        PersistenceKeys.PushNotification.TICKET,
        PersistenceKeys.PushNotification.VIP,
    ];

    private WsLoginResponseModel? _reply;
    private string _userId = IWsLoginService.NoUser;
    private string? _tournamentBadge;

    public LoginType LoginType { get; set; } = LoginType.None;

    public string SocketSecretKey => _reply?.secretKey ?? "";

    public string? UserZt => User?.money;

    public string? UserShop => _reply?.shop;

    public bool AdAwards { get; set; }

    public WeeklyTicketReward? WeeklyTicketReward => User?.weeklyTicketReward;

    public ToplistPopupModel? ToplistPopupModel { get; set; }

    public string UserToken => User?.userToken ?? "-1";

    public int UserCount => (int)(_reply?.userCount ?? 0);

    private UserInfoModel? User => _reply?.userInfo;

    public void SetWsLoginResponseModel(WsLoginResponseModel reply)
    {
        var user = reply.userInfo ?? throw new ArgumentException("The login reply names no user.", nameof(reply));
        _reply = reply;
        SetUserId(user.id);
        SetTournamentBadge(user.badges);

        var avatars = GetService<IAvatarService>();
        avatars.currentAvatarID = user.avatarId;
        avatars.currentAvatarColorHex = user.background;

        AdAwards = reply.adAwards;
        GetService<IApplicationService>().SetBIDeviceId(user.oldDevId);
        GetService<IWsNetworkService>().PrepareHeader();
        ToplistPopupModel = user.toplistPopup;
    }

    public void LogOut()
    {
        ClearPersistenceKeys();
        GetService<IFacebookService>().LogOut();
        GetService<IPushNotificationService>().CancelAllLocalNotification();
        GetService<IPrivateChatService>().DeleteAllChatMessage();
        SetUserId(IWsLoginService.NoUser);
        GetService<ICoSocketService>().Disconnect();
    }

    public void ClearPersistenceKeys()
    {
        var store = GetService<IPersistenceService>();
        foreach (var key in LoginKeys)
            store.DeleteData(key);
    }

    public void SetUserId(string userId)
    {
        _userId = userId;
        GetService<IFirebaseService>().CrashlyticsSetUserId(userId);
    }

    public void SetTournamentBadge(string? badge)
    {
        _tournamentBadge = badge;
        Fire(EventNames.Profile.UPDATE_TOURNAMENT_BADGE);
    }

    public void SetIsBanned(bool isBanned)
    {
        _reply?.banned = isBanned;
        GetService<INetworkReachabilityService>().ChangedParent();
    }

    public string GetUserId() => _userId;

    public bool IsLoggedIn() => _userId != IWsLoginService.NoUser;

    public bool GetIsBanned() => _reply?.banned ?? false;

    public string? GetTournamentBadge() => _tournamentBadge;

    public string? GetUserName() => User?.name;

    public string? GetPlayWithFriendUrl() => _reply?.sharePlayWithFriends;

    public LobbyModel? GetLobby() => GetService<IConfigurationService>().Configurations?.ProdLobby;

    public bool GetUserVip() => User?.vip == "1";

    public void SetUserVip(string? vip) => User?.vip = vip;

    public bool GetUserElite() => User?.isElite ?? false;

    public void SetUserElite(bool isElite) => User?.isElite = isElite;

    public long GetUserEliteEndTime() => User?.eliteEndTime ?? 0;

    public bool GetElitePurchaseAvaliable() => User?.elitePurchaseAvaliable ?? false;

    public void SetElitePurchaseAvaliable(bool isAvailable) => User?.elitePurchaseAvaliable = isAvailable;

    public TopListAwardType GetUserAward() => User?.leaderBoardAward ?? TopListAwardType.Default;

    public void SetUserAward(TopListAwardType award) => User?.leaderBoardAward = award;

    public long GetUserTicket() => User?.ticket ?? 0;

    public void SetUserTicket(long ticket) => User?.ticket = ticket;

    public long GetUserJeton() => User?.jeton ?? 0;

    public void SetUserJeton(long jeton) => User?.jeton = jeton;
}
