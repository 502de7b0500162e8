namespace Tavrolin.Client.Net.Relay;

/// <summary>The events of the room-and-match relay protocol.</summary>
public static class RelayEventCodes
{
    public const int JoinRoom = 201;
    public const int CreateRoom = 202;
    public const int FindMatch = 203;
    public const int RoomCreated = 212;
    public const int Connected = 221;
}

[CustomEventModel(RelayEventCodes.Connected)]
public sealed class ConnectedToSocketEventModel : ICustomEventData;

[CustomEventModel(RelayEventCodes.CreateRoom)]
public sealed record CreateRoomEventModel(List<RelayPlayer> Players) : ICustomEventData;

[CustomEventModel(RelayEventCodes.FindMatch)]
public sealed record FindMatchEventModel(RelayPlayer Player) : ICustomEventData;

[CustomEventModel(RelayEventCodes.RoomCreated)]
public sealed class RoomCreatedEventModel : ICustomEventData;

public sealed class RelayPlayer(string playerId)
{
    public string PlayerId = playerId;
    public ushort ClientId;
    public string? RoomId;
}
