/*
 * Builds the complaint popup: the other user's portrait and name, a list of subjects, a message
 * box with a length counter, and a send button. The controls are captured with As while the tree
 * is built, then handed to PlayerComplainPanelMediator, which fills them and reacts to them. The
 * popup's own close button serves as cancel.
 */
namespace Tavrolin.Client.Social.Complaints;

internal static class ComplainScene
{
    private const float Width = 1000;

    [Scene(nameof(PopupName.Complain))]
    public static Node Build()
    {
        var popup = Ui.Popup(
            "Şikayet Et",
            Ui.Row(Ui.Portrait(120).As(out var card), Ui.Heading().AtMost(800).As(out var name)),
            Ui.Dropdown("*Şikayet Başlığı Seçiniz", Width).As(out var subject),
            Ui.Column(
                Ui.TextArea("Neler olduğunu kısaca anlat...", Width, 330).Named("ComplaintInput").As(out var message),
                Ui.Caption().Aligned(Anchor.Right).Wide(Width).As(out var counter)).Spaced(Theme.SmallGap),
            Ui.PrimaryButton("Gönder", Icons.Send).As(out var send));
        popup.Frame.Attach(new KeyboardLift());

        return popup.With(new PlayerComplainPanelMediator
        {
            card = card,
            nameText = name,
            subjectDropdown = subject,
            messageInput = message,
            counter = counter,
            sendButton = send,
            cancelButton = popup.Close,
        });
    }
}
