/*
 * Lays out the rules screen: a picture on the left and a list on the right that says so when it
 * has no rules. The list's content node goes to the TournamentRulesScreenMediator as its view
 * port, and Rule is the template for one row.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Rules;

internal static class TournamentRulesScene
{
    private const float PanelWidth = 1760, ArtWidth = 280;
    /// <summary>
    /// What is left for a rule's text: 1760 - 280 = 1480, less the gap beside the picture and a
    /// LargeGap and a Margin on both sides. Changing the paddings means changing this too.
    /// </summary>
    private const float RuleWidth = PanelWidth - ArtWidth - Theme.Gap - 2 * (Theme.LargeGap + Theme.Margin);

    [Scene(nameof(SceneNames.TournamentRules))]
    public static Node Build()
    {
        var art = new Box(Theme.Boxes.Well).Wide(ArtWidth).Stretched()
            .With(Ui.Glow(ArtWidth), Ui.Motif(ArtWidth - Theme.LargeGap), Ui.Picture(Art.Cup, ArtWidth - 2 * Theme.LargeGap));
        var rules = Ui.List().WhenEmpty(Icons.Document, "Gösterilecek kural yok.").Growing().Stretched();
        var panel = Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Document).Tinted(Theme.Gold), Ui.Heading("Turnuva Kuralları")),
            Ui.Row(art, rules).Spaced(Theme.Gap).Growing().Stretched()).Sized(PanelWidth, 930).At(0, -66);

        // The header has the way back. This one would open the ladder for a player who has not joined.
        var back = Ui.RoundButton(Icons.Back).Hidden();
        return TournamentUi.Screen(out _, panel, back)
            .With(new TournamentRulesScreenMediator { viewPort = rules.Content, backButton = back });
    }

    [Template(AppConstants.PrefabPath.rulesItem)]
    public static Node Rule() => Ui.Row(Ui.Paragraph("", RuleWidth).Aligned(Anchor.Left))
        .Padded(Theme.Margin, Theme.SmallGap + 4).Backed(Theme.Boxes.Row);
}
