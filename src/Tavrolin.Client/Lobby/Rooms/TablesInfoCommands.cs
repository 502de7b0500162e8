namespace Tavrolin.Client.Lobby.Rooms;

[CORequestBindEvent(CommandType.TABLES_INFO)]
internal sealed class TablesInfoRequestCommand : SocketRequestCommand;

/// <summary>Stores a room's tables and has the carousel show them, or the notice that there are none.</summary>
[COResponseBindEvent(CommandType.TABLES_INFO)]
internal sealed class TablesInfoResponseCommand : SocketResponseCommand<TablesInfoResponseModel>
{
    /// <summary>The tag of the node that holds what is shown in place of tables.</summary>
    public const string CarouselFixViewTag = "CarouselFixView";

    protected override void Handle(TablesInfoResponseModel model)
    {
        // A missing list counts as an empty one.
        if (model.tables is { Count: > 0 })
            ShowTables(model);
        else
            ShowNone();
    }

    private void ShowTables(TablesInfoResponseModel model)
    {
        var rooms = GetService<IRoomService>();
        rooms.SetActiveRoomTables(model.tables);
        rooms.SetOnlineCount(model.count);
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(rooms.IsUpdateTables ? EventNames.Menu.TABLE_UPDATE_START : EventNames.Menu.TABLE_UPDATE_STOP);
        ClearCarousel();
        Fire(EventNames.Table.TABLE_POOL_START, model);
        Fire(EventNames.Menu.CAROUSEL_START);
        Fire(EventNames.Menu.START_AUTO_ARRANGING);
    }

    private void ShowNone()
    {
        Debug.Log("Table Yok!!!!!");
        ClearCarousel();
        Fire(EventNames.Menu.CAROUSEL_START);
        Fire(EventNames.Loading.HIDE_LOADING);
        Fire(EventNames.Notification.TABLE_NOT_FOUND);
        Fire(EventNames.Menu.START_AUTO_ARRANGING);
        // Comes last, so that the carousel is still running when asked to re-lay; afterwards it
        // ignores turns until the next CAROUSEL_START.
        Fire(EventNames.Menu.CAROUSEL_STOP);
    }

    /// <summary>
    /// Does nothing when no node has the tag.
    /// </summary>
    private static void ClearCarousel() => Stage.Current.Scenes.FindByTag(CarouselFixViewTag)?.Clear();
}
