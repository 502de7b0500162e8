/*
 * Builds the tutorial in two pieces: the scene with its canvas and mediator, and the panel that
 * the mediator instantiates onto that canvas. The panel creates one controller, has TutorialScript
 * write the steps against it, and groups them under the controller's state machine.
 */
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Seats;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>The tutorial's screen, and the panel that holds what all its steps share.</summary>
internal static class TutorialScene
{
    [Scene(nameof(SceneNames.Tutorial))]
    public static Node Build() =>
        new Canvas(Layer.Screen).As(out var canvas).With(Ui.FeltBackground()).With(new TutorialMediator { canvas = canvas });

    [Template(AppConstants.PrefabPath.tutorialPanel)]
    public static Node Panel()
    {
        var skip = Ui.SmallButton("Atla", Tone.Teal, Icons.Forward).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        var controller = new TutorialViewController { stateMachine = new(), skipButton = skip };
        // The controller needs its state machine by now, because the script takes
        // stateMachine.Next as a button handler while writing.
        var steps = TutorialScript.Write(controller);

        // The skip button comes after the steps, each of which fills the panel with a hit area
        // that would otherwise cover it.
        return Ui.Group(
                Ui.Pill(Ui.Icon(Icons.Help, 56).Tinted(Theme.Gold), Ui.Subheading("Nasıl Oynanır?"))
                    .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                Ui.Group(steps).Named("Steps").With(controller.stateMachine),
                Opponent("Elif", PlayerSide.RIGHT_PLAYER, CardShape.Tall, Tone.Gold),
                Opponent("Zeynep", PlayerSide.UP_PLAYER, CardShape.Wide, Tone.Plum),
                Opponent("Kemal", PlayerSide.LEFT_PLAYER, CardShape.Tall, Tone.Teal),
                skip)
            .Named("TutorialPanel").Tagged(TutorialViewController.Tag).With(controller);
    }

    private static Node Opponent(string name, PlayerSide side, CardShape shape, Tone backdrop)
    {
        var card = Ui.UserCard(shape).NameOnly();
        card.userNameText.Text = name;
        card.profileImage.Image.Sprite = Art.Face(name);
        card.profileImage.AvatarColorImage!.Color = backdrop.Light;
        // Subtracting the portrait's offset within the card puts the portrait, not the card's own
        // origin, on the seat. StepView starts the opponents' tiles from the same seat positions.
        card.Position = TableSeats.PositionOf(side) - card.Portrait.Position;
        return card;
    }
}
