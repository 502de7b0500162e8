using Tavrolin.Client.Table.Logic.Rack;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Picks up the draggable tile nearest to a touch, if the touch reaches it.</summary>
internal sealed class TouchDraggableSystem(GameContext game, InputContext input, IEventLayer events)
    : ReactiveSystem<InputEntity>(input, InputMatcher.FingerDown)
{
    private readonly Group<GameEntity> _draggablesGroup =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.Draggable, GameMatcher.Position));
    private readonly Group<GameEntity> _draggingGroup = game.GetGroup(GameMatcher.Dragging);
    private readonly ILog _logService = events.GetService<ILog>();

    protected override bool Filter(InputEntity touch) => touch.hasFingerDown;

    protected override void Execute(IReadOnlyList<InputEntity> touches)
    {
        _logService.LogTrace($"TouchDraggableSystem entities count: {touches.Count}"
            + $" draggableEntities count: {_draggablesGroup.Count} draggingEntities count: {_draggingGroup.Count}");
        if (_draggingGroup.Count > 0)
            return;

        foreach (var touch in touches)
        {
            // A tile taken back while its throw is under way would fill a slot that the answer never frees.
            if (_draggablesGroup.Where(tile => !tile.IsBeingGivenAway).MinBy(touch.DistanceTo) is not { } nearest)
                continue;

            nearest.ReplaceDraggingFirstPosition(nearest.position.value);
            nearest.isDragging = nearest.isLastSibling = touch.Reaches(nearest);
        }
    }
}
