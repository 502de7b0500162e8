/*
 * Turns a ShopParam into what its users need: a page index for its shelf and a source for a
 * purchase. ZT has no arm of its own and falls to page 1.
 */
using Tavrolin.Client.Economy.Purchases;

namespace Tavrolin.Client.Economy.Shop;

public static class ShopOpenTypeExtensions
{
    /// <summary>The page that the shop starts on.</summary>
    public static int GetPanelId(this ShopOpenType type) => type switch
    {
        ShopOpenType.VIP => 0,
        ShopOpenType.TICKET => 2,
        ShopOpenType.CAMPAIGN => 3,
        ShopOpenType.ELITE => 4,
        ShopOpenType.JETON => 5,
        _ => 1,
    };
}

public static class ShopParamExtensions
{
    /// <summary>
    /// Can be called on null, and then only Step1 is filled.
    /// </summary>
    public static InAppSourceParam ToSource(this ShopParam? param, string view) => new()
    {
        Step1 = view,
        Step2 = param?.FromOpen,
        Step3 = param?.SourceScreenOpen,
        RoomName = param?.RoomName,
        IsAutoOpen = param?.IsAutoOpen,
    };
}
