namespace Tavrolin.Client.Table.Screen.Game;

/// <summary>The table's two ways into the shop.</summary>
public enum ShopType { HEADER, GAME }

public static class ShopTypeExtensions
{
    public static string GetText(this ShopType type) => type == ShopType.HEADER ? "HeaderShopButton" : "GameShopButton";
}
