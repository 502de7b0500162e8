namespace Tavrolin.Client.Lobby.AutoPopups;

public enum AutoMainPopupType
{
    NONE,
    FORCE_UPDATE,
    DAILY_BONUS,
    POSTER_VIEW,
    WEAKLY_TICKET_AWARD,
    TOPLIST_POPUP,
    PUSH_NOTIFICATION,
    IDFAPermission,
}

/// <summary>A popup that waits its turn, with the model that it opens with.</summary>
public sealed record AutoMainPopupItem(AutoMainPopupType AutoMainPopupType, IEvent? Model = null)
{
    /// <summary>By type, which is the order in which the queue is filled.</summary>
    public int CompareTo(AutoMainPopupItem other) => AutoMainPopupType - other.AutoMainPopupType;
}
