using Tavrolin.Client.Table.Screen.EndOfHand;

namespace Tavrolin.Client.Table.Screen.Pot;

/// <summary>The pill over the pile, with the pot and the bet, and the money that flies into it.</summary>
internal sealed class PotDisplay : Node
{
    /// <param name="seats">The seats' places, the player's own first.</param>
    /// <param name="resultPanel">The table of the result screen, which shows the pot too.</param>
    public PotDisplay(IReadOnlyList<Node> seats, EndGameTablePanel? resultPanel)
    {
        // Opaque, so that the figures can still be read while they are dimmed.
        var pill = Ui.Row(
            Ui.Picture(Art.CoinsMedium, 116).Tall(88),
            Figure("KUVRA", Ui.Amount().Named("Pot").As(out var pot), out var potShine),
            Ui.Divider(),
            Figure("MASA", Ui.Amount().Tinted(Theme.White).Named("Bet").As(out var bet), out var betShine),
            Ui.Icon(Icons.Person, 52).Tinted(Theme.Mint).As(out var kind));

        this.Fill().With(
            pill.Backed(Theme.Boxes.Plaque).Spaced(Theme.SmallGap).Padded(Theme.Gap, 10).At(0, 286),
            new Node("Middle").At(0, 86).As(out var middle),
            Ui.Group().Named("MoneyBars").As(out var bars));

        View = Attach(new TablePotViewMediator
        {
            potTXT = pot,
            betTXT = bet,
            pairedImage = kind,
            pairedSprite = Icons.Friends,
            singleSprite = Icons.Person,
            endGameTablePanel = resultPanel,
        });
        Animation = Attach(new StartGameAnimationMediator
        {
            players = seats,
            playerBottom = seats[0],
            playerSeatContainer = bars,
            middlePoint = middle,
            potCanvas = pot.Parent!,
            betCanvas = bet.Parent!,
            potTxt = pot,
            betTxt = bet,
            potShineEffect = potShine,
            betShineEffect = betShine,
        });
    }

    public TablePotViewMediator View { get; }

    public StartGameAnimationMediator Animation { get; }

    private static Node Figure(string caption, Label amount, out Node shine) => new Node(caption).Sized(200, 84).With(
        shine = Ui.Group(Ui.Glow(260), Ui.Sparkles().Fill()).Hidden(),
        Ui.Caption(caption).FontSized(Theme.Text.Size.Fine).Tinted(Theme.Mint).At(0, 24),
        Ui.Group(amount.FontSized(Theme.Text.Size.Message).AtMost(196).At(0, -15)));
}
