/*
 * Extension methods that can be called on a null product, so callers need not check whether the
 * store knew the item. Missing text reads as empty, a missing price as 0, and GetLocalizedPrice
 * gives null.
 */
using System.Globalization;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Client.Economy.Purchases;

/// <summary>Reads a store product that may not have arrived.</summary>
public static class ProductExtension
{
    public static string GetStaticISOCurrencyCode(this StoreProduct? product) => product?.Metadata?.IsoCurrencyCode ?? "";

    /// <summary>
    /// A bare number in the device's culture, without a currency sign: 12.5 reads "12,5" in
    /// Turkish.
    /// </summary>
    public static string GetPriceString(this StoreProduct? product) =>
        product?.Metadata?.LocalizedPrice.ToString(CultureInfo.CurrentCulture) ?? "";

    /// <summary>
    /// Gives 0 as well when the metadata lacks its localized text, even if it holds a number.
    /// </summary>
    public static double GetPrice(this StoreProduct? product) =>
        product?.Metadata is { LocalizedPriceString: not null } metadata ? (double)metadata.LocalizedPrice : 0;

    public static string? GetLocalizedPrice(this StoreProduct? product)
    {
        if (product?.Metadata is not (var price, { } text, var code) metadata) return null;

        var culture = GetCultureInfoFromISOCurrencyCode("TRY");
        // Used only in the log below; the caller gets the store's own text.
        var formatted = culture is null ? product.GetPriceString() : price.ToString("C", culture);
        Debug.Log(
            $"ProductExtension product: {product.Id} productMetadata: {metadata} localizedPrice: {price} "
            + $"localizedPriceString: {text}");
        Debug.Log($"ProductExtension culture: {culture} price: {formatted} isoCurrencyCode: {code}");
        return text;
    }

    /// <summary>
    /// Returns the first specific culture whose region uses the currency, or null if none does.
    /// Empty names are skipped because RegionInfo throws on them.
    /// </summary>
    public static CultureInfo? GetCultureInfoFromISOCurrencyCode(string code) => Array.Find(
        CultureInfo.GetCultures(CultureTypes.SpecificCultures),
        culture => culture.Name.Length > 0 && new RegionInfo(culture.Name).ISOCurrencySymbol == code);
}
