/*
 * Turns the carousel one page every five seconds while active, and begins a fresh wait whenever
 * the start event comes.
 */
using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Economy.Posters;

/// <summary>Turns the carousel by itself, except while the player drags it.</summary>
public sealed class CampaignAutoSlideMediator(ScrollSnapView snapView) : BaseMediator
{
    private const float SecondsPerPoster = 5;

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Campaign.CAMPAIGN_UPDATE_START, Restart);
        SubscribeWhileActive(EventNames.Campaign.CAMPAIGN_UPDATE_STOP, StopAllRoutines);
    }

    protected override void OnActivated() => Restart();

    protected override void OnDeactivated() => StopAllRoutines();

    private void Restart()
    {
        // Without this, a second start would leave two loops running and the pages would turn too
        // often.
        StopAllRoutines();
        Every(SecondsPerPoster, Advance, firstDelay: SecondsPerPoster);
    }

    private void Advance()
    {
        // With three pages, page 2 is followed by (2 + 1) % 3 = 0; the check on the count keeps an
        // empty carousel from a division by zero.
        if (snapView.NumberOfPanels > 0) snapView.GoToPanel((snapView.TargetPanel + 1) % snapView.NumberOfPanels);
    }
}
