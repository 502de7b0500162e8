/*
 * Makes the offers that follow certain refusals: another table, tickets, or the VIP and elite
 * shelves of the shop. React picks one by the error code. The ticket shop opens directly; the
 * others ask first, and only the yes callback fires the event that does the work.
 */
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Notify.Errors;

public sealed partial class ErrorNotificationMediator
{
    /// <summary>
    /// Shelf reads this inside the yes callbacks, so the shop is told the screen that is active
    /// when the player answers, not when the question was asked.
    /// </summary>
    private string ActiveScreen => GetService<IGameScreenService>().GetActiveScreenString();

    private void OfferAnotherTable(string text) => Alerts.AskAboutTable(
        AlertType.YES_NO_ALERT, text, ApplicationText.Alert.Button.findOtherTale, ApplicationText.Alert.Button.Cancel2,
        FindAnotherTable);

    private void FindAnotherTable()
    {
        // Away from the game screen there is no table to leave, so the search starts at once.
        if (!Screens.IsShowing(ScreenName.Game))
        {
            Fire(EventNames.Game.PLAY_NOW);
            return;
        }

        // A watcher has to leave first; the answer to that starts the search.
        Fire(CommandType.LEFT_TABLE.GetRequestEventName());
        GetService<IGameTableService>().IsNotAvailableToSit = true;
    }

    private void OpenTicketShop() => this.OpenTicketShop(ActiveScreen, "NotEnoughTicketError");

    /// <summary>
    /// This form of ShowAlert takes no type and uses YES_NO_ALERT.
    /// </summary>
    private void OfferVip() => Alerts.ShowAlert(
        ApplicationText.Alert.Chat.vipAlert,
        ApplicationText.Alert.Button.buy,
        ApplicationText.Alert.Button.Cancel,
        () => Fire(EventNames.Popup.OPEN_SHOP_POPUP, Shelf(ShopOpenType.VIP, "PrivateChatNotVipErrorAlertPopup", "PrivateChat")),
        null);

    private void OfferElite() => Alerts.ShowAlert(
        AlertType.ELITE_YES_NO_ALERT,
        ApplicationText.Alert.Elite.eliteAlertTitle,
        ApplicationText.Alert.Elite.eliteAlertMessage,
        ApplicationText.Alert.Button.elit,
        ApplicationText.Alert.Button.Cancel,
        () => Fire(EventNames.Popup.OPEN_SHOP_POPUP, Shelf(ShopOpenType.ELITE, "AudienceLimitAlertPopup")),
        null,
        elite: true);

    private ShopParam Shelf(ShopOpenType type, string fromOpen, string? fromScreen = null) =>
        new() { Type = type, SourceScreenOpen = ActiveScreen, FromOpen = fromOpen, FromScreen = fromScreen };
}
