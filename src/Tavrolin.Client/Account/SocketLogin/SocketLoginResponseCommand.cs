/*
 * Applies the server's login answer in a fixed order: overlay, server type, player data, profanity
 * filter, open table, screen. The player's values go to the session and player services first, so
 * that the table and the screens opened afterwards find them there. It runs on each login answer,
 * so also after a reconnect in the middle of a game.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Account.Tutorial;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Account.SocketLogin;

/// <summary>Takes the game server's word on the player, catches up with an open table and leads to the server's screen.</summary>
[COResponseBindEvent(CommandType.LOGIN)]
public sealed class SocketLoginResponseCommand : SocketResponseCommand<SocketLoginResponse>
{
    private const string Occasion = "Socket Login Success";

    private IApplicationService App => field ??= GetService<IApplicationService>();

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    private ISingleScreenService Screens => field ??= GetService<ISingleScreenService>();

    protected override void Handle(SocketLoginResponse answer)
    {
        if (!App.IsAppBootstrap) Fire(EventNames.Loading.HIDE_LOADING);
        GetService<ICoSocketService>().ServerType = answer.serverType;
        UpdatePlayer(answer);
        SendProfanityFilter();

        // Without an active screen the name is null and still goes through GetSceneName; Route has
        // a case for ScreenName.None.
        var screen = (Screens.GetActiveScreen()?.Name).GetSceneName();
        if (screen is ScreenName.Game or ScreenName.GameTournament) ResumeTable();
        Route(answer.serverType, screen);
    }

    /// <summary>
    /// All values are written before the three events fire, so a listener that reads them back gets
    /// the new ones.
    /// </summary>
    private void UpdatePlayer(SocketLoginResponse answer)
    {
        var player = GetService<IPlayerService>();
        Session.SetUserTicket(answer.tickets);
        player.SetPlayerMoney(answer.userMoney, show: false, MoneyAnim.None);
        player.SetPlayerJeton(answer.jeton, show: false, JetonAnim.None);
        Session.SetUserVip(answer.isVip ? "1" : "0");
        Session.SetUserElite(answer.isElite);
        // CheckFirstPlayCommand reads this flag, and a ban left set would make it skip the first
        // game.
        Session.SetIsBanned(false);
        Session.SetUserAward(answer.leaderBoardAward);

        Fire(EventNames.Player.VIP_UPDATED);
        Fire(EventNames.Player.ELITE_UPDATED);
        Fire(EventNames.Tournament.TICKET_UPDATE);
    }

    /// <summary>
    /// The choice is stored per user id. A player who has never made one gets the filter switched
    /// on.
    /// </summary>
    private void SendProfanityFilter()
    {
        var key = PersistenceKeys.ForUser(PersistenceKeys.App.PROFANITY_FILTER, Session.GetUserId());
        var isOn = GetService<IPersistenceService>().GetBool(key, defaultValue: true);
        Fire(CommandType.SET_PROFANITY_FILTER.GetRequestEventName(), new ProfanityFilterRequestModel { filter = isOn });
    }

    private void ResumeTable()
    {
        Fire(CommandType.GET_GAME_STATUS.GetRequestEventName());
        Track.Event(AnalyticsEvent.GAME_STATUS, Occasion);
        // The status is requested on each login, but the awake message goes out only while this
        // flag is down.
        if (App.IsSendAwake) return;

        App.IsSendAwake = true;
        Debug.Log("Socket Login Success And Will Send Awake");
        Fire(CommandType.SUSPEND_AWAKE.GetRequestEventName(), new SuspendAwakeRequestModel { suspend = false });
        Track.Event(AnalyticsEvent.SUSPEND_AWAKE, "0", Occasion);
    }

    /// <summary>
    /// The cases are tried from the top, so the Tournament screen must come before the wider case
    /// below it, which would match it too. A pair without a case leaves the screen alone: GENERIC
    /// with Game keeps the player at the table, while TOURNAMENT with Game opens the Tournament
    /// screen.
    /// </summary>
    private void Route(ServerType server, ScreenName screen)
    {
        switch (server, screen)
        {
            case (ServerType.TOURNAMENT, ScreenName.Tournament):
                Fire(ApiCallType.GET_USER_TOURNAMENT_INFO.GetRequestEventName());
                break;
            case (ServerType.TOURNAMENT, not ScreenName.GameTournament):
                Debug.Log("ServerType.TOURNAMENT");
                Screens.OpenScreen(nameof(ScreenName.Tournament));
                break;
            case (ServerType.GENERIC, ScreenName.None or ScreenName.Login or ScreenName.Tournament):
                Fire(GetService<ITutorialService>().IsShowTutorial
                    ? EventNames.Tutorial.TUTORIAL_FIRST_LOGIN
                    : EventNames.Screen.OPEN_MENU_SCREEN);
                break;
        }
    }
}
