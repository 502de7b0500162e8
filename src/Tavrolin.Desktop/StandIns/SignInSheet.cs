/*
 * Asks for a name in a sheet and passes it to the caller. The answer goes out through the sheet's
 * closed callback, so the buttons, the back key and the sheet's own close button share one path.
 */
using Tavrolin.Client.Kit;

namespace Tavrolin.Desktop.StandIns;

/// <summary>The dialogue of the test sign-in.</summary>
internal static class SignInSheet
{
    private const int LongestName = 30;
    private const float Width = 820;

    /// <summary>Answers once: with the name that was typed, or with none when the player cancels.</summary>
    public static void Show(Action<string?> answered)
    {
        // Stays null unless Accept sets it, so any other way of closing counts as cancelling.
        string? answer = null;
        var close = Sheet.Show(
            "Yerel Test Girişi",
            () => answered(answer),
            Ui.Paragraph("Bu bir test girişidir, hiçbir sosyal ağa bağlanmaz. Aynı ad her zaman aynı hesabı açar.", Width),
            Ui.Field("Adın ve soyadın", Width, LongestName).Named("SignInName").As(out var name),
            Ui.Row(Ui.Button("Vazgeç", Tone.Slate).As(out var cancel), Ui.Button("Giriş Yap", Tone.Green).As(out var accept)));

        accept.Interactable = false;
        name.Changed += text => accept.Interactable = !string.IsNullOrWhiteSpace(text);
        name.Submitted += _ => Accept();
        accept.Clicked += Accept;
        cancel.Clicked += close;
        name.Focus();

        void Accept()
        {
            // Submitting from the field gets here without the button, so a blank name has to be
            // refused again.
            if (!accept.Interactable) return;
            // Must be set before close, which hands the answer over at once. Typed as " Ada ", the
            // name arrives as "Ada".
            answer = name.Text.Trim();
            close();
        }
    }
}
