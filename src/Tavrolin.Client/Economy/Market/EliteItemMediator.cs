using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Economy.Market;

/// <summary>Takes the elite pack off sale once it is bought.</summary>
public sealed class EliteItemMediator(ShopItem item) : BaseMediator
{
    protected override void OnCreated() => Subscribe(EventNames.Player.ELITE_UPDATED, () =>
    {
        item.button.Interactable = false;
        item.priceText.Text = "29 Gün kaldı";
    });
}
