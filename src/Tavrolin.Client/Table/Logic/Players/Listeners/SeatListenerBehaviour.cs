/*
 * Gives seat listeners the table service, fetched on first use and then kept, and a shared way to
 * load a player's picture.
 */
using Tavrolin.Client.Social.Pictures;
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>A listener on a seat's view.</summary>
internal abstract class SeatListenerBehaviour : BaseEntityListenerBehaviour
{
    protected IGameTableService Table => field ??= GetService<IGameTableService>();

    protected void LoadPicture(GameEntity player, UserCard card)
    {
        // All three components are read below, so a null player, or one that lacks any of them,
        // leaves the card unchanged.
        if (player is not { hasPlayer: true, hasPlayerAvatarId: true, hasPlayerAvatarColor: true })
            return;

        card.LoadPicture(player.player.Id, player.playerAvatarId.value, player.playerAvatarColor.value);
    }
}
