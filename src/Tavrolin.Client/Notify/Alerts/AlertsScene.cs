/*
 * Builds the whole alert layer at once, before any alert arrives. Dialog and Banner make the two
 * basic shapes, both hidden; the private builders fill them, catch the labels and buttons in out
 * variables and attach the mediator that works them. Build gathers the mediators in a dictionary
 * by AlertType, whose values supply the layer's child nodes and which AlertsMediator searches when
 * an event comes in.
 */
using Tavrolin.Client.Lobby.Tournaments;

namespace Tavrolin.Client.Notify.Alerts;

/// <summary>The alert layer, with a hidden popup for each type of alert.</summary>
internal static partial class AlertsScene
{
    /// <summary>
    /// The tallest text inside a strip, BannerText with 120, leaves 28 of this height free.
    /// </summary>
    public const float BannerHeight = 148;

    public static Node Build()
    {
        // The 13 values of AlertType each have an entry. A new value needs one too: AlertsMediator
        // ignores a type it can't find, without an error.
        Dictionary<AlertType, AlertPopup> popups = new()
        {
            [AlertType.YES_ALERT] = Notice(),
            [AlertType.YES_NO_ALERT] = Question(),
            [AlertType.YES_ALERT_TOURNAMENT] = TournamentAlerts.Notice(),
            [AlertType.YES_NO_ALERT_TOURNAMENT] = TournamentAlerts.Question(),
            [AlertType.NEW_YES_ALERT] = GoodNews(),
            [AlertType.NEW_NO_ALERT] = BadNews(),
            [AlertType.ELITE_YES_NO_ALERT] = EliteOffer(),
            [AlertType.YES_NO_ALERT_USER] = UserQuestion(),
            [AlertType.YES_ALERT_USER] = UserNotice(),
            [AlertType.NO_ALERT_USER] = UserRefusal(),
            [AlertType.NEW_YES_NO_ALERT_USER] = UserRequest(),
            [AlertType.NEW_YES_ALERT_USER] = GoodNewsOfUser(),
            [AlertType.NEW_NO_ALERT_USER] = BadNewsOfUser(),
        };
        // The mediator gets the same dictionary that supplies the child nodes, so each popup it
        // can find is also in the layer.
        return Ui.Group(popups.Values.Select(popup => popup.Node)).Named("Alerts").With(new AlertsMediator { popups = popups });
    }

    /// <summary>A hidden popup that can be left only through its buttons.</summary>
    public static Popup Dialog(string title, params IEnumerable<Node> content)
    {
        var popup = new Popup(title, Layer.Alerts).Hidden();
        popup.Close.Active = false;
        popup.Frame.With(content);
        return popup;
    }

    /// <summary>A dialog's text. A long one shrinks, so that the buttons stay on the screen.</summary>
    public static Label Message() => Ui.Body().FontSized(Theme.Text.Size.Message).Rich().Wrapping().Sized(940, 260);

    /// <summary>A hidden strip under the screen's top edge.</summary>
    public static Node Banner(Tone tone, params IEnumerable<Node> cells) => new Node("Banner").AlongTop(0).Hidden().With(
        new Row { IsHitTarget = true }.Sized(1240, BannerHeight).Spaced(Theme.Gap).Padded(Theme.Margin, 0)
            .Backed(Theme.Boxes.Popup with { Border = new(tone.Light, 4) }).With(cells).At(Anchor.Top, 0, -Theme.Gap));

    /// <summary>
    /// Stays below BannerHeight in height and grows in the row, beside an emblem and a button of
    /// their own size.
    /// </summary>
    public static Label BannerText() => Ui.Body().Rich().Wrapping().Aligned(Anchor.Left).Tall(120).Growing();

    private static Node Sign(Sprite icon, Tone tone) => Ui.Motif(190).With(Ui.Emblem(icon, tone, 116));

    private static YesAlertMediator Notice()
    {
        // Message sets 940 by 260, and Tall(200) then lowers the height, so it has to come after
        // Message. The sign above takes up part of the same frame.
        var popup = Dialog(
            "Bilgi", Sign(Icons.Info, Tone.Blue), Message().Tall(200).As(out var message), Ui.PrimaryButton("").As(out var yes));
        return popup.Attach(new YesAlertMediator { frame = popup.Frame, message = message, yesButton = yes });
    }

    private static YesNoAlertMediator Question()
    {
        var popup = Dialog(
            "Onay",
            Sign(Icons.Help, Tone.Orange),
            Message().Tall(200).As(out var message),
            Ui.Row(Ui.Button("", Tone.Red, ButtonSize.Large).As(out var no), Ui.PrimaryButton("").As(out var yes)));
        return popup.Attach(new YesNoAlertMediator { frame = popup.Frame, message = message, yesButton = yes, noButton = no });
    }

    private static EliteYesNoAlertMediator EliteOffer()
    {
        // The heading differs from alert to alert and travels in alert.title, so the title label
        // is handed to the mediator below, made rich so that it can carry formatting.
        var popup = Dialog(
            "",
            new Node("Crown").Sized(220)
                .With(Ui.Rays(380), Ui.Emblem(Icons.Crown, Tone.Plum, 170), Ui.Sparkles().Sized(420, 220)),
            Message().Tall(200).As(out var message),
            Ui.Row(
                Ui.Button("Vazgeç", Tone.Slate, ButtonSize.Large).As(out var no),
                Ui.Button("", Tone.Gold, ButtonSize.Large).As(out var yes)));
        return popup.Attach(new EliteYesNoAlertMediator
        {
            frame = popup.Frame,
            title = popup.Title.Rich(),
            message = message,
            yesButton = yes,
            noButton = no,
        });
    }

    /// <summary>
    /// NewsBanner runs first and sets both out variables, which is why the initializer given to
    /// Attach can use them.
    /// </summary>
    private static NewYesAlertMediator GoodNews() => NewsBanner(Icons.Check, Tone.Green, out var text, out var close)
        .Attach(new NewYesAlertMediator { infoText = text, closeButton = close });

    private static NewNoAlertMediator BadNews() => NewsBanner(Icons.Warning, Tone.Red, out var text, out var close)
        .Attach(new NewNoAlertMediator { infoText = text, closeButton = close });

    /// <summary>
    /// Good and bad news differ only in icon, tone and mediator, so a change to this layout reaches
    /// both.
    /// </summary>
    private static Node NewsBanner(Sprite icon, Tone tone, out Label text, out PushButton close) =>
        Banner(tone, Ui.Emblem(icon, tone, 92), BannerText().As(out text), Ui.SmallButton("Tamam").As(out close));
}
