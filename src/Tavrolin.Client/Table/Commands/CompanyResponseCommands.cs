/*
 * Handles server messages about the company at a table: opponents who join, watchers, people who
 * leave and chat lines. The first three change the Table model, and joining and leaving are then
 * announced by an event. Chat leaves the model alone and is only passed on.
 */
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Table.Messages;

namespace Tavrolin.Client.Table.Commands;

[COResponseBindEvent(CommandType.JOIN_AN_OPPONENT)]
internal sealed class JoinAnOpponentResponseCommand : TableResponseCommand<JoinOpponentResponseModel>
{
    protected override void Handle(JoinOpponentResponseModel model)
    {
        if (model.user is not { } user)
            return;

        // Added before the event is fired, so listeners already find the new gamer at the table.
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
        // Watchers and gamers are removed by separate methods, and the flag in the message tells
        // which applies.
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
        // Lines from blocked users are dropped here and reach no listener.
        if (!GetService<IBlockService>().IsBlockUser(model.id))
            Fire(EventNames.Chat.TABLE_CHAT_RESPONSE, model);
    }
}
