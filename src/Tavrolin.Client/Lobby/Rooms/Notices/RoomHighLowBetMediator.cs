/*
 * Turns the refusal of a low-bet room into menu events that lift the loading overlay, activate the
 * notice and stop the table refresh, then locks the room.
 */
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Lobby.Rooms.Notices;

/// <summary>Locks a room whose bets are too low for the player.</summary>
public sealed class RoomHighLowBetMediator : RoomLockMediator
{
    protected override void OnCreated() => SubscribeWhileActive(EventNames.Notification.LOW_BET_ROOM, ShowNotice);

    private void ShowNotice()
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Notification.LOW_BET_ROOM_ACTIVATE);
        Fire(EventNames.Menu.START_AUTO_ARRANGING);
        Fire(EventNames.Menu.TABLE_UPDATE_STOP);
        // Comes last because it schedules a delayed CAROUSEL_STOP, which has to follow the
        // START_AUTO_ARRANGING fired above.
        LockRoom();
    }
}

/// <summary>The notice's shop button.</summary>
public sealed class RoomHighLowBetController : BaseMediator
{
    public required Button buyButton;

    /// <summary>
    /// The room's name is read at the click, so it is that of the room the player is in then.
    /// </summary>
    protected override void OnFirstFrame() => buyButton.Clicked += () => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
    {
        RoomName = GetService<IRoomService>().GetCurrentRoomName(),
        SourceScreenOpen = nameof(ScreenName.SelectRoom),
        FromOpen = nameof(RoomHighLowBetController),
        FromScreen = "NotEnoughMoneyPopup",
    });
}
