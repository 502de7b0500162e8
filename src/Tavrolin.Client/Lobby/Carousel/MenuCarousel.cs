/*
 * Builds the node of the menu's row and holds the recipes for its cards. Build creates no card
 * itself: it hands two lists of factories to CarouselMediator, which makes the buttons once it
 * knows which list applies, and ScrollCarouselView then lays out the children the row has.
 */
namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>The row of large cards in the middle of the menu.</summary>
internal static class MenuCarousel
{
    /// <summary>
    /// Cards are drawn at this size and the scroll view sets it on them again as itemSize, so both
    /// must use the same value.
    /// </summary>
    private static readonly Vector2 CardSize = new(460, 620);

    public static Node Build()
    {
        // The order matters: startIndex 3 counts from zero and so centres QuickPlay, the fourth
        // entry. The social login card is appended at the end, which keeps that index right for
        // both lists.
        Func<Button>[] cards =
        [
            () => Card(CarouselTags.Shop, "Mağaza", Tone.Red, "Shop"),
            () => Card(CarouselTags.CreateTable, "Masa Aç", Tone.Orange, "CreateTable"),
            () => Card(CarouselTags.Rooms, "Odalar", Tone.Blue, "Rooms"),
            QuickPlay,
            () => Card(CarouselTags.Tournaments, "Turnuva", Tone.Plum, "Tournaments"),
            () => Card(CarouselTags.Friends, "Arkadaşlar", Tone.Teal, "Friends"),
            () => Card(CarouselTags.TopLists, "Sıralama", Tone.Slate, "TopLists"),
        ];

        var row = new Node("Carousel") { IsHitTarget = true }.Sized(Stage.ScreenSize.X, CardSize.Y + 2 * Theme.LargeGap);
        return row.With(
            new ScrollCarouselView
            {
                itemSize = CardSize,
                spacing = 28,
                minScale = 0.68f,
                inertiaResitance = 0.92f,
                scrollMultiplier = 140,
                menu = true,
                startIndex = 3,
            },
            new CarouselMediator
            {
                carouselContainer = row,
                itemsfacebook = cards,
                itemsnormal = [.. cards, () => Card(CarouselTags.SocialLogin, "Hesap Bağla", Tone.Blue, "SocialLogin")],
            });
    }

    /// <summary>
    /// The options button lies inside the card but has a tag of its own, by which the mediator
    /// tells the two clicks apart.
    /// </summary>
    private static Button QuickPlay() => Card(CarouselTags.QuickPlay, "Hemen Oyna", Tone.Green, "QuickPlay").With(
        Ui.RoundButton(Icons.Filter, size: 80).Named(CarouselTags.QuickPlayOptions).Tagged(CarouselTags.QuickPlayOptions)
            .At(Anchor.TopRight, -20, -20));

    private static Button Card(string tag, string title, Tone tone, string art) => Ui.Tappable(
        Ui.Card(tone, CardSize.X, CardSize.Y, Art.At($"Sprites/Menu/{art}"), 440).With(
            new Box(Theme.Boxes.Well).Sized(CardSize.X - 48, 120).At(Anchor.Bottom, 0, 28)
                .With(Ui.Heading(title).FontSized(Theme.Text.Size.Card).Fill(Theme.SmallGap)))).Named(tag).Tagged(tag);
}
