/*
 * Chooses where a request for tickets leads by the player's UserShop: a full screen for the older
 * shop, a popup for the market, and nothing for any other value.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Tournaments.Header;

namespace Tavrolin.Client.Economy.TicketShop;

/// <summary>Tickets have a screen of their own only for players of the older shop.</summary>
[BindEvent(EventNames.Screen.OPEN_TICKET_SHOP_SCREEN)]
internal sealed class OpenTournamentTicketShopScreenCommand : InstantCommand<IEvent?>
{
    protected override void Run(IEvent? e)
    {
        var screens = GetService<ISingleScreenService>();
        switch (GetService<IWsLoginService>().UserShop)
        {
            case ShopKind.OldMarket:
                // The screen takes a parameter per scene, keyed by scene name. The header gets the
                // name of the screen that is active before this one opens, or null if there is
                // none.
                screens.OpenScreen(nameof(ScreenName.TournamentTicketShop), new Dictionary<string, IParam?>
                {
                    [nameof(SceneNames.TournamentHeader)] = new HeaderStateParam { From = screens.GetActiveScreen()?.Name },
                    [nameof(SceneNames.TournamentTicketShop)] = e as IParam,
                });
                break;
            case ShopKind.Market:
                screens.OpenPopup(nameof(PopupName.Market), e as IParam);
                break;
        }
    }
}
