/*
 * Applies arrivals, departures and chat to the entities of the people at the table. Newcomers are
 * not filled in here: the handlers retire whatever is in the way and leave a request, which the
 * creating systems complete from the table's lists. Chat text goes straight onto the speaker's
 * entity.
 */
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Seats a newcomer in place of whatever held the seat.</summary>
internal sealed class ListenJoinPlayerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<TableUserModel>(events, EventNames.Player.JOIN_OPPONENT)
{
    protected override void Handle(TableUserModel user)
    {
        game.GetEntityWithPlayerSide(user.side)?.Retire();
        // The user may already be present as a watcher or on another seat, so the search by seat
        // is followed by one by id.
        game.GetEntityWithPlayer(user.id)?.Retire();
        // isAudience is changed before isChatUserUpdate is raised, because
        // ChatUserUpdatePlayerListenerBehaviour chooses the list by isAudience.
        if (game.ChatUserOf(user.id) is { isAudience: true } entry)
            (entry.isAudience, entry.isChatUserUpdate) = (false, true);
        // Comes last, so the retired occupants cannot be confused with the entity now requested
        // for the side.
        game.RequestGamer(user.side);
    }
}

/// <summary>Sees a player or a watcher out. In mid-hand no empty seat follows, because a robot does.</summary>
internal sealed class ListenLeftPlayerSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<LeftUserResponseModel>(events, EventNames.Game.LEFT_A_USER)
{
    protected override void Handle(LeftUserResponseModel left)
    {
        // A watcher has no side and is found by id; a player is found by the seat given up.
        var leaver = left.audience ? game.GetEntityWithPlayer(left.id) : game.GetEntityWithPlayerSide(left.side);
        if (leaver is { hasPlayer: true })
            Debug.Log("Left player entity has player");
        leaver?.Retire();
        if (!left.audience && !game.IsHandInPlay)
            game.RequestEmptySeat(left.side);
    }
}

internal sealed class ListenForNotifyAudienceSystem(GameContext game, IEventLayer events)
    : SocketSubscriberSystem<NotifyForAudienceResponseModel>(events, CommandType.NOTIFY_FOR_AUDIENCE)
{
    protected override void Handle(NotifyForAudienceResponseModel watcher)
    {
        if (game.GetEntityWithPlayer(watcher.id) is { } known)
        {
            // A repeated announcement is logged, and the known entity gives way to a new request.
            Debug.LogError($"ListenForNotifyAudienceSystem has same ID: {watcher.id} isAudience: {known.isAudience}");
            known.Retire();
        }

        game.RequestWatcher(watcher.id);
    }
}

/// <summary>Hands a seated player's words to the seat's balloon.</summary>
internal sealed class ListenForChatSystem(GameContext game, IEventLayer events)
    : SocketSubscriberSystem<TableChatResponseModel>(events, CommandType.TABLE_CHAT)
{
    protected override void Handle(TableChatResponseModel chat)
    {
        // Messages from watchers and from unknown senders leave no balloon.
        if (game.GetEntityWithPlayer(chat.id) is { isAudience: false } speaker)
            speaker.ReplacePlayerChatMessage(chat.message);
    }
}
