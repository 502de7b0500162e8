/*
 * Carries the course of a game from server messages to the table. The forwarding commands only
 * name a model and an event and leave the work to SocketForwardCommand. The others write to the
 * session through Table, flag a player entity, or fire an event without data.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Commands;

[COResponseBindEvent(CommandType.GET_READY)]
internal sealed class GetReadyResponseCommand() : SocketForwardCommand<GetReadyResponseModel>(EventNames.Game.GET_READY);

[COResponseBindEvent(CommandType.RESET_TIMER)]
internal sealed class ResetTimerResponseCommand() : SocketForwardCommand<ResetTimeResponseModel>(EventNames.Game.RESET_TIMER);

[COResponseBindEvent(CommandType.GET_THROWN_CARDS)]
internal sealed class ThrownCardsResponseCommand()
    : SocketForwardCommand<ThrownCardsResponseModel>(EventNames.Game.GET_THROWN_CARDS);

[COResponseBindEvent(CommandType.GET_GAME_STATUS)]
internal sealed class GameStatusResponseCommand : TableResponseCommand<GameStatusResponseModel>
{
    protected override void Handle(GameStatusResponseModel model) => Table.SetGameStatus(model.gameStatus);
}

[COResponseBindEvent(CommandType.TABLE_INFO)]
internal sealed class TableInfoResponseCommand : TableResponseCommand<TableInfoResponseModel>
{
    protected override void Handle(TableInfoResponseModel model) => Table.SetTableInfoResponseModel(model);
}

[COResponseBindEvent(CommandType.START_GAME)]
internal sealed class StartGameResponseCommand : TableResponseCommand<StartGameResponseModel>
{
    protected override void Handle(StartGameResponseModel model)
    {
        // The start data goes in before the status turns to PLAYING, so whatever reacts to the
        // status finds this game's data in the session.
        Table.SetStartGameResponseModel(model);
        GetService<ISoundService>().PlayStartGameSound();
        Table.SetGameStatus(GameStatus.PLAYING);
    }
}

[COResponseBindEvent(CommandType.SEND_GO_DOUBLE)]
internal sealed class SendGoDoubleResponseCommand : TableResponseCommand<SendGoDoubleResponseModel>
{
    protected override void Handle(SendGoDoubleResponseModel model)
    {
        // The flag is set for whichever side went double, and skipped if that side has no entity.
        // The event is fired only when the side is the player's own.
        GetService<IPlayerService>().GetGamerPlayerEntityWithSide(model.side)?.isGoingDouble = true;
        if (model.side == Table.MySide)
            Fire(EventNames.Player.SEND_GO_DOUBLE, model);
    }
}

[COResponseBindEvent(CommandType.RESET_TABLE)]
internal sealed class RestTableResponseCommand : BaseCommand
{
    /// <summary>
    /// The message is not read, so the reset does not depend on its content.
    /// </summary>
    public override void Execute(IEvent? e = null) => Fire(EventNames.Game.RESET_TABLE);
}
