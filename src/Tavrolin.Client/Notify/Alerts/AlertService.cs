namespace Tavrolin.Client.Notify.Alerts;

/// <summary>The queue of alerts. Its head is on screen and leaves only when the popup reports an answer.</summary>
[GameService]
public sealed class AlertService : BaseService, IAlertService
{
    private readonly PriorityQueue<AlertQueueItem> _alertQueue = new();
    private readonly Lock _lock = new();
    private long _arrivals;

    public void ShowAlert(AlertEvent alert, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert)
    {
        var item = new AlertQueueItem(alert, onYesAlert, onNoAlert, Interlocked.Increment(ref _arrivals));
        alert.OnYesAlert = () => Answer(alert, () => item.OnYesAlert?.Invoke());
        alert.OnNoAlert = () => Answer(alert, () => item.OnNoAlert?.Invoke());
        if (AddQueue(item)) CheckQueue();
    }

    /// <summary>Returns whether the alert became the head.</summary>
    private bool AddQueue(AlertQueueItem item)
    {
        var alert = item.alertEvent;
        lock (_lock)
        {
            // All friend requests share one text, so only the same text about the same player is a repeat.
            var isRepeat = Head() is { } head && head.message == alert.message && head.userID == alert.userID;
            if (isRepeat || string.IsNullOrEmpty(alert.message)) return false;
            _alertQueue.Enqueue(item);
            return _alertQueue.Count() == 1;
        }
    }

    private void Answer(AlertEvent alert, Action callback)
    {
        if (Head() != alert) return;

        // The popup has closed already: a failing callback must not leave its alert at the head for good.
        Stage.Current.Guard(callback);
        lock (_lock)
        {
            if (Head() == alert) _alertQueue.Dequeue();
        }

        CheckQueue();
    }

    private void CheckQueue()
    {
        lock (_lock)
        {
            if (Head() is { } head) Fire(EventNames.Alert.SHOW_ALERT, head);
        }
    }

    private AlertEvent? Head()
    {
        lock (_lock) return _alertQueue.Count() > 0 ? _alertQueue.Peek().alertEvent : null;
    }
}
