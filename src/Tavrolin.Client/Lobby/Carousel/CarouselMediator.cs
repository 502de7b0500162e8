/*
 * Fills the row with the set of buttons that fits the login type and turns a click on one into a
 * screen, a popup, a server change or a quick game. A setup event, or a login that happens while
 * the menu is showing, leads to SetupCarouselItems, which replaces the children of
 * carouselContainer and wires each button to OnClicked. There the button's tag alone picks the
 * action. The social login card starts a new login by way of LogInWithSocialNetwork.
 */
using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>Fills the menu's row of cards and answers their clicks.</summary>
public sealed class CarouselMediator : BaseMediator
{
    private const string Menu = nameof(ScreenName.Menu);

    public required Node carouselContainer;
    /// <summary>
    /// Factories and not finished buttons, because each setup destroys the old buttons and needs
    /// new ones.
    /// </summary>
    public required IReadOnlyList<Func<Button>> itemsnormal;
    public required IReadOnlyList<Func<Button>> itemsfacebook;

    private IWsLoginService Session => field ??= GetService<IWsLoginService>();

    protected override void OnCreated()
    {
        SubscribeWhileActive<CarouselSetupEvent>(EventNames.Menu.SETUP_CAROUSEL, setup => SetupCarouselItems(setup.facebook));
        SubscribeWhileActive(EventNames.Login.LOGGED_IN, OnLoggedIn);
    }

    private void OnLoggedIn()
    {
        // A login that completes while another screen is showing changes nothing here.
        if (GetService<ISingleScreenService>().IsShowing(ScreenName.Menu)) SetupCarouselItems(Session.LoginType == LoginType.Fb);
    }

    private void SetupCarouselItems(bool facebook)
    {
        // The array is a copy, so destroying a child can't disturb the collection being walked.
        foreach (var old in carouselContainer.Children.ToArray()) old.DestroyNow();
        carouselContainer.With((facebook ? itemsfacebook : itemsnormal).Select(create => create()));
        // The search goes below the direct children, so the small options button inside the quick
        // play card gets its click handler too.
        foreach (var button in carouselContainer.All<Button>(includeInactive: true))
            button.Clicked += () => OnClicked(button.Tag);
    }

    private void OnClicked(string? tag)
    {
        switch (tag)
        {
            case CarouselTags.QuickPlay:
                GetService<IGameTableService>().QuickGame(Menu);
                break;
            case CarouselTags.QuickPlayOptions:
                Fire(EventNames.Popup.OPEN_QUICKPLAYOPTION_PANEL, new CreatTableParam(Menu));
                break;
            case CarouselTags.Rooms:
                Fire(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN);
                break;
            case CarouselTags.CreateTable:
                Fire(EventNames.Popup.OPEN_CREATE_TABLE_POPUP, new CreatTableParam(Menu));
                break;
            case CarouselTags.Tournaments:
                GetService<ICoSocketService>().ChangeUserServerToLobby(ServerType.TOURNAMENT);
                break;
            case CarouselTags.Friends:
                StartRoutine(ScreenShootHelper.CaptureIt());
                Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam { FromOpen = Menu });
                break;
            case CarouselTags.Shop:
                Fire(
                    EventNames.Popup.OPEN_SHOP_POPUP,
                    new ShopParam { SourceScreenOpen = Menu, FromOpen = "CarouselShopButton", FromScreen = Menu });
                break;
            case CarouselTags.TopLists:
                Fire(EventNames.Screen.OPEN_TOP_LIST_SCREEN);
                break;
            case CarouselTags.SocialLogin:
                LogInWithSocialNetwork();
                break;
            default:
                LogInfo("Default Button Clicked");
                break;
        }
    }

    private void LogInWithSocialNetwork()
    {
        // LogOut comes first, so whatever it does to the login type, Fb is what stands afterwards.
        // The type and the forced login are saved before the bootstrap event starts the new login.
        Session.LogOut();
        Session.LoginType = LoginType.Fb;
        var store = GetService<IPersistenceService>();
        store.SaveData(PersistenceKeys.Login.LOGIN_TYPE, (int)LoginType.Fb);
        store.SaveData(PersistenceKeys.Login.FORCE_LOGIN, true);
        Fire(EventNames.App.LOGIN_APP_BOOTSTRAP, new LoginParam { FromOpen = Menu });
    }
}
