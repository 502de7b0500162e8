using Tavrolin.Client.Table.Logic.Rack;
using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>Picks up the draggable tile nearest to a touch, if the touch reaches it.</summary>
internal sealed class TouchDraggableSystem(GameContext game, InputContext input, IEventLayer events)
    : ReactiveSystem<InputEntity>(input, InputMatcher.FingerDown)
{
    private readonly Group<GameEntity> _draggable = game.GetGroup(GameMatcher.AllOf(GameMatcher.Draggable, GameMatcher.Position));
    private readonly Group<GameEntity> _dragged = game.GetGroup(GameMatcher.Dragging);
    private readonly ILog _log = events.GetService<ILog>();

    protected override bool Filter(InputEntity touch) => touch.hasFingerDown;

    protected override void Execute(IReadOnlyList<InputEntity> touches)
    {
        _log.LogTrace($"TouchDraggableSystem entities count: {touches.Count}"
            + $" draggableEntities count: {_draggable.Count} draggingEntities count: {_dragged.Count}");
        if (_dragged.Count > 0)
            return;

        foreach (var touch in touches)
        {
            // A tile taken back while its throw is under way would fill a slot that the answer never frees.
            if (_draggable.Where(tile => !tile.IsBeingGivenAway).MinBy(touch.DistanceTo) is not { } nearest)
                continue;

            nearest.ReplaceDraggingFirstPosition(nearest.position.value);
            nearest.isDragging = nearest.isLastSibling = touch.Reaches(nearest);
        }
    }
}
