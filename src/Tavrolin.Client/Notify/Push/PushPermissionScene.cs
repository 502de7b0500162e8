namespace Tavrolin.Client.Notify.Push;

internal static class PushPermissionScene
{
    [Template(AppConstants.PrefabPath.CustomPushNotificationPermission)]
    public static Node Build()
    {
        // Below the other popups: one of them may open at the same moment, and the back key closes that one first.
        var popup = new Popup("Bildirimler", order: -1).Hidden();
        popup.Close.Active = false;
        popup.Frame.With(
            new Node("Bell").Sized(260).With(Ui.Rays(380), Ui.Picture(Art.At("Sprites/Prompts/Bell"), 260)),
            Ui.Heading("Hediyelerini kaçırma!"),
            Ui.Paragraph("Günlük bonusun hazır olduğunda ve yeni bir kampanya başladığında sana haber verelim mi?", 860),
            Ui.Row(
                Ui.Button("Daha Sonra", Tone.Slate).Wide(380).As(out var later),
                Ui.Button("Haber Ver", Tone.Green, icon: Icons.Bell).Wide(380).As(out var yes)));

        var mediator = new PushNotificationMediator { laterButton = later, yesButton = yes };
        return Ui.Group(popup.With(mediator)).With(new AskPushNotificationPermissionMediator(mediator));
    }
}
