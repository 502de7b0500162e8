namespace Tavrolin.Client.Notify.Toasts;

public enum NotificationStatusEnum { Skipped, Queued, Shown, Hidden }

/// <summary>What has become of one request for a toast.</summary>
public sealed class NotificationStatus(NotificationData? data = null)
{
    public event Action<NotificationStatus>? StatusChangedEvent;

    public NotificationStatusEnum CurrentStatus { get; private set; }

    /// <summary>None until the toast is shown.</summary>
    public NotificationItem? NotificationItem { get; internal set; }

    /// <summary>None if the toast was refused.</summary>
    public NotificationData? NotificationData { get; internal set; } = data;

    public void SetStatus(NotificationStatusEnum status, bool silent = false)
    {
        CurrentStatus = status;
        if (!silent) StatusChangedEvent?.Invoke(this);
    }
}
