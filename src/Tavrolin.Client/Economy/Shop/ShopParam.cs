namespace Tavrolin.Client.Economy.Shop;

/// <summary>The shelf that the shop opens on.</summary>
public enum ShopOpenType { ZT, VIP, TICKET, CAMPAIGN, ELITE, JETON }

/// <summary>Opens the shop. The texts say where from, for analytics and for the purchase's source.</summary>
public sealed record ShopParam : IParam, IEvent
{
    public ShopOpenType Type { get; init; }
    public string? RoomName { get; init; }
    public string? IsAutoOpen { get; init; }
    public string? SourceScreenOpen { get; init; }
    public string? FromOpen { get; init; }
    public string? FromScreen { get; init; }
}

/// <summary>Opens the ticket shop; the texts are those of <see cref="ShopParam"/>.</summary>
public sealed record TicketShopParam(string? SourceScreenOpen, string? FromOpen, string? FromScreen) : IParam, IEvent;
