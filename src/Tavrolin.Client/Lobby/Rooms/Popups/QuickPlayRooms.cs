namespace Tavrolin.Client.Lobby.Rooms.Popups;

/// <summary>A room that quick play offers. One without a bet stands for any room.</summary>
public sealed class QuickPlayRoomModel : ICustomEventData
{
    public string name = "";
    public long bet;
    public int roomId;
}

public sealed class QuickPlayRoomsResponseModel : ICustomEventData
{
    public List<QuickPlayRoomModel> rooms = [];
}

[CORequestBindEvent(CommandType.GET_QUICK_PLAY_ROOMS)]
internal sealed class QuickPlayRoomsRequestCommand : SocketRequestCommand;

[COResponseBindEvent(CommandType.GET_QUICK_PLAY_ROOMS)]
internal sealed class QuickPlayRoomsResponseCommand()
    : SocketForwardCommand<QuickPlayRoomsResponseModel>(EventNames.Room.QUICK_ROOM_UPDATED);
