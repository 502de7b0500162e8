/*
 * Lets the player pick a room with the slider and pairing with a toggle, then requests the table.
 * Choose sets roomType together with the texts and the emblem, so what is shown and what Send
 * requests stay in step. Send leaves the popup open under the loading overlay; if the server
 * refuses, OnRefused closes it and offers the shop. Buttons are wired once in Initialize, while
 * the refusal is listened for from WillAppear to DidDisappear.
 */
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Lobby.Rooms.Popups;

/// <summary>Asks for a table of the player's own, in the room that the slider points at.</summary>
public sealed class CreateTableMediator : SingleSceneMediator
{
    private const string CreateTable = nameof(PopupName.CreateTable);
    private const int MinBetsToOpen = 3;
    /// <summary>
    /// OnSlid casts each number from 1 to this one to a RoomType, so the ids must run without a
    /// gap. With 10 rooms, a slider value of 0.25 is above 2/10 but not above 3/10, and chooses
    /// room 3.
    /// </summary>
    private const int RoomCount = (int)RoomType.Efsaneler;

    public required Toggle pairedToggle;
    public required Slider slider;
    public required Image emblem;
    public required Label roomName, roomMinBet;
    public required Button closeBtn, bgCloseBtn, sendDataButton;

    private RoomType roomType;

    public override void Initialize()
    {
        closeBtn.Clicked += Close;
        bgCloseBtn.Clicked += Close;
        sendDataButton.Clicked += Send;
        slider.Changed += OnSlid;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        Choose(RoomType.Acemiler);
        // Paired with the Unsubscribe in DidDisappear, so that a reopened popup does not handle
        // one refusal twice.
        Subscribe(EventNames.Notification.LOW_BET_OPEN_TABLE, OnRefused);
        if (param is CreatTableParam opener) Track.Screen(CreateTable, opener.FromOpen);
        base.WillAppear(data, param);
    }

    public override void DidDisappear() => Unsubscribe(EventNames.Notification.LOW_BET_OPEN_TABLE, OnRefused);

    // Each room has a tenth of the slider, its upper end included.
    private void OnSlid(float value) =>
        Choose((RoomType)Enumerable.Range(1, RoomCount).FirstOrDefault(id => value <= (float)id / RoomCount, (int)roomType));

    private void Choose(RoomType room)
    {
        roomType = room;
        roomName.Text = room.GetName();
        roomMinBet.Text = $"{room.GetMinBet().FormatWithDot()} ZT";
        emblem.Sprite = RoomArt.Emblem((int)room);
    }

    private void Send()
    {
        var paired = pairedToggle.IsOn;
        Fire(
            CommandType.OPEN_TABLE.GetRequestEventName(),
            new CreateTableRequestModel { roomId = (int)roomType, paired = paired });
        Track.Event(
            AnalyticsEvent.CREATE_TABLE,
            (paired ? TablePairedFilter.Paired : TablePairedFilter.NotPaired).GetName(),
            $"{roomType.GetMinBet()}");
        Fire(EventNames.Loading.SHOW_LOADING);
    }

    /// <summary>
    /// Cancelling the alert opens this popup again, and WillAppear then puts the choice back to the
    /// first room.
    /// </summary>
    private void OnRefused()
    {
        Close();
        // roomType still holds the refused room after closing. With a minimum bet of 500, the
        // alert names 3 × 500 = 1500.
        var needed = (MinBetsToOpen * roomType.GetMinBet()).FormatWithDot();
        GetService<IAlertService>().ShowAlert(
            ApplicationText.Alert.Table.create.Replace("{0}", needed, StringComparison.Ordinal),
            ApplicationText.Alert.Button.buy,
            ApplicationText.Alert.Button.Cancel,
            OpenShop,
            () => Fire(EventNames.Popup.OPEN_CREATE_TABLE_POPUP));
    }

    private void OpenShop() => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
    {
        RoomName = GetService<IRoomService>().GetRoomName((int)roomType),
        SourceScreenOpen = CreateTable,
        FromOpen = "CreateTableErrorAlertPopup",
        FromScreen = CreateTable,
    });

    private void Close() => ScreenService.ClosePopup();
}
