/*
 * Builds the popup that leads through three pages before an account is deleted: what is lost, what
 * freezing means, and a word to type. Every page starts hidden, and StepBarMediator shows the one
 * for the current step. A confirm button only fires CONFIRM with the step it leads to; the page
 * changes when a STEP event comes back.
 */
namespace Tavrolin.Client.Account.Deletion.Steps;

internal static class DeleteAccountScene
{
    private const float Width = 1040;

    [Scene(nameof(SceneNames.DeleteAccount))]
    public static Node Build()
    {
        // A page's place is its step, and nextStep is one more: 2, 3 and 4. Step 4 has no page; it
        // is the LastStep that sends the request. Adding or removing a page means changing these
        // numbers and LastStep together, or StepBarMediator shows no page at all.
        Node[] pages =
        [
            Page(
                nextStep: 2,
                "Devam Et",
                Ui.Subheading("Bunların hepsini kaybedeceksin"),
                Ui.Row(
                    Loss(Art.CoinsMedium, "ZT'lerin"),
                    Loss(Art.Chips, "Jetonların"),
                    Loss(Art.Ticket, "Biletlerin"),
                    Loss(Art.Cup, "Kupaların")),
                Ui.Paragraph("Üyeliklerin, arkadaşların ve mesajların da silinir.", Width).Tinted(Theme.Muted)),
            Page(
                nextStep: 3,
                "Anladım",
                Ui.Picture(Art.At("Sprites/Account/Hourglass"), 170),
                Ui.Paragraph(
                    "Hesabın önce dondurulur. Süre dolmadan giriş yaparsan geri alabilirsin; sonrasında geri dönüşü yoktur.",
                    Width),
                Ui.Pill(Ui.Caption("Kullanıcı ID"), Ui.Amount().With(new UserIdMediator()))),
            Page(
                nextStep: 4,
                "Hesabımı Sil",
                Ui.Paragraph("Hesabını silmek için aşağıdaki kelimeyi yaz.", Width),
                Ui.Display().As(out var word),
                Ui.Field().Named("ConfirmWord").As(out var input).With(new StepValidationMediator("ONAYLA", word, input))),
        ];
        // One circle for each page, in the same order, since StepBarMediator numbers both by their
        // index.
        var bar = Ui.Row(pages.Select(_ => BarItem())).Spaced(Theme.SmallGap);
        var popup = Ui.Popup("Hesabı Sil", [bar, .. pages]);
        popup.Frame.Attach(new KeyboardLift(500));

        return popup.With(
            new DeleteAccountMediator { btnClose = popup.Close },
            new StepBarMediator([.. bar.All<StepBarItemMediator>(includeInactive: true)], pages));
    }

    /// <summary>
    /// The buttons' mediator sits on the page's own node, so its search for a
    /// StepValidationMediator covers just this page. Only the last page has one; the others can be
    /// confirmed at once.
    /// </summary>
    private static Column Page(int nextStep, string confirmation, params Node[] content) => Ui.Column(
        Ui.Column(content).Sized(Width, 420),
        Ui.Row(Ui.Button("Vazgeç", Tone.Slate).As(out var cancel), Ui.Button(confirmation, Tone.Red).As(out var confirm)))
        .Hidden().With(new StepInputControlMediators(nextStep, cancel, confirm));

    private static Column Loss(Sprite art, string caption) => Ui.Well(Ui.Picture(art, 140), Ui.Strong(caption)).Wide(240);

    /// <summary>
    /// The three pictures and the number share one square, and ChangeStep decides which of them are
    /// visible.
    /// </summary>
    private static Row BarItem()
    {
        const float Size = 76;
        var next = new Box(Tone.Slate.Flat).Fill();
        var current = new Box(Tone.Gold.Flat).Fill();
        var done = Ui.Emblem(Icons.Check, Tone.Green, Size);
        var number = Ui.Subheading();
        var line = new Box(Theme.White, BoxStyle.Round).Sized(180, 6);

        return Ui.Row(new Node().Sized(Size).With(next, current, done, number), line).Spaced(Theme.SmallGap)
            .With(new StepBarItemMediator
            {
                nextImage = next,
                currentImage = current,
                doneImage = done,
                txtValue = number,
                line = line,
                _themeColor = Theme.Positive,
                _activeColor = Tone.Gold.Ink,
            });
    }
}
