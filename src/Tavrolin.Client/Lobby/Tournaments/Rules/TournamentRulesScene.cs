namespace Tavrolin.Client.Lobby.Tournaments.Rules;

internal static class TournamentRulesScene
{
    private const float PanelWidth = 1760;

    [Scene(nameof(SceneNames.TournamentRules))]
    public static Node Build()
    {
        var panel = Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Document).Tinted(Theme.Gold), Ui.Heading("Turnuva Kuralları")),
            Ui.List().WhenEmpty(Icons.Document, "Gösterilecek kural yok.").Growing().Stretched().As(out var rules)).Sized(PanelWidth, 930).At(0, -66);

        // The header has the way back. This one would open the ladder for a player who has not joined.
        var back = Ui.RoundButton(Icons.Back).Hidden();
        return TournamentUi.Screen(out _, panel, back).With(new TournamentRulesScreenMediator { viewPort = rules.Content, backButton = back });
    }

    [Template(AppConstants.PrefabPath.rulesItem)]
    public static Node Rule() => Ui.Row(Ui.Paragraph("", PanelWidth - 2 * (Theme.LargeGap + Theme.Margin)).Aligned(Anchor.Left))
        .Padded(Theme.Margin, Theme.Gap).Backed(Theme.Boxes.Row);
}
