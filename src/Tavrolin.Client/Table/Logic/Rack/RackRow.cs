using Tavrolin.Client.Table.Logic.Slots;

namespace Tavrolin.Client.Table.Logic.Rack;

/// <summary>One of the rack's two rows, by its first and last slot. Neither a shift nor a dragged run leaves its row.</summary>
internal readonly record struct RackRow(int First, int Last)
{
    public static readonly RackRow Upper = new(0, RackSlots.PerRow - 1), Lower = new(RackSlots.PerRow, RackSlots.Count - 1);

    /// <summary>The row that holds a slot; none for a place on the table.</summary>
    public static RackRow? Of(int slot) => Upper.Contains(slot) ? Upper : Lower.Contains(slot) ? Lower : null;

    public bool Contains(int slot) => slot >= First && slot <= Last;
}
