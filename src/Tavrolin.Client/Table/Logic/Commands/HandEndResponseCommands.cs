/*
 * Records how a hand ended, won or drawn, in IEndGameService and then announces it. Both commands
 * store the data and the GameEndState before they fire, so a listener that reads the service finds
 * this hand's result.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.EndOfHand;

namespace Tavrolin.Client.Table.Logic.Commands;

[COResponseBindEvent(CommandType.SEND_HAND_OVER)]
internal sealed class HandOverResponseCommand : SocketResponseCommand<HandOverResponseModel>
{
    protected override void Handle(HandOverResponseModel model)
    {
        GetService<ITournamentService>().ActiveTournamentUser = model.userTournamentModel;
        var endGame = GetService<IEndGameService>();
        endGame.HandOverData = model;
        endGame.GameEndState = GameEndState.WIN;
        // A refused finish fires this event too, so it says only that the check is over, not that
        // the hand was won.
        Fire(EventNames.Game.FINISH_CHECK_HAND_OVER);
        Fire(EventNames.Player.PLAYER_HAND_OVER, model);
    }
}

[COResponseBindEvent(CommandType.SEND_HAND_DRAW)]
internal sealed class HandDrawResponseCommand : SocketResponseCommand<HandDrawResponseModel>
{
    protected override void Handle(HandDrawResponseModel model)
    {
        Contexts.sharedInstance.game.UnlockMoves();
        var endGame = GetService<IEndGameService>();
        endGame.HandDrawData = model;
        endGame.GameEndState = GameEndState.DRAW;
        Fire(EventNames.Player.PLAYER_HAND_DRAW, model);
    }
}
