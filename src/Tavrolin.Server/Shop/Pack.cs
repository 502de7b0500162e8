namespace Tavrolin.Server.Shop;

/// <summary>Something that the store sells, and what it grants. Its picture has the name of its id.</summary>
public sealed record Pack(string Id, string Title, decimal Price)
{
    public long Zt { get; init; }

    public long Tickets { get; init; }

    public long Jeton { get; init; }

    public int VipDays { get; init; }

    public int EliteDays { get; init; }

    /// <summary>What it cost before its discount, in whole lira.</summary>
    public int OldPrice { get; init; }

    public bool IsBestValue { get; init; }
}
