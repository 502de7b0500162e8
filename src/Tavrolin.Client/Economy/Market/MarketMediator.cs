/*
 * Runs the market popup: which tab is open, and which packs lie on each shelf. DidAppear listens
 * for the market's events, opens the requested tab and restocks; Fill lays out the catalogue, and
 * WillDisappear undoes the listening. Tab changes go through Open, which switches panels, sponsor
 * button and colours together and starts or stops the offers' slide.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.Market;

/// <summary>The shop front with tabs: the campaigns' pages, and a shelf for each kind of pack.</summary>
public sealed class MarketMediator : ShopFrontMediator
{
    private const float OffersDelay = 0.5f, TabFadeTime = 0.1f;

    public required MarketTab[] tabs;
    public required MarketShelf[] shelves;
    public required MarketCampaignMediator campaigns;
    public required MarketPaint paint;

    private Routine? _pendingSwitch;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var tab in tabs) tab.Button.Clicked += () => Open(tab.Type);
    }

    public override void DidAppear()
    {
        base.DidAppear();
        Subscribe(EventNames.Shop.CHANGE_MARKET_TAB, OpenZt);
        Subscribe(EventNames.Popup.ClOSE_MARKET_POPUP, Close);

        var type = Param?.Type ?? ShopOpenType.ZT;
        Open(type);
        // An opening on ZT, asked for or by default, moves on to the offers after half a second.
        // The wait is set after Open because Open stops any pending one, which is also how a tap
        // on a tab in the meantime cancels it.
        if (type == ShopOpenType.ZT)
            _pendingSwitch = GetService<IAsyncService>().WaitForSecond(OffersDelay, Open, ShopOpenType.CAMPAIGN);
        Restock();
        Track.Screen($"Market{type}", Param?.FromScreen);
    }

    public override void WillDisappear(bool willDestroy)
    {
        // Otherwise the delayed switch could still open the offers in a popup that is going away.
        _pendingSwitch?.Stop();
        Unsubscribe(EventNames.Shop.CHANGE_MARKET_TAB, OpenZt);
        Unsubscribe(EventNames.Popup.ClOSE_MARKET_POPUP, Close);
        base.WillDisappear(willDestroy);
    }

    protected override void Fill(BuyInfoModel catalogue)
    {
        var session = GetService<IWsLoginService>();
        foreach (var shelf in shelves)
        {
            // Emptied first, so that filling again does not list the packs twice.
            shelf.Container.Clear();
            foreach (var pack in PacksOf(shelf.Type, catalogue) ?? [])
            {
                var item = shelf.Template();
                // Only elite packs depend on the session; on the other shelves this is true.
                var isPurchasable = shelf.Type != ShopOpenType.ELITE || session.GetElitePurchaseAvaliable();
                item.UpdateUI(pack, Param, isPurchasable, session.GetUserEliteEndTime());
                shelf.Container.Add(item.Node);
            }

            shelf.EmptyNotice.Active = PacksOf(shelf.Type, catalogue) is null or [];
            shelf.View.ScrollToStart();
        }
    }

    /// <summary>
    /// ZT has no case of its own and takes the default, as would a type without packs such as
    /// CAMPAIGN. The list may be null, which Fill treats as empty.
    /// </summary>
    private static List<PurchaseItem>? PacksOf(ShopOpenType shelf, BuyInfoModel catalogue) => shelf switch
    {
        ShopOpenType.VIP => catalogue.vip,
        ShopOpenType.TICKET => catalogue.ticket,
        ShopOpenType.ELITE => catalogue.elite,
        ShopOpenType.JETON => catalogue.jeton,
        _ => catalogue.zt,
    };

    private void OpenZt() => Open(ShopOpenType.ZT);

    private void Open(ShopOpenType type)
    {
        _pendingSwitch?.Stop();
        foreach (var tab in tabs)
        {
            var isChosen = tab.Type == type;
            tab.Panel.Active = isChosen;
            // The chosen tab's button is disabled, so tapping it cannot open the same tab again
            // and rebuild its pages.
            tab.UnselectedMarker.Active = tab.Button.Interactable = !isChosen;
            tab.Face.FadeTo(isChosen ? 1 : 0.5f, TabFadeTime);
        }

        // The "or" belongs to the pattern, so the button needs a sponsor on the VIP tab just as on
        // ZT.
        fizzmontBtn.Active = type is ShopOpenType.ZT or ShopOpenType.VIP && HasSponsor;
        paint.TurnTo(type == ShopOpenType.ELITE ? MarketColors.Elite : MarketColors.Normal);
        if (type == ShopOpenType.CAMPAIGN)
        {
            // The pages are rebuilt at each opening of the tab, and before the start event, so the
            // slide's wait begins with the new pages in place.
            campaigns.InitPosterImages(Param);
            Fire(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_START);
        }
        else
        {
            Fire(EventNames.Campaign.CAMPAIGN_MARKET_UPDATE_STOP);
        }
    }
}
