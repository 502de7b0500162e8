/*
 * Builds the ticket screen and the template for its items. The grid starts empty and the notice
 * hidden; TicketShopMediator fills the one and shows the other.
 */
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Client.Economy.TicketShop;

internal static class TicketShopScene
{
    [Scene(nameof(SceneNames.TournamentTicketShop))]
    public static Node Build() => TournamentUi.Screen(
        out _,
        Ui.Column(Ui.Heading("Turnuva Biletleri"), Ui.Grid(3).As(out var grid)).At(0, -Theme.HeaderHeight / 2),
        Ui.EmptyState(Icons.Cart, "Şu anda satışta bilet yok.").At(0, -220).Hidden().As(out var empty))
        .With(new TicketShopMediator { grid = grid, shop = empty });

    [Template(TicketShopItem.Template)]
    public static Node Item()
    {
        // Uses the plain card without AsShopItem, so a ticket has no discount or promo tags.
        var card = new PackCard(Tone.Teal, 460, 410);
        return card.Button.With(
            new TicketShopItem { button = card.Button, icon = card.Icon, priceText = card.Price, titleText = card.Title });
    }
}
