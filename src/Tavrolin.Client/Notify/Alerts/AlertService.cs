namespace Tavrolin.Client.Notify.Alerts;

/// <summary>The queue of alerts. Its head is on screen and leaves only when the popup reports an answer.</summary>
[GameService]
public sealed class AlertService : BaseService, IAlertService
{
    private readonly PriorityQueue<AlertQueueItem> alertQueue = new();
    private readonly Lock lockObj = new();
    private long _arrivals;

    public void ShowAlert(AlertEvent alert, OnYesAlertDelegate? onYesAlert, OnNoAlertDelegate? onNoAlert)
    {
        var item = new AlertQueueItem(alert, onYesAlert, onNoAlert, Interlocked.Increment(ref _arrivals));
        alert.OnYesAlert = () => OnYesAlertAction(item);
        alert.OnNoAlert = () => OnNoAlertAction(item);
        if (AddQueue(item)) CheckQueue();
    }

    public void WithdrawTableAlerts()
    {
        AlertEvent? shown;
        lock (lockObj)
        {
            shown = Head();
            List<AlertQueueItem> kept = [];
            while (alertQueue.Count() > 0)
            {
                if (alertQueue.Dequeue() is { alertEvent.goesWithTable: false } item) kept.Add(item);
            }

            foreach (var item in kept) alertQueue.Enqueue(item);
        }

        if (shown is not { goesWithTable: true }) return;

        // As after an answer, the popup closes first, because the next alert may open in that same popup.
        Fire(EventNames.Alert.WITHDRAW_ALERT, shown);
        CheckQueue();
    }

    /// <summary>Returns whether the alert became the head.</summary>
    private bool AddQueue(AlertQueueItem item)
    {
        var alert = item.alertEvent;
        lock (lockObj)
        {
            // All friend requests share one text, so only the same text about the same player is a repeat.
            var isRepeat = Head() is { } head && head.message == alert.message && head.userID == alert.userID;
            if (isRepeat || string.IsNullOrEmpty(alert.message)) return false;
            alertQueue.Enqueue(item);
            return alertQueue.Count() == 1;
        }
    }

    private void OnYesAlertAction(AlertQueueItem item) => Answer(item.alertEvent, () => item.OnYesAlert?.Invoke());

    private void OnNoAlertAction(AlertQueueItem item) => Answer(item.alertEvent, () => item.OnNoAlert?.Invoke());

    private void Answer(AlertEvent alert, Action callback)
    {
        if (Head() != alert) return;

        // The popup has closed already: a failing callback must not leave its alert at the head for good.
        Stage.Current.Guard(callback);
        lock (lockObj)
        {
            if (Head() == alert) alertQueue.Dequeue();
        }

        CheckQueue();
    }

    private void CheckQueue()
    {
        lock (lockObj)
        {
            if (Head() is { } head) Fire(EventNames.Alert.SHOW_ALERT, head);
        }
    }

    private AlertEvent? Head()
    {
        lock (lockObj) return alertQueue.Count() > 0 ? alertQueue.Peek().alertEvent : null;
    }
}
