namespace Tavrolin.Client.Lobby.Rooms;

public enum RoomStatus { VALID = 1, MONEY_LIMIT, NOT_VIP, ROOM_LIMIT, NOT_VALID, LOW_BET, ERROR }

[CustomEventModel(500)]
public sealed class EnterRoomRequestModel : ICustomEventData
{
    public int roomId;
}

public sealed class EnterRoomResponseModel : ICustomEventData
{
    public int roomId;
    public RoomStatus status;
}

[CustomEventModel(93)]
public sealed class CreateTableRequestModel : ICustomEventData
{
    public int roomId;
    public bool paired;
}

public sealed class OnlineCountModel : ICustomEventData
{
    public int count;
}
