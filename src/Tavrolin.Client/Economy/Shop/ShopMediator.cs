using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.App.Snapping;

namespace Tavrolin.Client.Economy.Shop;

/// <summary>The older shop: a page of VIP packs and a page of ZT packs.</summary>
public sealed class ShopMediator : ShopFrontMediator
{
    public required ShopItem[] ztItems, vipItems;
    public required Node ztEmptyNotice, vipEmptyNotice;
    public required ScrollSnapView scrollSnap;

    public override void DidAppear()
    {
        // The shelves that only the market has fall on the last page.
        scrollSnap.StartPanel = Math.Min((Param?.Type ?? ShopOpenType.ZT).GetPanelId(), scrollSnap.NumberOfPanels - 1);
        scrollSnap.Initialize();
        base.DidAppear();
        Restock();
        if (Param is not null) Track.Screen(nameof(PopupName.Shop), Param.FromScreen);
    }

    protected override void Fill(BuyInfoModel catalogue)
    {
        Fill(ztItems, ztEmptyNotice, catalogue.zt);
        Fill(vipItems, vipEmptyNotice, catalogue.vip);
    }

    private void Fill(ShopItem[] slots, Node emptyNotice, List<PurchaseItem>? packs)
    {
        emptyNotice.Active = packs is null or [];
        foreach (var (i, slot) in slots.Index())
        {
            var pack = packs?.ElementAtOrDefault(i);
            if (pack is not null) slot.UpdateUI(pack, Param);
            slot.Node.Active = pack is not null;
        }
    }
}
