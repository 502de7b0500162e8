/*
 * Builds the end-of-hand screen and wires it to its mediators. Build collects the parts from
 * Verdict, Table, Rack, PotBreak and Fireworks, groups them and passes the nodes to
 * EndGameMediator, which shows and hides them at run time. The rack, the draw text and the notice
 * that a player left overlap, so the mediator hides the rack when it shows one of the others. The
 * grouping decides what fades and what a tournament hides.
 */
using Tavrolin.Client.Economy.Offers;
using Tavrolin.Client.Lobby.Tournaments.Ladder;
using Tavrolin.Client.Table.Screen.Tiles;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>The result at the left; at the right a small table that pays out, over the finished hand.</summary>
internal static partial class EndGameScene
{
    private const float Left = -700, Right = 310, Bottom = -350;

    /// <summary>The root stays active and carries the <see cref="EndGameMediator"/>.</summary>
    public static Node Build(Button? headerBackButton = null)
    {
        var info = Verdict();
        var table = Table(out var seats, out var players).At(Right, 178);
        var rack = Rack().At(Right - 80, Bottom);
        var endTile = FaceUpTile(Theme.TileSize.X).At(Right + 575, Bottom - 16)
            .With(Ui.Caption("Son Taş").CentredOn(Anchor.Top, 0, 34));

        // The buy button starts without a caption; PreparePriceEndGame writes the price or the
        // loading text.
        var promotion = Ui.Panel(
            Ui.Row(Ui.Picture(Art.CoinsMedium, 120), Ui.Subheading("ZT'ni Tazele").AtMost(340).As(out var offerAmount)),
            Ui.Row(
                Ui.SmallButton("Mağaza", Tone.Gold, Icons.Cart).Wide(236).As(out var shop),
                Ui.SmallButton("", Tone.Green).Wide(236).Named("BuyNow").As(out var buyNow)))
            .Spaced(Theme.SmallGap).Sized(560, 288).At(Left, Bottom)
            .With(new EndGameCampaignMediator { buyButton = buyNow, priceLabel = buyNow.Caption, amountLabel = offerAmount });

        // Lies over the place of the rack, which DrawGameAction hides.
        var draw = Ui.Well(Ui.Heading("Taşlar Bitti"), Ui.Body("Bu eli kimse bitiremedi.").Tinted(Theme.Muted))
            .Sized(1100, 220).At(Right, Bottom);

        var tournament = Ui.Group(
            Ui.Rays(620).At(Left, 230),
            Ui.Picture(Picture("Win"), 380).At(Left, 230),
            Ui.Column(Ui.Caption("ELİ KAZANAN"), Ui.Display().FontSized(Theme.Text.Size.Title).AtMost(580).As(out var winnerName))
                .Spaced(0).At(Left, -50),
            EndGameProgressPanel.Build(panelAt: new(Right, 200), buttonAt: new(Left, Bottom)),
            Ui.EmptyState(Icons.Exit, "Rakip oyundan ayrıldı.").At(Right, Bottom).As(out var playerLeft))
            .Named("TournamentResult");

        // The rack stays outside container because a tournament shows it too, whereas table, end
        // tile and verdict vanish there. The offer has two levels: ShowTournamentVariant switches
        // promotion, and the group around it goes to EndGameScreenController.
        var faded = Ui.Group(
            Ui.LobbyBackground(),
            Ui.Group(table, endTile, info).As(out var container),
            tournament,
            rack,
            draw,
            Ui.Group(promotion).Named("Offer").As(out var campaign),
            Ui.Strong().Tinted(Theme.Gold).AtMost(1200).At(Right, -534).As(out var countdown));

        // The pot animation and the fireworks stay outside faded, so they can be seen while the
        // result is faded out. EndGamePanelController sits on the canvas, so its open and close
        // events follow the canvas.
        var screen = new Canvas(Layer.Screen, order: 10).Hidden().With(new EndGamePanelController(headerBackButton))
            .With(faded, PotBreak(out var potTitle).As(out var potBreak), Fireworks().As(out var fireworks));

        // The mediator sits outside the hidden canvas, so its subscriptions stay live while
        // nothing is shown. EndGameScreenController shares its node, which is where OnCreated
        // looks for IEndGameScreen.
        return Ui.Group(screen).Named("EndOfHand").With(
            new EndGameScreenController(screen, campaign, faded),
            new EndGameMediator
            {
                buyNowBtn = buyNow,
                buyButtonText = buyNow.Caption,
                shopBtn = shop,
                coundDownTxt = countdown,
                drawpanel = draw,
                tournamentEndScreen = tournament,
                playerName = winnerName,
                leftGameImage = playerLeft,
                promotion = promotion,
                container = container,
                particleEffects = fireworks,
                rackContainer = rack.Get<EndGameRack>()!,
                endTile = endTile.Get<TileMediator>()!,
                endgameInfoPanel = info.Get<EndGameInfoPanel>()!,
                playersSeatingObject = seats,
                players = players,
                endGameTablePanel = table.GetInChildren<EndGameTablePanel>()!,
                endGamePotAnimation = potBreak.Get<EndGamePotAnimation>()!,
                endgameAnimationTittleText = potTitle,
            });
    }

