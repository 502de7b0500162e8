/*
 * Builds the invitation panel and, separately, the template of its rows. Build puts both lists
 * into one frame, with the friends' list hidden, and hands tabs, lists and notices to
 * InvitePanelMediator, which switches between them. Row makes the node that this mediator
 * instantiates for a user when an answer arrives.
 */
namespace Tavrolin.Client.Social.Invitations;

internal static class InvitePanelScene
{
    [Scene(nameof(PopupName.InvitePanel))]
    public static Node Build()
    {
        // The lobby list has a single notice for when it is empty. The friends' list has two,
        // hidden at first, because the mediator has to tell a player without friends from one
        // whose friends cannot be invited now.
        var popup = Ui.Popup(
            "Masaya Davet Et",
            Ui.Tabs(Ui.Tab("Lobidekiler", 340).As(out var lobbyTab), Ui.Tab("Arkadaşlarım", 340).As(out var friendsTab)),
            new Node("Lists").Sized(960, 620).With(
                Ui.List().WhenEmpty(Icons.Search, "Lobide davet edebileceğin kimse görünmüyor.").Fill().As(out var lobby),
                Ui.List().Fill().Hidden().As(out var friends).With(
                    Ui.EmptyState(Icons.Friends, "Henüz hiç arkadaşın yok.").Hidden().As(out var noFriends),
                    Ui.EmptyState(Icons.Clock, "Şu anda davet edebileceğin bir arkadaşın yok.").Hidden()
                        .As(out var noneOnline))));

        return popup.With(new InvitePanelMediator
        {
            closeButton = popup.Close,
            bgCloseButton = popup.Backdrop,
            lobbyToggle = lobbyTab,
            friendsToggle = friendsTab,
            lobbyList = lobby,
            friendsList = friends,
            noFriends = noFriends,
            noOnlineFriends = noneOnline,
        });
    }

    /// <summary>
    /// The path has to match the one that InvitePanelMediator.AddRow instantiates, and the row has
    /// to carry a LobbyUserMediator, since AddRow takes it from the new node to fill in the user.
    /// </summary>
    [Template(AppConstants.PrefabPath.lobbyUser)]
    public static Node Row() => Ui.ListRow(
        Ui.Portrait().As(out var card),
        Ui.Strong().Aligned(Anchor.Left).Growing().As(out var name),
        Ui.SmallButton("Davet Et", Tone.Green).As(out var invite),
        Ui.Row(Ui.Icon(Icons.Check, 44).Tinted(Theme.Positive), Ui.Strong("Davet edildi").Tinted(Theme.Positive))
            .Spaced(Theme.SmallGap).Hidden().As(out var invited))
        .With(new LobbyUserMediator { card = card, nameText = name, inviteButton = invite, invitedMark = invited });
}
