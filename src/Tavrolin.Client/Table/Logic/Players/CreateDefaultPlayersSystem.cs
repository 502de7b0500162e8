/*
 * Fills in an entity marked isCreateDefaultPlayer so that an unoccupied seat can be shown like a
 * player. The side's name serves as both player id and string id. The request mark is cleared, and
 * isPlayerDefault marks the result as an empty seat.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Social.Avatars;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Players;

/// <summary>Completes an empty seat. Its id is the seat's name, which no user has.</summary>
internal sealed class CreateDefaultPlayersSystem(GameContext game, IEventLayer events)
    : PlayerSystem(game, events, GameMatcher.CreateDefaultPlayer.AllOf(GameMatcher.PlayerSide))
{
    protected override bool Filter(GameEntity seat) => seat is { isCreateDefaultPlayer: true, hasPlayerSide: true };

    protected override void Execute(GameEntity seat)
    {
        var (name, avatars) = ($"{seat.playerSide.value}", GetService<IAvatarService>());
        seat.isCreateDefaultPlayer = false;
        seat.isPlayerDefault = true;
        seat.RequestSeatView();
        seat.ReplacePlayer(name);
        seat.ReplaceStringId(name);
        seat.ReplacePlayerTableId(Table.TableId);
        seat.ReplaceText("");
        // Nobody sits here, so the money and the avatar come from the services' current values,
        // not from a table user.
        seat.ReplacePlayerMoney(GetService<IPlayerService>().GetPlayerMoney);
        seat.ReplacePlayerAvatarId(avatars.currentAvatarID);
        seat.ReplacePlayerAvatarColor(avatars.currentAvatarColorHex);
        Trace($"Side: {name}");
    }
}
