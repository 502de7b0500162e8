namespace Tavrolin.Client.Table.Logic.Slots;

/// <summary>The tags by which the table's logic finds the places of the board.</summary>
public static class TableTags
{
    public const string Slots = "Slots";
    public const string TilePlacesContainer = "TilePlacesContainer";
    public const string Indicator = "Indicator";
    public const string MiddleTileSlot = "MiddleTileSlot";
    public const string Hands = "Hands";
    public const string Rack = "Rack";
    public const string MiddleTileArea = "MiddleTileArea";
    public const string WestTileArea = "WestTileArea";
    public const string SouthTileArea = "SouthTileArea";

    /// <summary>Finds a hidden place too: the rack and the pile come and go, and their tiles with them.</summary>
    public static Node? FindArea(this Node node, string tag) =>
        node.Scene?.Subtree(includeInactive: true).Find(area => area.Tag == tag);
}
