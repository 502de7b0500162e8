/*
 * Builds a hidden ladder panel and a button that leads back to the ladder, and hands both to an
 * EndGameProgressController, which shows the panel once a tournament and a standing are known.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

/// <summary>The ladder's share of the end-of-hand screen.</summary>
internal static class EndGameProgressPanel
{
    public static Node Build(Vector2 panelAt, Vector2 buttonAt)
    {
        var ladder = LadderPieces.Build(trophySize: 250);
        // At 0.66 the 1800 wide duel track takes 1188, which fits the panel's 1340.
        var panel = new Box(Theme.Boxes.Panel).Sized(1340, 600).At(panelAt.X, panelAt.Y).Hidden().With(
            Ui.Heading("Turnuva Durumu").At(-400, 130),
            Ui.Motif(290).At(0, 130).With(ladder.trophies),
            ladder.gameRemaining.At(400, 130),
            ladder.sliderPanel.Scaled(0.66f).At(-20, -160));
        var back = Ui.PrimaryButton("Turnuvaya Dön").At(buttonAt.X, buttonAt.Y);
        return Ui.Group(panel, back).Named("Progress").With(new EndGameProgressController(ladder, panel, back));
    }
}
