/*
 * Keeps the last loaded screen as an enum value, set by the ScreenLoaded subscription and read
 * through the two getters. While a newly opened screen is still loading, they report the previous
 * one.
 */
namespace Tavrolin.Client.App.Screens;

[GameService]
public sealed class GameScreenService : BaseService, IGameScreenService
{
    private ScreenName activeScreen = ScreenName.Menu;

    public ScreenName GetActiveScreen() => activeScreen;

    public string GetActiveScreenString() => activeScreen.ToString();

    protected override void Initialized() => Subscribe<ScreenLoadedEvent>(FrameworkEventNames.ScreenLoaded, OnScreenLoaded);

    private void OnScreenLoaded(ScreenLoadedEvent loaded) => activeScreen = loaded.ScreenName.ToEnum(ScreenName.Menu);
}
