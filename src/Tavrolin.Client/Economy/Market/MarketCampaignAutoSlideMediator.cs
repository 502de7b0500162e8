namespace Tavrolin.Client.Economy.Market;

/// <summary>Turns to the next offer; every turn, by hand too, starts the wait again.</summary>
public sealed class MarketCampaignAutoSlideMediator(MarketCampaignMediator campaigns) : BaseMediator
{
    private const float SecondsPerPage = 5;

    protected override void OnCreated()
    {
        SubscribeWhileActive(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_START, Restart);
        SubscribeWhileActive(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_STOP, StopAllRoutines);
    }

    protected override void OnDeactivated() => StopAllRoutines();

    private void Restart()
    {
        StopAllRoutines();
        After(SecondsPerPage, campaigns.NextPage);
    }
}
