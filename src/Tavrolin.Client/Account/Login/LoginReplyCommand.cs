using Tavrolin.Client.Account.Deletion;
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Analytics.Attribution;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.Economy.Support;
using Tavrolin.Client.Notify.Push;

namespace Tavrolin.Client.Account.Login;

/// <summary>Hands a login reply to every service that has a share in it, then fires "loginLoggedIn".</summary>
public abstract class LoginReplyCommand : WebResponseCommand<WsLoginResponseModel>
{
    protected abstract LoginType Type { get; }

    protected sealed override void Handle(WsLoginResponseModel reply)
    {
        if (reply.userInfo is not { } user)
        {
            HandleEmpty();
            return;
        }

        Fire(EventNames.Loading.SHOW_LOADING);
        GetService<IConfigurationService>().SetCheckConfigurationResponse(reply.configurations);

        // With no game server to reach, the login would wait for ever. A banned or frozen account need not be told of one.
        if (reply is { banned: false, deleteTimer: <= 0 }
            && string.IsNullOrWhiteSpace(GetService<IWsLoginService>().GetLobby()?.HOST))
        {
            HandleEmpty();
            return;
        }

        GetService<IWsLoginService>().SetWsLoginResponseModel(reply);
        GetService<IRateUsService>().IsShowRateUsPopup = reply.showRateUs;

        var store = GetService<IPersistenceService>();
        store.SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)Type);
        GetService<IVelnorGameAnalyticService>().SendEventAfterLogin();
        GetService<IAdjustService>().TrackLogin(Type);
        if (Type.GetPersistenceKey() is { Length: > 0 } usedKey) store.SaveData(usedKey, true);

        var player = GetService<IPlayerService>();
        player.SetUserInfoModel(user);
        player.SetPlayerMoney(player.GetPlayerMoney, show: false, MoneyAnim.None);
        player.SetPlayerJeton(user.jeton, show: false, JetonAnim.None);
        GetService<ISupportService>().NotificationCount = reply.system_notif;

        GetService<IPushNotificationService>().SendTags();
        GetService<IAccountManageService>().DeleteTime = reply.deleteTimer;
        Fire(EventNames.Login.LOGGED_IN);
        LoginAnalytics.Report(this, reply.deleteTimer < 0 ? "Frozen" : "Success");
    }

    // Not the call's error event: the retry policy has just counted a success, and would ask again for ever. Analytics
    // hears of it as of a failed login call all the same.
    protected sealed override void HandleEmpty()
    {
        LoginAnalytics.Report(this, "Fail");
        Track.WebError(ApiCallType.LOGIN, null);
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Login.LOGIN_ERROR, new LoginErrorEvent { LoginType = Type });
    }
}

[COResponseBindEvent(ApiCallType.LOGIN)]
public sealed class WsLoginResponseCommand : LoginReplyCommand
{
    protected override LoginType Type => GetService<IWsLoginService>().LoginType;
}

[COResponseBindEvent(ApiCallType.LOGIN_MULTIPLE_PROCESS)]
public sealed class LoginMultipleCallResponseCommand : LoginReplyCommand
{
    protected override LoginType Type => LoginType.Multiple;
}
