using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.Market;

/// <summary>A side button and the panel that it shows.</summary>
public sealed record MarketTab(ShopOpenType Type, Button Button, Node Face, Node UnselectedMarker, Node Panel);

/// <summary>A list of packs, and how one of its items is made.</summary>
public sealed record MarketShelf(ShopOpenType Type, ScrollView View, Node Container, Node EmptyNotice, Func<ShopItem> Template);
