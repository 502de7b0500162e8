namespace Tavrolin.Client.App.Screens;

/// <summary>Remembers which screen is showing: the menu until the first one has loaded.</summary>
public interface IGameScreenService : IService
{
    ScreenName GetActiveScreen();

    string GetActiveScreenString();
}
