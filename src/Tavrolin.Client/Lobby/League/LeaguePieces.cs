namespace Tavrolin.Client.Lobby.League;

/// <summary>The menu's button, and what the league's screen and popups share.</summary>
internal static class LeaguePieces
{
    public static Sprite Drawing(string name) => Art.At($"Sprites/League/{name}");

    /// <summary>Fills the menu's league area.</summary>
    public static Node MenuButton()
    {
        var face = Ui.Row(
            Ui.Picture(Drawing("Emblem"), 84).With(Ui.Strong().AtMost(50).As(out var rank)).As(out var emblem),
            Ui.Column(
                Ui.Strong("Lig"),
                Timer(
                    Ui.Strong().FontSized(Theme.Text.Size.Line).AtMost(176), 30, out var countDown, out var blue, out var brown))
                .Spaced(-4).Growing())
            .Spaced(4).Padded(Theme.SmallGap, 0).Sized(330, ButtonSize.Medium.Height).Backed(Tone.Plum.Raised);

        return Ui.Tappable(face).Named("LeagueButton").As(out var button).With(new LeagueButtonMediator
        {
            button = button,
            rankText = rank,
            buttonImage = emblem,
            notStartedSprite = Drawing("NotStarted"),
            continueSprite = Drawing("Running"),
            finishedSprite = Drawing("Finished"),
            blueClock = blue,
            brownClock = brown,
            countDown = countDown,
        });
    }

    /// <summary>The time that is left, after one of two decorations.</summary>
    public static Row Timer(
        Label text,
        float iconSize,
        out LeagueCountDownMediator countDown,
        out Image other,
        out Image running,
        string otherDrawing = "ClockBlue") =>
        Ui.Row(
            other = Ui.Picture(Drawing(otherDrawing), iconSize).Hidden(),
            running = Ui.Picture(Drawing("ClockBrown"), iconSize),
            text.Rich())
            .Spaced(iconSize / 5).With(countDown = new(text));

    /// <summary>Money, VIP days and tickets, each made by <paramref name="prize"/> of a drawing and a label.</summary>
    public static Row Awards(Func<Sprite, Label, Node> prize, out LeagueAwardAreaMediator area)
    {
        return Ui.Row(Prize(Art.Coin, out var zt), Prize(CardArt.Vip, out var vip), Prize(Art.Ticket, out var ticket))
            .With(area = new(zt, vip, ticket));

        Node Prize(Sprite drawing, out LeagueAwardViewMediator view) =>
            prize(drawing, Ui.Amount().As(out var text)).Hidden().With(view = new(text));
    }

    public static Node LargePrize(Sprite drawing, Label text) =>
        Ui.Well(Ui.Picture(drawing, 84), text).Spaced(4).Padded(Theme.Margin, 16);

    /// <summary>A bubble whose top right corner grows from where it is placed, over a cover that closes it.</summary>
    public static Node Info(Button button, Label text, Vector2 corner, string openedEvent, string closedEvent)
    {
        var bubble = Ui.Column(text.Tinted(Theme.Ink).Aligned(Anchor.Left)).Padded(Theme.LargeGap).Backed(Theme.Boxes.Paper)
            .At(Anchor.TopRight, corner.X, corner.Y).Scaled(0);
        return Ui.Group(Ui.HitArea().Named("InfoClose").Hidden().As(out var close), bubble)
            .With(new LeagueInfoMediator(openedEvent, closedEvent)
            {
                infoButton = button,
                infoCloseButton = close,
                bubble = bubble,
            });
    }
}
