/*
 * Gives player systems the game context, access to services and a trace line that starts with the
 * concrete system's name.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>A system that handles players one by one.</summary>
internal abstract class PlayerSystem(GameContext game, IEventLayer events, Trigger<GameEntity> trigger)
    : PerEntitySystem<GameEntity>(game, trigger)
{
    protected GameContext Game { get; } = game;

    /// <summary>
    /// Fetched on first use and then kept, so the constructor does not ask for the service.
    /// </summary>
    protected IGameTableService Table => field ??= GetService<IGameTableService>();

    protected T GetService<T>() where T : class => events.GetService<T>();

    protected void Trace(string line) => GetService<ILog>().LogTrace($"{GetType().Name} {line}");
}
