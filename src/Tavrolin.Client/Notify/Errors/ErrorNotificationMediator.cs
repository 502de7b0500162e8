/*
 * Handles each GAME_ERROR in a fixed order: React takes the action that belongs to the code, then
 * the loading overlay is hidden, a toast shows the text if there is any, and the device vibrates.
 * The text comes from ErrorTexts, or from the server when ErrorTexts has none for the code. React
 * hands the longer actions to the helpers below it and to the offers. A code without a case there
 * still gets the toast and the vibration.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Feedback;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Notify.Errors;

/// <summary>
/// Turns each refusal of the game server into what the player sees. It lives in the boot scene: a login is refused too.
/// </summary>
public sealed partial class ErrorNotificationMediator : BaseMediator
{
    private const string DefaultText = "Hata Aldınız";

    private IAlertService Alerts => GetService<IAlertService>();

    private INotificationService Toasts => GetService<INotificationService>();

    private ISingleScreenService Screens => GetService<ISingleScreenService>();

    protected override void OnCreated() => SubscribeWhileActive<IEvent?>(EventNames.Game.GAME_ERROR, OnNotification);

    private void OnNotification(IEvent? e)
    {
        // An event of another kind, or none, becomes a model with default values, so the steps
        // below still run.
        var error = e as ErrorResponseModel ?? new ErrorResponseModel();
        var serverText = string.IsNullOrEmpty(error.message) ? DefaultText : error.message;
        // The operator falls back only on null, so a text of length zero is kept and silences the
        // toast. The server's words stay in serverText as well, because Ban shows those.
        var contentText = ErrorTexts.Of(error.code) ?? serverText;

        // Details that cannot be read must not leave the player under the loading overlay, told nothing.
        Stage.Guard(() => React(error, contentText, serverText));

        Fire(EventNames.Loading.HIDE_LOADING);
        if (contentText.Length > 0)
            Toasts.ShowNotification(NotificationType.ERROR, contentText);

        GetService<IVibrationService>().VibratePreset(HapticPreset.Failure);
    }

    private void React(ErrorResponseModel error, string contentText, string serverText)
    {
        switch (error.code)
        {
            // This is a range over the enum's numbers: each code between the two lands here, and
            // so would a new one placed between them. Details that read as null add no PER
            // notification.
            case >= SocketErrorCode.LESS_THAN_14 and <= SocketErrorCode.MORE_THAN_14:
                if (Json.Deserialize<HandOverErrorModel>(error.data) is { } hand)
                    Toasts.ShowNotification(NotificationType.PER, contentText, errorData: hand);
                break;
            case SocketErrorCode.LOW_BET_TABLE:
                OpenTableResponse(EventNames.Notification.LOW_BET_TABLE);
                break;
            case SocketErrorCode.LOW_BET_ROOM:
                Fire(EventNames.Notification.LOW_BET_ROOM);
                break;
            case SocketErrorCode.LOW_BET_OPEN_TABLE or SocketErrorCode.NOT_ENOUGH_MONEY_OPEN_TABLE:
                // False logs the refusal as "User Clicked"; the room refusal further down passes
                // true and is logged as "Oto".
                SendEvent(isAuto: false);
                Fire(EventNames.Notification.LOW_BET_OPEN_TABLE);
                break;
            case SocketErrorCode.NOT_ENOUGH_MONEY_TABLE:
                SendEvent(isAuto: false);
                OpenTableResponse(EventNames.Notification.NOT_ENOUGH_MONEY_TABLE);
                break;
            case SocketErrorCode.NOT_ENOUGH_MONEY_ROOM:
                // The event reports the current room's bet, so it goes out before RefuseRoom can
                // set the current room to 0.
                SendEvent(isAuto: true);
                RefuseRoom(error.data);
                break;
            case SocketErrorCode.TABLE_NULL:
                Fire(EventNames.Error.TABLE_NULL);
                break;
            case SocketErrorCode.NOT_AVAILABLE_TO_SIT:
                OfferAnotherTable(contentText);
                break;
            case SocketErrorCode.TOURNAMENT_NOT_ACTIVE:
                Fire(EventNames.Tournament.TOURNAMENT_NOTIFICATION_ACTIVE);
                break;
            case SocketErrorCode.NOT_ENOUGH_TICKET:
                OpenTicketShop();
                break;
            case SocketErrorCode.SAME_IP:
                Alerts.ShowAlert(ApplicationText.Alert.Table.sameIp);
                break;
            // A refused login takes the same path as a ban, so it sets the banned flag too.
            case SocketErrorCode.INVALID_LOGIN or SocketErrorCode.BANNED:
                Ban(serverText);
                break;
            case SocketErrorCode.PRIVATE_CHAT_NOT_VIP:
                OfferVip();
                break;
            case SocketErrorCode.AUDIENCE_LIMIT:
                OfferElite();
                break;
            case SocketErrorCode.NOT_ENOUGH_MONEY_QUICK_PLAY or SocketErrorCode.LOW_BET_QUICK_PLAY:
                Fire(EventNames.Popup.OPEN_QUICKPLAYOPTION_PANEL);
                break;
        }
    }

    private void OpenTableResponse(string reason)
    {
        Fire(EventNames.Popup.OPEN_TABLE_RESPONSE_POPUP);

        // The popup hears the reason only once it has loaded.
        After(0.5f, () => Fire(reason));
    }

    /// <summary>
    /// On the game screen the player is sent back to the menu and the data isn't read. Elsewhere
    /// the notification goes out first, and the details follow in a second event if the data holds
    /// any.
    /// </summary>
    private void RefuseRoom(string? data)
    {
        if (GetService<IGameScreenService>().GetActiveScreen() == ScreenName.Game)
        {
            GetService<IRoomService>().SetCurrentRoomId(0);
            Fire(EventNames.Screen.OPEN_MENU_SCREEN);
            return;
        }

        Fire(EventNames.Notification.NOT_ENOUGH_MONEY_ROOM);
        if (Json.Deserialize<NotEnoughMoneyErrorModel>(data) is { } affordable)
            Fire(EventNames.Notification.NOT_ENOUGH_MONEY_TABLE_CONTENT, affordable);
    }

    private void Ban(string reason)
    {
        // The flag is set before the alert is shown because AlertsMediator reads it: for a banned
        // player it leaves the alert layer's sibling index as it is.
        GetService<IWsLoginService>().SetIsBanned(true);
        Fire(EventNames.SocketNetwork.Connection.ERROR_ON_CONNECT);
        Fire(EventNames.Player.BANNED);
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
        Alerts.ShowAlert(reason);
    }

    private void SendEvent(bool isAuto) => Track.Event(
        AnalyticsEvent.NOT_ENOUGH_MONEY,
        isAuto ? "Oto" : "User Clicked",
        $"{GetService<IRoomService>().CurrentRoomBet}",
        attributes: [("Source", Screens.GetTopmostName())]);
}
