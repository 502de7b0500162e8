using System.Globalization;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>Counts down the campaign of the poster on show.</summary>
public sealed class CampaignTimerMediator : BaseMediator
{
    private const float RefreshSeconds = 0.2f;

    public required Label text;
    public required Node campaignTimerPanel;

    private double _lastUpdateTime;
    private long _campaignSeconds;

    /// <summary>The campaign on show has run out, or had when it came on show.</summary>
    public event Action? OnTimerComplete;

    private double TimeLeft => _campaignSeconds + _lastUpdateTime - Stage.Time.Real;

    /// <summary>Null in the last minute, when the label stays as it is.</summary>
    public static string? Format(double timeLeft)
    {
        var (time, seconds) = (TimeSpan.FromSeconds(Math.Floor(timeLeft)), Math.Min(timeLeft % 60, 59));
        return time switch
        {
            { Days: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{time.Days} Gün {time.Hours:00}:{time.Minutes:00}:{seconds:00}"),
            { Hours: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{time.Hours} Saat {time.Minutes:00}:{seconds:00}"),
            { Minutes: > 0 } => string.Create(CultureInfo.InvariantCulture, $"{time.Minutes} dakika {seconds:00}"),
            _ => null,
        };
    }

    protected override void OnCreated()
    {
        _lastUpdateTime = Stage.Time.Real;
        SubscribeWhileActive(EventNames.Campaingn.POSTER_FETCHED, () => _lastUpdateTime = Stage.Time.Real);
        SubscribeWhileActive<CampaignTimerModel>(EventNames.Campaingn.POSTER_TIMER_INIT, TimerInit);
    }

    private void TimerInit(CampaignTimerModel campaign)
    {
        StopAllRoutines();
        campaignTimerPanel.Active = campaign.timer is not (0 or -1);
        _campaignSeconds = Math.Min(campaign.timer, int.MaxValue);
        if (campaignTimerPanel.Active) StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (TimeLeft > 0)
        {
            text.Text = Format(TimeLeft) ?? text.Text;
            yield return Wait.Seconds(RefreshSeconds);
        }

        OnTimerComplete?.Invoke();
    }
}
