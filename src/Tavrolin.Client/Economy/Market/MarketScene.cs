/*
 * Assembles the market popup: a header, a column of tab buttons and an area with one panel for
 * each tab. Build makes the shelves first, then the tabs that show them, then the surroundings,
 * and hands the parts to one MarketMediator. A single MarketPaint passes through the helpers, so
 * the tinted surfaces turn together when the mediator changes colours. The shelves carry templates
 * instead of finished cards; the mediator calls one for each pack.
 */
using Tavrolin.Client.Economy.Shop;
using static Tavrolin.Client.Economy.Shop.ShopOpenType;

namespace Tavrolin.Client.Economy.Market;

/// <summary>A header over the side buttons and the panel of the chosen one.</summary>
internal static class MarketScene
{
    private const float HeaderHeight = 108, SideWidth = 350, CardWidth = 440, LowCard = 384, TallCard = 600;

    [Scene(nameof(SceneNames.Market))]
    public static Node Build()
    {
        var paint = new MarketPaint();
        // The order matters, because the tabs below pick their shelves by index.
        MarketShelf[] shelves =
        [
            Shelf(ZT, () => Item(Tone.Blue, LowCard)),
            Shelf(VIP, () => Item(Tone.Plum, TallCard)),
            Shelf(TICKET, () => Item(Tone.Teal, LowCard)),
            EliteShelf(),
            Shelf(JETON, () => Item(Tone.Orange, TallCard)),
        ];
        // Type and index must agree: ELITE goes with shelves[3], the fourth shelf above. A
        // mismatch would show one kind of pack under another's caption. The offers have no shelf;
        // their panel comes from Offers, which also gives out its mediator.
        MarketTab[] tabs =
        [
            Tab(CAMPAIGN, "Fırsatlar", "offer_starter", Offers(out var campaigns)),
            Tab(ZT, "ZT", "zt_2", shelves[0].View),
            Tab(VIP, "VIP", "vip_3", shelves[1].View),
            Tab(TICKET, "Bilet", "ticket_2", shelves[2].View),
            Tab(ELITE, "Elit", "elite_1", shelves[3].View),
            Tab(JETON, "Jeton", "jeton_2", shelves[4].View),
        ];

        var cross = paint.Tint(Ui.Icon(Icons.Close, 72), colors => colors.Close);
        var header = Trim(paint).AlongTop(HeaderHeight).With(
            Ui.Row(Ui.Icon(Icons.Cart), Ui.Heading("Mağaza")).At(Anchor.Left, Theme.LargeGap),
            Ui.SmallButton("Kod Gir", Tone.Gold, Icons.Gift).Wide(260).At(Anchor.Right, -140).As(out var sponsor),
            Ui.Tappable(cross).Named("Close").Sized(92).At(Anchor.Right, -Theme.SmallGap).As(out var close));

        // The panels are inset by 350 + 14 = 364 for the buttons and 108 + 14 = 122 for the
        // header, so a change to either constant moves them along. They all start hidden, and the
        // mediator's Open brings one into view.
        var popup = Ui.Popup("", 1900, 1030,
            Surface(paint, colors => colors.Shop, colors => colors.ShopShade, Theme.LargeRadius - 4).Fill(4),
            new Node("Body").Fill(Theme.Gap).With(
                header,
                Ui.Column(tabs.Select(tab => tab.Button)).Spaced(14).At(Anchor.BottomLeft, 0, 4),
                new Node("Panels").Fill(SideWidth + 14, HeaderHeight + 14, 0, 0)
                    .With(new Box(Theme.Boxes.Well).Fill(), new Image(Art.Pattern) { Fit = Fit.Cover }.Fill())
                    .With(tabs.Select(tab => tab.Panel.Hidden()))));
        // The header has its own close button, which the mediator gets as closeBtn.
        popup.Close.Active = false;

        return popup.With(new MarketMediator
        {
            closeBtn = close,
            bgCloseBtn = popup.Backdrop,
            fizzmontBtn = sponsor,
            tabs = tabs,
            shelves = shelves,
            campaigns = campaigns,
            paint = paint,
        });

        // Uses Build's paint, so the tab faces turn with the rest. The face and the unselected
        // marker are handed over separately because Open changes them: it fades the face and shows
        // the marker on tabs that are not chosen.
        MarketTab Tab(ShopOpenType type, string caption, string picture, Node panel)
        {
            var face = Trim(paint).Fill()
                .With(new Box(new BoxStyle(SKColors.Transparent, Theme.Radius) { Border = new(Theme.Gold, 4) }).Fill());
            var look = Ui.Group(
                face,
                new Box(Theme.Boxes.Well).Fill().As(out var unselected),
                Ui.Picture(Art.At($"Sprites/Shop/{picture}"), 100).At(Anchor.Left, 18),
                Ui.Subheading(caption).At(Anchor.Left, 136));
            // Six buttons of 129 with five gaps of 14 make a column 844 tall; another tab would
            // add 143.
            var button = new Button { Look = look }.Named($"Tab{type}").Sized(SideWidth, 129)
                .With(new Feedback(look) { Fades = false });
            return new(type, button, face, unselected, panel);
        }
    }

