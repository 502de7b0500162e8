/*
 * Builds the popups for alerts about another player: dialogs with a tall card, and banners with a
 * name above a text. Each builder makes the node tree first, catches its controls in out variables
 * and attaches a mediator that holds them. Build then stores each mediator under its AlertType.
 */
namespace Tavrolin.Client.Notify.Alerts;

// The alerts about another player. A name is never rich text.
internal static partial class AlertsScene
{
    private static AlertFriendRequestMediator UserQuestion()
    {
        // The No caption comes with each alert: the mediator's Fill writes alert.noButtonTitle
        // into it.
        var buttons = Ui.Row(Ui.Button("", Tone.Red, ButtonSize.Large).As(out var no), Ui.PrimaryButton("").As(out var yes));
        var popup = UserDialog("Onay", buttons, out var card, out var message);
        return popup.Attach(
            new AlertFriendRequestMediator
            {
                frame = popup.Frame,
                card = card,
                message = message,
                yesButton = yes,
                noButton = no,
            });
    }

    private static YesAlertUserMediator UserNotice()
    {
        var popup = UserDialog("Bilgi", Ui.PrimaryButton("").As(out var yes), out var card, out var message);
        return popup.Attach(new YesAlertUserMediator { frame = popup.Frame, card = card, message = message, yesButton = yes });
    }

    private static NoAlertUserMediator UserRefusal()
    {
        // NoAlertUserMediator declares no button of its own, so this red one is handed over as
        // yesButton.
        var popup = UserDialog(
            "Bilgi", Ui.Button("", Tone.Red, ButtonSize.Large).As(out var close), out var card, out var message);
        return popup.Attach(new NoAlertUserMediator { frame = popup.Frame, card = card, message = message, yesButton = close });
    }

    /// <summary>
    /// The cells are evaluated before Attach runs, so the out variables are set by the time the
    /// mediator's initializer reads them.
    /// </summary>
    private static NewAlertFriendRequestMediator UserRequest() => Banner(
        Tone.Blue,
        Ui.Portrait(108).As(out var card),
        NamedText(out var name, out var text),
        Ui.SmallButton("Reddet", Tone.Red).Wide(180).As(out var no),
        Ui.SmallButton("Kabul Et", Tone.Green).Wide(190).As(out var yes))
        .Attach(new NewAlertFriendRequestMediator { card = card, _name = name, infoText = text, yesButton = yes, noButton = no });

    /// <summary>
    /// An emblem stands where the request banner has a portrait, so there is no card to fill or
    /// picture to load.
    /// </summary>
    private static NewYesAlertUserMediator GoodNewsOfUser() => Banner(
        Tone.Green,
        Ui.Emblem(Icons.Friends, Tone.Green, 92),
        NamedText(out var name, out var text),
        Ui.SmallButton("Tamam").As(out var close))
        .Attach(new NewYesAlertUserMediator { nameText = name, infoText = text, closeButton = close });

    private static NewNoAlertUserMediator BadNewsOfUser() => Banner(
        Tone.Red,
        Ui.Emblem(Icons.RemoveFriend, Tone.Red, 92),
        NamedText(out var name, out var text),
        Ui.SmallButton("Kapat").As(out var close))
        .Attach(new NewNoAlertUserMediator { userNameText = name, infoText = text, closeButton = close });

    /// <summary>
    /// The message gets a height of 140 here, against 200 in the dialogs without a card, as the
    /// card shares the same frame.
    /// </summary>
    private static Popup UserDialog(string title, Node buttons, out UserCard card, out Label message) =>
        Dialog(
            title, Ui.UserCard(CardShape.Tall, 170, 420).NameOnly().As(out card), Message().Tall(140).As(out message), buttons);

    /// <summary>
    /// Rich() is called on the text alone, so tags typed into a player's name aren't interpreted,
    /// while the text below it can carry formatting.
    /// </summary>
    private static Column NamedText(out Label name, out Label text) => Ui.Column(
        Ui.Strong().Tinted(Theme.Gold).Aligned(Anchor.Left).Stretched().As(out name),
        Ui.Body().FontSized(Theme.Text.Size.Line).Rich().Wrapping().Aligned(Anchor.TopLeft).Stretched().As(out text))
        .Spaced(0).Growing();
}
