/*
 * Shows one mock tile and turns a drag into tutorial progress: activation paints it, dragging
 * follows the pointer, and letting go snaps it into place and fires the event that the controller
 * answers with the next step.
 */
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>A tile of the mock table. One that can be dragged lands on its target wherever it is let go.</summary>
public sealed class TutorialTileView : BaseMediator, IDragHandler
{
    public required Label numberText;
    public required Box circleImage;
    public required TileColorType colorType;
    public required string number;
    public bool isDragable;
    public Node? targetTransform;

    public bool AcceptsDrag(PointerEvent pointer) => isDragable;

    public void OnDragBegin(PointerEvent pointer)
    {
        // Taking the new parent at the start lets OnDragEnd land the tile with a zero local
        // position; without a target it returns to its present parent's origin.
        if (targetTransform is not null) Node.SetParent(targetTransform);
        Node.BringToFront();
    }

    public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;

    public void OnDragEnd(PointerEvent pointer)
    {
        (Node.LocalPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
        Fire(EventNames.Tutorial.TUTORIAL_NEXT_STEP);
    }

    protected override void OnActivated()
    {
        numberText.Color = circleImage.Color = colorType.GetColor();
        numberText.Text = number;
    }
}
