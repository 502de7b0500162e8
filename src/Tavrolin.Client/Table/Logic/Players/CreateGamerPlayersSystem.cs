/*
 * Fills in an entity marked isCreateGamerPlayer with the user who has its side in Table.Gamers. If
 * the side has no user any more, the entity is retired. Otherwise any entity already holding the
 * user's id is retired first, then the table data, seat view, profile details and role flags are
 * set.
 */
using Tavrolin.Client.Account.SignIn;
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Completes a seated player from the table's list.</summary>
internal sealed class CreateGamerPlayersSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.CreateGamerPlayer.AllOf(GameMatcher.PlayerSide))
{
    protected override bool Filter(GameEntity player) => player is { isCreateGamerPlayer: true, hasPlayerSide: true };

    protected override void Execute(GameEntity player)
    {
        player.isCreateGamerPlayer = false;

        // The last, because the list still holds a predecessor whose leaving was not announced.
        if (Table.Gamers.LastOrDefault(gamer => gamer.side == player.playerSide.value) is not { } user)
        {
            player.Retire();
            return;
        }

        // Must precede Become, which gives this entity the user's identity: somebody who was
        // watching or sat elsewhere would otherwise be present twice.
        Game.GetEntityWithPlayer(user.id)?.Retire();
        player.Become(user, Table.TableId);
        player.RequestSeatView();
        player.ReplacePlayerMoney(user.money);
        // Anything other than a NORMAL game uses the tournament profile.
        player.ReplaceGamePlayerType(Table.GameType == GameType.NORMAL ? ProfileType.OPPONENT : ProfileType.TOURNAMENT);
        player.ReplaceTournamentBadge(user.badge);
        player.ReplaceImagePath(GetService<IFacebookService>().GetProfileImageUrl(user.id, isWithToken: true));
        player.ReplacePlayerGiftUrl(GetService<IGiftService>().GetGiftURL(user.gift));
        player.isGamer = true;
        // CreateChatPlayerSystem reads this flag to keep robots out of the chat lists, and
        // PlayerImageUrlListenerBehaviour to show the robot view.
        player.isBot = user.bot;
        player.isShowPlayerProfile = !user.bot;
        player.isGoingDouble = user.doubleStatus;
        player.isBlock = GetService<IBlockService>().IsBlockUser(user.id);
        player.isDealer = Table.IsDealer(user.side);
        player.isMyPlayer = user.id == Table.GetMyPlayerId();
        Trace($"isMyPlayer: {player.isMyPlayer} Id: {user.id} Side: {user.side} TableId: {Table.TableId}");
    }
}
