namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>A place for a tile: a slot of the rack, the indicator's place or a discard place.</summary>
public sealed class SlotView : Behaviour
{
    public required SlotIndexType index;
    public Node? tileHighlight;

    public void SetActiveTileHighlight(bool isActive) => tileHighlight?.Active = isActive;
}
