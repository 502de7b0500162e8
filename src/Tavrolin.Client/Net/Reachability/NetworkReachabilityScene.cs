namespace Tavrolin.Client.Net.Reachability;

internal static class NetworkReachabilityScene
{
    [Template(AppConstants.PrefabPath.networkReachability)]
    public static Node Build()
    {
        var icon = Ui.Picture(Art.At("Sprites/Network/NoSignal"), 280);
        var description = Ui.Paragraph("", 760);
        var tryAgain = Ui.PrimaryButton("").Wide(520);
        var connecting = Ui.Pill(Ui.Spinner(64), Ui.Subheading("Bağlanıyor...")).Sized(520, ButtonSize.Large.Height);

        var panel = new Popup("Bağlantı Yok", Layer.ErrorPanels, order: 1).Hidden();
        panel.Close.Active = false;
        panel.Frame.With(icon, description, tryAgain, connecting);

        return Ui.Group(panel).Named("NetworkReachability").With(new NetworkReachabilityMediator
        {
            networkPanel = panel,
            wifiIcon = icon,
            descriptionText = description,
            tryAgainButton = tryAgain,
            tryAgainText = tryAgain.Caption,
            connectingButton = connecting,
        });
    }
}
