/*
 * Runs the start-up commands by hand, on a client without its own start point, to check the splash
 * and the loading overlay. The chain registers screens and popups before it opens the splash, and
 * shows the overlay last.
 */
using Tavrolin.Client.App.Loading;
using Tavrolin.Client.App.Splash;

namespace Tavrolin.Tests.Journeys;

public class SplashJourneys
{
    [Fact]
    public void Start_up_waits_for_the_splash_and_then_covers_it_with_the_loading_overlay()
    {
        using var game = new Journey(TypeCatalog.Client.WithoutStartPoint());
        var screens = game.Get<ISingleScreenService>();

        new CommandChain
        {
            new RegisterScreensCommand(), new RegisterPopupsCommand(), new OpenSplashScreenCommand(), new ShowLoadingCommand(),
        }
            .Execute();
        // The overlay must wait for the splash, so it can't be there right after the chain starts.
        Assert.False(game.Sees("Yükleniyor..."));
        game.WaitToSee("Yükleniyor...");
        game.Wait(1);

        Assert.Equal("Splash", game.Find<SplashMediator>().SceneData?.SceneName);
        game.Picture("Splash");
        // Registering a taken name throws, which proves that the chain registered it. The range
        // skips the first name of the enum.
        Assert.All(
            Enum.GetNames<ScreenName>()[1..],
            taken => Assert.Throws<ArgumentException>(() => screens.RegisterScreen(new(taken, []))));
        Assert.All(
            Enum.GetNames<PopupName>()[1..],
            taken => Assert.Throws<ArgumentException>(() => screens.RegisterPopup(new(taken, []))));
    }
}
