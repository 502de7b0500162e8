namespace Tavrolin.Client.Economy.Shop;

/// <summary>The two shop fronts, as the login reply names them.</summary>
public static class ShopKind
{
    public const string OldMarket = "old_market";
    public const string Market = "market";
}
