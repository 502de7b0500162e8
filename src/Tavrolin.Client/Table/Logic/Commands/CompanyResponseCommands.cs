/*
 * Applies what the server reports about other people at the table: who sits down, watches, leaves,
 * chats or sends a gift. The seating commands change the session through Table, and a join or a
 * departure is then announced by an event. Chat and gifts leave the session alone and go out as
 * events, once the block list has been asked about the sender.
 */
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Commands;

[COResponseBindEvent(CommandType.JOIN_AN_OPPONENT)]
internal sealed class JoinAnOpponentResponseCommand : TableResponseCommand<JoinOpponentResponseModel>
{
    protected override void Handle(JoinOpponentResponseModel model)
    {
        if (model.user is not { } user)
            return;

        Table.AddGamer(user);
        Fire(EventNames.Player.JOIN_OPPONENT, user);
    }
}

[COResponseBindEvent(CommandType.NOTIFY_FOR_AUDIENCE)]
internal sealed class NotifyForAudienceResponseCommand : TableResponseCommand<NotifyForAudienceResponseModel>
{
    protected override void Handle(NotifyForAudienceResponseModel model) => Table.AddAudience(model);
}

[COResponseBindEvent(CommandType.LEFT_A_USER)]
internal sealed class LeftUserResponseCommand : TableResponseCommand<LeftUserResponseModel>
{
    protected override void Handle(LeftUserResponseModel model)
    {
        // The message's own flag picks the list to remove from. The event follows the removal, so
        // its listeners find the session already changed.
        if (model.audience)
            Table.RemoveAudience(model);
        else
            Table.RemoveGamer(model);

        Fire(EventNames.Game.LEFT_A_USER, model);
    }
}

[COResponseBindEvent(CommandType.TABLE_CHAT)]
internal sealed class TableChatResponseCommand : SocketResponseCommand<TableChatResponseModel>
{
    protected override void Handle(TableChatResponseModel model)
    {
        if (!GetService<IBlockService>().IsBlockUser(model.id))
            Fire(EventNames.Chat.TABLE_CHAT_RESPONSE, model);
    }
}

[COResponseBindEvent(CommandType.RECEIVE_GIFT)]
internal sealed class ReceiveGiftResponseCommand : SocketResponseCommand<ReceiveGiftResponseModel>
{
    protected override void Handle(ReceiveGiftResponseModel model)
    {
        // An empty URL drops the gift, as there is no picture to show. Only the sender is checked
        // against the block list; a blocked receiver does not stop it.
        var url = GetService<IGiftService>().GetGiftURL(model.giftId);
        if (url.Length == 0 || GetService<IBlockService>().IsBlockUser(model.senderId))
            return;

        Fire(EventNames.Game.ADD_GIFT_TO_PLAYER, new AddGiftToPlayerEvent(model.receiverId, url));
        Fire(EventNames.Game.SEND_GIFT_TO_PLAYER, new SendGiftEvent(model.senderId, model.receiverId, url));
    }
}
