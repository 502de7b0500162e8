/*
 * Answers two refusals for lack of money. A refused room gets a notice in the carousel's fixed
 * view and is locked; a refusal that brings other tables passes them on by event and does not
 * lock. The notice's own button asks for a quick game by event.
 */
namespace Tavrolin.Client.Lobby.Rooms.Notices;

/// <summary>Locks a room that the player cannot afford, and shows the tables that the server offers instead.</summary>
public sealed class RoomEnoughMoneyMediator : RoomLockMediator
{
    private Node? _contentHolder;

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Notification.NOT_ENOUGH_MONEY_ROOM, ShowNotice);
        SubscribeWhileActive<NotEnoughMoneyErrorModel>(EventNames.Notification.NOT_ENOUGH_MONEY_TABLE_CONTENT, ShowOffer);
    }

    /// <summary>
    /// Until this has run the holder is null, and ShowNotice then locks the room without drawing
    /// the notice.
    /// </summary>
    protected override void OnFirstFrame() =>
        _contentHolder = Stage.Scenes.FindByTag(TablesInfoResponseCommand.CarouselFixViewTag);

    private void ShowNotice()
    {
        Debug.Log("NOT_ENOUGH_MONEY_ROOM_Notification");
        if (_contentHolder is not null)
        {
            // Emptied first, so that repeated refusals do not stack notices.
            _contentHolder.Clear();
            Stage.Resources.Instantiate(AppConstants.PrefabPath.tableNotEnoughMoney, _contentHolder);
        }

        Fire(EventNames.Menu.START_AUTO_ARRANGING);
        LockRoom();
    }

    private void ShowOffer(NotEnoughMoneyErrorModel offer)
    {
        // Done before the offer goes out, so its listeners find the new room id. A missing or
        // empty list keeps the current room, and a null first entry selects room 1.
        if (offer.tables is [var first, ..]) Rooms.SetCurrentRoomId(first?.roomId ?? 1);
        Fire(EventNames.Table.TABLE_MONEY_ERROR, offer);
        Fire(EventNames.Menu.TABLE_UPDATE_STOP);
        Fire(EventNames.Menu.START_AUTO_ARRANGING);
        Fire(EventNames.Loading.HIDE_LOADING);
    }
}

/// <summary>The notice's way out: a quick game.</summary>
public sealed class RoomEnoughMoneyController : BaseMediator
{
    public required Button findOppenentButton;

    protected override void OnFirstFrame() => findOppenentButton.Clicked += () => Fire(EventNames.Game.PLAY_NOW);
}
