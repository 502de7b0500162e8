/*
 * Holds the last hand's outcome as plain settable state until Reset returns it to NONE, null and
 * false, the same state a new instance starts in.
 */
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

[GameService(nonLazy: false)]
public sealed class EndGameService : BaseService, IEndGameService
{
    public HandOverResponseModel? HandOverData { get; set; }
    public HandDrawResponseModel? HandDrawData { get; set; }
    public bool ShowEndGame { get; set; }
    public GameEndState GameEndState { get; set; }

    public void Reset()
    {
        GameEndState = GameEndState.NONE;
        HandOverData = null;
        HandDrawData = null;
        ShowEndGame = false;
    }
}
