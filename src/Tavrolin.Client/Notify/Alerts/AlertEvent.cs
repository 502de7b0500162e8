using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Notify.Alerts;

public delegate void OnYesAlertDelegate();

public delegate void OnNoAlertDelegate();

/// <summary>The payload of "ShowAlertEvent": all that a popup needs to show an alert and to report its answer.</summary>
public sealed class AlertEvent : BaseEvent
{
    public AlertType alertType;

    /// <summary>Only the elite popup shows it.</summary>
    public string? title;

    public string? message;
    public string? yesButtonTitle;
    public string? noButtonTitle;

    /// <summary>Set by the service, like <see cref="OnNoAlert"/>. The popup calls one of the two, once.</summary>
    public OnYesAlertDelegate? OnYesAlert;

    public OnNoAlertDelegate? OnNoAlert;
    public string? userID = "";
    public bool isVip;
    public bool isElite;
    public bool friend;
    public string? userName = "";

    /// <summary>Whether the topmost popup stays open under the alert.</summary>
    public bool keepPopup;

    public int avatarId = -1;

    /// <summary>The avatar's background, in six hex digits.</summary>
    public string? background = "CDBA96";

    public TopListAwardType leaderBoardAward;
    public bool coundDownShow = true;

    /// <summary>Its answer acts on the table, so it is withdrawn unanswered once the player is off the table.</summary>
    public bool goesWithTable;
}
