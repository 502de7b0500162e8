/*
 * Keeps the toast displays by id and passes each call on to one of them or to all. Displays
 * register themselves on creation; if a style has none yet, the ShowNotification that takes a type
 * looks for one by scene tag. A toast's data runs through the processors here, then the display's,
 * and the item's when it is shown. Calls for an unknown id log an error and have no further
 * effect.
 */
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>The registry of toast displays: it hands each toast to the one of its style.</summary>
[GameService(nonLazy: false)]
public sealed class NotificationService : BaseService, INotificationService
{
    private const string Manager = "Notification Manager - ";

    /// <summary>
    /// Ordered, so calls to all displays go out in the order of registration.
    /// </summary>
    private OrderedDictionary<string, NotificationDisplay> NotificationDisplays { get; } = [];
    private List<INotificationDataProcessor> _processors = [];

    /// <summary>
    /// Read only by InitializeDataProcessors; nodes added after that take effect when it is called
    /// again.
    /// </summary>
    public List<Node?> DataProcessorGameobjects { get; } = [];

    public void ShowNotification(
        NotificationType notificationType,
        string? tile,
        string? content = "",
        Sprite? icon = null,
        HandOverErrorModel? errorData = null)
    {
        var styleID = notificationType.GetStyleID();
        // The scene is searched only while the style has no display. One that is found gets
        // registered, so later toasts skip the search.
        if (!NotificationDisplays.ContainsKey(styleID)
            && Stage.Current.Scenes.FindByTag(styleID)?.Get<NotificationDisplay>() is { } tagged)
            RegisterDisplay(styleID, tagged);

        // A missing headline becomes an empty string, so that the content keeps index 1. Empty or
        // null content adds no text, which leaves the item's second label hidden.
        ShowNotification(styleID, new()
        {
            Texts = string.IsNullOrEmpty(content) ? [tile ?? ""] : [tile ?? "", content],
            Sprites = icon is null ? [] : [icon],
            errorData = errorData,
        });
    }

    public NotificationStatus ShowNotification(string styleID, NotificationData notificationData)
    {
        var data = ProcessData(notificationData);
        // An unknown style gives a fresh status, just as a display's refusal does, so the caller
        // does not get null.
        return Display(styleID)?.ShowNotification(data) ?? new();
    }

    /// <summary>
    /// Builds the list anew, so repeated calls do not make a processor run twice.
    /// </summary>
    public void InitializeDataProcessors() => _processors = DataProcessors.On(DataProcessorGameobjects);
    public NotificationData ProcessData(NotificationData notificationData) => _processors.Process(notificationData);

    /// <summary>
    /// An id that is already known gets the new display in place of the old.
    /// </summary>
    public void RegisterDisplay(string uniqueID, NotificationDisplay display) => NotificationDisplays[uniqueID] = display;
    public void UnRegisterDisplay(string uniqueID) => NotificationDisplays.Remove(uniqueID);
    public IReadOnlyDictionary<string, NotificationDisplay> GetNotificationDisplays() => NotificationDisplays;

    public void HideAll(bool instant) => ForAll(display => display.HideAll(instant));
    public void UnhideAll(bool instant) => ForAll(display => display.UnhideAll(instant));
    public void HideOfStyle(string styleID, bool instant) => Display(styleID)?.HideAll(instant);
    public void UnhideOfStyle(string styleID, bool instant) => Display(styleID)?.UnhideAll(instant);

    /// <summary>
    /// Concerns the displays themselves: their toasts stay active, whereas HideAll hides the toasts
    /// one by one.
    /// </summary>
    public void HideAllDisplays(bool instant) => ForAll(display => display.HideDisplay(instant));
    public void ShowAllDisplays(bool instant) => ForAll(display => display.ShowDisplay(instant));
    public void HideDisplayOfStyle(string styleID, bool instant) => Display(styleID)?.HideDisplay(instant);
    public void ShowDisplayOfStyle(string styleID, bool instant) => Display(styleID)?.ShowDisplay(instant);

    public void DisableAll() => ForAll(display => display.DisableDisplay());
    public void EnableAll() => ForAll(display => display.EnableDisplay());
    public void DisableOfStyle(string styleID) => Display(styleID)?.DisableDisplay();
    public void EnableOfStyle(string styleID) => Display(styleID)?.EnableDisplay();

    public void PauseAll() => ForAll(display => display.PauseDisplay());
    public void UnpauseAll() => ForAll(display => display.UnpauseDisplay());
    public void PauseOfStyle(string styleID) => Display(styleID, " " + Manager)?.PauseDisplay();
    public void UnpauseOfStyle(string styleID) => Display(styleID, " " + Manager)?.UnpauseDisplay();

    public void ClearQueuesAll() => ForAll(display => display.ClearQueues());
    public void ClearQueuesOfStyle(string styleID) => Display(styleID, Manager)?.ClearQueues();
    /// <summary>
    /// Passing NotificationDisplay.AllVariations clears the whole queue, like the overload without
    /// a variation.
    /// </summary>
    public void ClearQueuesOfStyle(string styleID, int variationID) => Display(styleID)?.ClearQueues(variationID);

    protected override void Initialized() => InitializeDataProcessors();

    /// <summary>
    /// Runs over a copy, so an action that leads to a display being registered or removed does not
    /// break the loop.
    /// </summary>
    private void ForAll(Action<NotificationDisplay> action) => NotificationDisplays.Values.ToList().ForEach(action);

    private NotificationDisplay? Display(string styleID, string logPrefix = "")
    {
        // On a miss display is null, and the callers skip their action through the
        // null-conditional call.
        if (!NotificationDisplays.TryGetValue(styleID, out var display))
            Debug.LogError($"{logPrefix}Notification Display can't be found with UniqueID:{styleID}");
        return display;
    }
}
