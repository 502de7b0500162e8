/*
 * Builds the screen that shows what a tournament's levels pay: a podium of three steps, and under
 * it an empty row for the other levels. Place makes each step with blank labels and no trophy, and
 * the mediator fills them when it draws.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Awards;

internal static class TournamentAwardsScene
{
    private const float StepWidth = 420, Floor = -210;

    [Scene(nameof(SceneNames.TournamentAwards))]
    public static Node Build()
    {
        // The order is by place, not from left to right: the mediator gives the first entry the
        // top level, and it stands in the middle.
        PodiumPlace[] places = [Place(0, 290, Tone.Plum), Place(-1, 230, Tone.Blue), Place(1, 190, Tone.Teal)];
        var panel = Ui.Group(Ui.Rays(560).At(0, 230)).With(places.Select(place => place.Step))
            .With(
                new Box(Theme.Boxes.Well).Sized(1500, 250).At(0, -390),
                Ui.Row().Spaced(Theme.LargeGap).At(0, -350).As(out var levels));

        // The header has the way back. This one would open the ladder for a player who has not joined.
        var back = Ui.RoundButton(Icons.Back).Hidden();
        return TournamentUi.Screen(out var light, panel, back).With(new TournamentAwardsScreenMediator
        {
            background = light,
            panel = panel,
            viewPort = levels,
            backButton = back,
            places = places,
        });
    }

    private static PodiumPlace Place(int column, float height, Tone tone)
    {
        // Adding half the height to the floor lines up the feet of the steps: a height of 290 puts
        // the centre at -210 + 145 = -65, and one of 190 at -115.
        var step = new Box(tone.Card).Sized(StepWidth, height).At(column * (StepWidth + Theme.Gap), Floor + height / 2).With(
            Ui.Picture(null, column == 0 ? 330 : 280).CentredOn(Anchor.Top, 0, column == 0 ? 160 : 136).As(out var trophy),
            Ui.Column(
                Ui.Row(Ui.Subheading("Seviye"), Ui.Subheading().As(out var count)).Spaced(Theme.SmallGap),
                Ui.Pill(Ui.Amount(Currency.Zt).FontSized(Theme.Text.Size.Prize).AtMost(320).As(out var award))).Spaced(6));
        return new(step, trophy, count, award);
    }
}
