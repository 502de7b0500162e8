/*
 * Builds the popup that shows an invitation as a small table with a seat on each of its four
 * sides. Build makes the seats first, lays them over the felt and hands the same array to the
 * mediator, so what the mediator sets on a seat shows in the tree. A seat holds two views, a
 * button to sit down and a user card, and its controller's Initialize leaves one of them active.
 */
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Social.Invitations;

internal static class InviteFriendScene
{
    [Scene(nameof(PopupName.InviteFriend))]
    public static Node Build()
    {
        InviteFriendSeatViewController[] seats =
        [
            Seat(PlayerSide.DOWN_PLAYER, 0, -240), Seat(PlayerSide.UP_PLAYER, 0, 240),
            Seat(PlayerSide.RIGHT_PLAYER, 440, 0), Seat(PlayerSide.LEFT_PLAYER, -440, 0),
        ];
        var felt = new Box(Theme.Boxes.SmallTable).Sized(880, 480).With(
            Stake().At(-190, 0).As(out var bet),
            Stake().At(190, 0).As(out var pot),
            Ui.Tag("Eşli", Tone.Plum).As(out var paired),
            Ui.Tag("Tekli", Tone.Blue).As(out var single));

        var popup = Ui.Popup(
            "Masa Daveti",
            Ui.Paragraph("", 1100).As(out var info),
            new Node("Table").Sized(1140, 690).With(felt).With(seats.Select(seat => seat.Node)));

        return popup.With(new InviteFriendResponseMediator
        {
            closeButton = popup.Close,
            bgCloseButton = popup.Backdrop,
            infoText = info,
            betText = bet,
            potText = pot,
            pairedMark = paired,
            singleMark = single,
            seats = seats,
        });
    }

    private static Label Stake() => Ui.Amount().FontSized(Theme.Text.Size.Line).Rich().Wide(240);

    /// <summary>
    /// The card starts hidden, so the seat looks free until Initialize gets a user whose id is not
    /// "-1". The button looks for the InviteFriendResponseMediator among its parents when clicked,
    /// so a seat must stay somewhere below the popup.
    /// </summary>
    private static InviteFriendSeatViewController Seat(PlayerSide side, float x, float y) => new Node("Seat").At(x, y).With(
        Ui.Button("OTUR", Tone.Green, icon: Icons.Plus).Wide(230).With(new InviteFriendSeatMediator(side)).As(out var empty),
        Ui.UserCard(CardShape.Tall, 128, 230).NameOnly().Hidden().As(out var full))
        .Attach(new InviteFriendSeatViewController { emptySeat = empty, fullSeat = full });
}
