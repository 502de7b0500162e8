/*
 * Builds the tournament versions of the alert with one button and the question with two. Notice
 * and Question make their buttons and pass them to Dialog, which adds the common title, emblem and
 * message. Each then attaches the mediator that works the parts.
 */
namespace Tavrolin.Client.Lobby.Tournaments;

/// <summary>
/// Adds nothing to its base but a type of its own.
/// </summary>
public sealed class YesAlertTournamentMediator : YesAlertMediator;

public sealed class YesNoAlertTournamentMediator : YesNoAlertMediator;

/// <summary>The two dialogs in the tournaments' look.</summary>
internal static class TournamentAlerts
{
    public static AlertPopup Notice()
    {
        var popup = Dialog(out var message, Ui.PrimaryButton("").As(out var yes));
        return popup.Attach(new YesAlertTournamentMediator { frame = popup.Frame, message = message, yesButton = yes });
    }

    /// <summary>
    /// The no button is passed first, so it comes before yes in the row.
    /// </summary>
    public static AlertPopup Question()
    {
        var popup = Dialog(
            out var message, Ui.Button("", Tone.Red, ButtonSize.Large).As(out var no), Ui.PrimaryButton("").As(out var yes));
        return popup.Attach(
            new YesNoAlertTournamentMediator { frame = popup.Frame, message = message, yesButton = yes, noButton = no });
    }

    /// <summary>
    /// The message goes out to the caller, whose mediator needs it. The glow stays here and goes to
    /// the colour listener.
    /// </summary>
    private static Popup Dialog(out Label message, params Node[] buttons) => AlertsScene.Dialog(
        "Turnuva",
        new Node("Emblem").Sized(170).With(Ui.Glow(380).As(out var light), Ui.Picture(Art.Cup, 150)),
        AlertsScene.Message().Tall(180).As(out message),
        Ui.Row(buttons)).With(new TournamentAlertBackgroundColorListener(light));
}
