/*
 * Turns the total and remaining seconds on a player's entity into calls on the seat's timer. The
 * callbacks read the times at once but queue the animation call through AtEndOfFrame. The queued
 * step then looks at the timer's state at that later point, to choose between starting and
 * refreshing.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Seats;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Drives a seat's timer, once all of a frame's changes have been heard.</summary>
internal abstract class TimerListenerBehaviour : SeatListenerBehaviour
{
    protected void AtEndOfFrame(Action action) => StartRoutine(Steps(action));

    private static IEnumerator<Wait> Steps(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}

/// <summary>Starts, corrects and stops the countdown of the seat's turn.</summary>
internal sealed class PlayerTotalSecondsListenerBehaviour(PlayerTimerController timer)
    : TimerListenerBehaviour, IPlayerTotalSecondsListener
{
    private readonly PlayerTimerController _timer = timer;

    public override void RegisterEntity(GameEntity entity) => entity.AddPlayerTotalSecondsListener(this);

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemovePlayerTotalSecondsListener();
        // No later value can reach this listener to end the countdown, so it is stopped here.
        AtEndOfFrame(_timer.StopAnimation);
    }

    public void OnPlayerTotalSeconds(GameEntity entity, float value)
    {
        if (!Node.IsActiveInTree)
            return;

        // Zero or less means that no turn is being timed. RequestSeatView sets 0 on a new seat for
        // this reason.
        _timer.timerImage.Active = value > 0;
        if (value <= 0)
        {
            AtEndOfFrame(_timer.StopAnimation);
            return;
        }

        // Read here and not in the queued step, so that it belongs to the same change as value.
        // The remaining seconds must therefore be on the entity before the total is set.
        var remaining = entity.playerRemainingSeconds.value;
        _timer.FadeHighlight(1);
        AtEndOfFrame(() =>
        {
            // With 12 of 30 seconds left, a running countdown gets RefreshAnimation(12, 30), and
            // in any other state a new one starts from the same pair.
            if (_timer.GetAnimState() == TimerState.PLAYING)
                _timer.RefreshAnimation(remaining, value);
            else
                _timer.StartAnimation(remaining, value);
        });
    }
}

/// <summary>Sets a running countdown to the server's time.</summary>
internal sealed class PlayerResetTimeListenerBehaviour(PlayerTimerController timer)
    : TimerListenerBehaviour, IPlayerResetTimeListener
{
    private readonly PlayerTimerController _timer = timer;

    public override void RegisterEntity(GameEntity entity) => entity.AddPlayerResetTimeListener(this);

    public override void UnRegisterEntity(GameEntity entity) => entity.RemovePlayerResetTimeListener();

    public void OnPlayerResetTime(GameEntity entity, float value)
    {
        var total = entity.playerTotalSeconds.value;
        AtEndOfFrame(() =>
        {
            // This only corrects a countdown: a timer that is not PLAYING by the end of the frame
            // stays as it is.
            if (_timer.GetAnimState() == TimerState.PLAYING)
                _timer.RefreshAnimation(value, total);
        });
    }
}
