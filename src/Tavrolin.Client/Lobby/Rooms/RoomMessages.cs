/*
 * Holds the data of the room and table requests, the answer to entering a room, and the online
 * count that RoomService sends with its event.
 */
namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>
/// Counting starts at 1, so a status left unset is 0 and does not pass for VALID.
/// </summary>
public enum RoomStatus { VALID = 1, MONEY_LIMIT, NOT_VIP, ROOM_LIMIT, NOT_VALID, LOW_BET, ERROR }

[CustomEventModel((int)CommandType.ENTER_ROOM)]
public sealed class EnterRoomRequestModel : ICustomEventData
{
    public int roomId;
}

public sealed class EnterRoomResponseModel : ICustomEventData
{
    public int roomId;
    public RoomStatus status;
}

[CustomEventModel((int)CommandType.OPEN_TABLE)]
public sealed class CreateTableRequestModel : ICustomEventData
{
    public int roomId;
    public bool paired;
}

public sealed class OnlineCountModel : ICustomEventData
{
    public int count;
}
