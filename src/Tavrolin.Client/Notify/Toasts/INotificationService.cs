using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>
/// Toasts: short messages that slide over any screen and go away by themselves. Each style has its own display.
/// </summary>
public interface INotificationService : IService
{
    /// <summary>
    /// Shows a toast with the headline <paramref name="tile"/> and, if given, a second text, a picture and a refused hand.
    /// </summary>
    void ShowNotification(
        NotificationType notificationType,
        string? tile,
        string? content = "",
        Sprite? icon = null,
        HandOverErrorModel? errorData = null);

    void InitializeDataProcessors();
    NotificationData ProcessData(NotificationData notificationData);

    void RegisterDisplay(string uniqueID, NotificationDisplay display);
    void AddNotificationDisplays(string uniqueID, NotificationDisplay display) => RegisterDisplay(uniqueID, display);
    void UnRegisterDisplay(string uniqueID);
    IReadOnlyDictionary<string, NotificationDisplay> GetNotificationDisplays();

    void HideAll(bool instant);
    void UnhideAll(bool instant);
    void HideOfStyle(string styleID, bool instant);
    void UnhideOfStyle(string styleID, bool instant);

    void HideAllDisplays(bool instant);
    void ShowAllDisplays(bool instant);
    void HideDisplayOfStyle(string styleID, bool instant);
    void ShowDisplayOfStyle(string styleID, bool instant);

    /// <summary>The shown toasts go at once; the waiting ones follow in their turn.</summary>
    void ClearAll() => HideAll(instant: true);
    void ClearOfStyle(string styleID) => HideOfStyle(styleID, instant: true);

    /// <summary>A disabled display refuses toasts.</summary>
    void DisableAll();
    void EnableAll();
    void DisableOfStyle(string styleID);
    void EnableOfStyle(string styleID);

    /// <summary>A paused display keeps toasts waiting.</summary>
    void PauseAll();
    void UnpauseAll();
    void PauseOfStyle(string styleID);
    void UnpauseOfStyle(string styleID);

    /// <summary>The waiting toasts are dropped; the shown ones run out.</summary>
    void ClearQueuesAll();
    void ClearQueuesOfStyle(string styleID);
    void ClearQueuesOfStyle(string styleID, int variationID);
}
