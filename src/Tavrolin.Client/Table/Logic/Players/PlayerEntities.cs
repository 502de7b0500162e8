using Tavrolin.Client.App.UserCards;
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>How players' entities are asked for, filled in and retired.</summary>
internal static class PlayerEntities
{
    extension(GameContext game)
    {
        public bool IsHandInPlay => game.hasGameStatus && game.gameStatus.value == GameStatus.PLAYING;

        public bool IsWatching => game.myPlayerEntity is { isAudience: true };

        public void RequestEmptySeat(PlayerSide side) => game.CreateSeat(side).isCreateDefaultPlayer = true;

        public void RequestGamer(PlayerSide side) => game.CreateSeat(side).isCreateGamerPlayer = true;

        public GameEntity RequestWatcher(string id)
        {
            var watcher = game.CreateEntity();
            watcher.AddStringId(id);
            watcher.isCreateAudiencePlayer = true;
            return watcher;
        }

        /// <summary>The user's first row in the chat's lists.</summary>
        public GameEntity? ChatUserOf(string? id) =>
            game.GetGroup(GameMatcher.ChatUser.AllOf(GameMatcher.StringId)).FirstOrDefault(entry => entry.stringId.value == id);

        private GameEntity CreateSeat(PlayerSide side)
        {
            var seat = game.CreateEntity();
            seat.AddPlayerSide(side);
            return seat;
        }
    }

    extension(GameEntity player)
    {
        public PlayerSide SideOrNone => player.hasPlayerSide ? player.playerSide.value : PlayerSide.NONE;

        /// <summary>
        /// Frees the seat, the id and the local user's mark at once, so that a successor can take them in this frame. The entity
        /// lasts to the end of the pass, which takes its view and its chat row away.
        /// </summary>
        public void Retire()
        {
            if (player.hasPlayerSide)
                player.RemovePlayerSide();
            if (player.hasPlayer)
                player.RemovePlayer();
            player.isMyPlayer = false;
            player.isCleanup = true;
        }

        public void RequestSeatView()
        {
            player.ReplacePrefabPath(AppConstants.PrefabPath.player);
            player.isUseLocalPosition = true;
            player.ReplacePosition(Vector2.Zero);
            player.ReplaceScale(Vector2.One);
            player.ReplacePlayerTotalSeconds(0);
        }

        /// <summary>Gives the entity what seated players and watchers have in common.</summary>
        public void Become(TableUserModel user, int tableId)
        {
            player.ReplacePlayer(user.id);
            player.ReplaceStringId(user.id);
            player.ReplacePlayerTableId(tableId);
            player.ReplaceText(user.name.GetShortName() ?? "");
            player.ReplacePlayerAvatarId(user.avatarId);
            player.ReplacePlayerAvatarColor(user.background);
            player.ReplaceAward((int)user.leaderBoardAward);
            (player.isVip, player.isElite) = (user.vip, user.elite);
        }

        /// <summary>Dresses a card for exactly the statuses that the player has now.</summary>
        public void ShowStatusOn(UserProfileViewController card)
        {
            var award = player.hasAward ? (TopListAwardType)player.award.value : TopListAwardType.Default;

            // Dressing for an elite player leaves the frame of a VIP membership that has just ended.
            if (player.isElite)
                card.UpdateUserProfileView(player.isVip, isElite: false, award);
            card.UpdateUserProfileView(player.isVip, player.isElite, award);
        }
    }
}
