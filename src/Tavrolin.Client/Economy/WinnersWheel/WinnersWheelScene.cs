/*
 * Builds the wheel's screen as one tree and hands its parts to two behaviours:
 * WinnersWheelViewController for what moves, and WinnersWheelSceneMediator for calls, prices and
 * tiers. Ring places the slots and lights, which are then collected from the tree by type.
 * RewardDisplay and TierButton are passed on as functions, because slots and tiers make their
 * pieces later, when rewards and wheels are known.
 */
using Tavrolin.Client.Lobby.Headers;

namespace Tavrolin.Client.Economy.WinnersWheel;

internal static class WinnersWheelScene
{
    private const int Slots = 12, Lights = 24;
    /// <summary>
    /// The lights' radius lies in the band between the edge of the face, 800 / 2 = 400, and that of
    /// the rim, 900 / 2 = 450; if one size changes, the others must follow.
    /// </summary>
    private const float FaceSize = 800, SlotRadius = 300, LightRadius = 419;

    [Scene(nameof(SceneNames.WinnersWheel))]
    public static Node Build()
    {
        var header = Ui.Header("Şans Çarkı", PlayerHeader.Full());
        var face = Ui.Picture(Drawing("Face"), FaceSize).With(Ring(Slots, SlotRadius, Slot));
        var rim = Ui.Picture(Drawing("Rim"), 900).With(Ring(Lights, LightRadius, Light));
        // The patterns light by position in this list, so its order has to be that of the ring.
        var lights = new WinnersWheelLights([.. rim.All<WinnersWheelLightViewController>(includeInactive: true)]);
        var indicator = new WinnersWheelIndicatorViewController();
        Node[] shines = [Shine(Ui.Rays(900)).At(-330, 0), Shine(Ui.Rays(900)).At(330, 0)];

        // At x 0 the panel of tiers is hidden behind the wheel.
        var connecter = new Node("Connecter").At(WinnersWheelViewController.ConnecterOutX, 0).With(
            new Box(Tone.Gold.Flat).Sized(300, 36).At(220, 0),
            Ui.Panel(Ui.Subheading("Çarkını Seç"), Ui.Column().Spaced(20).As(out var tiers)).Padded(Theme.Margin));

        var controls = Ui.Panel(
            Ui.Picture(Art.Chips, 170),
            Ui.Amount().Wide(390).As(out var price),
            Ui.PrimaryButton(WinnersWheelViewController.SpinText).Wide(390).Named("SpinButton").As(out var spin)
                .With(
                    Ui.Spinner(72).Hidden().As(out var waiting),
                    Shine(Ui.Chip(80).With(new Spin(-240))).As(out var turningChip)),
            Ui.SmallButton("Nasıl Oynanır?", Tone.Slate, Icons.Info).Wide(390).As(out var info));

        // Later children are drawn over earlier ones, so the order matters: the tiers come before
        // the face that hides them, the shadow covers the face but not the rim, and the pointer
        // lies on top of the rim.
        var machine = new Node("Wheel").At(0, -84).With(shines).With(
            new Node("Tiers").At(-190, 0).With(connecter),
            controls.At(730, 0),
            face,
            Ui.Picture(Drawing("Shadow"), FaceSize).Configure(shadow => shadow.Alpha = 0).As(out var shadow),
            rim.With(lights),
            new Image(Drawing("Pointer")) { Pivot = new(0.5f, 0.7f) }.At(0, 452).With(indicator),
            new Node("Reveal").At(0, SlotRadius).As(out var reveal),
            PrizePanel().At(-730, 0).Hidden().As(out var prize));

        var view = new WinnersWheelViewController
        {
            _itemSlots = [.. face.All<WinnersWheelItemSlotViewController>(includeInactive: true)],
            lights = lights,
            _wheelTransform = face,
            _indicatorView = indicator,
            _spinButton = spin,
            _closeButton = header.Back,
            _revealShadowImage = shadow,
            _spiningIcon = waiting,
            spiningShines = [.. shines, turningChip],
            prizePanel = prize.Get<WinnersWheelRewardDisplay>()!,
            _rewardRevealContainer = reveal,
            _tierButtonsConnecter = connecter,
        };
        return Ui.Screen(machine.With(view), header).With(new WinnersWheelSceneMediator
        {
            view = view,
            infoButton = info,
            priceText = price,
            tierButtonContainer = tiers,
            tierButtonTemplate = TierButton,
        });
    }

