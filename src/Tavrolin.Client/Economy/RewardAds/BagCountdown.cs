using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Economy.RewardAds;

/// <summary>Counts the web service's timer down between two of its answers.</summary>
public sealed class BagCountdown : Countdown
{
    /// <summary>The time left, as it is to be shown.</summary>
    public event Action<string>? OnTime;

    public void Start(long seconds)
    {
        if (seconds > 0) LogInfo("updateTimer");
        StartTimer(seconds);
    }

    protected override void Show(double timeLeft)
    {
        if (CountdownText.Clock(timeLeft) is { } text) OnTime?.Invoke(text);
    }
}
