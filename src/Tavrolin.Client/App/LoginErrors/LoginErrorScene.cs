/*
 * Builds the two login error views, the retry popup and the maintenance canvas, and hands their
 * parts to LoginErrorPanelMediator. Both begin hidden and with empty paragraphs, since the
 * mediator fills in the text when an error event arrives. They share one layer, where the
 * maintenance canvas takes order -1.
 */
namespace Tavrolin.Client.App.LoginErrors;

internal static class LoginErrorScene
{
    public static Node Build()
    {
        var panel = new Popup("Giriş Yapılamadı", Layer.ErrorPanels).Hidden();
        panel.Frame.With(
            Ui.Emblem(Icons.Warning, Tone.Red, 170),
            Ui.Paragraph("", 760).As(out var description),
            Ui.PrimaryButton("Tekrar Dene", Icons.Refresh).As(out var tryAgain));

        // Maintenance is known before any screen has opened, so it brings its own background.
        var maintenance = new Canvas(Layer.ErrorPanels, order: -1).Hidden().With(
            Ui.LobbyBackground(),
            Ui.Column(
                Ui.WordMark(640),
                Ui.Panel(
                    Ui.Picture(Art.At("Sprites/Account/Maintenance"), 240),
                    Ui.Heading("Bakımdayız").Tinted(Theme.Gold),
                    Ui.Paragraph("", 1200).As(out var notice))).At(0, 20));

        // The mediator needs each of these parts; the close button is the popup's own, so none is
        // built for it.
        return Ui.Group(maintenance, panel).Named("LoginErrorPanel").With(new LoginErrorPanelMediator
        {
            panel = panel,
            descriptionText = description,
            tryAgainButton = tryAgain,
            closeButton = panel.Close,
            maintaince = maintenance,
            maintainceText = notice,
        });
    }
}
