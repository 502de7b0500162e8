namespace Tavrolin.Server.Rooms;

/// <summary>One of the ten rooms.</summary>
/// <param name="MinBet">The money a player needs to play here.</param>
public sealed record Room(int Id, string Name, long MinBet)
{
    /// <summary>In id order, which the client's room carousel relies on.</summary>
    public static IReadOnlyList<Room> All { get; } =
    [
        new(1, "Acemiler", 500),
        new(2, "Çaylaklar", 2_000),
        new(3, "Muhabbetçiler", 4_000),
        new(4, "Tecrübesizler", 10_000),
        new(5, "Amatörler", 20_000),
        new(6, "Takılanlar", 50_000),
        new(7, "Tecrübeliler", 100_000),
        new(8, "Kuvraçılar", 500_000),
        new(9, "Starlar", 2_500_000),
        new(10, "Efsaneler", 10_000_000),
    ];

    /// <summary>One player's stake in a hand.</summary>
    public long Bet => MinBet / 5;

    public static Room? Find(int id) => All.FirstOrDefault(room => room.Id == id);
}
