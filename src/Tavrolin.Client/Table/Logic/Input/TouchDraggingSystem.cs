using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Keeps a dragged tile under the finger. A group outruns the finger, so that a short stroke crosses the rack.</summary>
internal sealed class TouchDraggingSystem(GameContext game, InputContext input)
    : PerEntitySystem<InputEntity>(input, InputMatcher.FingerMove)
{
    private const float GroupSpeed = 1.4f;

    private readonly Group<GameEntity> draggingGroup = game.GetGroup(GameMatcher.Dragging);
    private readonly Group<GameEntity> _dragMoveGroup = game.GetGroup(GameMatcher.DragMoveGrop);
    private readonly Group<InputEntity> _gone = input.GetGroup(InputMatcher.FingerInactive);

    // The tiles of a finger that has just left are let go later in this pass; a new touch must not carry them off first.
    protected override bool Filter(InputEntity move) =>
        draggingGroup.Count > 0 && !_gone.Any(touch => touch.fingerInactive.value.JustLeft);

    protected override void Execute(InputEntity move)
    {
        var finger = move.fingerMove.value;
        foreach (var tile in draggingGroup)
        {
            if (_dragMoveGroup.Count > 0)
                MoveWithGroup(tile, GroupSpeed * new Vector2(finger.ScreenDelta.X, finger.ScaledDelta.Y));
            else
                tile.ReplacePosition(finger.ScreenPosition);
        }
    }

    private static void MoveWithGroup(GameEntity tile, Vector2 delta)
    {
        // The pressed tile jumped under the finger before there was a group; it first steps back into line.
        if (tile.hasDraggingFirstPosition)
        {
            tile.ReplacePosition(tile.draggingFirstPosition.value);
            tile.RemoveDraggingFirstPosition();
        }

        tile.ReplacePosition(tile.position.value + delta);
    }
}
