/*
 * Lays out a line of children, along one axis first and then across it. Fixed children are
 * measured first, because what they leave over is shared out among the growing ones. The size
 * across is settled next, and only then are children placed, since their positions depend on their
 * final sizes. Rows and columns differ only in the axis and in the direction of placing.
 */
namespace Tavrolin.Engine.Ui;

/// <summary>Children side by side, from left to right.</summary>
public class Row() : LinearLayout(Axis.Horizontal);

/// <summary>Children one under the other, from the top down.</summary>
public class Column() : LinearLayout(Axis.Vertical);

/// <summary>What rows and columns share: one line of children, of which some may grow along it or stretch across it.</summary>
public abstract class LinearLayout(Axis axis) : Layout
{
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    /// <summary>Stretches every child across the line.</summary>
    public bool StretchesChildren { get; set; }

    public override void LayOut()
    {
        var (length, shares) = MeasureFixedChildren();
        Hug(_along, length);
        var spare = Inside.Size[_along] - length;
        if (shares > 0)
        {
            // With 200 to spare and shares of 1 and 3, the children get 50 and 150. A shortage
            // gives them 0 and stays in spare, so that alignment spreads the overflow.
            GrowChildren(Math.Max(spare, 0) / shares);
            spare = Math.Min(spare, 0);
        }

        if (Hugs(_across)) HugAcross();
        PlaceChildren(spare);
        LayOutUnarranged();
    }

    private (float Length, float Shares) MeasureFixedChildren()
    {
        var (length, shares, count) = (0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsArranged(child)) continue;
            count++;
            // Stretching comes before the child's own layout, whose length may depend on the
            // extent across.
            if (!Hugs(_across)) Stretch(child);
            // A line that hugs has no spare room to share, so there a growing child is measured
            // like a fixed one.
            if (child.Grow > 0 && !Hugs(_along))
            {
                shares += child.Grow;
                continue;
            }

            child.LayOut();
            length += child.Size[_along];
        }

        return (length + Spacing * Math.Max(count - 1, 0), shares);
    }

    private void GrowChildren(float perShare)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsArranged(child) || child.Grow <= 0) continue;
            child.Size = child.Size.WithElement(_along, perShare * child.Grow);
            child.LayOut();
        }
    }

    // Stretching children follow the others, or they would hold the line at the greatest size that it ever had.
    private void HugAcross()
    {
        var (own, stretching) = (0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsArranged(child)) continue;
            if (child.Stretches) stretching = Math.Max(stretching, child.Size[_across]);
            else own = Math.Max(own, child.Size[_across]);
        }

        // If only stretching children have a size across, the largest of them sets the line's.
        Hug(_across, own > 0 ? own : stretching);
        for (var i = 0; i < Children.Count; i++)
            if (IsArranged(Children[i]) && Stretch(Children[i])) Children[i].LayOut();
    }

    private bool Stretch(Node child)
    {
        var extent = Inside.Size[_across];
        if (!(StretchesChildren || child.Stretches) || child.Size[_across] == extent) return false;
        child.Size = child.Size.WithElement(_across, extent);
        return true;
    }

    private void PlaceChildren(float spare)
    {
        var inside = Inside;
        var start = inside.Min[_along] + spare * Alignment[_along];
        var end = start + inside.Size[_along] - spare;
        var used = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsArranged(child)) continue;
            var size = child.Size;
            var corner = inside.Min + (inside.Size - size) * Alignment;
            // Y points up, so a column fills from its end down. With 100 inside from 0, children
            // of 20 and 30, a gap of 10 and alignment 0.5, spare is 40, end is 80 and the corners
            // are at 60 and 20.
            corner[_along] = axis == Axis.Horizontal ? start + used : end - used - size.Y;
            Place(child, corner);
            used += size[_along] + Spacing;
        }
    }
}
