namespace Tavrolin.Server.Tournaments;

/// <summary>A ladder. A player enters on level 1, climbs one with every win, and has won on reaching the last.</summary>
/// <param name="Cost">The tickets that entering takes.</param>
/// <param name="IsMaster">A masters' tournament runs by the week; the others never end.</param>
/// <param name="Awards">The money for stopping on each level.</param>
public sealed record Tournament(int Id, string Title, int SeatCount, int Cost, bool IsMaster, IReadOnlyList<int> Awards)
{
    /// <summary>The losses that end a try. The client has marks for two.</summary>
    public const int FailPoint = 2;

    /// <summary>How often a player may buy another try.</summary>
    public const int Tries = 2;

    private const int Places = 3;

    /// <summary>In id order, which the client's panels rely on.</summary>
    public static IReadOnlyList<Tournament> All { get; } =
    [
        new(1, "Düello", SeatCount: 2, Cost: 1, IsMaster: false, [500, 1_000, 2_000, 4_000, 8_000, 15_000, 30_000]),
        new(2, "Klasik", SeatCount: 4, Cost: 1, IsMaster: false, [500, 2_500, 10_000, 30_000, 75_000]),
        new(3, "Ustalar Düello", SeatCount: 2, Cost: 5, IsMaster: true, [3_000, 6_000, 12_000, 25_000, 50_000, 100_000, 200_000]),
        new(4, "Ustalar Klasik", SeatCount: 4, Cost: 5, IsMaster: true, [3_000, 15_000, 60_000, 200_000, 500_000]),
    ];

    public int LastLevel => Awards.Count;

    public string Description => SeatCount == 2 ? "Teke tek oyna, zirveye tırman." : "Üç rakibini geç, zirveye tırman.";

    public IEnumerable<string> Rules
    {
        get
        {
            yield return $"Turnuvaya {Cost} bilet ile katılırsın. Masalarda ZT yatırılmaz.";
            yield return $"Her maç {SeatCount} kişiyle ve tek el oynanır. Eli bitiren bir seviye yükselir, diğerleri yenilir.";
            yield return "Berabere biten el sayılmaz. Masadan kalkan ya da üst üste 3 kez oynamayan yenilmiş sayılır.";
            yield return $"{FailPoint} kez yenilince seviyenin ödülünü alabilir ya da biletle kaldığın yerden devam edebilirsin.";
            yield return $"Bir turnuvada en fazla {Tries} kez biletle devam edebilirsin.";
            yield return $"{LastLevel}. seviyeye ulaşan turnuvayı kazanır. Son üç seviye altın, gümüş ve bronz rozet verir.";
            if (IsMaster) yield return "Turnuva pazar gecesi biter. Süre dolduğunda ulaştığın seviyenin ödülünü alırsın.";
        }
    }

    public static Tournament? Find(int id) => All.FirstOrDefault(tournament => tournament.Id == id);

    /// <summary>The tickets for another try from a level.</summary>
    public int RedeemAt(int level) => Cost * ((level + 1) / 2);

    /// <summary>1 to 3 for the last three levels, which earn a badge; 0 below them.</summary>
    public int PlaceAt(int level) => LastLevel - level < Places ? LastLevel - level + 1 : 0;
}
