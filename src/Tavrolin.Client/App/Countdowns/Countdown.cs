namespace Tavrolin.Client.App.Countdowns;

/// <summary>Counts seconds down with the frames, and shows what is left five times a second.</summary>
public abstract class Countdown : BaseMediator
{
    public const float RefreshSeconds = 0.2f;

    // A float would lose a frame's time altogether above six days.
    private double _timeLeft;
    private Routine? _display;

    public event Action? OnTimerComplete;

    /// <summary>Replaces the running countdown. A time of 0 or less is over at once.</summary>
    public void StartTimer(double from)
    {
        Stop();
        _timeLeft = from;
        if (from > 0) _display = StartRoutine(Display());
        else OnTimerComplete?.Invoke();
    }

    public void Stop()
    {
        _display?.Stop();
        _display = null;
    }

    protected abstract void Show(double timeLeft);

    protected override void OnUpdate()
    {
        if (_display is null) return;

        _timeLeft -= Stage.Time.Delta;
        if (_timeLeft >= 0) return;

        Stop();
        OnTimerComplete?.Invoke();
    }

    private IEnumerator<Wait> Display()
    {
        while (true)
        {
            Show(_timeLeft);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
