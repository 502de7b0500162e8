/*
 * Shows one pack on a card and starts its purchase. UpdateUI stores the pack and the shop's
 * parameter, which BuyItem reads on a click, so a click before the first UpdateUI buys nothing.
 * The picture is set from LoadSprite first and then downloaded, either at once or when the item
 * becomes active.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Purchases;

namespace Tavrolin.Client.Economy.Shop;

/// <summary>One pack in the shop or the market.</summary>
public sealed class ShopItem : BaseMediator
{
    private const int DaysInMonth = 30;

    public required Button button;
    public required Image icon;
    public required Label priceText, titleText, oldPriceText, promoText;
    public required Node discountTag, mostAdvantageousTag, vipPromoTag;

    private PurchaseItem? _purchaseItem;
    private ShopParam? _shopParam;

    public void UpdateUI(
        PurchaseItem purchaseItem, ShopParam? shopParam, bool elitePurchaseAvaliable = true, long eliteEndTim = 0)
    {
        (_purchaseItem, _shopParam) = (purchaseItem, shopParam);
        button.Interactable = elitePurchaseAvaliable;
        // The plate shows the price, or why the pack can't be bought: with no time left to wait it
        // congratulates, else it tells the remaining time.
        priceText.Text = elitePurchaseAvaliable ? purchaseItem.localizedPrice
            : eliteEndTim <= 0 ? "Tebrikler Elitsin!"
            : "Satın alabilmek için " + TimeLeft(eliteEndTim);
        titleText.Text = purchaseItem.title ?? "";

        discountTag.Active = Number(purchaseItem.price_old) > 0;
        oldPriceText.Text = purchaseItem.price_old ?? "";
        mostAdvantageousTag.Active = string.Equals(purchaseItem.mostAdvantages, "true", StringComparison.OrdinalIgnoreCase);

        var days = Number(purchaseItem.promo);
        vipPromoTag.Active = purchaseItem.promo_type == "vip" && days > 0;
        // Whole months are shown as months: 60 gives "+2AY", while 45 gives "+45GÜN". With 0 days
        // the tag is hidden, so its text doesn't matter.
        promoText.Text = days % DaysInMonth == 0 ? $"+{days / DaysInMonth}AY" : $"+{days}GÜN";

        Debug.Log("productImageName" + purchaseItem.img);
        icon.Sprite = purchaseItem.LoadSprite();
        // An inactive item leaves this to OnActivated. ShopMediator updates a slot before it shows
        // it, so a first fill takes that way.
        if (IsActive) Download();
    }

    public void BuyItem()
    {
        var view = GetService<IWsLoginService>().UserShop switch
        {
            ShopKind.OldMarket => AnalyticsEvent.StartPurchaseSource.SHOP,
            ShopKind.Market => AnalyticsEvent.StartPurchaseSource.MARKET,
            _ => null,
        };
        // A pack without an id, or a UserShop that is neither front, starts no purchase.
        if (view is not null && _purchaseItem is { id: { Length: > 0 } id })
            GetService<IInAppPurchaseService>().PurchaseWithProductId(id, _shopParam.ToSource(view));
    }

    protected override void OnCreated() => button.Clicked += BuyItem;

    protected override void OnActivated() => Download();

    /// <summary>
    /// Null, empty or non-integer text counts as 0, which hides the tag that depends on it.
    /// </summary>
    private static int Number(string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>
    /// Names only the largest unit that isn't zero: 90000 seconds is a day and an hour, and reads
    /// as 1 day.
    /// </summary>
    private static string TimeLeft(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 and var days } => $"{days} Gün  kaldı",
        { Hours: > 0 and var hours } => $"{hours:00} Saat  kaldı",
        { Minutes: > 0 and var minutes } => $"{minutes:00} Dakika  kaldı",
        _ => "",
    };

    private void Download()
    {
        // Slots are reused on a refill, so the download for the previous pack must stop before it
        // can put its picture on this one.
        StopAllRoutines();
        if (_purchaseItem is not null) StartRoutine(_purchaseItem.DownloadInto(icon, this));
    }
}
