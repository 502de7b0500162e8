/*
 * Builds the small table of the result screen: four seats, the money bars, the fee and pot figures
 * and two buttons. Table makes the seats through Seat, collects their EndGamePlayer components for
 * the mediator and hands the other nodes to an EndGameTablePanel that sits on the pill of figures.
 * The mediator relies on this structure, as it finds a seat by its side and takes the first child
 * as the panel.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

internal static partial class EndGameScene
{
    private static Node Table(out Node seats, out EndGamePlayer[] players)
    {
        seats = new Node("Seats").With(
            Seat(PlayerSide.DOWN_PLAYER, CardShape.Wide).At(0, -262),
            Seat(PlayerSide.UP_PLAYER, CardShape.Wide).At(0, 262),
            Seat(PlayerSide.RIGHT_PLAYER, CardShape.Tall).At(535, 0),
            Seat(PlayerSide.LEFT_PLAYER, CardShape.Tall).At(-535, 0));
        // The mediator falls back on players[0] when a winner has no panel, so the order of the
        // seats matters.
        players = [.. seats.All<EndGamePlayer>()];

        // Listed in the same order as the seats: down, up, right, left.
        Node[] stops = [new Node().At(0, -124), new Node().At(0, 124), new Node().At(300, 124), new Node().At(-300, -124)];
        var bars = new Node("MoneyBars").With(stops);

        var buttons = Ui.Row(
            Ui.Button("Masadan Kalk", Tone.Red).Wide(320).As(out var quit),
            Ui.Button("Devam Et", Tone.Green, icon: Icons.Play).Wide(320).As(out var playOn))
            .Backed(Theme.Boxes.Well).Sized(716, 148).At(0, EndGameTablePanel.InfoPanelDown);

        var amounts = Ui.Pill(
            Ui.Picture(Art.CoinsMedium, 104),
            Figure().As(out var fee),
            Ui.Divider(),
            Figure().As(out var pot),
            TableKind(Icons.Friends, "Eşli").As(out var paired),
            TableKind(Icons.Person, "Tekli").As(out var single)).Spaced(4).Padded(Theme.Gap, Theme.SmallGap);

        // The hatch clips the buttons. Its inner node is shifted by -InfoPanelUp, so a panel at
        // height InfoPanelUp stands in the middle of the hatch, while at InfoPanelDown, where it
        // starts, it is off by the difference between the two.
        return new Image(Picture("Table")).With(
            seats,
            amounts.With(new EndGameTablePanel
            {
                PlayerSeatContainer = bars,
                moneyBarPositions = stops,
                InfoPanel = buttons,
                PlayNowBtn = playOn,
                QuitTableBtn = quit,
                ztTxt = fee,
                kuvraTxt = pot,
                pairedIcon = paired,
                singleIcon = single,
            }),
            new Node("Hatch") { Clips = true }.Sized(760, 300)
                .With(new Node().At(0, -EndGameTablePanel.InfoPanelUp).With(buttons)),
            bars);

        static Label Figure() => Ui.Amount().FontSized(Theme.Text.Size.Small).Rich().Sized(264, 100);

        static Node TableKind(Sprite icon, string name) =>
            Ui.Column(Ui.Icon(icon, 52).Tinted(Theme.Mint), Ui.Caption(name).Tinted(Theme.Mint)).Spaced(0);
    }

    private static Node Seat(PlayerSide side, CardShape shape)
    {
        var card = Ui.UserCard(shape);
        card.Portrait.Add(Ui.Picture(Picture("Crown"), 96).Rotated(14).At(-22, 78).As(out var crown));

        // The panel is 36 wider and higher than the card, which leaves a margin for the coloured
        // backing. MarkAsWinner shows one backing and hides the other; the flash starts at alpha 0
        // and is seen only while EndGamePlayer fades it.
        var panel = new Node("Seat") { Size = card.Size + new Vector2(36) }.With(
            Backing(Tone.Green).As(out var green),
            Backing(Tone.Red).As(out var red),
            card,
            new Box(Theme.Positive, Theme.LargeRadius) { Alpha = 0 }.Fill().As(out var flash),
            Ui.Tag("KAZANAN").CentredOn(Anchor.Bottom, shape == CardShape.Wide ? 50 : 0, -6).As(out var winnerBar));

        // The panel must stay the first child, because GetPlayerSeatingArea reads Children[0].
        return new Node($"{side}").With(new EndGamePlayerSeatAreaView { playerSide = side }).With(panel.With(
            new EndGamePlayer
            {
                userProfileViewController = card,
                badge = crown,
                winnerBar = winnerBar,
                greenBG = green,
                redBG = red,
                greenBG2Image = flash,
            }));

        static Box Backing(Tone tone) =>
            new Box(new BoxStyle(tone.Fill, Theme.LargeRadius)
            {
                Border = new(Theme.Gold, 4),
                Shadow = new(tone.Light, Blur: 16),
            }).Fill();
    }
}
