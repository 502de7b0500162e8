/*
 * Builds the weekly ticket popup and wires its parts into WeeklyTicketAwardPopupMediator. The
 * popup starts hidden, so WeeklyTicketAwardMediator sits on the outer node, where it can hear the
 * open event.
 */
namespace Tavrolin.Client.Economy.WeeklyTickets;

internal static class WeeklyTicketScene
{
    [Template(AppConstants.PrefabPath.WeeklyTicket)]
    public static Node Build()
    {
        var popup = new Popup("Haftalık Bilet", order: -1);
        popup.Frame.With(
            Ui.Heading("Hoş geldin").AtMost(800).As(out var name),
            new Node("Prize").Sized(800, 300)
                .With(Ui.Rays(460), Ui.Picture(Art.At("Sprites/WinnersWheel/LargeTicket"), 340), Ui.Sparkles().Sized(520, 280)),
            Ui.Display().As(out var amount),
            Ui.Paragraph("Bu haftanın turnuva biletleri bizden!", 800).Tinted(Theme.Muted),
            Ui.PrimaryButton("Biletleri Al").As(out var claim));

        var mediator = new WeeklyTicketAwardPopupMediator
        {
            weeklyTicketText = amount,
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            claimBtn = claim,
            nameText = name,
        };
        // On the popup itself, the listener would be deaf until something else had opened it.
        return new Node("WeeklyTicket").Fill().With(popup.With(mediator).Hidden()).With(new WeeklyTicketAwardMediator(mediator));
    }
}
