using Tavrolin.Client.Table.Model;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Rack.Dropping;

/// <summary>A step of the drop chain that works on the released tiles which no earlier step has settled.</summary>
internal abstract class DropStep(GameContext game, IEventLayer events, DropMark mark)
    : ReactiveSystem<GameEntity>(game, mark.Matcher)
{
    protected GameContext Game { get; } = game;

    protected DropMark Mark { get; } = mark;

    protected readonly ILog _logService = events.GetService<ILog>();

    /// <summary>What the step's log lines begin with.</summary>
    protected virtual string Name => GetType().Name;

    protected virtual bool Accepts(GameEntity tile) => true;

    protected sealed override bool Filter(GameEntity tile) => Mark.IsOn(tile) && Accepts(tile);
}
