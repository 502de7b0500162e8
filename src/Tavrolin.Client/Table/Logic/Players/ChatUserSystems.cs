/*
 * Keeps the chat's user lists in step with the people at the table. A completed player or watcher
 * gets a separate entry entity, which is placed in a list once it has a view. Losing the Player
 * component clears the entry's isChatUser, and ChatUserPlayerListenerBehaviour then destroys the
 * row. The VIP and elite systems find the entry by user id and redraw its row.
 */
using Tavrolin.Client.Account.Pushes;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Chat;
using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Gives each person at the table an entry in the chat's lists: an entity of its own, without a seat.</summary>
internal sealed class CreateChatPlayerSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.Player)
{
    /// <summary>
    /// Robots get no entry. Neither do empty seats, since CreateDefaultPlayersSystem sets neither
    /// isGamer nor isAudience.
    /// </summary>
    protected override bool Filter(GameEntity player) => !player.isBot && (player.isGamer || player.isAudience);

    protected override void Execute(GameEntity player)
    {
        var entry = Game.CreateEntity();
        (entry.isGamer, entry.isAudience) = (player.isGamer, player.isAudience);
        (entry.isVip, entry.isVipComponentChatUser, entry.isElite) = (player.isVip, player.isVip, player.isElite);
        entry.AddAward(player.award.value);
        entry.AddText(player.text.value);
        entry.AddStringId(player.stringId.value);
        entry.AddPlayerAvatarId(player.playerAvatarId.value);
        entry.AddPlayerAvatarColor(player.playerAvatarColor.value);
        entry.AddPrefabPath(AppConstants.PrefabPath.chatUser);
        // Set after the data, so whatever reacts to ChatUser finds the entry filled in.
        entry.isChatUser = true;
        Trace($"Id: {entry.stringId.value} isGamer: {entry.isGamer} isAudience: {entry.isAudience}");
    }
}

/// <summary>
/// Waits for a view as well as the ChatUser mark, because placing the row needs the view's node.
/// </summary>
internal sealed class UpdateChatPlayerSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.ChatUser.AllOf(GameMatcher.View))
{
    protected override bool Filter(GameEntity entry) => entry.isGamer || entry.isAudience;

    protected override void Execute(GameEntity entry)
    {
        ChatUserLists.Place(entry.view.value.gameObject, entry.isAudience);
        Trace($"Id: {entry.stringId.value} isGamer: {entry.isGamer} isAudience: {entry.isAudience}");
    }
}

/// <summary>Removes a leaver's entry. One who has only changed places has two by now, of which the older goes.</summary>
internal sealed class CleanupChatPlayerSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.Player.Removed())
{
    private readonly GameContext _game = game;

    protected override bool Filter(GameEntity player) => player.isGamer || player.isAudience;

    /// <summary>
    /// A robot passes the filter as a gamer but has no entry of its own, which the null check
    /// allows for.
    /// </summary>
    protected override void Execute(GameEntity player) => _game.ChatUserOf(player.stringId.value)?.isChatUser = false;
}

internal sealed class UpdatePlayerVipTableChatSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<VipStatusUpdatedTableModel>(events, EventNames.Player.TABLE_VIP_UPDATED)
{
    protected override void Handle(VipStatusUpdatedTableModel change)
    {
        // An unknown user, or an entry whose view is not such a row, is left as it is, flag
        // included.
        if (game.ChatUserOf(change.userId) is not { view.value: ChatUserPlayerViewController row } entry)
            return;

        // The flag changes first, because the row is redrawn from the entry.
        entry.isVip = change.status;
        row.UpdateUserProfileView(entry);
    }
}

internal sealed class UpdatePlayerEliteTableChatSystem(GameContext game, IEventLayer events)
    : SubscriberSystem<EliteStatusUpdatedTableModel>(events, EventNames.Player.TABLE_ELITE_UPDATED)
{
    protected override void Handle(EliteStatusUpdatedTableModel change)
    {
        if (game.ChatUserOf(change.userId) is not { view.value: ChatUserPlayerViewController row } entry)
            return;

        // As with VIP status, the entry must hold the new value before the row reads it.
        entry.isElite = change.status;
        row.UpdateUserProfileView(entry);
    }
}
