/*
 * Reacts to the restart signal by copying the turn from the table service to the match entity and
 * deriving the local player's two permissions from it.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Sets the turn, and whether the local player may draw or throw, when a hand starts or is resumed.</summary>
internal sealed class PrepareGameEntityForStartGameSystem(GameContext game, IEventLayer events)
    : ReactiveSystem<GameEntity>(game, GameMatcher.RestartGame)
{
    protected override void Execute(IReadOnlyList<GameEntity> signals)
    {
        var table = events.GetService<IGameTableService>();
        // The match entity must exist by now, while the local player's may be missing, which the
        // checks below allow for.
        var (match, me) = (game.gameEntity!, game.myPlayerEntity);
        if (table.IsHasGameInformation)
        {
            match.ReplaceTurnSide(table.NextTurn);
            // For a watcher or a missing player, both flags keep their values.
            if (me is { isAudience: false })
            {
                var isMyTurn = me.hasPlayerSide && me.playerSide.value == table.NextTurn;
                // On the player's own turn exactly one flag is set: ThrowCard false allows only
                // drawing, true only throwing. On another seat's turn both are false.
                match.isUserCanPullTile = isMyTurn && !table.ThrowCard;
                match.isUserCanThrowTile = isMyTurn && table.ThrowCard;
            }
        }

        events.GetService<ILog>().LogTrace(
            $"PrepareGameEntityForStartGameSystem IsHasGameInformation: {table.IsHasGameInformation} " +
            $"NextTurn: {match.turnSide.value} isAudience: {me?.isAudience} isUserCanPullTile: {match.isUserCanPullTile} " +
            $"isUserCanThrowTile: {match.isUserCanThrowTile} GameStatus: {game.StatusName}");
    }
}
