/*
 * Handles entering a room and opening a table. The request commands leave the sending to their
 * socket base class, and entering a room also shows the loading indicator, which the response
 * command hides again even if the answer could not be read.
 */
namespace Tavrolin.Client.Lobby.Rooms;

[CORequestBindEvent(CommandType.ENTER_ROOM)]
internal sealed class EnterRoomRequestCommand : SocketRequestCommand
{
    protected override void Run(ICustomEventData? payload)
    {
        base.Run(payload);
        Fire(EventNames.Loading.SHOW_LOADING);
    }
}

/// <summary>Why a room is refused is told by a separate error message, not by this answer.</summary>
[COResponseBindEvent(CommandType.ENTER_ROOM)]
internal sealed class EnterRoomResponseCommand : BaseCommand<SocketResponse?>
{
    protected override void Run(SocketResponse? response)
    {
        if (response?.Read<EnterRoomResponseModel>() is { } answer) Apply(answer);
        Fire(EventNames.Loading.HIDE_LOADING);
    }

    private void Apply(EnterRoomResponseModel answer)
    {
        var rooms = GetService<IRoomService>();
        // Only VALID passes. Any other status, such as MONEY_LIMIT, stops the table updates and
        // leaves the current room and its lock as they were.
        rooms.IsUpdateTables = answer.status == RoomStatus.VALID;
        if (!rooms.IsUpdateTables)
        {
            Fire(EventNames.Menu.TABLE_UPDATE_STOP);
            return;
        }

        // The lock must be lifted before TABLETOGGLE is fired: TableToggleMediator answers that
        // event by selecting the filters again, and FilterGroup ignores a choice while the room is
        // locked.
        rooms.SetCurrentRoomId(answer.roomId);
        rooms.TablesInfoWithRoomId(answer.roomId);
        rooms.IsLockRoom = false;
        Fire(EventNames.Menu.TABLETOGGLE);
    }
}

[CORequestBindEvent(CommandType.OPEN_TABLE)]
internal sealed class CreateTableRequestCommand : SocketRequestCommand;
