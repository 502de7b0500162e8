namespace Tavrolin.Client.Notify.Toasts;

/// <summary>The kinds of toast.</summary>
public enum NotificationType
{
    ERROR = 0,

    /// <summary>A refused finish, with the hand on a small rack.</summary>
    PER = 1,

    PURCHASE = 2,
    LEFT_IMAGE_WITH_TEXT = 3,
    LEADERBOARD = 4,
    INFO = 5,
}

public static class NotificationTypeExtensions
{
    /// <summary>The id and the tag of the display that shows toasts of this type.</summary>
    public static string GetStyleID(this NotificationType type) => type switch
    {
        NotificationType.ERROR => "Error",
        NotificationType.PER => "ShowPer",
        NotificationType.PURCHASE => "ShowPurchase",
        NotificationType.LEFT_IMAGE_WITH_TEXT => "LeftImageWithText",
        NotificationType.LEADERBOARD => "LeaderBoard",
        NotificationType.INFO => "Info",
        _ => "",
    };
}
