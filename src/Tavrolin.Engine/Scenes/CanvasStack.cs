/*
 * Keeps the layered canvases sorted by layer, then order; Refresh takes a canvas out and puts it
 * back in its place, Draw walks upwards and HitTest downwards, so the topmost is drawn last and
 * hit first.
 */
namespace Tavrolin.Engine.Scenes;

/// <summary>The active layered canvases, bottom to top: what the player sees and what the pointer finds.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];

    public void Refresh(Canvas canvas)
    {
        _canvases.RemoveAll(other => other == canvas || !other.IsActiveInTree);
        if (!canvas.IsActiveInTree) return;
        // Equals count as below: among orders 0, 0, 5 a new 0 goes in at index 2. With none below,
        // -1 gives index 0.
        var below = _canvases.FindLastIndex(other => (other.Layer, other.Order).CompareTo((canvas.Layer, canvas.Order)) <= 0);
        _canvases.Insert(below + 1, canvas);
    }

    public void Draw(SKCanvas target, in Matrix3x2 worldToPixels, float pixelScale)
    {
        foreach (var canvas in _canvases)
        {
            if (canvas is { IsShown: true, Parent: { } parent })
                canvas.DrawTree(target, parent.WorldMatrix * worldToPixels, parent.WorldAlpha, pixelScale);
        }
    }

    public Node? HitTest(Vector2 world)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            // The tree's own hit test skips layered canvases, so the ancestors' switches are
            // checked here.
            if (_canvases[i] is { IsShown: true, Parent: { } parent } canvas
                && TakesHits(parent) && canvas.HitTest(parent.ToLocal(world)) is { } hit) return hit;
        }

        return null;
    }

    private static bool TakesHits(Node? node) => node is null || (node.TakesHits && TakesHits(node.Parent));
}
