namespace Tavrolin.Client.Lobby.AutoPopups;

/// <summary>
/// The popups that open by themselves on the menu, one at a time. The one on screen stays at the head of the queue.
/// </summary>
public interface IAutoMainPopupService : IService
{
    /// <summary>Whether the queue is running.</summary>
    bool IsStartAutoPopup { get; }

    /// <summary>Whether the queue was started during this visit of the menu.</summary>
    bool IsShowedPopups { get; set; }

    void AddPopup(AutoMainPopupItem item);

    /// <summary>The head of the queue, or an item of no type.</summary>
    AutoMainPopupItem GetFirstItem();

    void Start();

    /// <summary>Empties and stops the queue without closing anything.</summary>
    void ResetPopupProcess();

    bool HasMainPopup();

    void ShowNextPopup();

    /// <summary>Every automatic popup calls this when it closes.</summary>
    void OnCloseAutoMainPopup();

    void CloseActivePopup(bool isRemoveAll);

    /// <summary>
    /// Closes the popup on screen and drops the rest; <see cref="CheckRecall"/> brings them back if asked for here.
    /// </summary>
    void RemoveAllItem(bool isRecall);

    void CheckRecall();
}
