/*
 * Shows one pack of tickets and buys it on a click. TicketShopMediator instantiates the item and
 * calls UpdateUI, which keeps the pack and the parameter for BuyItem.
 */
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.TicketShop;

/// <summary>One pack of tickets.</summary>
public sealed class TicketShopItem : BaseMediator
{
    /// <summary>
    /// The key under which TicketShopScene.Item registers the template and TicketShopMediator
    /// instantiates it.
    /// </summary>
    public const string Template = "Prefabs/TicketShopItem";

    public required Button button;
    public required Image icon;
    public required Label priceText, titleText;

    private PurchaseItem? _purchaseItem;
    private TicketShopParam? _param;

    public void UpdateUI(PurchaseItem purchaseItem, TicketShopParam? param)
    {
        (_purchaseItem, _param) = (purchaseItem, param);
        priceText.Text = purchaseItem.localizedPrice;
        titleText.Text = purchaseItem.title ?? "";
        icon.Sprite = purchaseItem.LoadSprite();
        // Replaces the picture set above once it is loaded. No earlier download needs stopping, as
        // each fill makes new items.
        StartRoutine(purchaseItem.DownloadInto(icon, this));
    }

    protected override void OnCreated() => button.Clicked += BuyItem;

    private void BuyItem()
    {
        // Without a pack or an id there is nothing to buy.
        if (_purchaseItem is not { id: { Length: > 0 } id }) return;

        GetService<IInAppPurchaseService>().PurchaseWithProductId(
            id,
            new()
            {
                Step1 = AnalyticsEvent.StartPurchaseSource.TICKET_SHOP,
                Step2 = _param?.FromOpen,
                Step3 = _param?.SourceScreenOpen,
            });
    }
}
