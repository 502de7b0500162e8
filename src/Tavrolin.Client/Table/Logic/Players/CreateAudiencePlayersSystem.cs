/*
 * Turns an entity marked isCreateAudiencePlayer into a full watcher. Its stringId must already be
 * set, as it is the key into Table.Audiences. The mark is cleared first, so the request is used up
 * whether the entity is then completed or retired.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Completes a watcher from the table's list.</summary>
internal sealed class CreateAudiencePlayersSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.CreateAudiencePlayer)
{
    protected override bool Filter(GameEntity watcher) => watcher.isCreateAudiencePlayer;

    protected override void Execute(GameEntity watcher)
    {
        var id = watcher.stringId.value;
        watcher.isCreateAudiencePlayer = false;

        // Since the request, the watcher may have left or sat down.
        if (Table.Audiences.LastOrDefault(user => user.id == id) is not { } user || Game.GetEntityWithPlayer(id) is not null)
        {
            // When the id already belongs to a player entity, that one stays and this request is
            // dropped.
            watcher.Retire();
            return;
        }

        watcher.Become(user, Table.TableId);
        watcher.isAudience = true;
        watcher.isMyPlayer = id == Table.GetMyPlayerId();
        Trace($"isMyPlayer: {watcher.isMyPlayer} Id: {id}");
    }
}
