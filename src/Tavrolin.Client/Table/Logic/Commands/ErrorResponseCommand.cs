/*
 * Sorts a refusal by its code: a refused finish ends the finish check, a refused throw returns the
 * tile, a refused draw stops its timer. GAME_ERROR is fired after the switch, so a code without a
 * case is still reported.
 */
using Tavrolin.Client.Net.KeepAlive;
using Tavrolin.Client.Table.Logic;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Commands;

/// <summary>Undoes the move that the server refused, and has the refusal shown.</summary>
[COResponseBindEvent(CommandType.ERROR)]
internal sealed class ErrorResponseCommand : SocketResponseCommand<ErrorResponseModel>
{
    protected override void Handle(ErrorResponseModel error)
    {
        switch (error.code)
        {
            // The range goes by the numeric order of SocketErrorCode: a member placed between
            // these two counts as a refused finish.
            case >= SocketErrorCode.LESS_THAN_14 and <= SocketErrorCode.LESS_THAN_7_DOUBLE:
                Fire(EventNames.Game.FINISH_CHECK_HAND_OVER);
                break;
            case SocketErrorCode.USER_ACTION_NOT_IN_USER_HAND:
            case SocketErrorCode.USER_ACTION_NOT_YOUR_TURN:
            case SocketErrorCode.USER_ACTION_LESS_THAN_14:
                TakeBackThrow(Contexts.sharedInstance.game);
                break;
            case SocketErrorCode.MORE_THAN_14 or SocketErrorCode.GET_CARD_NOT_YOUR_TURN:
                // A refusal is an answer too: left running, the timer would report the draw as lost.
                GetService<ISocketLatencyService>().CompleteTimer(CommandType.GET_CARD_FROM_DECK);
                Fire(EventNames.Game.HANDLE_GET_CARD_ERROR);
                break;
        }

        Fire(EventNames.Game.GAME_ERROR, error);
    }

    private static void TakeBackThrow(GameContext game)
    {
        foreach (var tile in game.GetGroup(GameMatcher.WillDropSouthArea))
        {
            tile.isWillDropSouthArea = false;
            tile.SendBack();
        }

        // Needed even when no tile was waiting: while the match entity keeps the lock, the touch
        // guard swallows touches on the pile and the left discard.
        game.UnlockMoves();
    }
}
