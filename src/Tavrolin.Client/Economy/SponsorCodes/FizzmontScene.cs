/*
 * Builds the sponsor popup, with a picture beside a form, and hands the buttons and the text field
 * to FizzmontMediator, which gives them their behaviour.
 */
namespace Tavrolin.Client.Economy.SponsorCodes;

internal static class FizzmontScene
{
    /// <summary>
    /// Shared by the paragraph and the field below it, so that both have the same width.
    /// </summary>
    private const float FormWidth = 640;

    [Scene(nameof(SceneNames.Fizzmont))]
    public static Node Build()
    {
        var popup = Ui.Popup(
            "Fizzmont",
            Ui.Row(
                new Node("Bottle").Sized(420).With(Ui.Rays(480), Ui.Picture(Art.At("Sprites/Posters/Fizzmont"), 420)),
                Ui.Column(
                    Ui.Heading("Kapağı aç, ZT kazan!").Tinted(Theme.Gold),
                    Ui.Paragraph("Fizzmont kapağının altındaki kodu yaz, ödülün hemen hesabına gelsin.", FormWidth),
                    Ui.Field("Kampanya kodu", FormWidth).Named("Code").As(out var code),
                    Ui.PrimaryButton("Gönder").As(out var send))).Spaced(Theme.LargeGap));

        return popup.With(new FizzmontMediator
        {
            closeBTN = popup.Close,
            bgCloseBtn = popup.Backdrop,
            sendBTN = send,
            inputTxt = code,
        });
    }
}
