namespace Tavrolin.Client.App.Splash;

/// <summary>The start-up chain goes on only once the splash is showing.</summary>
public sealed class OpenSplashScreenCommand() : OpenAndAwaitScreenCommand(ScreenName.Splash);
