/*
 * Defines event kinds that differ only in their type and in the members they add. A caller sets
 * the init properties, and CustomEvent.ConvertToAnalyticsModelEvent later fills the shared members
 * and calls Fill for the rest. Each Fill here copies values without checking them and does not
 * read the session. Members that belong to other kinds keep their defaults in the flat record, so
 * a new property has no effect until Fill copies it to a ModelEvent member.
 */
namespace Tavrolin.Client.Analytics.Client.Events;

/// <summary>A screen is shown; the ancient one is where the player came from.</summary>
public sealed class ScreenEvent() : CustomEvent(EventType.SCREEN)
{
    public string? ScreenName { get; init; }
    public string? AncientScreen { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.ScreenName = ScreenName;
        record.AncientScreen = AncientScreen;
    }
}

/// <summary>A named event with up to three stages.</summary>
public sealed class SpecialEvent() : CustomEvent(EventType.SPECIAL_EVENT)
{
    public string? EventName { get; init; }
    public string? StageFirst { get; init; }
    public string? StageSecond { get; init; }
    public string? StageThird { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        // The name changes on the way: ModelEvent's JSON key eventName already holds the event
        // type, so this goes out as specialEventName.
        record.SpecialEventName = EventName;
        record.StageFirst = StageFirst;
        record.StageSecond = StageSecond;
        record.StageThird = StageThird;
    }
}

/// <summary>A balance changed.</summary>
public sealed class EconomyEvent() : CustomEvent(EventType.GAME_ECONOMY)
{
    public long Balance { get; init; }
    public float Transaction { get; init; }
    public string? TransactionType { get; init; }
    public string? Source { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        // These members stay at 0 or null in a MonetizationEvent record, which shares the
        // GAME_ECONOMY type.
        record.Balance = Balance;
        record.Transaction = Transaction;
        record.TransactionType = TransactionType;
        record.Source = Source;
    }
}

/// <summary>Something was bought for real money.</summary>
public sealed class MonetizationEvent() : CustomEvent(EventType.GAME_ECONOMY)
{
    /// <summary>
    /// Null means not given and is left out of the stored form, whereas a quantity of 0 is a value
    /// and is kept there.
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

/// <summary>Something went wrong.</summary>
public sealed class ErrorEvent() : CustomEvent(EventType.ERROR_EVENT)
{
    /// <summary>
    /// Left unset, this is WARNING, the zero value of the enum.
    /// </summary>
    public ErrorType ErrorType { get; init; }
    public string? ErrorSource { get; init; }
    public string? ErrorMessage { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        record.ErrorType = ErrorType;
        record.ErrorSource = ErrorSource;
        record.ErrorMessage = ErrorMessage;
    }
}

/// <summary>A game and its result.</summary>
public sealed class GameLogEvent() : CustomEvent(EventType.GAME_LOG)
{
    public string? GameId { get; init; }
    public string? GameType { get; init; }
    public bool LogType { get; init; }
    public int GameResult { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        // Unset texts arrive as null, an unset LogType as false and an unset GameResult as 0, so
        // the record cannot show whether the last two were given.
        record.GameId = GameId;
        record.GameType = GameType;
        record.LogType = LogType;
        record.GameResult = GameResult;
    }
}

/// <summary>A player asks for their data, or for its deletion.</summary>
public sealed class UserRequestEvent() : CustomEvent(EventType.USER_REQUEST)
{
    public bool GdprDeletionStatus { get; init; }
    public bool GdprGetStatus { get; init; }

    private protected override void Fill(ModelEvent record, Session session)
    {
        // The two flags are independent: one event can carry both requests, or neither.
        record.GdprDeletionStatus = GdprDeletionStatus;
        record.GdprGetStatus = GdprGetStatus;
    }
}
