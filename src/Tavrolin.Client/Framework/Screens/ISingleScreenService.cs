namespace Tavrolin.Client.Framework.Screens;

/// <summary>Decides which scenes are loaded. Requests made during a load wait their turn, popups first.</summary>
public interface ISingleScreenService : IService
{
    void RegisterScreen(ScreenData screen);

    void RegisterPopup(PopupData popup);

    /// <summary>Closes the top popup, or all of them. Ignored while a popup loads.</summary>
    void ClosePopup(bool closeAllStack = false);

    /// <summary>Opens a popup; unless it is stackable, in place of the open ones.</summary>
    void OpenPopup(string popupName, IParam? param = null, bool dontCloseOnNewPopup = false, bool isStackable = false);

    /// <summary>Opens a screen and fires "ScreenLoaded", which may happen before this call returns.</summary>
    void OpenScreen(string screenName, IReadOnlyDictionary<string, IParam?>? sceneParams = null, bool closePopup = true);

    void SetMediator(string sceneName, ISingleScreenMediator screenMediator);

    ScreenData? GetActiveScreen();

    ScreenData? GetPreviousScreen();

    /// <summary>The top popup. Asking when there is none logs an error.</summary>
    PopupData? GetActivePopup();

    bool IsPopupActive();
}
