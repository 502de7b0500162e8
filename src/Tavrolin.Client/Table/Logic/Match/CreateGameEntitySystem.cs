using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Creates the match entity, and has a hand that is already in play built by the first pass.</summary>
internal sealed class CreateGameEntitySystem(GameContext game, IEventLayer events) : IInitializeSystem
{
    public void Initialize()
    {
        var status = events.GetService<IGameTableService>().GameStatus;
        var match = game.CreateEntity();
        match.isGame = true;
        match.AddGameStatus(status);
        match.AddTurnSide(PlayerSide.NONE);
        if (status == GameStatus.PLAYING)
            game.CreateEntity().isRestartGame = true;

        events.GetService<ILog>().LogTrace($"[ECS CHECK] CreateGameEntitySystem GameStatus: {game.StatusName}");
    }
}
