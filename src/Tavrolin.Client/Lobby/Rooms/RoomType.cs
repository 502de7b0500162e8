/*
 * Ties room ids to the names and minimum bets that the lobby shows. The lookups by name and bet
 * all read the one switch in Describe, so a new room needs both an enum member and an arm there.
 */
namespace Tavrolin.Client.Lobby.Rooms;

/// <summary>The ten rooms, by their ids.</summary>
public enum RoomType
{
    AllRooms = -1,
    /// <summary>
    /// The members below count on from 1, so Efsaneler is 10. A member inserted between them would
    /// shift the ids after it.
    /// </summary>
    Acemiler = 1,
    Caylaklar,
    Muhabbetciler,
    Tecrubesizler,
    Amatorler,
    Takılanlar,
    Tecrübeliler,
    Kuvracilar,
    Starlar,
    Efsaneler,
}

public static class RoomTypeExtensions
{
    public static string GetName(this RoomType room) => Describe(room).Name;

    public static long GetMinBet(this RoomType room) => Describe(room).MinBet;

    /// <summary>
    /// The cast is not checked: 3 gives 4,000, while an unknown id such as 11 reaches the last arm
    /// of Describe and gives 0.
    /// </summary>
    public static long GetMinBet(int roomId) => ((RoomType)roomId).GetMinBet();

    /// <summary>An unknown id gives 0, which is no room.</summary>
    public static RoomType GetRoomType(int roomId) => Enum.IsDefined((RoomType)roomId) ? (RoomType)roomId : default;

    /// <summary>
    /// A value without an arm gives an empty name and a bet of 0 instead of an exception.
    /// </summary>
    private static (string Name, long MinBet) Describe(RoomType room) => room switch
    {
        RoomType.AllRooms => ("Tüm Odalar", 0),
        RoomType.Acemiler => ("Acemiler", 500),
        RoomType.Caylaklar => ("Çaylaklar", 2_000),
        RoomType.Muhabbetciler => ("Muhabbetçiler", 4_000),
        RoomType.Tecrubesizler => ("Tecrübesizler", 10_000),
        RoomType.Amatorler => ("Amatörler", 20_000),
        RoomType.Takılanlar => ("Takılanlar", 50_000),
        RoomType.Tecrübeliler => ("Tecrübeliler", 100_000),
        RoomType.Kuvracilar => ("Kuvraçılar", 500_000),
        RoomType.Starlar => ("Starlar", 2_500_000),
        RoomType.Efsaneler => ("Efsaneler", 10_000_000),
        _ => ("", 0),
    };
}
