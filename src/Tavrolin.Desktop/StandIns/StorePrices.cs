/*
 * Holds the titles and prices of the test store in a fixed table keyed by product id. Find turns
 * an entry into a product with a formatted price, and TitleOf gives the sheet the name to show.
 */
using System.Collections.Frozen;
using System.Globalization;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>What the test store sells. Like any store, it keeps a price list of its own.</summary>
internal static class StorePrices
{
    /// <summary>
    /// Fixed separators keep prices alike whatever the computer's culture: 1499.99 becomes
    /// "₺1.499,99".
    /// </summary>
    private static readonly NumberFormatInfo Lira =
        NumberFormatInfo.ReadOnly(new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." });

    /// <summary>
    /// Ids are matched exactly, including case. A product must be listed here to be sold at all,
    /// because the store drops those that Find does not know.
    /// </summary>
    private static readonly FrozenDictionary<string, (string Title, decimal Price)> Listed =
        new Dictionary<string, (string, decimal)>
        {
            ["zt_1"] = ("10.000 ZT", 19.99m),
            ["zt_2"] = ("50.000 ZT", 49.99m),
            ["zt_3"] = ("250.000 ZT", 129.99m),
            ["zt_4"] = ("1.000.000 ZT", 299.99m),
            ["zt_5"] = ("5.000.000 ZT", 699.99m),
            ["zt_6"] = ("25.000.000 ZT", 1499.99m),
            ["vip_1"] = ("1 Hafta VIP", 29.99m),
            ["vip_2"] = ("1 Ay VIP", 79.99m),
            ["vip_3"] = ("3 Ay VIP", 179.99m),
            ["ticket_1"] = ("5 Bilet", 14.99m),
            ["ticket_2"] = ("15 Bilet", 34.99m),
            ["ticket_3"] = ("40 Bilet", 74.99m),
            ["ticket_4"] = ("100 Bilet", 159.99m),
            ["ticket_5"] = ("250 Bilet", 349.99m),
            ["ticket_6"] = ("600 Bilet", 749.99m),
            ["jeton_1"] = ("25 Jeton", 24.99m),
            ["jeton_2"] = ("100 Jeton", 84.99m),
            ["jeton_3"] = ("500 Jeton", 329.99m),
            ["elite_1"] = ("30 Gün Elit Üyelik", 249.99m),
            ["offer_starter"] = ("Hoş Geldin Fırsatı", 39.99m),
            ["offer_tournament"] = ("Turnuva Fırsatı", 79.99m),
            ["offer_treasure"] = ("Hazine Fırsatı", 349.99m),
        }.ToFrozenDictionary();

    /// <summary>
    /// Throws for an id that is not listed, so pass it products that came from Find.
    /// </summary>
    public static string TitleOf(StoreProduct product) => Listed[product.Id].Title;

    /// <summary>
    /// The numeric price and its text come from the same entry, so they cannot disagree.
    /// </summary>
    public static StoreProduct? Find(string id) =>
        Listed.TryGetValue(id, out var entry) ? new(id, new(entry.Price, "₺" + entry.Price.ToString("N2", Lira), "TRY")) : null;
}
