using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Forgets where the drag began when the finger leaves.</summary>
internal sealed class TouchFindgerUpSystem(GameContext game, InputContext input)
    : ReactiveSystem<InputEntity>(input, InputMatcher.FingerUp)
{
    private readonly Group<GameEntity> _touched = game.GetGroup(GameMatcher.DraggingFirstPosition);

    protected override void Execute(IReadOnlyList<InputEntity> touches)
    {
        foreach (var tile in _touched)
            tile.RemoveDraggingFirstPosition();
    }
}

/// <summary>Hands the dragged tiles to the drop chain, a frame after the finger left.</summary>
internal sealed class TouchDropSystem(GameContext game, InputContext input)
    : ReactiveSystem<InputEntity>(input, InputMatcher.FingerInactive)
{
    private readonly Group<GameEntity> draggingGroup = game.GetGroup(GameMatcher.Dragging);
    private readonly Group<GameEntity> draggingMoveGroup = game.GetGroup(GameMatcher.DragMoveGrop);

    // A finger is reported once more when it expires, and by then the next touch may hold a tile.
    protected override bool Filter(InputEntity touch) => touch.fingerInactive.value.JustLeft;

    protected override void Execute(IReadOnlyList<InputEntity> touches)
    {
        var isGroup = draggingMoveGroup.Count > 0;
        foreach (var tile in draggingGroup)
        {
            tile.EndDrag();
            (tile.isWillDropMove, tile.isWillDrop) = (isGroup, !isGroup);
        }
    }
}
