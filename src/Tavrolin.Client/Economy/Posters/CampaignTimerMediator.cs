/*
 * Shows the time left for the poster on show, measured from the moment the posters were fetched,
 * and starts a new countdown at each POSTER_TIMER_INIT.
 */
using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>Counts down the campaign of the poster on show.</summary>
public sealed class CampaignTimerMediator : BaseMediator
{
    public required Label text;
    public required Node campaignTimerPanel;

    private double lastUpdateTime;
    private long _campaignSeconds;

    /// <summary>The campaign on show has run out, or had when it came on show.</summary>
    public event Action? OnTimerComplete;

    /// <summary>
    /// Turning to a page does not restart its time: 60 seconds fetched at clock 100 and shown at
    /// clock 130 leave 60 + 100 - 130 = 30.
    /// </summary>
    private double TimeLeft => _campaignSeconds + lastUpdateTime - Stage.Time.Real;

    protected override void OnCreated()
    {
        lastUpdateTime = Stage.Time.Real;
        SubscribeWhileActive(EventNames.Campaingn.POSTER_FETCHED, () => lastUpdateTime = Stage.Time.Real);
        SubscribeWhileActive<CampaignTimerModel>(EventNames.Campaingn.POSTER_TIMER_INIT, TimerInit);
    }

    private void TimerInit(CampaignTimerModel campaign)
    {
        // One label serves every page, so the last page's countdown must end before another
        // starts.
        StopAllRoutines();
        campaignTimerPanel.Active = campaign.timer is not (0 or -1);
        _campaignSeconds = Math.Min(campaign.timer, int.MaxValue);
        // With 0 or -1 the panel is hidden and no countdown starts, so OnTimerComplete is not
        // raised.
        if (campaignTimerPanel.Active) StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (TimeLeft > 0)
        {
            text.Text = CountdownText.WithUnit(TimeLeft) ?? text.Text;
            yield return Wait.Seconds(Countdown.RefreshSeconds);
        }

        OnTimerComplete?.Invoke();
    }
}
