namespace Tavrolin.Client.Notify.Alerts;

/// <summary>Modal questions and notices. One is on screen at a time; the others wait in the order of arrival.</summary>
public interface IAlertService : IService
{
    private const string Okay = "Tamam";

    /// <summary>
    /// Queues an alert, as all the shorter forms do. It is dropped, and neither callback runs, if it has no message or repeats
    /// the one on screen.
    /// </summary>
    void ShowAlert(AlertEvent alert, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert);

    /// <summary>
    /// Takes back every alert that goes with the table, and runs neither of its callbacks. One on screen closes, and the next
    /// waiting alert is shown.
    /// </summary>
    void WithdrawTableAlerts();

    /// <summary>A question whose answer acts on the table: it goes when the player leaves the table or is removed.</summary>
    void AskAboutTable(
        AlertType alertType, string message, string yesButtonTitle, string noButtonTitle, OnYesAlertDelegate onYesAlert)
    {
        var alert = Question(alertType, message, yesButtonTitle, noButtonTitle);
        alert.goesWithTable = true;
        ShowAlert(alert, onYesAlert, null);
    }

    void ShowAlert(string? message, OnYesAlertDelegate? onYesAlert = null) =>
        ShowAlert(new AlertEvent { message = message, yesButtonTitle = Okay }, onYesAlert, null);

    void ShowAlert(AlertType alertType, string? message, bool keepPopup = false) =>
        ShowAlert(
            new AlertEvent { alertType = alertType, message = message, yesButtonTitle = Okay, keepPopup = keepPopup },
            null,
            null);

    /// <summary>A notice about another player.</summary>
    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? userID, int avatarId, string? avatarColor,
        string? username, OnYesAlertDelegate? onYesAlert, bool keepPopup) => ShowAlert(
        alertType, message, yesButtonTitle, null, userID, avatarId, avatarColor, username, false, false, onYesAlert, null,
        keepPopup);

    void ShowAlert(
        string? message,
        string yesButtonTitle,
        string? noButtonTitle,
        OnYesAlertDelegate? onYesAlert,
        OnNoAlertDelegate? onNoAlert) =>
        ShowAlert(AlertType.YES_NO_ALERT, message, yesButtonTitle, noButtonTitle, onYesAlert, onNoAlert);

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle,
        OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert) =>
        ShowAlert(Question(alertType, message, yesButtonTitle, noButtonTitle), onYesAlert, onNoAlert);

    /// <summary>A question under a heading. The type alone chooses the popup, whatever <paramref name="elite"/> says.</summary>
    void ShowAlert(
        AlertType alertType, string? tittle, string? message, string yesButtonTitle, string? noButtonTitle,
        OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert, bool elite)
    {
        var alert = Question(alertType, message, yesButtonTitle, noButtonTitle);
        alert.title = tittle;
        ShowAlert(alert, onYesAlert, onNoAlert);
    }

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle, string? userID, string? name,
        OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert) =>
        ShowAlert(alertType, message, yesButtonTitle, noButtonTitle, userID, name, false, false, onYesAlert, onNoAlert);

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle, string? userID, string? name,
        bool isVip, bool isElite, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert)
    {
        var alert = Question(alertType, message, yesButtonTitle, noButtonTitle);
        (alert.userID, alert.userName, alert.isVip, alert.isElite) = (userID, name, isVip, isElite);
        ShowAlert(alert, onYesAlert, onNoAlert);
    }

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle, string? userID, int avatarId,
        string? avatarColor, string? name, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert) => ShowAlert(
        alertType, message, yesButtonTitle, noButtonTitle, userID, avatarId, avatarColor, name, false, false,
        onYesAlert, onNoAlert, keepPopup: false);

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle, string? userID, int avatarId,
        string? avatarColor, string? name, bool isVip, bool isElite, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert,
        bool keepPopup) => ShowAlert(
        alertType, message, yesButtonTitle, noButtonTitle, userID, avatarId, avatarColor, name, isVip, isElite,
        keepPopup, coundDownShow: true, onYesAlert, onNoAlert);

    void ShowAlert(
        AlertType alertType, string? message, string yesButtonTitle, string? noButtonTitle, string? userID, int avatarId,
        string? avatarColor, string? name, bool isVip, bool isElite, bool keepPopup, bool coundDownShow,
        OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert)
    {
        var alert = Question(alertType, message, yesButtonTitle, noButtonTitle);
        (alert.userID, alert.userName, alert.isVip, alert.isElite) = (userID, name, isVip, isElite);
        (alert.avatarId, alert.background, alert.keepPopup, alert.coundDownShow) =
            (avatarId, avatarColor, keepPopup, coundDownShow);
        ShowAlert(alert, onYesAlert, onNoAlert);
    }

    private static AlertEvent Question(AlertType type, string? message, string yes, string? no) =>
        new() { alertType = type, message = message, yesButtonTitle = yes, noButtonTitle = no };
}
