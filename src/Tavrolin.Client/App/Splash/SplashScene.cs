/*
 * Builds the splash screen's node tree and attaches a SplashMediator that holds the screen as its
 * canvas.
 */
namespace Tavrolin.Client.App.Splash;

internal static class SplashScene
{
    [Scene(nameof(SceneNames.Splash))]
    public static Node Build()
    {
        var screen = Ui.Screen(Ui.Rays(1000).At(0, 260), Ui.WordMark(1060).At(0, 180), Ui.Sparkles().Sized(1300, 600).At(0, 170));
        return screen.With(new SplashMediator { screenCanvas = screen });
    }
}
