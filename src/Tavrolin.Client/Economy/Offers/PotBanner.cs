/*
 * Builds the drawer and hands its nodes to a PotBannerMediator, which does the moving, timing and
 * selling. The mediator sits on the outer group, not on the banner, because the banner starts
 * hidden and is switched on and off while the mediator must go on hearing events. The banner is
 * laid out in its closed place, and that position is then read back as closedPosition.
 */
namespace Tavrolin.Client.Economy.Offers;

/// <summary>A drawer in the table's left edge; closed, only its handle shows.</summary>
internal static class PotBanner
{
    private const float Width = 376, Height = 204, Y = 340;

    public static Node Build()
    {
        // Both arrows share the one handle, and the mediator shows the one that fits the drawer's
        // state.
        var handle = Ui.Tappable(new Box(Tone.Gold.Raised).Fill().With(
            Ui.Icon(Icons.Forward, 44).Tinted(Tone.Gold.Ink).As(out var openArrow),
            Ui.Icon(Icons.Back, 44).Tinted(Tone.Gold.Ink).As(out var closeArrow)));

        // Shifted left by its full width, the box lies just outside the table's edge.
        var banner = new Box(Theme.Boxes.Menu) { Name = "Banner", IsHitTarget = true }
            .Sized(Width, Height).At(Anchor.Left, -Width, Y)
            .With(
                Ui.Column(
                    Ui.Row(
                        Ui.Picture(Art.CoinsMedium, 88),
                        Ui.Column(
                            Ui.Amount().AtMost(240).As(out var amount),
                            Ui.Row(Ui.Icon(Icons.Clock, 32), Ui.Caption().Wide(84).As(out var time)).Spaced(8)).Spaced(0))
                        .Spaced(Theme.SmallGap),
                    Ui.SmallButton("", Tone.Green).Wide(320).Named("BuyOffer").As(out var buy)).Spaced(Theme.SmallGap),
                handle.Named("BannerHandle").Sized(60, 120).CentredOn(Anchor.Right, 26));

        return Ui.Group(banner.Hidden()).Named("PotBanner").With(new PotBannerMediator
        {
            banner = banner,
            buyButton = buy,
            priceLabel = buy.Caption,
            amountLabel = amount,
            timeLabel = time,
            closeBTN = handle,
            openArrow = openArrow,
            closeArrow = closeArrow,
            closedPosition = banner.Position,
            openPosition = new(Theme.SmallGap, Y),
        });
    }
}
