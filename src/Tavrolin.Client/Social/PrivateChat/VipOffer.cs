using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Social.PrivateChat;

/// <summary>What the player is told when the server refuses a chat.</summary>
internal static class VipOffer
{
    /// <summary>The alert closes the popup that asked, so the view may be destroyed by the time it opens the shop.</summary>
    public static void OfferVipToChat(this BaseMediator view, string source, string fromScreen) =>
        ServiceLocator.Instance.GetService<IAlertService>().ShowAlert(
            ApplicationText.Alert.Chat.vipAlert,
            ApplicationText.Alert.Button.buy,
            ApplicationText.Alert.Button.Cancel,
            () => view.Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
            {
                Type = ShopOpenType.VIP,
                SourceScreenOpen = source,
                FromOpen = "PrivateChatNotStartErrorAlertPopup",
                FromScreen = fromScreen,
            }),
            null);
}
