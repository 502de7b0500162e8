namespace Tavrolin.Client.App.Screens;

public static class ScreenServiceExtensions
{
    public static bool IsShowing(this ISingleScreenService screens, ScreenName screen) =>
        screens.GetActiveScreen()?.Name == $"{screen}";

    /// <summary>The name of the open popup, or else of the screen.</summary>
    public static string? GetTopmostName(this ISingleScreenService screens) =>
        screens.IsPopupActive() ? screens.GetActivePopup()?.Name : screens.GetActiveScreen()?.Name;
}
