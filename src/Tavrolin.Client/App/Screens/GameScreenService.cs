namespace Tavrolin.Client.App.Screens;

[GameService]
public sealed class GameScreenService : BaseService, IGameScreenService
{
    private ScreenName _activeScreen = ScreenName.Menu;

    public ScreenName GetActiveScreen() => _activeScreen;

    public string GetActiveScreenString() => _activeScreen.ToString();

    protected override void Initialized() => Subscribe<ScreenLoadedEvent>(FrameworkEventNames.ScreenLoaded, OnScreenLoaded);

    private void OnScreenLoaded(ScreenLoadedEvent loaded) => _activeScreen = loaded.ScreenName.ToEnum(ScreenName.Menu);
}
