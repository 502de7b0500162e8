/*
 * Builds the screen of a frozen account: an explanation, a countdown and two buttons. The controls
 * caught in the out variables go to DeletedAccountScreenMediator, which starts the countdown when
 * the screen appears and gives the buttons their actions.
 */
using Tavrolin.Client.Lobby.Headers;

namespace Tavrolin.Client.Account.Deletion;

internal static class DeletedAccountScene
{
    /// <summary>
    /// The arguments run before With, so the timer and both buttons exist when the mediator
    /// receives them.
    /// </summary>
    [Scene(nameof(SceneNames.DeletedAccount))]
    public static Node Build() => Ui.Screen(
        PlayerHeader.Plain(ProfileSourceType.DELETE_USER).At(Anchor.TopRight, -Theme.Margin, -Theme.Gap),
        Ui.Panel(
            Ui.Picture(Art.At("Sprites/Account/Hourglass"), 230),
            Ui.Heading("Hesabın donduruldu").Tinted(Theme.Gold),
            Ui.Paragraph("Bu süre dolduğunda hesabın kalıcı olarak silinecek.\nO zamana kadar geri dönebilirsin.", 1000),
            Ui.Countdown(out var timer),
            Ui.Row(
                Ui.Button("Çıkış Yap", Tone.Slate, ButtonSize.Large, Icons.Exit).As(out var quit),
                Ui.PrimaryButton("Hesabımı Geri Al", Icons.Refresh).Wide(560).As(out var activate)))
            .Spaced(Theme.Margin).Padded(72, 56).At(0, -44))
        .With(new DeletedAccountScreenMediator { timer = timer, activateButton = activate, quitButton = quit });
}
