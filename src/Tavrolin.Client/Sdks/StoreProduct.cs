namespace Tavrolin.Client.Sdks;

/// <summary>A product as the phone's store knows it.</summary>
public sealed record StoreProduct(string Id, ProductMetadata? Metadata)
{
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>The receipt of its last purchase.</summary>
    public string? Receipt { get; set; }
}

/// <summary>A price in the player's currency; the text is formatted by the store and includes the currency's sign.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string? LocalizedPriceString, string? IsoCurrencyCode);