    private static Sprite Picture(string name) => Art.At($"Sprites/EndOfHand/{name}");

    /// <summary>
    /// The picture starts empty; ResetUI gives it the winner sprite when the mediator is created.
    /// </summary>
    private static Node Verdict() => new Node("Verdict").At(Left, 0).With(
        Ui.Motif(480).At(0, 290),
        new Node("Celebration").At(0, 290).As(out var celebration)
            .With(Ui.Rays(760), Ui.Sparkles().Sized(480), Ui.Confetti().Configure(paper => paper.Direction = 50)),
        Ui.Picture(null, 400).At(0, 290).As(out var picture),
        Ui.Column(
            Ui.Display().FontSized(Theme.Text.Size.Title).Wrapping().Wide(600).As(out var result),
            Ui.Pill(Ui.Coin(44), Ui.Strong().As(out var pot))).Spaced(Theme.SmallGap).At(0, -50))
        .With(new EndGameInfoPanel
        {
            winnerSprite = Picture("Win"),
            looserSprite = Picture("Loss"),
            drawSprite = Picture("Draw"),
            infoImage = picture,
            infoText = result,
            potInfoText = pot,
            celebration = celebration,
        });

    private static Node Rack()
    {
        // The pitch leaves a gap of 4 between tiles.
        const float TileWidth = 84, Pitch = 88;
        var rack = new Image("Sprites/Toast/MiniRack").Sized(1104, 288);
        return rack.With(new EndGameRack { tileXRow1 = Row(71), tileXRow2 = Row(-64) });

        // Centres the columns: the first lies at (0 - 5.5) * 88 = -484, the last at 484, and 2f
        // keeps the half. The array is in column order, on which EndGameRack relies when it
        // indexes by x - 1.
        TileMediator[] Row(float y) =>
        [
            .. Enumerable.Range(0, EndGameRack.Columns).Select(column => FaceUpTile(TileWidth)
                .At((column - (EndGameRack.Columns - 1) / 2f) * Pitch, y).Configure(rack.Add).Get<TileMediator>()!),
        ];
    }

    private static TilePiece FaceUpTile(float width) =>
        Ui.Tile(width).As(out var tile).With(new TileMediator { bgImage = tile, isEndTile = true });

    /// <summary>
    /// Starts hidden, and activating it plays EndGamePotAnimation. Title and pot are placed where
    /// they should end, because the animation takes their current heights as targets: the title
    /// drops from 800 to 370 and the pot rises from -1100 to -130.
    /// </summary>
    private static Node PotBreak(out Label title) => Ui.Group(
        new Image { Fit = Fit.Stretch, IsHitTarget = true }.Fill().As(out var layer),
        Ui.Rays(1400).At(0, -120),
        Ui.CoinBurst().Configure(coins => (coins.Burst, coins.Speed, coins.Spread) = (70, 1700, 130))
            .At(0, -60).As(out var coins),
        Ui.Picture(Picture("BrokenPot"), 720).At(0, -130).As(out var pot),
        new Box(Theme.Boxes.Bar).Sized(2048, 210).At(0, 370),
        Ui.Display().FontSized(Theme.Text.Size.Banner).AtMost(1900).At(0, 370).As(out title),
        new Node().At(0, 800).As(out var titleStart),
        new Node().At(0, -1100).As(out var potStart))
        .Named("PotBreak").Hidden().With(new EndGamePotAnimation
        {
            greenLayer = Picture("GreenLayer"),
            redLayer = Picture("RedLayer"),
            layer = layer,
            title = title,
            pot = pot,
            textGameInitPosition = titleStart,
            kuvraGameInitPosition = potStart,
            cointBlastparticleEffects = coins,
        });

    /// <summary>
    /// The cannons mirror each other around 90: 90 - 35 = 55 at the left corner and 90 + 35 = 125
    /// at the right. The first ResetEndGameScreen switches them off.
    /// </summary>
    private static Node Fireworks()
    {
        return Ui.Group(Cannon(Anchor.BottomLeft, 55), Cannon(Anchor.BottomRight, 125)).Named("Fireworks");

        static Particles Cannon(Vector2 corner, float direction) => Ui.Confetti().CentredOn(corner)
            .Configure(paper => (paper.Direction, paper.Spread, paper.Speed, paper.Lifetime) = (direction, 50, 2200, 2.8f));
    }
}
