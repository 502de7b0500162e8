/*
 * Shows the store link in a sheet, with a thank-you text and one button back to the game.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>A sheet in place of the game's page in the store.</summary>
public sealed class DesktopStorePage : IStorePage
{
    public void Open(string link)
    {
        var back = Ui.Button("Oyuna Dön", Tone.Green);
        // Show opens the sheet at once and returns its close action, which becomes the button's
        // handler.
        back.Clicked += Sheet.Show(
            "Mağaza Sayfası",
            closed: null,
            Ui.WordMark(420),
            Ui.Paragraph("Teşekkürler! Telefonda burada oyunun mağaza sayfası açılır ve yorumunu yazabilirsin.", Sheet.Width),
            Ui.Caption(link),
            back);
    }
}
