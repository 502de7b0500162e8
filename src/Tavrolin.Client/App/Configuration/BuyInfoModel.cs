/*
 * Keeps the store's offers in separate lists, any of which may be null, and joins them on request.
 */
namespace Tavrolin.Client.App.Configuration;

/// <summary>The store's catalogue.</summary>
public sealed class BuyInfoModel
{
    public string? windowTitle;
    public List<PurchaseItem>? hidden;
    public List<PurchaseItem>? zt;
    public List<PurchaseItem>? vip;
    public List<PurchaseItem>? ticket;
    public List<PurchaseItem>? elite;
    public List<PurchaseItem>? jeton;

    /// <summary>
    /// Builds a new list at each read, with null lists counted as empty.
    /// </summary>
    public List<PurchaseItem> All => [.. new[] { hidden, zt, vip, ticket, jeton, elite }.SelectMany(items => items ?? [])];
}
