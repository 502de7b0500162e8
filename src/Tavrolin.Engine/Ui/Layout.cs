namespace Tavrolin.Engine.Ui;

/// <summary>
/// A node that places its active children. Along an axis on which nobody has given it a size (by hand, by its anchors or
/// as a growing or stretching child) it hugs its content.
/// </summary>
public abstract class Layout : Node
{
    private Vector2 _hugged;

    public Insets Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The least size to which it hugs.</summary>
    public Vector2 MinSize { get; set; }

    private protected Rect Inside => Padding.Shrink(Bounds);

    private protected static bool IsArranged(Node child) =>
        child is { Active: true, IgnoresLayout: false }
        && (child.AnchorMin.X == child.AnchorMax.X || child.AnchorMin.Y == child.AnchorMax.Y);

    private protected static void Place(Node child, Vector2 lowerLeft) =>
        child.LocalPosition = lowerLeft + child.Size * child.Pivot;

    private protected bool Hugs(int axis) => AnchorMin[axis] == AnchorMax[axis] && SizeDelta[axis] == _hugged[axis];

    private protected void Hug(int axis, float content)
    {
        if (!Hugs(axis)) return;
        _hugged = _hugged.WithElement(axis, Math.Max(content + Padding.Total[axis], MinSize[axis]));
        SizeDelta = SizeDelta.WithElement(axis, _hugged[axis]);
    }

    private protected void LayOutUnarranged()
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i].Active && !IsArranged(Children[i])) Children[i].LayOut();
    }
}
