/*
 * Picks the popup by the player's UserShop and opens nothing for any other value. The event itself
 * becomes the popup's parameter if it is an IParam, as ShopParam is; otherwise the parameter is
 * null.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Economy.Shop;

/// <summary>Opens the front that the login gave this player.</summary>
[BindEvent(EventNames.Popup.OPEN_SHOP_POPUP)]
internal sealed class OpenShopPopupCommand : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e)
    {
        var popup = GetService<IWsLoginService>().UserShop switch
        {
            ShopKind.OldMarket => nameof(PopupName.Shop),
            ShopKind.Market => nameof(PopupName.Market),
            _ => null,
        };
        if (popup is not null) GetService<ISingleScreenService>().OpenPopup(popup, e as IParam);
    }
}
