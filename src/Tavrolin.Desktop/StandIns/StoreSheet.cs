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
        var sheet = new Popup("Yerel Test Mağazası", Layer.Sheets);
        sheet.Frame.With(
            Ui.Well(Ui.Heading(StorePrices.TitleOf(product)), Ui.Amount(product.Metadata?.LocalizedPriceString ?? "").FontSized(52))
                .Stretched(),
            Ui.Paragraph("Bu bir test ödemesidir, gerçek para alınmaz.", 820),
            Ui.Row(Ui.Button("Vazgeç", Tone.Slate).As(out var cancel), Ui.Button("Ödemeyi Onayla", Tone.Green).As(out var pay)));

        pay.Clicked += () => Close(true);
        cancel.Clicked += () => Close(false);
        sheet.Close.Clicked += () => Close(false);
        Stage.Current.Scenes.Keep(sheet);

        void Close(bool paid)
        {
            if (!sheet.Active) return;
            sheet.Active = false;
            sheet.Destroy();
            answered(paid);
        }
    }
}
