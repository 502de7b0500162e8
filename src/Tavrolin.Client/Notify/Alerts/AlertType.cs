namespace Tavrolin.Client.Notify.Alerts;

/// <summary>The popup that shows an alert. The NEW ones are banners, which answer themselves after a while.</summary>
public enum AlertType
{
    YES_ALERT = 0,
    YES_NO_ALERT = 1,
    YES_NO_ALERT_USER = 2,
    YES_ALERT_USER = 3,
    NO_ALERT_USER = 4,
    YES_ALERT_TOURNAMENT = 5,
    YES_NO_ALERT_TOURNAMENT = 6,
    NEW_YES_NO_ALERT_USER = 7,
    NEW_YES_ALERT = 8,
    NEW_NO_ALERT = 9,
    NEW_YES_ALERT_USER = 10,
    NEW_NO_ALERT_USER = 11,
    ELITE_YES_NO_ALERT = 12,
}
