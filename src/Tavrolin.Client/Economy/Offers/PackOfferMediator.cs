/*
 * Picks a pack for a subclass and sells it. The subclass passes a sum to SetFittedPack, which
 * keeps the match in _pack; Refresh copies that pack to the labels, and does so again when the
 * store's prices arrive. A subclass that overrides OnCreated must call the base, or the button and
 * the price event stay unconnected.
 */
using System.Globalization;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Economy.Purchases;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Economy.Offers;

/// <summary>Offers the first ZT pack that lifts the player over the table's minimum.</summary>
public abstract class PackOfferMediator(string logName, string purchaseSource) : BaseMediator
{
    public required Button buyButton;
    public required Label priceLabel, amountLabel;

    private PurchaseItem? _pack;

    protected string ActiveScreen => GetService<IGameScreenService>().GetActiveScreenString();

    protected override void OnCreated()
    {
        buyButton.Clicked += Buy;
        SubscribeWhileActive(EventNames.Shop.READY_IN_APP_PRICES, Refresh);
    }

    protected void SetFittedPack(long userMoney)
    {
        var minimum = GetService<IGameTableService>().MINBetValue;
        Debug.Log($"{logName} minBetValue: {minimum} userMoney: {userMoney}");
        // Takes the first match in the configuration's order; with no match or no configuration,
        // the earlier pack stays on offer. A minimum of 1000 with 400 in hand needs more than 600,
        // so a pack of exactly 600 is passed over.
        _pack = GetService<IConfigurationService>().Configurations?.BuyInfo?.zt?.Find(ClosesGap) ?? _pack;
        Refresh();

        bool ClosesGap(PurchaseItem pack) =>
            long.TryParse(pack.point, CultureInfo.InvariantCulture, out var zt) && zt > minimum - userMoney;
    }

    protected virtual void OnNothingToBuy() { }

    private void Refresh()
    {
        if (_pack is not null) (priceLabel.Text, amountLabel.Text) = (_pack.localizedPrice, _pack.title ?? "");
    }

    private void Buy()
    {
        // A missing pack, or one with a null or empty id, cannot be bought, so the tap goes to
        // OnNothingToBuy.
        if (_pack is { id: { Length: > 0 } id })
            GetService<IInAppPurchaseService>().PurchaseWithProductId(id, new() { Step1 = purchaseSource, Step2 = ActiveScreen });
        else
            OnNothingToBuy();
    }
}
