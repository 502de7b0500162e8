using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>Counts days, hours and minutes down on a label. In the last minute the text stands still.</summary>
public abstract class LongCountdown(Node panel, Label text) : BaseMediator
{
    private const float RefreshSeconds = 0.2f;

    // A float would lose a frame's time altogether above six days.
    private double _timeLeft;
    private Routine? _display;

    /// <summary>Raised five times a second with the time left.</summary>
    public event Action<TimeSpan>? OnTime;

    public event Action? OnTimerComplete;

    /// <summary>Null in the last minute.</summary>
    public static string? Format(double timeLeft)
    {
        var (days, hours, minutes) = TimerUtils.GetTimeValues((long)timeLeft);
        var seconds = (int)Math.Round(Math.Min(timeLeft % TimerUtils.OneMinuteToSecond, 59), MidpointRounding.AwayFromZero);
        return days > 0 ? $"{days} Gün {hours:00}:{minutes:00}:{seconds:00}"
            : hours > 0 ? $"{hours} Saat {minutes:00}:{seconds:00}"
            : minutes > 0 ? $"{minutes} dakika {seconds:00}"
            : null;
    }

    public void CheckTimerSHow() => panel.Active = true;

    public void HideTimerSHow() => panel.Active = false;

    /// <summary>A time of 0 or less is over at once.</summary>
    public void StartTimer(double from)
    {
        Stop();
        _timeLeft = from;
        if (from > 0) _display = StartRoutine(Display());
        else OnTimerComplete?.Invoke();
    }

    /// <summary>A time of 0 or -1 stands for no countdown.</summary>
    protected void Start(long timer)
    {
        Debug.Log($"Timer{timer}");
        Stop();
        panel.Active = timer is not (0 or -1);
        if (!panel.Active) return;

        Debug.Log($"startTimer{timer}");
        StartTimer(timer);
    }

    protected override void OnUpdate()
    {
        if (_display is null) return;

        _timeLeft -= Stage.Time.Delta;
        if (_timeLeft >= 0) return;

        Stop();
        OnTimerComplete?.Invoke();
    }

    private void Stop()
    {
        _display?.Stop();
        _display = null;
    }

    private IEnumerator<Wait> Display()
    {
        while (true)
        {
            if (Format(_timeLeft) is { } time) text.Text = time;
            OnTime?.Invoke(TimeSpan.FromSeconds(_timeLeft));
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}

/// <summary>The time until a tournament ends, or until it starts.</summary>
public sealed class TournamentCountdownMediator(Node campaignTimerPanel, Label countDownText, Label campaignTimerTitle, Box campaignTimerTitleImage)
    : LongCountdown(campaignTimerPanel, countDownText)
{
    private static readonly SKColor Yellow = new(255, 235, 4);

    private readonly Label _countDownText = countDownText;

    public void TimerInit(long timer, bool active)
    {
        Start(timer);
        (campaignTimerTitle.Text, campaignTimerTitle.Color, campaignTimerTitleImage.Color, _countDownText.Color) = active
            ? ("Bitmesine", Yellow, SKColors.White, SKColors.Black)
            : ("Başlamasına", SKColors.White, SKColors.Gray, SKColors.White);
    }
}

public sealed record TournamentTimerEvent(long Seconds) : IEvent;

/// <summary>The same countdown, started by an event.</summary>
public sealed class TournamentTimerMediator(Node timerPanel, Label text) : LongCountdown(timerPanel, text)
{
    protected override void OnCreated() =>
        SubscribeWhileActive<TournamentTimerEvent>(EventNames.Tournament.TIMER_INIT, timer => Start(timer.Seconds));
}
