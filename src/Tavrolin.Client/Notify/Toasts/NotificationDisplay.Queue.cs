/*
 * Decides whether a toast is shown at once, queued or dropped. ShowNotification runs the
 * processors and passes the toast to ShowOrQueue, which looks at the cooldown first, then at room
 * and pause. NotificationQueueCheck takes the first waiting toast and sends it through ShowOrQueue
 * again; it runs after a delay, on unpausing, after queuing on a full or paused display, and when
 * an item has finished hiding.
 */
namespace Tavrolin.Client.Notify.Toasts;

// When a toast gets its turn.
public sealed partial class NotificationDisplay
{
    public const int AllVariations = -1;

    /// <summary>Makes a retrigger fall after the cooldown's end, never on it.</summary>
    private const float RetriggerMargin = 0.01f;

    /// <summary>The toasts waiting for their turn, first come first served.</summary>
    private List<NotificationStatus> QueuedNotifications { get; } = [];

    private Routine? RetriggerCoroutine { get; set; }

    /// <summary>
    /// Negative infinity means that no cooldown is running, so the first toast does not wait.
    /// </summary>
    private double LastNotificationTime { get; set; } = double.NegativeInfinity;


    /// <summary>Whether a toast that cannot be shown now waits for its turn.</summary>
    public bool QueuingEnabled { get; init; } = true;

    /// <summary>The most toasts shown at once; negative for no limit.</summary>
    public int MaxNotifications { get; init; } = -1;

    /// <summary>The least seconds between two toasts.</summary>
    public float NotificationCooldownTime { get; init => field = Math.Max(value, 0); } = 1;

    /// <summary>Whether a full display hides its oldest toast to make room.</summary>
    public bool AutoAdvanceQueue { get; init; } = true;

    public bool AutoAdvanceQueueInstantHide { get; init; } = true;

    public bool IsDisabled { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// With a cooldown of 1 and the last toast at 10.0, 0.6 is left at 10.4; zero or less means
    /// that it is over.
    /// </summary>
    private float CooldownLeft => (float)(NotificationCooldownTime - (Stage.Time.Now - LastNotificationTime));

    private bool IsDisplayOnCooldown() => CooldownLeft > 0;

    /// <summary>
    /// A limit of 0 counts as full even with nothing on show.
    /// </summary>
    private bool IsNotificationQueueFull() => MaxNotifications >= 0 && ActiveNotificationItems.Count >= MaxNotifications;

    public NotificationStatus ShowNotification(NotificationData data)
    {
        // A refused toast gets a fresh status, not null. A queued one gets the status that later
        // changes as the toast is shown and hidden.
        if (!CanShowNotification()) return new();
        var status = new NotificationStatus(_processors.Process(data));
        ShowOrQueue(status);
        return status;
    }

    public void DisableDisplay() => IsDisabled = true;

    public void EnableDisplay() => IsDisabled = false;

    public void PauseDisplay() => IsPaused = true;

    public void UnpauseDisplay()
    {
        IsPaused = false;
        NotificationQueueCheck(_CheckAutoAdvance: true);
    }

    public void ClearQueues(int variationID = AllVariations) =>
        QueuedNotifications.RemoveAll(toast =>
            variationID == AllVariations || toast.NotificationData!.StyleVariationID == variationID);

    protected override void OnActivated()
    {
        // Deactivation stops the retrigger, so waiting toasts need a new one, a full cooldown from
        // now.
        if (QueuedNotifications.Count > 0) NotificationRetriggerCheckDelayed(NotificationCooldownTime);
    }

    protected override void OnDeactivated() => RetriggerCoroutine?.Stop();

    private bool CanShowNotification()
    {
        if (IsDisabled)
            Debug.Log($" Notification Display - {Node.Name} Display is disabled, notification will be ignored.");
        else if (NotificationItemPrefabs.Count == 0)
            Debug.LogError($" Notification Display - {Node.Name}Has no Notification Item Prefabs assigned.");
        else
            return true;
        return false;
    }

    private void ShowOrQueue(NotificationStatus status)
    {
        if (IsDisplayOnCooldown())
        {
            if (!QueuingEnabled && QueuedNotifications.Count + ActiveNotificationItems.Count >= MaxNotifications) return;
            Enqueue(status);
            // The pending retrigger is replaced, so that queuing several toasts during one
            // cooldown does not start a timer for each.
            RetriggerCoroutine?.Stop();
            NotificationRetriggerCheckDelayed(CooldownLeft);
            // Must follow the use of CooldownLeft above, which would otherwise give a delay of
            // negative infinity.
            if (!QueuingEnabled) LastNotificationTime = double.NegativeInfinity;
        }
        else if (!IsNotificationQueueFull() && !IsPaused)
        {
            ShowNotificationItem(status);
        }
        else if (QueuingEnabled)
        {
            Enqueue(status);
            NotificationQueueCheck(_CheckAutoAdvance: true);
        }
    }

    private void Enqueue(NotificationStatus status)
    {
        status.SetStatus(NotificationStatusEnum.Queued);
        QueuedNotifications.Add(status);
    }

    private void NotificationRetriggerCheckDelayed(float delay) =>
        RetriggerCoroutine = After(delay + RetriggerMargin, () => NotificationQueueCheck(_CheckAutoAdvance: true));

    private void NotificationQueueCheck(bool _CheckAutoAdvance)
    {
        if (IsDisabled || IsPaused || QueuedNotifications is not [var next, ..]) return;
        if (IsNotificationQueueFull())
        {
            // Hiding only starts here. The toast counts as active until its item reports the end,
            // and ItemHidingFinished then runs this check again with room for the next. That call
            // passes false, so one hiding does not set off another.
            if (AutoAdvanceQueue && _CheckAutoAdvance)
                ActiveNotificationItems.FirstOrDefault()?.NotificationItem!.Hide(AutoAdvanceQueueInstantHide);
            return;
        }

        // Taken out before the call, because ShowOrQueue may queue the toast again and it would
        // then be listed twice.
        QueuedNotifications.RemoveAt(0);
        ShowOrQueue(next);
        // One check takes one toast, so the next check is booked a cooldown later. With
        // AutoAdvanceQueue that happens even when nothing waits; the check then returns at once
        // and the chain ends.
        if ((QueuedNotifications.Count > 0 && ActiveNotificationItems.Count < MaxNotifications) || AutoAdvanceQueue)
            NotificationRetriggerCheckDelayed(NotificationCooldownTime);
    }
}
