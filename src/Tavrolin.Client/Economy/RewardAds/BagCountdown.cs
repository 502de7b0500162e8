namespace Tavrolin.Client.Economy.RewardAds;

/// <summary>Counts the web service's timer down between two of its answers.</summary>
public sealed class BagCountdown : BaseMediator
{
    private const float RefreshPeriod = 0.2f;

    private double _timeLeft;
    private Routine? _display;

    /// <summary>The time left, as it is to be shown.</summary>
    public event Action<string>? OnTime;

    public event Action? OnTimerComplete;

    /// <summary>No text during the last minute, in which the label keeps what it has.</summary>
    public static string? Format(double secondsLeft)
    {
        if (secondsLeft < 60) return null;

        var time = TimeSpan.FromSeconds(secondsLeft);
        var clock = $"{time.Hours:00}:{time.Minutes:00}:{Math.Min(secondsLeft % 60, 59):00}";
        return time.Days > 0 ? $"{time.Days}:{clock}" : clock;
    }

    /// <summary>Replaces the running countdown.</summary>
    public void Start(long seconds)
    {
        Stop();
        if (seconds <= 0)
        {
            OnTimerComplete?.Invoke();
            return;
        }

        LogInfo("updateTimer");
        _timeLeft = seconds;
        _display = Every(RefreshPeriod, Show);
        Show();
    }

    public void Stop() => _display?.Stop();

    protected override void OnUpdate()
    {
        if (_display is not { IsRunning: true }) return;

        _timeLeft -= Stage.Time.Delta;
        if (_timeLeft >= 0) return;

        Stop();
        OnTimerComplete?.Invoke();
    }

    private void Show()
    {
        if (Format(_timeLeft) is { } text) OnTime?.Invoke(text);
    }
}
