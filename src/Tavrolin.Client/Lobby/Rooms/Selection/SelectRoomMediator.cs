/*
 * Runs the room selection screen. Initialize wires the buttons and events, and WillAppear builds
 * the carousel pages if there are none, then asks for the tables of the current room at each
 * opening. Room, filters and flags live in IRoomService, through which this class shares them with
 * the commands and the filter panel. A tap on a room only turns the carousel to its page; the room
 * is entered by ChangeRoomCommand when CHANGE_ROOM reports the new page.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.App.Phone;
using Tavrolin.Client.App.Rating;
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Social.PrivateChat;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>The screen where the player picks a room and one of its tables.</summary>
public sealed class SelectRoomMediator : StillScreenMediator
{
    private const string SelectRoom = nameof(ScreenName.SelectRoom);

    private static readonly Vector2 ChatPositionOnIPhone = new(215, 238);

    public required Button createRoomBtn;
    public required Button chatBtn;
    public required Button playNowBtn;
    public required Button backBtn;
    public required Button shopBtn;
    public required Button tableToggleBtn;
    public required ScrollSnapView scrollSnapView;
    public required Label onlineCountText;
    public required Node chatBtnContainer;

    private IRoomService Rooms => field ??= GetService<IRoomService>();

    public override void Initialize()
    {
        createRoomBtn.Clicked += () => Fire(EventNames.Popup.OPEN_CREATE_TABLE_POPUP, new CreatTableParam(SelectRoom));
        chatBtn.Clicked += OpenChat;
        playNowBtn.Clicked += PlayOpponentNow;
        shopBtn.Clicked += () => Fire(
            EventNames.Popup.OPEN_SHOP_POPUP,
            new ShopParam { SourceScreenOpen = SelectRoom, FromOpen = "ShopButton", FromScreen = SelectRoom });
        backBtn.Clicked += BackToMenu;

        SubscribeWhileActive(EventNames.Notification.TABLE_NOT_FOUND, OnTableNotFound);
        SubscribeWhileActive(EventNames.Game.PLAY_NOW, OnPlayNow);
        SubscribeWhileActive(EventNames.ScreenBack.SELECT_ROOM_BACK, BackToMenu);
        // EnterRoomResponseCommand fires TABLETOGGLE once a room is accepted. SelectRoomScene
        // passes in the opener of the filter panel here, so TableToggleMediator switches the same
        // button on the same two events.
        SubscribeWhileActive(EventNames.Menu.TABLETOGGLE, () => tableToggleBtn.Interactable = true);
        SubscribeWhileActive(EventNames.Menu.TABLELOCKTOGGLE, () => tableToggleBtn.Interactable = false);
        SubscribeWhileActive(
            EventNames.Room.ROOM_TABLES_UPDATED, () => Fire(EventNames.Animation.TABLE_SELECTED_ANIMATION_START));
        SubscribeWhileActive<OnlineCountModel>(
            EventNames.Room.ONLINE_COUNT_UPDATED, online => onlineCountText.Text = $"{online.count}");
        ShowStillBetween(EventNames.Screen.PRIVATE_CHAT_SCREEN_ACTIVE, EventNames.Screen.PRIVATE_CHAT_SCREEN_PASSIVE);
        ShowStillBetween(EventNames.Screen.PROFILE_SCREEN_ACTIVE, EventNames.Screen.PROFILE_SCREEN_PASSIVE);
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        // A second opening finds the scene loaded, with its pages in place.
        if (scrollSnapView.NumberOfPanels == 0)
        {
            StartRoutine(PulseButtons());
            CreateRoomButtons();
        }

        Fire(EventNames.Animation.TABLE_SELECTED_ANIMATION_START);
        // The id has not changed here; the event lets listeners take up the current room again now
        // that the screen appears.
        Fire(EventNames.Room.ROOM_ID_CHANGED);
        // The flag is false after a refused entry, so opening the screen again does not restart
        // the updates that the refusal stopped.
        Fire(Rooms.IsUpdateTables ? EventNames.Menu.TABLE_UPDATE_START : EventNames.Menu.TABLE_UPDATE_STOP);
        Rooms.TablesInfo();
        Track.Screen(SelectRoom, GetService<IGameScreenService>().GetActiveScreenString());
        GetService<IRateUsService>().CheckShowRateUsPopup();
        GetService<ILeaderBoardAwardService>().CheckShowNotification();
        base.WillAppear(data, param);
    }

    public void PlayOpponentNow() => GetService<IGameTableService>().QuickGame(SelectRoom);

    protected override void OnFirstFrame()
    {
        // Overrides the place that the scene gave the chat button, but only if both checks hold;
        // on other devices it stays where it was laid out.
        var app = GetService<IApplicationService>();
        if (app.IsIPhone && app.GetDeviceType() == EnumDeviceType.Phone) chatBtnContainer.Position = ChatPositionOnIPhone;
    }

    /// <summary>
    /// The chat button starts to pulse at once and the other two a second later.
    /// </summary>
    private IEnumerator<Wait> PulseButtons()
    {
        chatBtn.Attach(new Pulse());
        yield return Wait.Seconds(1);
        createRoomBtn.Attach(new Pulse());
        playNowBtn.Attach(new Pulse());
    }

    private void CreateRoomButtons()
    {
        // The page counts from 0 in list order, and each button keeps its own. ChangeRoomCommand
        // takes the page plus 1 as the room id, so the list must run by id from 1 without gaps:
        // the third room has page 2 and must have id 3. If the list is null or empty, no page is
        // added and the next opening tries again.
        foreach (var (page, room) in (Rooms.Rooms ?? []).Index())
        {
            var button = Stage.Resources.Instantiate(AppConstants.PrefabPath.roomSelectBTN, Node);
            button.Get<SelectRoomButtonController>()!.Initialize(room, onChosen: () => scrollSnapView.GoToPanel(page));
            scrollSnapView.AddToBack(button);
        }
    }

    private void OnTableNotFound()
    {
        LogInfo("tableNotFoundEventResponce");
        Fire(EventNames.Notification.TABLE_NOT_FOUND_ACTIVATE);
        Fire(EventNames.Menu.CAROUSEL_START);
    }

    /// <summary>
    /// A tap on the play button calls PlayOpponentNow directly; the event does the same and also
    /// shows the loading indicator.
    /// </summary>
    private void OnPlayNow()
    {
        PlayOpponentNow();
        Fire(EventNames.Loading.SHOW_LOADING);
    }

    private void OpenChat()
    {
        // The capture is started before the popup is asked for, while this screen is still the one
        // in front.
        StartRoutine(ScreenShootHelper.CaptureIt());
        Fire(EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP, new PrivateChatParam { FromOpen = SelectRoom });
    }

    private void BackToMenu()
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        // 0 is no room, while pages stand for ids from 1. With it set, ChangeRoomCommand does not
        // mistake the first page it is given later for the current room, and enters that room
        // anew.
        Rooms.SetCurrentRoomId(0);
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
    }
}
