/*
 * Holds the fixed packs that the store sells, grouped by shelf, with their prices and what they
 * grant. Shelves sends the groups to the client at login, and Payments looks up a receipt's
 * product here to learn what to grant. An id must be unique across the shelves, because a lookup
 * takes the first match. It is also stored with each payment, so after a rename, receipts that
 * carry the old id are refused.
 */
namespace Tavrolin.Server.Shop;

/// <summary>Every pack, by shelf.</summary>
public static class Catalogue
{
    /// <summary>In ascending order: the table offers the first one that is large enough.</summary>
    public static IReadOnlyList<Pack> Zt { get; } =
    [
        new("zt_1", "10.000 ZT", 19.99m) { Zt = 10_000 },
        new("zt_2", "50.000 ZT", 49.99m) { Zt = 50_000 },
        new("zt_3", "250.000 ZT", 129.99m) { Zt = 250_000, OldPrice = 170 },
        new("zt_4", "1.000.000 ZT", 299.99m) { Zt = 1_000_000 },
        new("zt_5", "5.000.000 ZT", 699.99m) { Zt = 5_000_000, VipDays = 7 },
        new("zt_6", "25.000.000 ZT", 1499.99m) { Zt = 25_000_000, VipDays = 30, IsBestValue = true },
    ];

    public static IReadOnlyList<Pack> Vip { get; } =
    [
        new("vip_1", "1 Hafta VIP", 29.99m) { VipDays = 7 },
        new("vip_2", "1 Ay VIP", 79.99m) { VipDays = 30 },
        new("vip_3", "3 Ay VIP", 179.99m) { VipDays = 90, OldPrice = 240, IsBestValue = true },
    ];

    public static IReadOnlyList<Pack> Tickets { get; } =
    [
        new("ticket_1", "5 Bilet", 14.99m) { Tickets = 5 },
        new("ticket_2", "15 Bilet", 34.99m) { Tickets = 15 },
        new("ticket_3", "40 Bilet", 74.99m) { Tickets = 40 },
        new("ticket_4", "100 Bilet", 159.99m) { Tickets = 100 },
        new("ticket_5", "250 Bilet", 349.99m) { Tickets = 250 },
        new("ticket_6", "600 Bilet", 749.99m) { Tickets = 600, IsBestValue = true },
    ];

    public static IReadOnlyList<Pack> Jeton { get; } =
    [
        new("jeton_1", "25 Jeton", 24.99m) { Jeton = 25 },
        new("jeton_2", "100 Jeton", 84.99m) { Jeton = 100 },
        new("jeton_3", "500 Jeton", 329.99m) { Jeton = 500, IsBestValue = true },
    ];

    public static IReadOnlyList<Pack> Elite { get; } = [new("elite_1", "30 Gün Elit Üyelik", 249.99m) { EliteDays = 30 }];

    /// <summary>On no shelf: campaigns sell these.</summary>
    public static IReadOnlyList<Pack> Hidden { get; } =
    [
        new("offer_starter", "Hoş Geldin Fırsatı", 39.99m) { Zt = 100_000, VipDays = 7 },
        new("offer_tournament", "Turnuva Fırsatı", 79.99m) { Tickets = 50, Jeton = 50 },
        new("offer_treasure", "Hazine Fırsatı", 349.99m) { Zt = 3_000_000 },
    ];

    /// <summary>
    /// Must stay below the shelves: static initializers run in textual order, and a shelf declared
    /// further down would still be null when it is spread here.
    /// </summary>
    public static IReadOnlyList<Pack> All { get; } = [.. Hidden, .. Zt, .. Vip, .. Tickets, .. Jeton, .. Elite];

    /// <summary>
    /// Matches the id exactly, case included; a null or unknown id gives null. Hidden packs are
    /// found too, so campaign purchases can be verified.
    /// </summary>
    public static Pack? Find(string? id) => All.FirstOrDefault(pack => pack.Id == id);
}
