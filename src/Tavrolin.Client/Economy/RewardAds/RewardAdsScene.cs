/*
 * Builds the bonus bag's two views: the popup scene and the button for the menu. Both are put
 * together as node trees whose parts are captured with As or out variables and then handed to a
 * mediator, which drives them from there. The menu button also carries the countdown that its
 * mediator starts and stops.
 */
namespace Tavrolin.Client.Economy.RewardAds;

internal static class RewardAdsScene
{
    /// <summary>
    /// BagWidth sizes the bag node and both of its faces, so that one covers the same area as the
    /// other when they are swapped.
    /// </summary>
    private const float BagWidth = 276, Width = 860;

    private static Sprite Bag => Art.At("Sprites/RewardAds/Bag");

    [Scene(nameof(SceneNames.RewardAds))]
    public static Node Build()
    {
        // The resting height comes from the popup's mediator, so layout and mediator share one
        // value.
        var reward = Ui.Tag("Süre kısaldı!", Tone.Green).Scaled(1.3f).At(0, RewardedAdsPopupMediator.RewardRestY);
        // Kept in a variable because it is used three times: placed in the popup, given the
        // sparkles, and handed to the mediator as countObject.
        var count = new Node("Count").Sized(420, 92).With(
            new Box(Theme.Boxes.Halo with { Radius = BoxStyle.Round }).Fill().As(out var countGlow),
            new Box(Theme.Boxes.Counter).Fill(4),
            Ui.Row(Ui.Icon(Icons.Clock, 52).Tinted(Theme.Gold), Ui.Heading().Wide(270).As(out var time)).Spaced(Theme.SmallGap));

        // Starts in the waiting state, with the video button showing and the claim button hidden.
        var popup = Ui.Popup(
            "Bonus Kesesi",
            new Node("Prize").Sized(Width, 440).With(
                new Node("Light").At(0, 63).With(Ui.Rays(440).At(0, -20)).As(out var light),
                new Node("Stand").At(0, 80).With(Ui.Picture(Bag, 350).Scaled(0.8f).As(out var package)),
                new Node("Reward").At(300, 110).With(reward),
                Ui.Display().At(Anchor.Bottom).As(out var amount)),
            count,
            Ui.Paragraph("Beklemek istemiyor musun?\nHer video keseni daha erken açar.", Width)
                .Tinted(Theme.Muted).As(out var info),
            Ui.PrimaryButton("Video İzle", Icons.Video).As(out var watch),
            Ui.Button("Keseyi Aç", Tone.Gold, ButtonSize.Large).Hidden().As(out var claim));
        // The result is dropped because With changes count itself, which is already part of the
        // popup.
        count.With(Ui.Sparkles().Sized(560, 200).As(out var sparkles));

        return popup.With(new RewardedAdsPopupMediator
        {
            closeBtn = popup.Close,
            bgCloseBtn = popup.Backdrop,
            openAdsButton = watch,
            claimButton = claim,
            titleText = popup.Title,
            timeText = time,
            ztText = amount,
            countObject = count,
            infoText = info,
            packageImage = package,
            backgroundObject = light,
            rewardAnimation = reward,
            rewardAnimationBackground = sparkles,
            countBackground = countGlow,
        });
    }

    /// <summary>The bag for the menu's bottom bar.</summary>
    public static Node BagButton()
    {
        // The open face hands out its title, since the offer's name replaces it later; the claim
        // face keeps its fixed caption, so that label is discarded.
        var open = Face(Tone.Teal, "Bonus Kesesi", out var title, Ui.Strong("Doluyor").As(out var time)).Named("BagOpenButton");
        var claim = Face(Tone.Green, "Kese hazır!", out _, Ui.Strong().As(out var amount)).Named("BagClaimButton");
        // The same instance must be both attached to the node and given to the mediator; otherwise
        // the mediator would start a countdown that is not part of the scene.
        var countdown = new BagCountdown();

        return new Node("Bag").Tagged(RewardedAdsMediator.Tag).Sized(BagWidth, ButtonSize.Medium.Height)
            .With(open, claim.With(new Pulse()).Hidden())
            .With(countdown, new RewardedAdsMediator
            {
                adsClaimPanel = claim,
                adsOpenPanel = open,
                titleText = title,
                timeText = time,
                _ztTxt = amount,
                countdown = countdown,
            });
    }

    /// <summary>
    /// Assigns title inside the expression, so the caller gets the very label that is placed in the
    /// column.
    /// </summary>
    private static Button Face(Tone tone, string caption, out Label title, Label value) => Ui.Tappable(
        new Box(tone.Raised).Sized(BagWidth, ButtonSize.Medium.Height).With(
            Ui.Picture(Bag, 96).At(Anchor.Left, 4, 4),
            Ui.Column((title = new Label(caption, Theme.Text.Tag)).Wide(168), value.Wide(168)).Spaced(-4).At(Anchor.Right, -12)));
}
