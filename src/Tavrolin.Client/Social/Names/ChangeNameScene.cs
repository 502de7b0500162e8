/*
 * Builds the popup in which a player types a new name, with a counter, a line for messages, the
 * price and a bubble of rules. The ChangeNameMediator on the popup's frame gets the controls, and
 * the ChangeNamePopupMediator on the popup gets that form, to which it later hands the terms.
 */
namespace Tavrolin.Client.Social.Names;

internal static class ChangeNameScene
{
    private const float Width = 860;

    /// <summary>More than a name may have, so that the player is told about the limit.</summary>
    private const int TypingLimit = 20;

    [Scene(nameof(PopupName.ChangeName))]
    public static Node Build()
    {
        // Wraps at the rows' width less a margin on either side, so that the bubble, once padded,
        // comes out as wide as the rows.
        var rules = Ui.Paragraph(
            "İsmin 3 ile 12 karakter arasında olmalı ve en çok bir boşluk içermeli. Diğer oyuncular ikinci kelimenin yalnızca " +
            "baş harfini görür.",
            Width - 2 * Theme.Margin).FontSized(Theme.Text.Size.Row).Tinted(Theme.Ink);
        // Tappable because the mediator treats a click on the bubble like one on the info button,
        // which closes it when it is open.
        var bubble = Ui.Tappable(Ui.Column(rules).Padded(Theme.Margin).Backed(Theme.Boxes.Paper)).Named("Rules").Hidden();

        // Takes the place of the message whenever that is empty, as it is once the length fits.
        // The EveryFrame below compares the text anew each time, so code that sets infoText need
        // not know of the hint.
        var hint = Ui.Body("Hazırsan Değiştir'e bas.").FontSized(Theme.Text.Size.Row).Tinted(Theme.Muted)
            .At(Anchor.Left).Hidden();

        // The counter, the message and the disabled button start out as they should be for an
        // empty field, because the mediator updates them when the text changes and not before.
        var popup = Ui.Popup(
            "İsim Değiştir",
            Ui.Row(
                Ui.Body("Masalarda hangi isimle görünmek istersin?"),
                Ui.Spacer(),
                Ui.RoundButton(Icons.Info, size: 72).Named("Info").As(out var info))
                .Wide(Width),
            Ui.Row(
                Ui.Field("Yeni ismin").With(new InputFieldCharacterLimit(TypingLimit)).Named("NameInput").Growing()
                    .As(out var input),
                Ui.Strong("0/12").Wide(110).As(out var counter)).Wide(Width),
            Ui.Row(
                Ui.Dot(Theme.Gold, 52).With(Ui.Icon(Icons.Edit, 36).Tinted(Theme.Ink)).As(out var light),
                Ui.Body("En az 3 karakter girmelisiniz.").FontSized(Theme.Text.Size.Row).Rich().Aligned(Anchor.Left).Growing()
                    .As(out var infoText)
                    .With(hint).With(new EveryFrame(() => hint.Active = infoText.Text is "")))
                .Padded(Theme.Gap, Theme.SmallGap).Backed(Theme.Boxes.Well).Wide(Width),
            Ui.Amount().Rich().As(out var price),
            Ui.PrimaryButton("Değiştir").Configure(button => button.Interactable = false).As(out var accept),
            bubble.CentredOn(Anchor.Top, 0, -290));

        // The popup's close button serves as the form's cancel button, so a click on it is tracked
        // and closes an open alert too. The backdrop goes to the popup's mediator instead.
        var form = popup.Frame.With(new KeyboardLift(), new BadWordFilter()).Attach(new ChangeNameMediator
        {
            input = input,
            counter = counter,
            infoText = infoText,
            infoBackground = light,
            priceText = price,
            acceptButton = accept,
            cancelButton = popup.Close,
            infoButton = info,
            infoBubble = bubble,
        });
        return popup.With(new ChangeNamePopupMediator { bgCloseButton = popup.Backdrop, form = form });
    }
}
