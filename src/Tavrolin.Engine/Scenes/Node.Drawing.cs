namespace Tavrolin.Engine.Scenes;

// Every node is also a group: its opacity, clip and input switches hold for its whole subtree.
public partial class Node
{
    /// <summary>Opacity, multiplied down the tree. A transparent node still takes hits.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts the children's drawing and hits to this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set; }

    /// <summary>Whether the pointer stops at this node's own rectangle. Controls, panels and backdrops set it.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Off lets the pointer fall through the whole subtree.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Off disables the controls of the subtree; they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractableInTree => Interactable && Parent?.IsInteractableInTree != false;

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    /// <summary>Active, and under no canvas that is switched off.</summary>
    internal bool IsShown => IsActiveInTree && GetInParents<Canvas>()?.IsEnabledInTree != false;

    /// <summary>Draws the node itself, under its children.</summary>
    protected virtual void Draw(in DrawContext context)
    {
    }

    /// <summary>Whether a point, relative to the pivot, is on the node.</summary>
    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    internal void DrawTree(SKCanvas canvas, in Matrix3x2 parentToPixels, float parentAlpha, float pixelScale)
    {
        var alpha = parentAlpha * Math.Min(Alpha, 1);
        if (alpha <= 0 || Scale.X == 0 || Scale.Y == 0) return;

        var toPixels = LocalMatrix * parentToPixels;
        var bounds = Bounds;
        var m = new Matrix3x2(1, 0, 0, -1, bounds.Left, bounds.Top) * toPixels;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.SetMatrix(in matrix);
        var context = new DrawContext(canvas, bounds.Size, alpha, pixelScale);
        Draw(context);

        if (Clips) context.PushClip(ClipRadius);
        for (var i = 0; i < _children.Count; i++)
            if (_children[i].IsDrawnWithParent) _children[i].DrawTree(canvas, toPixels, alpha, pixelScale);
        if (Clips) canvas.Restore();
    }

    internal Node? HitTest(Vector2 pointInParent)
    {
        if (!TakesHits || !Matrix3x2.Invert(LocalMatrix, out var toLocal)) return null;
        var local = Vector2.Transform(pointInParent, toLocal);
        if (Clips && !Bounds.Contains(local)) return null;

        for (var i = _children.Count - 1; i >= 0; i--)
            if (_children[i].IsDrawnWithParent && _children[i].HitTest(local) is { } hit) return hit;
        return IsHitTarget && Contains(local) ? this : null;
    }

    private bool IsDrawnWithParent => _active && this is not (Canvas { Enabled: false } or Canvas { Layer: not null });
}
