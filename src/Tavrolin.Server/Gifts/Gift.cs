/*
 * Holds the fixed catalogue of gifts in memory. GiftCounter lists it on the web, looks up orders
 * in it by id and charges the price found here, so an order never carries a price.
 */
namespace Tavrolin.Server.Gifts;

/// <summary>
/// The web list sends a category as its number, Drinks as 0 up to Animals as 3, so reordering these
/// or inserting one in the middle changes what clients receive.
/// </summary>
public enum GiftCategory { Drinks, Fun, Special, Animals }

/// <summary>Something to put beside a seat. Its id names its picture.</summary>
public sealed record Gift(string Id, string Name, int Price, GiftCategory Category)
{
    /// <summary>
    /// Ids must be unique: an order takes the first match, so a second gift with the same id could
    /// not be bought.
    /// </summary>
    public static IReadOnlyList<Gift> All { get; } =
    [
        new("cay", "Çay", 100, GiftCategory.Drinks),
        new("kahve", "Türk Kahvesi", 250, GiftCategory.Drinks),
        new("ayran", "Ayran", 250, GiftCategory.Drinks),
        new("limonata", "Limonata", 500, GiftCategory.Drinks),
        new("gazoz", "Gazoz", 750, GiftCategory.Drinks),
        new("simit", "Simit", 250, GiftCategory.Fun),
        new("balon", "Balon", 500, GiftCategory.Fun),
        new("zar", "Zar", 750, GiftCategory.Fun),
        new("davul", "Davul", 1_000, GiftCategory.Fun),
        new("nazar", "Nazar Boncuğu", 1_000, GiftCategory.Special),
        new("lale", "Lale", 2_500, GiftCategory.Special),
        new("elmas", "Elmas", 10_000, GiftCategory.Special),
        new("tac", "Taç", 25_000, GiftCategory.Special),
        new("kaplumbaga", "Kaplumbağa", 500, GiftCategory.Animals),
        new("civciv", "Civciv", 750, GiftCategory.Animals),
        new("kedi", "Van Kedisi", 1_500, GiftCategory.Animals),
        new("baykus", "Baykuş", 2_000, GiftCategory.Animals),
    ];
}
