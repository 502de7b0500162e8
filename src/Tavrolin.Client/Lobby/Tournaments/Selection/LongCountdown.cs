using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Lobby.Tournaments.Selection;

/// <summary>Counts days, hours and minutes down on a label. In the last minute the text stands still.</summary>
public abstract class LongCountdown(Node panel, Label text) : Countdown
{
    /// <summary>Raised five times a second with the time left.</summary>
    public event Action<TimeSpan>? OnTime;

    public void CheckTimerSHow() => panel.Active = true;

    public void HideTimerSHow() => panel.Active = false;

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

    protected override void Show(double timeLeft)
    {
        text.Text = CountdownText.WithUnit(timeLeft) ?? text.Text;
        OnTime?.Invoke(TimeSpan.FromSeconds(timeLeft));
    }
}
