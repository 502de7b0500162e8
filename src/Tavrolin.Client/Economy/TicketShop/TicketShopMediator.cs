/*
 * Fills the ticket screen with an item per pack, on appearing and again whenever prices arrive.
 * Each fill clears the grid and builds it anew from the configuration, so no item outlives a
 * refill.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.TicketShop;

/// <summary>The ticket packs in two rows.</summary>
public sealed class TicketShopMediator : SingleSceneMediator
{
    public required Grid grid;

    /// <summary>Shown when no tickets are on sale.</summary>
    public required Node shop;

    private TicketShopParam? _param;

    public override void WillAppear(SceneData data, IParam? param)
    {
        // Must be set before Fill, which hands it to each item as the source of a purchase.
        _param = param as TicketShopParam;
        Fill();
        Subscribe(EventNames.Shop.READY_IN_APP_PRICES, Fill);
        Track.Screen(nameof(ScreenName.TournamentTicketShop), _param?.FromScreen ?? ScreenService.GetTopmostName());
        base.WillAppear(data, param);
    }

    public override void WillDisappear(bool willDestroy)
    {
        Unsubscribe(EventNames.Shop.READY_IN_APP_PRICES, Fill);
        base.WillDisappear(willDestroy);
    }

    private void Fill()
    {
        // A missing configuration, catalogue or ticket list counts as no packs, and shows the
        // notice.
        var packs = GetService<IConfigurationService>().Configurations?.BuyInfo?.ticket ?? [];
        shop.Active = packs is [];
        if (shop.Active) LogInfo("TicketShopMediator has no ticket packs to show");

        // Half the packs to a row: 6 packs give 3 columns. One pack would give 0, so the least is
        // 1.
        grid.Columns = Math.Max(packs.Count / 2, 1);
        grid.Clear();
        foreach (var pack in packs)
            Stage.Resources.Instantiate(TicketShopItem.Template, grid).Get<TicketShopItem>()!.UpdateUI(pack, _param);
    }
}
