/*
 * Builds the canvas for toasts: one column holding a NotificationDisplay for each
 * NotificationType. Display ties a type to a template, and each template (Plain, Pictured, Rank or
 * RefusedHand) arranges its content and passes it to Toast, which adds the paper, the staying time
 * and the animations. The labels and pictures placed in the layout are the same objects that go
 * into the toast's view, so what is written to the view's lists appears on the paper.
 */
using Tavrolin.Client.Framework.Displays;
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Notify.Toasts;

/// <summary>The six toast displays, in one column under the screen's top edge so that they never cover each other.</summary>
internal static class ToastsScene
{
    private const float TextWidth = 900;
    private const float ShortStay = 3;
    private const float LongStay = 5;

    /// <summary>
    /// Needs the alerts node to be built first, because the banners that the column must clear are
    /// looked up here, once.
    /// </summary>
    public static Node Build(Node alerts) => new Canvas(Layer.Toasts) { Name = "Toasts", TakesHits = false }.With(
        new Column().At(Anchor.Top, 0, -Theme.Gap).With(new BannerClearance(BannersOf(alerts))).With(
            Display(NotificationType.ERROR, 2, () => Plain(Icons.Warning, Tone.Red, ShortStay)),
            Display(NotificationType.INFO, 2, () => Plain(Icons.Info, Tone.Blue, LongStay)),
            Display(NotificationType.PURCHASE, 1, () => Plain(Icons.Cart, Tone.Green, LongStay)),
            Display(NotificationType.LEFT_IMAGE_WITH_TEXT, 1, Pictured),
            Display(NotificationType.LEADERBOARD, 1, Rank),
            Display(NotificationType.PER, 1, RefusedHand)));

    /// <summary>
    /// The node must carry an AlertsMediator whose popups are already filled in: the result is an
    /// array, so a banner added later is not in it.
    /// </summary>
    private static AlertBanner[] BannersOf(Node alerts) => [.. alerts.Get<AlertsMediator>()!.popups.Values.OfType<AlertBanner>()];

    /// <summary>
    /// The style id serves as name, tag and UniqueID alike, so a request has to use GetStyleID's
    /// text to find its display. The number limits the toasts of this one type: two for errors and
    /// infos, one for the others.
    /// </summary>
    private static Column Display(NotificationType type, int most, Func<Node> template) =>
        new Column { Name = type.GetStyleID(), Tag = type.GetStyleID() }.With(new NotificationDisplay
        {
            UniqueID = type.GetStyleID(),
            NotificationItemPrefabs = [template],
            SpawnDirection = NotificationSpawnDirection.Bottom,
            MaxNotifications = most,
            DisableGameObjectOnHiddenItems = true,
        });

    /// <summary>
    /// Arguments are evaluated from left to right, so Texts has set the labels before the view
    /// takes them; the other templates rely on this too.
    /// </summary>
    private static Node Plain(Sprite icon, Tone tone, float stay) =>
        Toast(stay, Ui.Row(Ui.Emblem(icon, tone), Texts(out var texts)), new() { TextItems = texts });

    private static Node Pictured() =>
        Toast(
            LongStay,
            Ui.Row(Ui.Picture(null, 150).As(out var picture), Texts(out var texts)),
            new() { TextItems = texts, Images = [picture] });

    private static Node Rank() => Toast(
        LongStay,
        Ui.Row(Ui.Emblem(Icons.Trophy, Tone.Gold), Texts(out var texts), Ui.Picture(null, 72).As(out var arrow)),
        new() { TextItems = texts, Images = [arrow] }).With(new LeaderBoardAwardNotificationMediator());

    /// <summary>
    /// The rack's rows and the arrays of the RefusedHandView share their tiles, and the rack is
    /// also its container, so the view can hide the rack while the texts above it stay.
    /// </summary>
    private static Node RefusedHand()
    {
        var rack = new Image("Sprites/Toast/MiniRack").With(RackRow(58, out var upper), RackRow(-54, out var lower));
        var content = Ui.Column(Ui.Row(Ui.Emblem(Icons.Tile, Tone.Red), Texts(out var texts)), rack).Spaced(Theme.SmallGap);
        return Toast(LongStay, content, new() { TextItems = texts })
            .With(new RefusedHandView { RackContainer = rack, tileXRow1 = upper, tileXRow2 = lower });
    }

    private static Node RackRow(float y, out TilePiece[] tiles)
    {
        const float pitch = 73;
        const float middle = (RefusedHandView.Columns - 1) / 2f;
        // Centres the row on x = 0: with 12 columns the middle is 5.5, so column 0 lies at -5.5 *
        // 73 = -401.5 and column 11 at 401.5.
        tiles = [.. Enumerable.Range(0, RefusedHandView.Columns).Select(column => Ui.Tile(69).At((column - middle) * pitch, y))];
        return Ui.Group(tiles);
    }

    /// <summary>
    /// The order of the labels matters to whoever fills them by index: the body line comes first,
    /// the caption second.
    /// </summary>
    private static Column Texts(out List<Label> labels)
    {
        labels = [Line(Ui.Body()), Line(Ui.Caption())];
        return new Column { MinSize = new(420, 0) }.With(labels);

        static Label Line(Label label) => label.Tinted(Theme.Ink).Rich().Wrapping().AtMost(TextWidth);
    }

    /// <summary>
    /// Two nested columns share the motion: the outer one fades, the paper inside it scales.
    /// </summary>
    private static Column Toast(float stay, Node content, ItemDisplayDataTextAndSprites view)
    {
        var paper = new Column().Padded(Theme.Margin, 16)
            .Backed(Theme.Boxes.Paper with { Radius = Theme.LargeRadius }).With(content);
        // Starts transparent, so nothing is seen until a show animation raises the alpha to 1.
        var toast = new Column { Name = "Toast", Alpha = 0 }.Padded(0, 0, 0, Theme.SmallGap).With(paper);
        // Each show animation sets the paper back to 0.8 before it grows, so a toast that is shown
        // again starts small again. The instant variants end at the same alpha and scale without
        // taking time.
        return toast.With(new NotificationItem(), view, new DisplayBehaviorTweenEvents
        {
            AutoHide = true,
            AutoHideTriggerDelay = stay,
            ShowAnimations = [() => toast.FadeTo(1, 0.15f), () => paper.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack)],
            ShowAnimationsInstant = [() => toast.FadeTo(1, 0), () => paper.ScaleTo(1, 0)],
            HideAnimations = [() => toast.FadeTo(0, 0.25f)],
            HideAnimationsInstant = [() => toast.FadeTo(0, 0)],
        });
    }
}
