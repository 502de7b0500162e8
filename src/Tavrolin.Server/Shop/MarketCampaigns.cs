/*
 * Answers the store info request with one webview entry for each campaign, linked to the address
 * that CampaignPages gives for it; the list is put together per request, not at startup.
 */
using Tavrolin.Server.Hosting;
using Tavrolin.Server.Pages;

namespace Tavrolin.Server.Shop;

/// <summary>Lists the campaigns for the market's offers tab.</summary>
public sealed class MarketCampaigns
{
    public MarketCampaigns(ServerContext server)
    {
        var pages = server.Get<CampaignPages>();
        server.Web.MapPost("/gameservice/getStoreInfo.php", _ => new
        {
            Campaigns = Campaign.All.Select(campaign =>
                new Entry(pages.AddressOf(campaign), ExpiredTime: 0, campaign.Id, campaign.Title, "webview")),
        });
    }

    private sealed record Entry(string Action, int ExpiredTime, int Id, string Name, string Type);
}
