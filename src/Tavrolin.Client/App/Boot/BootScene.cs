/*
 * Builds the node tree that TavrolinGame keeps before the first frame, from the main-thread helper
 * and back-key controller to the alert and toast layers. The toasts are built from the alerts node
 * captured inside the canvas argument, so they must come after it.
 */
using Tavrolin.Client.App.LogFiles;
using Tavrolin.Client.App.LoginErrors;
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Notify.Errors;

namespace Tavrolin.Client.App.Boot;

/// <summary>What exists before the start-up chain begins and outlives every screen.</summary>
internal static class BootScene
{
    public const string ApplicationCanvasTag = "ApplicationCanvas";

    public static Node Build() => new Node("Boot").Fill().With(
        new Node(nameof(MainThread)).With(new MainThread()),
        new Node(nameof(ErrorNotificationMediator)).With(new ErrorNotificationMediator()),
        new Node(nameof(AppViewController)).With(new AppViewController()),
        FileLoggerMediator.Build(),
        LoginErrorScene.Build(),
        CoinLayer.Build(),
        new Canvas(Layer.Alerts).Named(ApplicationCanvasTag).Tagged(ApplicationCanvasTag)
            .With(AlertsScene.Build().As(out var alerts)),
        ToastsScene.Build(alerts));
}
