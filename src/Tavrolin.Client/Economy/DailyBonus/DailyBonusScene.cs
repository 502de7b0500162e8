/*
 * Builds the daily bonus popup as a tree of nodes: a greeting, a row of seven day cards and two
 * buttons. Day makes each card and attaches a DailyBonusItemController that holds the parts which
 * change; Build then collects those controllers from the finished row and hands them, with the
 * label and the buttons, to the popup's mediator. The popup goes out hidden inside a filling node,
 * whose own mediator is given the popup's.
 */
namespace Tavrolin.Client.Economy.DailyBonus;

internal static class DailyBonusScene
{
    private const int Days = 7;
    private const float DayWidth = 226, DayHeight = 420;

    [Template(AppConstants.PrefabPath.DailyBonus)]
    public static Node Build()
    {
        var days = Ui.Row(Enumerable.Range(0, Days).Select(Day)).Spaced(20).Padded(0, Theme.SmallGap);
        var popup = new Popup("Günlük Bonus", order: -1);
        // The collect button starts in view and the play button hidden; the mediator holds both.
        popup.Frame.With(
            Ui.Column(
                Ui.Heading("Hoş geldin").AtMost(1200).As(out var name),
                Ui.Body("Her gün gel, ödülün büyüsün!").Tinted(Theme.Muted)).Spaced(0),
            days,
            Ui.PrimaryButton("Ödülü Topla", Icons.Gift).Wide(520).As(out var collect),
            Ui.Button("Bir El Oyna, Ödülü Aç", Tone.Orange, ButtonSize.Large, Icons.Play).Wide(700).Hidden().As(out var play));

        // Made only after the tree, because As fills the captured variables while the tree is
        // being built. The search for controllers takes in inactive nodes, so a card cannot be
        // missed for being switched off.
        var mediator = new DailyBonusPopupMediator
        {
            multiPanel = popup.Frame,
            nameText = name,
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            playNowBtn = play,
            collectBtn = collect,
            _dailyBonusItemControllers = [.. days.All<DailyBonusItemController>(includeInactive: true)],
        };
        return new Node("DailyBonus").Fill().With(popup.With(mediator).Hidden()).With(new DailyBonusMediator(mediator));
    }

    /// <summary>
    /// The index counts from zero but names count from one: index 0 gives the node "Day1" and the
    /// picture "Sprites/DailyBonus/Day1", while the controller gets the plain 0. The track under
    /// the amount is 226 - 20 = 206 wide, 10 in from each side, and its corner radius is 10 smaller
    /// to match.
    /// </summary>
    private static Node Day(int index) => new Node($"Day{index + 1}").Sized(DayWidth, DayHeight)
        .With(
            new Box(Theme.Boxes.Halo with { Radius = Theme.LargeRadius + 7 }).Fill(-7, -7, -7, -16).As(out var selected),
            new Box(Tone.Slate.Card).Fill().As(out var later),
            new Box(Tone.Plum.Card).Fill().As(out var reached),
            new Node("Light") { Clips = true, ClipRadius = Theme.LargeRadius }.Fill(4)
                .With(Ui.Rays(420).At(0, 40)).Hidden().As(out var rays),
            Ui.Subheading().CentredOn(Anchor.Top, 0, -46).As(out var day),
            Ui.Picture(Art.At($"Sprites/DailyBonus/Day{index + 1}"), 200).At(0, 34),
            new Box(Theme.Scrim.WithAlpha(110), Theme.LargeRadius).Fill().As(out var shade),
            new Box(Theme.Boxes.Track with { Radius = Theme.LargeRadius - 10 }).Sized(DayWidth - 20, 128).At(Anchor.Bottom, 0, 10)
                .With(Ui.Strong().Tinted(Theme.Cream).Wrapping().Sized(DayWidth - 32, 116).As(out var amount)),
            Ui.Emblem(Icons.Check, Tone.Green, 96).At(0, 34).As(out var tick))
        .With(new DailyBonusItemController(index)
        {
            _goldValueText = amount,
            dayTXT = day,
            fxRotate = rays,
            _checker = tick,
            activeImage = reached,
            passiveImage = later,
            passiveImage2 = shade,
            selectedImage = selected,
        });
}
