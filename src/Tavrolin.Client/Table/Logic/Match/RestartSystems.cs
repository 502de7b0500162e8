using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Turns a deal or a new description of the table into the signal that the hand-building systems react to.</summary>
internal sealed class ListenRestartGameSystem(GameContext game, IEventLayer events)
    : SubscriberSystem(events, EventNames.Game.RESTART_GAME)
{
    protected override void Handle(IEvent? e)
    {
        var check = e as CheckRestartGameEvent;
        var signal = game.CreateEntity();
        signal.isRestartGame = check?.IsRestartGame ?? true;
        signal.isReconnectGame = check?.IsReconnectGame ?? false;
    }
}

/// <summary>Consumes the restart signals and refreshes the screen, once however many there were.</summary>
internal sealed class UpdateGameUISystem(GameContext game, IEventLayer events)
    : ReactiveSystem<GameEntity>(game, GameMatcher.RestartGame)
{
    protected override void Execute(IReadOnlyList<GameEntity> signals)
    {
        foreach (var signal in signals.Where(signal => signal.isEnabled))
            signal.Destroy();

        events.GetService<IGameTableService>().UpdateInGameUI();
    }
}

/// <summary>Removes a signal that the refresh itself raised, so that none outlives its pass.</summary>
internal sealed class DestroyRestartGameComponentSystem(GameContext game, IEventLayer events)
    : ReactiveSystem<GameEntity>(game, GameMatcher.RestartGame)
{
    protected override bool Filter(GameEntity signal) => signal.isRestartGame;

    protected override void Execute(IReadOnlyList<GameEntity> signals)
    {
        events.GetService<ILog>().LogTrace($"DestroyRestartGameComponentSystem entities count: {signals.Count}");
        foreach (var signal in signals)
            signal.isCleanup = true;
    }
}
