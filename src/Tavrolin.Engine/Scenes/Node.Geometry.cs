namespace Tavrolin.Engine.Scenes;

// Canvas units, y up. The world's origin is the screen's bottom left corner; a node's own origin is its pivot.
public partial class Node
{
    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>The upper right anchor. Where the anchors differ the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point that is positioned, rotated about and scaled from, as a share of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond what the anchors span; for a node that does not stretch, simply its size.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The lower left corner's offset from its anchor. Setting it moves only that corner.</summary>
    public Vector2 OffsetMin { get => Position - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from its anchor. Setting it moves only that corner.</summary>
    public Vector2 OffsetMax { get => Position + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Bounds => new(-Size * Pivot, Size);

    /// <summary>The smallest upright rectangle on the screen that holds the node.</summary>
    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>
    /// Sizes and places this subtree. It runs over the active tree in every frame, so it must be cheap and allocate
    /// nothing; call it to have sizes right at once.
    /// </summary>
    public virtual void LayOut()
    {
        for (var i = 0; i < _children.Count; i++)
            if (_children[i]._active) _children[i].LayOut();
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    private Placement WorldPlacement
    {
        get => new(WorldPosition, Size, WorldScale, WorldRotation);
        set
        {
            var parentScale = Parent!.WorldScale;
            if (parentScale.X != 0 && parentScale.Y != 0) Scale = value.Scale / parentScale;
            Rotation = value.Rotation - Parent.WorldRotation;
            Size = value.Size;
            WorldPosition = value.Position;
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    private readonly record struct Placement(Vector2 Position, Vector2 Size, Vector2 Scale, float Rotation);
}
