/*
 * Sends the player to the ticket shop. One event serves both kinds of shop, and the account's
 * UserShop decides which parameter object goes with it.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Lobby.Tournaments;

internal static class TicketShopDoor
{
    /// <summary>Opens whichever shop the player's account buys tickets in. The texts say where from.</summary>
    public static void OpenTicketShop(this IEventLayer sender, string? source, string control)
    {
        // Read before the event is fired, while the screen that the player comes from is still on
        // top.
        var from = ServiceLocator.Instance.GetService<ISingleScreenService>().GetTopmostName();
        IEvent? param = ServiceLocator.Instance.GetService<IWsLoginService>().UserShop switch
        {
            ShopKind.OldMarket => new TicketShopParam(source, control, from),
            ShopKind.Market =>
                new ShopParam { Type = ShopOpenType.TICKET, SourceScreenOpen = source, FromOpen = control, FromScreen = from },
            _ => null,
        };
        // An account with any other kind of shop gets no event, so nothing opens.
        if (param is not null) sender.Fire(EventNames.Screen.OPEN_TICKET_SHOP_SCREEN, param);
    }
}
