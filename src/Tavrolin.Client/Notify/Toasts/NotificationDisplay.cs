/*
 * Owns the items of one display and moves them between the active list and the pool. On creation
 * the display registers with the notification service and collects its processors. Once the queue
 * logic lets a toast through, ShowNotificationItem takes a pooled item or spawns one, shows it and
 * starts the cooldown. When the item reports that it has finished hiding, ItemHidingFinished
 * recycles it and lets the queue move on.
 */
using Tavrolin.Client.Framework.Displays;

namespace Tavrolin.Client.Notify.Toasts;

public enum NotificationSpawnDirection { Top, Bottom }

/// <summary>Shows the toasts of one style, in items that it makes from templates and reuses.</summary>
public sealed partial class NotificationDisplay : BaseMediator, IDisplayable
{
    private List<INotificationDataProcessor> _processors = [];

    /// <summary>The toasts on show, oldest first.</summary>
    private List<NotificationStatus> ActiveNotificationItems { get; } = [];

    /// <summary>Hidden items waiting to be reused, each for toasts of its own template.</summary>
    private List<NotificationItem> PooledNotificationItems { get; } = [];
    private INotificationService _service = null!;

    public event Action<NotificationItem>? OnItemShown;
    public event Action<NotificationItem>? OnItemHidden;
    public event Action<bool>? OnDisplayShow;
    public event Action<bool>? OnDisplayHide;

    /// <summary>
    /// Forwarded to the public events, so that code which knows only IDisplayable can follow the
    /// display.
    /// </summary>
    event Action<bool>? IDisplayable.OnShowEvent { add => OnDisplayShow += value; remove => OnDisplayShow -= value; }
    event Action<bool>? IDisplayable.OnHideEvent { add => OnDisplayHide += value; remove => OnDisplayHide -= value; }

    /// <summary>
    /// The key for both registering and unregistering, so it has to be set before creation and left
    /// alone afterwards. If empty, OnCreated fills in a new GUID.
    /// </summary>
    public string UniqueID { get; set; } = "";

    /// <summary>The templates by variation. Each makes a node that carries a <see cref="NotificationItem"/>.</summary>
    public List<Func<Node>> NotificationItemPrefabs { get; init; } = [];

    /// <summary>The items' parent, if not the display's own node.</summary>
    public Node? NotificationItemSpawnParent { get; init; }

    public NotificationSpawnDirection SpawnDirection { get; init; }

    /// <summary>
    /// When false, an item is destroyed after its toast and each toast gets a new one.
    /// </summary>
    public bool UsePooling { get; init; } = true;

    /// <summary>Whether an item is deactivated while it waits in the pool.</summary>
    public bool DisableGameObjectOnHiddenItems { get; init; }

    public List<Node?> DataProcessorGameobjects { get; init; } = [];

    /// <summary>
    /// Works on a copy, because a hide that finishes within the call removes its toast from the
    /// active list.
    /// </summary>
    public void HideAll(bool instant) => ActiveNotificationItems.ToList().ForEach(toast => toast.NotificationItem!.Hide(instant));

    /// <summary>
    /// Reaches only toasts whose hiding has not finished; after that they are off the active list.
    /// </summary>
    public void UnhideAll(bool instant) =>
        ActiveNotificationItems.ToList().ForEach(toast => toast.NotificationItem!.Show(instant));

    public void ShowDisplay(bool instant) => OnDisplayShow?.Invoke(instant);

    public void HideDisplay(bool instant) => OnDisplayHide?.Invoke(instant);

    void IDisplayable.HidingFinished() { }

    protected override void OnCreated()
    {
        if (UniqueID.Length == 0) UniqueID = Guid.NewGuid().ToString();
        _service = GetService<INotificationService>();
        _service.RegisterDisplay(UniqueID, this);
        _processors = DataProcessors.On(
            DataProcessorGameobjects, $"- Notification Display: {Node.Name} ", $" - Notification Manager: {Node.Name} ");
    }

    protected override void OnDestroyed() => _service.UnRegisterDisplay(UniqueID);

    private void ShowNotificationItem(NotificationStatus status)
    {
        var variation = GetVariationID(status.NotificationData!);
        var item = status.NotificationItem = TakePooledItem(variation) ?? SpawnNotificationItem(variation);
        // The item is stored in the status before the status joins the list, so code that walks
        // the active toasts can rely on NotificationItem being set.
        ActiveNotificationItems.Add(status);
        item.Show(status, instant: false);
        status.SetStatus(NotificationStatusEnum.Shown);
        // Set on each show and not just at spawning, since a reused item still has the place of
        // its earlier toast.
        item.Node.SiblingIndex = SpawnDirection == NotificationSpawnDirection.Top ? 0 : int.MaxValue;
        LastNotificationTime = Stage.Time.Now;
        OnItemShown?.Invoke(item);
    }

    /// <summary>
    /// With three templates, 0 to 2 are kept, while -1 and 3 fall back to 0. The fallback needs at
    /// least one template, which CanShowNotification has checked.
    /// </summary>
    private int GetVariationID(NotificationData data) =>
        data.StyleVariationID >= 0 && data.StyleVariationID < NotificationItemPrefabs.Count ? data.StyleVariationID : 0;

    private NotificationItem? TakePooledItem(int variation)
    {
        if (PooledNotificationItems.Find(pooled => pooled.StyleVariationID == variation) is not { } item) return null;
        PooledNotificationItems.Remove(item);
        // Recycle may have deactivated the node.
        item.Node.Active = true;
        return item;
    }

    private NotificationItem SpawnNotificationItem(int variation)
    {
        var node = NotificationItemPrefabs[variation]();
        (NotificationItemSpawnParent ?? Node).Add(node);
        var item = node.Get<NotificationItem>()!;
        item.StyleVariationID = variation;
        // Subscribed once, at spawning; doing it on each reuse would report one hiding several
        // times.
        item.OnHidingFinished += ItemHidingFinished;
        return item;
    }

    private void ItemHidingFinished(NotificationItem item)
    {
        // The queue check may give this very item to the next toast.
        var status = item.Status!;
        // Remove is false when the toast has already left the list, and the item is then not
        // pooled a second time. Recycling comes before the queue check, so that the next toast can
        // find the item in the pool.
        if (ActiveNotificationItems.Remove(status))
        {
            Recycle(item);
            NotificationQueueCheck(_CheckAutoAdvance: false);
        }

        status.SetStatus(NotificationStatusEnum.Hidden);
        OnItemHidden?.Invoke(item);
    }

    private void Recycle(NotificationItem item)
    {
        if (UsePooling) PooledNotificationItems.Add(item);
        else item.Node.Destroy();
        if (DisableGameObjectOnHiddenItems) item.Node.Active = false;
    }
}
