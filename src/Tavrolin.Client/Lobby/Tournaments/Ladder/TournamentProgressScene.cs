/*
 * Lays out the ladder's screen and gives its nodes to a TournamentProgressMediator, which fills
 * and switches them. The trophy, the two prizes, the track and the lost hands share one panel; the
 * buttons form a row of their own, and the claim panel is built beside the screen.
 */
using Tavrolin.Client.Lobby.Tournaments.Claim;

namespace Tavrolin.Client.Lobby.Tournaments.Ladder;

internal static class TournamentProgressScene
{
    /// <summary>
    /// PrizesY lines up the rays, the trophy and both prizes. ButtonsY does the same for the lost
    /// hands and the buttons, which stand side by side.
    /// </summary>
    private const float PrizesY = 150, ButtonsY = -420;

    [Scene(nameof(SceneNames.TournamentProgress))]
    public static Node Build()
    {
        var ladder = LadderPieces.Build(trophySize: 300);
        // Hidden until the mediator draws a standing, so that no empty titles show. The buttons
        // are outside it and do not wait for that.
        var panel = Ui.Group(
            Ui.Rays(480).At(0, PrizesY),
            Ui.Display().FontSized(Theme.Text.Size.Title).AtMost(1400).At(0, 368).As(out var title),
            new Node("Trophy").At(0, PrizesY).With(ladder.trophies),
            TournamentUi.Prize(Ui.Subheading().As(out var levelTitle), out var levelAward).At(-560, PrizesY),
            TournamentUi.Prize(Ui.Subheading("Büyük Ödül"), out var bigAward).At(560, PrizesY),
            ladder.sliderPanel.At(-24, -150),
            ladder.gameRemaining.At(-800, ButtonsY)).Hidden();
        var price = Ui.Pill(Ui.Ticket(52), Ui.Amount().As(out var redeem)).Spaced(6).Padded(16, 4).At(Anchor.Right, -14);
        // Just the play button starts visible, which matches the mediator's Playing shape. The
        // others share the row, and the mediator shows those that belong to the current shape.
        var buttons = Ui.Row(
            Ui.PrimaryButton("Oyna", Icons.Play).With(new Pulse()).As(out var play),
            Ui.Row(Ui.Icon(Icons.Flag).Tinted(Theme.Gold), Ui.Heading("Turnuva Tamamlandı").Tinted(Theme.Gold))
                .Hidden().As(out var complete),
            Ui.PrimaryButton("Ödülünü Al").Hidden().As(out var claim),
            Ui.PrimaryButton("Ödülü Al").Hidden().As(out var take),
            Ui.Button("Devam Et", Tone.Gold, ButtonSize.Large).Wide(560).With(price).Hidden().As(out var goOn))
            .Spaced(Theme.LargeGap);

        return Ui.Group(TournamentUi.Screen(out _, panel, buttons.At(0, ButtonsY)), ClaimPanel.Build())
            .With(new TournamentProgressMediator
            {
                ladder = ladder,
                panel = panel,
                title = title,
                leftInfoTitle = levelTitle,
                leftInfo = levelAward,
                rightInfo = bigAward,
                playBtn = play,
                ClaimRewardBtn = claim,
                TournamentCompeleteImage = complete,
                takeRewardBtn = take,
                continueBtn = goOn,
                redeemText = redeem,
            });
    }
}
