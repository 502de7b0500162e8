/*
 * Passes a chat message from a player's entity to one of two balloons and then takes the message
 * off the entity.
 */
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Chat;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Shows a seated player's words in the balloon that opens towards the middle of the table.</summary>
internal sealed class PlayerChatMessageListenerBehaviour(ChatBalloon rightHand, ChatBalloon leftHand)
    : SeatListenerBehaviour, IPlayerChatMessageListener
{
    public override void RegisterEntity(GameEntity entity) => entity.AddPlayerChatMessageListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemovePlayerChatMessageListener();

    public void OnPlayerChatMessage(GameEntity entity, string value)
    {
        // The player check must come before the block check, which reads entity.player.Id.
        if (string.IsNullOrEmpty(value) || !entity.hasPlayer || GetService<IBlockService>().IsBlockUser(entity.player.Id))
            return;

        // NONE is grouped with the right side, so both use leftHand, and the other sides use
        // rightHand.
        var isAtRight = Table.GetSittingPlayerSide(entity.SideOrNone) is PlayerSide.RIGHT_PLAYER or PlayerSide.NONE;
        var balloon = isAtRight ? leftHand : rightHand;
        balloon.SetPlayerEntity(entity);
        balloon.Say(value);
        // The message is used up once it has been said.
        entity.RemovePlayerChatMessage();
    }
}
