/*
 * Carries a purchase into the record under the GAME_ECONOMY type, which EconomyEvent uses too; the
 * filled members tell them apart.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>Something was bought for real money.</summary>
public sealed class MonetizationEvent() : CustomEvent(EventType.GAME_ECONOMY)
{
    /// <summary>
    /// Null stands for not given, which keeps a real 0 distinct from a missing number, both here
    /// and in the stored form.
    /// </summary>
    public double? Quantity { get; init; }
    public double? ItemPrice { get; init; }
    public string? ProductId { get; init; }
    public string? ItemPriceFormatted { get; init; }
    public string? Store { get; init; }
    public string? TransactionId { get; init; }
    public string? Currency { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.Quantity = Quantity;
        record.ItemPrice = ItemPrice;
        record.ProductId = ProductId;
        record.ItemPriceFormatted = ItemPriceFormatted;
        record.Store = Store;
        record.TransactionId = TransactionId;
        record.Currency = Currency;
    }
}
