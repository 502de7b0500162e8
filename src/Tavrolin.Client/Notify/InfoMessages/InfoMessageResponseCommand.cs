/*
 * Handles the server's INFO response: it reads the notice and passes it on by its code, to the
 * page service, a toast or an alert. Missing or unreadable data throws before anything is shown,
 * and a code without a case does nothing.
 */
using Tavrolin.Client.Economy.Support;
using static Tavrolin.Client.Notify.InfoMessages.InfoMessageCode;

namespace Tavrolin.Client.Notify.InfoMessages;

[COResponseBindEvent(CommandType.INFO)]
internal sealed class InfoMessageResponseCommand : InstantCommand<SocketResponse>
{
    protected override void Run(SocketResponse response)
    {
        if (string.IsNullOrEmpty(response.data)) throw new InvalidDataException($"null cast @ {GetType().Name}");
        var notice =
            response.Read<InfoMessageResponseModel>() ?? throw new InvalidDataException($"null cast at {GetType().Name}");

        // The order of the cases matters. Pages come first, since they are passed on even without
        // a message; the next case then drops other notices with no text, so the toasts and the
        // alert have something to show.
        switch (notice)
        {
            case { code: WEBVIEW or FORCE_UPDATE }:
                GetService<IInfoMessageService>().SetInfoMessageResponseModel(notice);
                break;
            case { message: null or "" }:
                break;
            case { code: DEFAULT }:
                Toast(notice.message);
                break;
            case { code: SYSTEM_MESSAGE }:
                Toast(notice.message);
                // The count goes up before it is read: from 2 it becomes 3, and the event carries
                // 3.
                Fire(EventNames.Menu.SUPPORT_NOTIFICATION, new SupportEvent(++GetService<ISupportService>().NotificationCount));
                break;
            case { code: POPUP or NOT_ENOUGH_MONEY_FOR_NEXT_ROUND }:
                GetService<IAlertService>().ShowAlert(notice.message);
                break;
        }
    }

    private void Toast(string message) => GetService<INotificationService>().ShowNotification(NotificationType.INFO, message);
}
