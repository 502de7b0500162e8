namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>Enters the current room. The screen opens on the next table list, which a refused room never brings.</summary>
[BindEvent(EventNames.Screen.OPEN_SELECT_ROOM_SCREEN)]
internal sealed class OpenSelectRoomScreenCommand : BaseCommand
{
    private static readonly StageLocal<bool> IsPending = new(() => false);

    public override void Execute(IEvent? e = null)
    {
        Fire(EventNames.Loading.SHOW_LOADING);
        if (!IsPending.Value) SubscribeOnce(CommandType.TABLES_INFO.GetResponseEventName(), Open);
        IsPending.Value = true;
        GetService<IRoomService>().EnterRoom();
        Fire(EventNames.Menu.CAROUSEL_START);
    }

    private void Open()
    {
        IsPending.Value = false;
        GetService<ISingleScreenService>().OpenScreen(nameof(ScreenName.SelectRoom));
    }
}

/// <summary>Enters the room that the carousel has turned to, unless it only followed the current room.</summary>
[BindEvent(EventNames.Room.CHANGE_ROOM)]
internal sealed class ChangeRoomCommand : InstantCommand<ChangeRoomEvent?>
{
    protected override void Run(ChangeRoomEvent? e)
    {
        var roomId = e?.PanelNumber + 1 ?? throw new InvalidOperationException($"{nameof(ChangeRoomCommand)} needs a page.");
        var rooms = GetService<IRoomService>();
        if (rooms.CurrentRoomId == roomId) return;

        rooms.SetCurrentRoomId(roomId);
        rooms.EnterRoom();
    }
}
