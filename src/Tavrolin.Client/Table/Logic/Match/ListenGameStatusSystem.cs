/*
 * The event is only a trigger: the status itself is read from the table service and copied to the
 * match entity, whose permissions then follow it.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Match;

/// <summary>Follows the table's status; outside a hand nobody may draw or throw.</summary>
internal sealed class ListenGameStatusSystem(GameContext game, IEventLayer events)
    : SubscriberSystem(events, EventNames.Game.GAME_STATUS_CHANGED)
{
    protected override void Handle(IEvent? e)
    {
        // An event that comes while there is no match entity is dropped.
        if (game.gameEntity is not { } match)
            return;

        match.ReplaceGameStatus(GetService<IGameTableService>().GameStatus);
        // PLAYING grants nothing here; both flags then stay as they were.
        if (match.gameStatus.value != GameStatus.PLAYING)
            match.isUserCanPullTile = match.isUserCanThrowTile = false;

        GetService<ILog>().LogTrace($"[ECS CHECK] ListenGameStatusSystem GameStatus: {game.StatusName}");
    }
}
