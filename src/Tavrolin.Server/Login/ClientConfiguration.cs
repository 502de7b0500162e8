/*
 * Shapes the configuration part of a login reply into the keys and value types the client reads.
 * WebLogin builds one for each reply around the lobby's address. Properties without a setter are
 * worked out when the reply is serialized, while the settable ones start with neutral defaults
 * that handlers of WebLogin.Replying can replace before then.
 */
using System.Text.Json.Serialization;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Tables;

namespace Tavrolin.Server.Login;

/// <summary>The settings that every login reply carries whole. Unlike the rest of the wire, its keys are capitalised.</summary>
public sealed class ClientConfiguration(Lobby lobby)
{
    /// <summary>The seconds of a turn.</summary>
    [JsonPropertyName("TableWatch1")] public string TurnSeconds => $"{Pace.TurnSeconds}";

    /// <summary>
    /// Follows the first value, so a change of Pace.TurnSeconds reaches both keys.
    /// </summary>
    [JsonPropertyName("TableWatch2")] public string SecondTurnSeconds => TurnSeconds;

    [JsonPropertyName("ProdLobby")] public Lobby ProdLobby => lobby;

    /// <summary>
    /// The same address as ProdLobby, so a client lands on this server whichever of the two it
    /// picks.
    /// </summary>
    [JsonPropertyName("TestLobby")] public Lobby TestLobby => lobby;

    /// <summary>
    /// A lazy query: the rooms are converted each time the list is enumerated, not when this object
    /// is made.
    /// </summary>
    [JsonPropertyName("RoomList")] public IEnumerable<RoomEntry> RoomList => Room.All.Select(RoomEntry.Of);

    /// <summary>The store's catalogue.</summary>
    [JsonPropertyName("BuyInfo")] public object? BuyInfo { get; set; }

    /// <summary>
    /// Starts as an empty list, so the key carries a list rather than null when no reasons are set.
    /// </summary>
    [JsonPropertyName("ComplaintStatus")] public IReadOnlyList<ComplaintReason> ComplaintReasons { get; set; } = [];

    [JsonPropertyName("UpdateUrl")] public string UpdateUrl { get; set; } = "";

    [JsonPropertyName("GiftImagePath")] public string GiftImagePath { get; set; } = "";

    [JsonPropertyName("PacketImagesUrl")] public string PacketImagesUrl { get; set; } = "";

    /// <summary>"1" offers the sponsor's code in the market.</summary>
    [JsonPropertyName("FizzmontCamp")] public string FizzmontCamp { get; set; } = "0";

    [JsonPropertyName("LocalNotification")] public string LocalNotification => "1";

    [JsonPropertyName("GameVersion")] public string GameVersion => "1";

    [JsonPropertyName("ComplaintVersion")] public string ComplaintVersion => "1";

    [JsonPropertyName("StoreVersion")] public string StoreVersion => "1";
}

/// <summary>
/// The id travels as a string but the port as a number.
/// </summary>
public sealed record Lobby(
    [property: JsonPropertyName("ID")] string Id,
    [property: JsonPropertyName("HOST")] string Host,
    [property: JsonPropertyName("PORT")] int Port);

public sealed record RoomEntry(
    [property: JsonPropertyName("ID")] int Id,
    [property: JsonPropertyName("NAME")] string Name,
    [property: JsonPropertyName("BET")] long Bet,
    [property: JsonPropertyName("MIN_BET")] long MinBet,
    [property: JsonPropertyName("VIP")] int Vip)
{
    /// <summary>
    /// Copies the room's stakes unchanged and marks each room with 0 for VIP.
    /// </summary>
    public static RoomEntry Of(Room room) => new(room.Id, room.Name, room.Bet, room.MinBet, Vip: 0);
}

/// <summary>
/// Carries no explicit key names, so its keys follow the serializer's naming, unlike the records
/// above.
/// </summary>
public sealed record ComplaintReason(int Id, string Txt);