    private static Box Trim(MarketPaint paint) => Surface(paint, colors => colors.Trim, colors => colors.TrimShade, Theme.Radius);

    /// <summary>
    /// Lays a fading shade over a flat colour. Each layer is tinted separately, so both are
    /// registered with the paint and turn at the same time.
    /// </summary>
    private static Box Surface(
        MarketPaint paint, Func<MarketColors, SKColor> color, Func<MarketColors, SKColor> shade, float radius) =>
        paint.Tint(new Box(Theme.White, radius), color)
            .With(paint.Tint(new Box(new BoxStyle(MarketColors.Fade, radius)), shade).Fill());

    /// <summary>
    /// The grid is what the mediator clears and refills. The sold-out notice sits outside it, in
    /// the scroll view, so clearing the grid does not remove it.
    /// </summary>
    private static MarketShelf Shelf(ShopOpenType type, Func<ShopItem> template)
    {
        var grid = Ui.Grid(3);
        return new(type, Scrolling(grid).With(ShopScene.SoldOut().As(out var soldOut)), grid, soldOut, template);
    }

    /// <summary>
    /// Differs from the other shelves in having one column of packs beside a list of perks. The
    /// notice shares their row, so the perks stay in view when there is nothing to sell.
    /// </summary>
    private static MarketShelf EliteShelf()
    {
        var grid = Ui.Grid(1);
        var perks = Ui.Column(
            Ui.Display("Elit Ayrıcalıkları").FontSized(Theme.Text.Size.Jackpot),
            Perk(Icons.Crown, "Işıltılı çerçeve", "Masada herkes seni fark etsin."),
            Perk(Icons.Eye, "Profiline bakanlar", "Seni kimlerin merak ettiğini gör."),
            Perk(Icons.Table, "Sınırsız izleme", "İzleyici limitine takılma."));
        var soldOut = ShopScene.SoldOut();
        return new(ELITE, Scrolling(Ui.Row(grid, soldOut, perks).Spaced(Theme.LargeGap)), grid, soldOut, EliteItem);

        static Row Perk(Sprite icon, string title, string text) => Ui.Row(
            Ui.Emblem(icon, Tone.Gold, 96),
            Ui.Column(
                Ui.Subheading(title),
                Ui.Paragraph(text, 500).FontSized(Theme.Text.Size.Line).Aligned(Anchor.Left).Tinted(Theme.Muted))
                .Spaced(0).Packed(Anchor.Left))
            .Padded(Theme.Margin, 0).Tall(176).Backed(Theme.Boxes.Well);
    }

    /// <summary>
    /// The minimum height of 856 keeps the content tall even with few goods or none.
    /// </summary>
    private static ScrollView Scrolling(Node goods) =>
        Ui.Scroll(Ui.Column(goods).Padded(0, Theme.Gap).Configure(column => column.MinSize = new(0, 856)))
            .Fill(Theme.Gap, 0, Theme.Gap, 0);

    private static ShopItem Item(Tone tone, float height) => new PackCard(tone, CardWidth, height).AsShopItem();

    /// <summary>
    /// Each call pairs a new card with its own EliteItemMediator, which disables that card's button
    /// when the elite status is updated. A plain Item would stay on sale.
    /// </summary>
    private static ShopItem EliteItem()
    {
        var item = new PackCard(Tone.Plum, 660, 700).AsShopItem();
        item.Node.With(new EliteItemMediator(item));
        return item;
    }

    /// <summary>
    /// The arrows stand just outside the page: half of 1280 is 640, and 14 of space plus half of an
    /// 80 wide button makes 694. The page, centred at 30 and 700 tall, ends at -320, which leaves
    /// the dots at -375 clear below it. A new PageSize needs these numbers worked out again.
    /// </summary>
    private static Node Offers(out MarketCampaignMediator campaigns)
    {
        var pages = new Node("Pages") { Size = MarketCampaignMediator.PageSize }.At(0, 30);
        var dots = Ui.PageDots(0).At(0, -375);
        var previous = Ui.RoundButton(Icons.Back, Tone.Gold, 80).Named("PreviousOffer").At(-694, 30);
        var next = Ui.RoundButton(Icons.Forward, Tone.Gold, 80).Named("NextOffer").At(694, 30);
        // The dots start from none; InitPosterImages adds one for each campaign through
        // toggleTemplate.
        campaigns = new()
        {
            pageContainer = pages,
            pagination = dots,
            previousButton = previous,
            nextButton = next,
            toggleTemplate = Ui.PageDot,
        };

        // The slide's mediator gets the same campaigns object as the caller, so automatic turns
        // and the arrows move the same page index.
        return Ui.Group(
            new Box(Theme.Boxes.Menu) { Size = pages.Size + new Vector2(Theme.Gap) }.At(0, 30), pages, dots, previous, next)
            .Named("Offers").With(campaigns, new MarketCampaignAutoSlideMediator(campaigns));
    }
}
