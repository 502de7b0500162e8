namespace Tavrolin.Client.Economy.Shop;

/// <summary>A pack on a card that is all one button: its picture, its name and a price plate.</summary>
internal sealed class PackCard
{
    private const float PlateHeight = 76, TitleHeight = 56, Margin = 22;

    private static readonly BoxStyle OnSale = Tone.Green.Raised, OffSale = Tone.Grey.Raised;

    private readonly Box _card;

    public PackCard(Tone tone, float width, float height)
    {
        var room = height - PlateHeight - TitleHeight - 2 * Margin;
        var side = Math.Min(room, width * 0.68f);
        var centre = -Margin / 2 - room / 2;
        Icon = Ui.Picture(null, side).CentredOn(Anchor.Top, 0, centre);
        Title = Ui.Subheading().Sized(width - 2 * Margin, TitleHeight).At(Anchor.Bottom, 0, PlateHeight + Margin + 8);
        Price = new Label("", Theme.Text.Button).Fill(Theme.SmallGap, 0, Theme.SmallGap, 6);

        _card = new Box(tone.Card).Fill().With(
            Ui.Motif(side * 1.08f).CentredOn(Anchor.Top, 0, centre - 4),
            Icon,
            Title,
            new Box(OnSale).Sized(width - 2 * Margin, PlateHeight).At(Anchor.Bottom, 0, Margin + 6)
                .With(Price).As(out var plate));

        // A pack that is off sale says why on its plate, so it must not fade.
        Button = new Button { Look = _card }.Named("Pack").Sized(width, height).As(out var button).With(
            new Feedback(_card) { Fades = false },
            new EveryFrame(() => plate.Style = button.Interactable ? OnSale : OffSale));
    }

    public Button Button { get; }

    public Image Icon { get; }

    public Label Title { get; }

    public Label Price { get; }

    /// <summary>Adds the tags of the shop and the market, and the item that fills the card.</summary>
    public ShopItem AsShopItem()
    {
        var oldPrice = new Label("", Theme.Text.Strong)
            .With(new Box(Theme.Negative) { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right, Height = 4 });
        var discount = Ui.Column(Ui.Tag("İNDİRİM", Tone.Red), oldPrice).Spaced(4).At(Anchor.TopLeft, 14, -16);
        var best = Ui.Tag("EN AVANTAJLI").CentredOn(Anchor.Top, 0, -2);
        var promo =
            Ui.Column(Ui.Tag("VIP"), new Label("", Theme.Text.Tag).As(out var promoText)).Spaced(4).At(Anchor.TopRight, -16, -20);
        _card.With(discount, best, promo);

        var item = new ShopItem
        {
            button = Button,
            icon = Icon,
            titleText = Title,
            priceText = Price,
            oldPriceText = oldPrice,
            promoText = promoText,
            discountTag = discount,
            mostAdvantageousTag = best,
            vipPromoTag = promo,
        };
        Button.With(item);
        return item;
    }
}
