namespace Tavrolin.Client.Notify.Alerts;

/// <summary>A queued alert with its caller's own callbacks. The earlier arrival is the lesser.</summary>
internal sealed record AlertQueueItem(
    AlertEvent alertEvent, OnYesAlertDelegate? OnYesAlert, OnNoAlertDelegate? OnNoAlert, long Arrival)
    : IComparable<AlertQueueItem>
{
    public int CompareTo(AlertQueueItem? other) => other is null ? 1 : Arrival.CompareTo(other.Arrival);
}
