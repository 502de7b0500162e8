/*
 * Builds the tournament selection scene and the templates that its mediators create by path. Build
 * lays out an empty row, and TournamentMediator fills it at run time with the four cards. The card
 * templates differ in type and tone alone: Panel draws them all and hands the labels, buttons and
 * two restyling callbacks to a TournamentPanelMediator. NotStarted is the notice that
 * TournamentActiveCheckListener puts on a card.
 */
using Tavrolin.Client.Lobby.Tournaments.Claim;

namespace Tavrolin.Client.Lobby.Tournaments.Selection;

internal static class TournamentScene
{
    /// <summary>
    /// InnerWidth leaves one gap free on either side of a card. Four cards take 4 * 456 = 1824 in
    /// width, plus the three margins between them, so a wider card must still fit the screen four
    /// times.
    /// </summary>
    private const float PanelWidth = 456, PanelHeight = 900, InnerWidth = PanelWidth - 2 * Theme.Gap;

    [Scene(nameof(SceneNames.Tournament))]
    public static Node Build()
    {
        // Both mediators below get this same row. The listener can find a card by its index
        // because the other mediator adds the cards to it.
        var panels = Ui.Row().Spaced(Theme.Margin).BelowHeader();
        return Ui.Group(
            Ui.Screen(Ui.Group(panels).As(out var main)),
            new Canvas(Layer.Coins).With(new Node("Coins").As(out var coins)),
            ClaimPanel.Build())
            .With(
                new TournamentMediator { mainPanel = main, panelContainer = panels, coinSource = coins },
                new TournamentActiveCheckListener(panels));
    }

    /// <summary>
    /// The type names the card and picks its trophy and the number of players shown. The tone is
    /// the card's colour while the tournament runs.
    /// </summary>
    [Template(AppConstants.PrefabPath.duelloPanel)]
    public static Node Duel() => Panel(TournamentType.DUELLO, Tone.Green);

    [Template(AppConstants.PrefabPath.klasikPanel)]
    public static Node Classic() => Panel(TournamentType.KLASIK, Tone.Orange);

    [Template(AppConstants.PrefabPath.ustalarPanel)]
    public static Node MastersDuel() => Panel(TournamentType.USTALAR_DUELLO, Tone.Blue);

    [Template(AppConstants.PrefabPath.ustalarKlasikpanel)]
    public static Node MastersClassic() => Panel(TournamentType.USTALAR_KLASIK, Tone.Red);

    /// <summary>
    /// Fills the node it is created in, so it covers the whole card beneath it.
    /// </summary>
    [Template(AppConstants.PrefabPath.activatePanel)]
    public static Node NotStarted() => new Box(Theme.Scrim, Theme.LargeRadius).Named("NotStarted").Fill()
        .With(Ui.EmptyState(Icons.Clock, "Bu turnuva henüz aktif değil.", InnerWidth));

    private static Node Panel(TournamentType type, Tone tone)
    {
        // The parts named here with As are the ones that change later: the two amounts with the
        // data, and the title, divider and coins with showRunning.
        var prizes = Ui.Well(
            Ui.Strong("Büyük Ödül").As(out var bigTitle),
            Ui.Row(Ui.Coin(56).As(out var bigCoin), Ui.Amount().FontSized(Theme.Text.Size.Figure).AtMost(290).As(out var big))
                .Spaced(Theme.SmallGap),
            Ui.Divider().As(out var seperator),
            Ui.Caption("Garanti Ödül").Tinted(Theme.White),
            Ui.Row(Ui.Coin(40).As(out var sureCoin), Ui.Amount().AtMost(290).As(out var sure)).Spaced(Theme.SmallGap))
            .Spaced(4).Sized(InnerWidth, 264).At(0, -160);
        // Sits at the right end of the start button. While it shows, showCost moves the caption to
        // -20 to make room, and once it is hidden the caption returns to 0.
        var cost = Ui.Pill(Ui.Ticket(52).As(out var ticket), Ui.Amount().As(out var price))
            .Spaced(6).Padded(16, 4).At(Anchor.Right, -14);
        // The caption starts empty, because SetupUI writes it when the player's state is known.
        var start = Ui.Button("", Tone.Gold, ButtonSize.Large).Wide(InnerWidth).Named("StartButton")
            .At(Anchor.Bottom, 0, Theme.Margin).With(cost);
        // The countdown turns this box grey for a tournament that has not started, and white for
        // one that runs.
        var clock = new Box(Theme.White, BoxStyle.Round).Sized(248, 46)
            .With(Ui.Strong().FontSized(Theme.Text.Size.Small).AtMost(232).As(out var time));
        // This whole pill is the panel that the countdown hides when the time is 0 or -1.
        var timer = Ui.Pill(Ui.Caption().FontSized(Theme.Text.Size.Fine).As(out var timerTitle), clock)
            .Padded(18, 6, 6, 6).At(0, 14);
        // The small row at the top left shows 2 with a single person for a duel and 4 with friends
        // for the other types.
        var card = new Box(tone.Card).Named($"{type}").Sized(PanelWidth, PanelHeight).With(
            Ui.Motif(340).At(0, 186),
            Ui.Heading().FontSized(Theme.Text.Size.Prize).AtMost(InnerWidth).At(0, 388).As(out var title),
            Ui.Picture(TournamentUi.Trophy(type), 270).At(0, 186).As(out var trophy),
            Ui.RoundButton(Icons.Info, size: 72).Named("InfoButton").At(170, 314).As(out var info),
            Ui.Row(Ui.Icon(type.IsDuel() ? Icons.Person : Icons.Friends, 34), Ui.Strong(type.IsDuel() ? "2" : "4"))
                .Spaced(4).At(-170, 314),
            timer,
            prizes,
            start);

        // The two callbacks capture the drawn parts, so the mediator can restyle the card without
        // knowing how it is made. The countdown is attached to the card and not to the pill that
        // it hides.
        return card.With(new TournamentPanelMediator
        {
            infoText = title,
            bigAwardText = big,
            guaranteeAwardText = sure,
            ticketInfoText = price,
            _startButton = start,
            infoButton = info,
            tournamentCountdownMediator = card.Attach(new TournamentCountdownMediator(timer, time, timerTitle, clock)),
            showCost = isShown => (cost.Active, start.Caption.Parent!.X) = (isShown, isShown ? -20 : 0),
            showRunning = isRunning =>
            {
                (card.Style, start.Tone) = isRunning ? (tone.Card, Tone.Gold) : (Tone.Grey.Card, Tone.Slate);
                // The gold gradient marks a running tournament, and null takes it off again. Both
                // values must be set, since a refresh can restyle a card already in use.
                bigTitle.Gradient = isRunning ? Tone.Gold.Fill : null;
                seperator.Color = isRunning ? Theme.Hairline : Theme.Black;
                trophy.Color = bigCoin.Color = sureCoin.Color = ticket.Color = isRunning ? Theme.White : Theme.Grey;
            },
        });
    }
}
