/*
 * Asks the player to confirm a test payment, showing the product's title and price. The outcome is
 * kept in a local flag and reported by the sheet's closed callback, whichever way the sheet goes
 * away.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;
using Tavrolin.Engine.Text;
using Tavrolin.Engine.Ui;

namespace Tavrolin.Desktop.StandIns;

/// <summary>The dialogue of the test store.</summary>
internal static class StoreSheet
{
    /// <summary>Answers once, with whether the player paid.</summary>
    public static void Show(StoreProduct product, Action<bool> answered)
    {
        // False until the pay button is clicked, so cancelling or the back key reports an unpaid
        // purchase.
        var paid = false;
        var close = Sheet.Show(
            "Yerel Test Mağazası",
            () => answered(paid),
            Ui.Well(
                Ui.Heading(StorePrices.TitleOf(product)),
                Ui.Amount(product.Metadata?.LocalizedPriceString ?? "").FontSized(Theme.Text.Size.Price))
                .Stretched(),
            Ui.Paragraph("Bu bir test ödemesidir, gerçek para alınmaz.", 820),
            Ui.Row(Ui.Button("Vazgeç", Tone.Slate).As(out var cancel), Ui.Button("Ödemeyi Onayla", Tone.Green).As(out var pay)));

        cancel.Clicked += close;
        pay.Clicked += () =>
        {
            // Set before close, since closing reports the flag at once.
            paid = true;
            close();
        };
    }
}
