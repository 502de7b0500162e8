/*
 * Builds the rating popup, a row of five tappable stars above a send button, and hands the stars,
 * that button and the popup's own close action to a RateUsMediator.
 */
namespace Tavrolin.Client.App.Rating;

internal static class RateUsScene
{
    private const float StarSize = 136;

    [Scene(nameof(PopupName.RateUs))]
    public static Node Build()
    {
        // Made into a list because it is read twice, by the row and by the mediator; a lazy query
        // would build a second set of stars that is not on screen.
        var stars = Enumerable.Range(0, 5).Select(Star).ToList();
        var popup = Ui.Popup(
            "Bizi Değerlendir",
            Ui.Heading("Harika oynuyorsun!"),
            Ui.Paragraph("Oyunu beğendin mi? Vereceğin yıldızlar daha iyisini yapmamıza yardım eder.", 820),
            Ui.Well(Ui.Row(stars.Select(star => star.Button))).Stretched(),
            Ui.PrimaryButton("Gönder").As(out var send));

        return popup.With(new RateUsMediator { stars = stars, sendButton = send, cancelButton = popup.Close });
    }

    /// <summary>
    /// The filled picture is a child of the empty one, so showing or hiding that one node changes
    /// how the star looks.
    /// </summary>
    private static (Button Button, Node Filled) Star(int index)
    {
        var filled = Ui.Picture(Art.At("Sprites/Prompts/StarFilled"), StarSize);
        return (
            Ui.Tappable(Ui.Picture(Art.At("Sprites/Prompts/StarEmpty"), StarSize).With(filled)).Named($"Star_{index}"),
            filled);
    }
}
