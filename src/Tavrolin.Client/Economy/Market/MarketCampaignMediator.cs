/*
 * Builds the offers tab from the stored campaigns and turns its pages. InitPosterImages comes
 * first: it makes a web page and a dot for each campaign and shows the first pair. NextPage and
 * PreviousPage then move _current and fire the events that restart the automatic slide's wait.
 * While _pages has entries, _current is a valid index into it.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Economy.WebPages;

namespace Tavrolin.Client.Economy.Market;

/// <summary>The offers tab: one web page for each campaign, shown one at a time.</summary>
public sealed class MarketCampaignMediator : BaseMediator
{
    public static readonly Vector2 PageSize = new(1280, 700);

    public required Node pageContainer, pagination;
    public required Button previousButton, nextButton;
    public required Func<Toggle> toggleTemplate;

    private readonly List<(MarketCampaignViewController View, Toggle Dot)> _pages = [];
    private int _current;

    public void InitPosterImages(ShopParam? param)
    {
        pagination.Clear();
        pageContainer.Clear();
        _pages.Clear();
        _current = 0;
        // Matches only a list with at least one entry. A missing answer, a null list and an empty
        // list all end here, and the event makes MarketMediator open the ZT tab instead.
        if (GetService<IMarketDataService>().GetStoreInfoResponse()?.campaigns is not [_, ..] campaigns)
        {
            Fire(EventNames.Shop.CHANGE_MARKET_TAB);
            return;
        }

        foreach (var campaign in campaigns)
        {
            var (view, dot) = (new MarketCampaignViewController(), toggleTemplate());
            // The dots only mark the position; tapping one must not switch it apart from its page.
            dot.Interactable = false;
            pagination.Add(dot);
            pageContainer.Add(Ui.Group().Named("Campaign").With(view));
            view.PrepareUI(PageOf(campaign), pageContainer, param);
            _pages.Add((view, dot));
        }

        ShowCurrent(true);
    }

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    protected override void OnCreated()
    {
        previousButton.Clicked += PreviousPage;
        nextButton.Clicked += NextPage;
    }

    /// <summary>
    /// The extra parameters are appended with "&amp;", so the campaign's action must already
    /// contain a query. The frame is centred on the screen.
    /// </summary>
    private WebViewEvent PageOf(Campaigns campaign) => new()
    {
        Id = campaign.id,
        WebViewType = WebViewType.POSTER,
        Url = $"{campaign.action}&platform={GetService<IApplicationService>().GetPlatform()}"
            + $"&fuid={GetService<IWsLoginService>().GetUserId()}&source=market",
        Frame = Rect.Around(Stage.ScreenSize / 2, PageSize),
    };

    private void Turn(int step)
    {
        // Without pages there is nothing to show, and the remainder below would divide by zero.
        if (_pages is []) return;

        ShowCurrent(false);
        // Adding the count keeps the left side from going negative. With three pages, back from 0
        // gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives (2 + 1 + 3) % 3 = 0.
        _current = (_current + step + _pages.Count) % _pages.Count;
        ShowCurrent(true);
        Fire(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_STOP);
        Fire(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_START);
    }

    private void ShowCurrent(bool isShown)
    {
        _pages[_current].View.SetShown(isShown);
        _pages[_current].Dot.IsOn = isShown;
    }
}
