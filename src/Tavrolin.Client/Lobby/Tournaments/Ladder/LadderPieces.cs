/*
 * Builds the parts that a ladder is drawn with. Build makes the track, the trophies and the
 * lost-hand marks and wires them into a LadderView, leaving their placing to the caller. Cell is
 * the template that TournamentCountMediator.Create instantiates under the view's levels node, one
 * for each level drawn.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

internal static class LadderPieces
{
    /// <summary>The scene places its track, its trophies and its lost hands.</summary>
    public static LadderView Build(float trophySize)
    {
        var fill = new Box(Theme.White, BoxStyle.Round).Fill();
        var track = new Box(Theme.Boxes.Track).Named("Track").With(
            fill,
            Ui.Emblem(Icons.Play, Tone.Slate, 56).CentredOn(Anchor.Left),
            Ui.Group().Named("Levels").As(out var levels));
        var losses = Ui.Column(Ui.Caption("Kalan Hak").Tinted(Theme.White), TournamentUi.LossMarks(76, out var marks)).Spaced(6);
        // The inner box is inset by 4, so tinting the white outer box colours a rim around the
        // marks.
        var frame = new Box(Theme.White, Theme.Radius).Named("GameRemaining").Sized(250, 168)
            .With(new Box(Theme.Boxes.Row with { Radius = Theme.Radius - 4 }).Fill(4), losses);

        // gameRemaining and gameRemainingImage are one box: the first is used to place and hide
        // it, the second to tint it.
        return new()
        {
            sliderPanel = track,
            viewPort = levels,
            slider = fill.Attach(new TournamentSliderFillMediator(fill)),
            trophies = TournamentUi.Trophies(trophySize),
            gameRemaining = frame,
            gameRemainingImage = frame,
            lostMarks = marks,
        };
    }

    /// <summary>
    /// The rays, current marker, flag, check and award start hidden, and the mediator turns on what
    /// a level needs. The award label serves as both trophyInfo and trophyInfoText, so hiding one
    /// hides the amount.
    /// </summary>
    [Template(AppConstants.PrefabPath.tournamentCount)]
    public static Node Cell() => new Node("Level").Sized(190, 120).With(
        Ui.Rays(260).Hidden().As(out var rays),
        Ui.Group(Ui.Glow(300), Ui.Icon(Icons.Down, 64).Tinted(Theme.Gold).At(0, -84).Rotated(180).With(new Pulse()))
            .Hidden().As(out var current),
        Ui.Picture(TournamentUi.Drawing("Flag"), 100).At(30, 92).Hidden().As(out var flag),
        new Image(TournamentUi.Drawing("LevelAhead")).With(new Image(TournamentUi.Drawing("LevelRim"))).As(out var plate),
        Ui.Heading().FontSized(Theme.Text.Size.Card).As(out var number),
        Ui.Icon(Icons.Check, 76).Hidden().As(out var check),
        Ui.Amount(Currency.Zt).AtMost(190).At(0, -92).Hidden().As(out var award))
        .With(new TournamentCountMediator
        {
            numberText = number,
            mainImage = plate,
            activeImage = TournamentUi.Drawing("LevelReached"),
            passiveImage = TournamentUi.Drawing("LevelAhead"),
            flag = flag,
            fxRotate = rays,
            activeBG = current,
            checkImage = check,
            trophyInfo = award,
            trophyInfoText = award,
        });
}
