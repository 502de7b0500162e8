using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic;

/// <summary>A reactive system of the table that uses services and events.</summary>
internal abstract class TableSystem(GameContext game, IEventLayer events, Trigger<GameEntity> trigger)
    : ReactiveSystem<GameEntity>(game, trigger)
{
    protected Trigger<GameEntity> Trigger { get; } = trigger;

    protected GameContext Game { get; } = game;

    protected IEventLayer Events => events;

    protected IGameTableService Table => GetService<IGameTableService>();

    /// <summary>A draw or a throw waits for its answer.</summary>
    protected bool IsLocked => Game.gameEntity is { isNotPullableOrThrowableTile: true };

    protected T GetService<T>() where T : class => events.GetService<T>();

    protected void Trace(string details = "") => GetService<ILog>().LogTrace(Line(details));

    protected void Info(string details = "") => GetService<ILog>().LogInfo(Line(details));

    private string Line(string details) => $"{GetType().Name} {details}".TrimEnd();
}

/// <summary>Runs once in the pass in which a hand is dealt, resumed or cleared away.</summary>
internal abstract class HandStartSystem(GameContext game, IEventLayer events) : TableSystem(game, events, GameMatcher.RestartGame)
{
    protected ITileService Tiles => GetService<ITileService>();

    protected abstract void Start();

    protected sealed override void Execute(IReadOnlyList<GameEntity> signals) => Start();
}
