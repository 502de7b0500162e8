/*
 * Routes show and withdraw events to the popup registered under the alert's type; a type with no
 * entry in the dictionary is ignored. After showing an alert that doesn't set keepPopup, it also
 * closes the popup of the single-screen service.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Notify.Alerts;

/// <summary>The alert layer: it hands each alert to the popup of its type.</summary>
public sealed class AlertsMediator : BaseMediator
{
    public required Dictionary<AlertType, AlertPopup> popups;

    protected override void OnCreated()
    {
        SubscribeWhileActive<IEvent?>(EventNames.Alert.SHOW_ALERT, ShowAlert);
        SubscribeWhileActive<IEvent?>(EventNames.Alert.WITHDRAW_ALERT, Withdraw);
    }

    private void ShowAlert(IEvent? e)
    {
        if (!GetService<IWsLoginService>().GetIsBanned()) Node.SiblingIndex = 0;
        // An event that is no alert, or whose message is null or empty, ends here.
        if (e is not AlertEvent { message.Length: > 0 } alert) return;

        popups.GetValueOrDefault(alert.alertType)?.ShowAlert(alert);
        if (!alert.keepPopup) GetService<ISingleScreenService>().ClosePopup();
    }

    private void Withdraw(IEvent? e)
    {
        if (e is AlertEvent alert) popups.GetValueOrDefault(alert.alertType)?.Withdraw(alert);
    }
}
