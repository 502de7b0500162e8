/*
 * Carries a balance and its transaction into the record. MonetizationEvent has the same
 * GAME_ECONOMY type, so the filled members, not the type, tell the two apart.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A balance changed.</summary>
public sealed class EconomyEvent() : CustomEvent(EventType.GAME_ECONOMY)
{
    public long Balance { get; init; }
    public float Transaction { get; init; }
    public string? TransactionType { get; init; }
    public string? Source { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.Balance = Balance;
        record.Transaction = Transaction;
        record.TransactionType = TransactionType;
        record.Source = Source;
    }
}