    private static Sprite Drawing(string name) => Art.At($"Sprites/WinnersWheel/{name}");

    /// <summary>Clockwise from the top, each piece with its head to the rim.</summary>
    private static IEnumerable<Node> Ring(int count, float radius, Func<Node> piece) => Enumerable.Range(0, count).Select(i =>
    {
        // Piece 3 of 12 stands a quarter turn on: sin 1 and cos 0 put a slot at (300, 0), right of
        // the centre, and -90 degrees turns its head outwards. Dividing by count leaves the last
        // piece one step short of the first, so the two don't overlap.
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
        return piece().At(radius * sin, radius * cos).Rotated(-360f * i / count);
    });

    /// <summary>
    /// Passes the function itself, not a display, since each LoadReward needs a new one.
    /// </summary>
    private static Node Slot() => new Node("Slot").With(new WinnersWheelItemSlotViewController(RewardDisplay));

    private static Node Light() =>
        Ui.Picture(Drawing("LightOff"), 60).As(out var bulb)
            .With(new WinnersWheelLightViewController(bulb, Drawing("LightOff"), Drawing("LightOn")));

    /// <summary>
    /// Starts at no size and hidden; the view receives these nodes as spiningShines.
    /// </summary>
    private static Node Shine(Node look) => new Node("Shine").Scaled(0).Hidden().With(look);

    private static Column PrizePanel() => Ui.Panel(
        Ui.Display("Kazandın!").FontSized(Theme.Text.Size.Title),
        new Node("Prize").Sized(390, 280)
            .With(Ui.Rays(400), Ui.Confetti(), Ui.Picture(null, 250).As(out var icon).With(new Pulse())),
        Ui.Heading().Wide(390).As(out var title))
        .With(new WinnersWheelRewardDisplay(title, icon));

    /// <summary>
    /// Attach hands back the behaviour, not the node; the slot needs its DisplayReward as well as
    /// its Node.
    /// </summary>
    private static WinnersWheelRewardDisplay RewardDisplay() => new Node("Reward")
        .With(
            Ui.Strong().FontSized(Theme.Text.Size.Line).Wide(166).At(0, 48).As(out var title),
            Ui.Picture(null, 124).At(0, -36).As(out var icon))
        .Attach(new WinnersWheelRewardDisplay(title, icon));

    private static WinnersWheelTierButtonMediator TierButton()
    {
        // The boxes share their corners' centres: the halo reaches 7 beyond the button with a
        // radius 7 larger, and the back lies 5 inside with one 5 smaller, so the border keeps an
        // even width round the corners.
        var look = new Node("Tier").Sized(310, 92).With(
            new Box(Theme.Boxes.Halo with { Radius = Theme.Radius + 7 }).Fill(-7).As(out var selected),
            new Box(Theme.White, Theme.Radius).Fill().As(out var frame),
            new Box(new BoxStyle(Theme.White, Theme.Radius - 5)) { Color = Tone.Blue.Dark }.Fill(5).As(out var back),
            Ui.Subheading().Wide(270).As(out var name));
        var button = Ui.Tappable(look);
        return button.Attach(new WinnersWheelTierButtonMediator
        {
            _buttonText = name,
            _buttonBG = back,
            _buttonFrame = frame,
            _selectedFrame = selected,
            _button = button,
        });
    }
}
