/*
 * Counts a turn by adding frame time to the seconds already passed, and draws the share of the
 * whole as a bar or a ring. StartAnimation sets the state to PLAYING and RefreshAnimation sets the
 * times; from then on OnUpdate advances, draws and announces the share. PAUSED just makes OnUpdate
 * skip, so the seconds are kept and setting PLAYING again resumes from there. STOP_TIMERS and
 * deactivation both end in StopAnimation.
 */
namespace Tavrolin.Client.Table.Screen.Seats;

/// <summary>A bar that shrinks sideways, or a ring that empties.</summary>
public enum TimerType { LINE, CIRCLE }

public enum TimerState { PAUSED, STOPPED, PLAYING }

/// <summary>The share of a turn that has passed; above 1 once the turn is overdue.</summary>
public sealed record RemainingTimePercentEvent(float Percent) : IEvent;

/// <summary>The countdown of a seat's turn. Only the server ends a turn, so it runs until it is stopped.</summary>
public sealed class PlayerTimerController : BaseMediator
{
    private const float HighlightSeconds = 0.5f;

    public TimerType type = TimerType.CIRCLE;
    public required Image timerImage;
    public required ITinted timerStartCap;
    public required ITinted timerEndCap;
    public required ITinted timerShine;
    public required Node timerCapPivot;
    public required Node turnHighlight;
    public Gradient? timerGradientColor;

    private TimerState _animTimerState = TimerState.STOPPED;
    private float _secondsPassed;
    private float _totalSeconds;

    public TimerState GetAnimState() => _animTimerState;

    public void SetAnimState(TimerState state) => _animTimerState = state;

    /// <summary>
    /// It neither turns timerImage on nor lights the highlight, so a caller that wants them seen
    /// has to do both.
    /// </summary>
    public void StartAnimation(float remaining, float total)
    {
        if (remaining <= 0)
        {
            StopAnimation();
            return;
        }

        Debug.Log("Timer StartAnimate");
        _animTimerState = TimerState.PLAYING;
        RefreshAnimation(remaining, total);
    }

    /// <summary>
    /// With 15 s left of 20, 5 have passed and the share is 0.25: the ring is 0.75 full and its
    /// pivot stands at 90 degrees. A total of 0 draws nothing, which avoids the division, but still
    /// fires the event. The state is left as it is.
    /// </summary>
    public void RefreshAnimation(float rem, float total)
    {
        (_totalSeconds, _secondsPassed) = (total, total - rem);
        if (total > 0)
            Show(_secondsPassed / total);
        Fire(EventNames.Timer.REST_SHOW_NOTIFICATION);
    }

    public void StopAnimation()
    {
        (_animTimerState, _secondsPassed, _totalSeconds) = (TimerState.STOPPED, 0, 0);
        Show(0);
        if (type == TimerType.LINE)
            timerImage.Active = false;
        else
            FadeHighlight(0);
    }

    public void FadeHighlight(float alpha)
    {
        turnHighlight.KillTweens();
        turnHighlight.FadeTo(alpha, HighlightSeconds);
    }

    protected override void OnCreated() => Subscribe(EventNames.Game.STOP_TIMERS, () =>
    {
        StopAnimation();
        timerImage.Active = false;
    });

    protected override void OnUpdate()
    {
        if (_animTimerState != TimerState.PLAYING || _totalSeconds <= 0)
            return;

        _secondsPassed += Stage.Time.Delta;
        var share = _secondsPassed / _totalSeconds;
        Show(share);
        Fire(EventNames.Timer.REMAINING_TIME_PERCENT, new RemainingTimePercentEvent(share));
    }

    /// <summary>
    /// Otherwise a seat that is switched off in mid-turn would come back with the old countdown
    /// still running.
    /// </summary>
    protected override void OnDeactivated() => StopAnimation();

    private void Show(float share)
    {
        // Clamped because an overdue share goes past 1: at 1.1 the bar would get a scale of -0.1
        // and appear mirrored.
        var left = 1 - Math.Clamp(share, 0, 1);
        if (type == TimerType.LINE)
            timerImage.Scale = new(left, 1);
        else
            (timerImage.FillAmount, timerCapPivot.Rotation) = (left, 360 * share);

        if (timerGradientColor is not null)
            timerImage.Color = timerStartCap.Color = timerEndCap.Color = timerShine.Color = timerGradientColor.At(share);
    }
}
