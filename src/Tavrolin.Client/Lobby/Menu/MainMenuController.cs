/*
 * Drives the main menu in two steps. OnCreated wires the buttons, subscribes to the answers and
 * asks for the online count; OnFirstFrame lifts the loading overlay, asks for the league and the
 * wheels, and resets the filters and popup state. The league area and the wheel button are built
 * hidden, and the fetch events reveal them. CheckAutoPopups is reached both from the first frame
 * and from the arrival of the shop prices, so the popups can start whichever comes later.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Economy.Support;
using Tavrolin.Client.Economy.WinnersWheel;
using Tavrolin.Client.Lobby.AutoPopups;
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.League;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Menu;

/// <summary>The menu's own buttons, and all that is asked for and reset each time the player arrives.</summary>
public sealed class MainMenuController : BaseMediator
{
    private const string Menu = nameof(ScreenName.Menu);

    public required Button shopBtn;
    public required Button chatBtn;
    public required Button leaderBoardButton;
    public required Button winnersWheelButton;
    public required Button supportBtn;
    public required Node leagueArea;
    public required Node canvasGroup;

    /// <summary>
    /// Looked up on first use and then kept for the life of this controller.
    /// </summary>
    private IAutoMainPopupService AutoPopups => field ??= GetService<IAutoMainPopupService>();

    protected override void OnCreated()
    {
        Fire(EventNames.Menu.SETUP_CAROUSEL, new CarouselSetupEvent(GetService<IWsLoginService>().LoginType == LoginType.Fb));

        shopBtn.Clicked += () => Fire(
            EventNames.Popup.OPEN_SHOP_POPUP,
            new ShopParam { SourceScreenOpen = Menu, FromOpen = "ShopButton", FromScreen = Menu });
        chatBtn.Clicked += OpenChat;
        supportBtn.Clicked += () => GetService<ISupportService>().ShowSupportOnWebView();
        leaderBoardButton.Clicked += () => Open(EventNames.Screen.OPEN_TOP_LIST_SCREEN, AnalyticsEvent.LEADERBOARD_OPEN_CLICK);
        winnersWheelButton.Clicked += () =>
            Open(EventNames.WinnersWheel.OPEN_WINNERS_WHEEL_SCREEN, AnalyticsEvent.WINNERS_WHEEL_OPEN_CLICK);

        SubscribeWhileActive(EventNames.Shop.READY_IN_APP_PRICES, CheckAutoPopups);
        SubscribeWhileActive(EventNames.Game.PLAY_NOW, () => GetService<IGameTableService>().QuickGame(Menu));
        SubscribeWhileActive(EventNames.WinnersWheel.WINNERS_WHEEL_FETCHED, () => winnersWheelButton.Active = true);
        // The handler takes no data from the event and reads the league back from the service,
        // which must have stored it by then. No league, or one with status None, hides the area
        // again.
        SubscribeWhileActive(
            EventNames.League.FETCHED,
            () => leagueArea.Active = GetService<ILeagueService>().GetLeague() is { status: not LeagueStatus.None });

        Fire(ApiCallType.ACTIVE_PLAYERS_COUNT.GetRequestEventName());
        Track.Screen(Menu, GetService<IGameScreenService>().GetActiveScreenString());
        // MenuScene builds this content with an alpha of 0, so the menu stays invisible until this
        // fade has run.
        canvasGroup.FadeTo(1, 0.2f).Delayed(0.5f);
    }

    protected override void OnFirstFrame()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        // Requested after OnCreated has subscribed, so that the answers find their listeners.
        GetService<ILeagueService>().MakeRequestCall();
        GetService<INetworkService>().ApiCall(new GetWinnersWheelsApiCall());
        // Cleared before the check, because a flag left at true would stop CheckAutoPopups from
        // firing the popup event.
        AutoPopups.IsShowedPopups = false;
        CheckAutoPopups();

        var rooms = GetService<IRoomService>();
        (rooms.Paired, rooms.Robot, rooms.Fullness) = (TablePairedFilter.All, TableRobotFilter.All, TableFullnessFilter.All);
        // The count is raised first and then saved, so the service and the store agree: a count of
        // 4 becomes 5 in both.
        GetService<IPersistenceService>().SaveData(PersistenceKeys.App.RATE_US, ++GetService<IApplicationService>().RateUsCount);
        Fire(EventNames.Menu.SUPPORT_NOTIFICATION, new SupportEvent(GetService<ISupportService>().NotificationCount));
    }

    private void CheckAutoPopups()
    {
        // Needs prepared prices as well as a clear flag. If the prices are late on the first
        // frame, READY_IN_APP_PRICES brings control back here. The rating and award checks below
        // run on both occasions, whatever this condition gives.
        if (!AutoPopups.IsShowedPopups && GetService<IInAppPurchaseService>().IsPreparedInAppPurchasingPrices)
            Fire(EventNames.AutoMainPopup.AUTO_POPUP_APP_BOOTSTRAP);
        GetService<IRateUsService>().CheckShowRateUsPopup();
        GetService<ILeaderBoardAwardService>().CheckShowNotification();
    }

    private void OpenChat()
    {
        StartRoutine(ScreenShootHelper.CaptureIt());
        Fire(EventNames.Chat.PRIVATE_CHAT_BUBBLE_ALERT_CLOSE);
        Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam { FromOpen = Menu });
    }

    private void Open(string screenEvent, string analyticsEvent)
    {
        Fire(screenEvent);
        Track.Event(analyticsEvent);
    }
}
