/*
 * Follows invitations to a table in both directions: sent from the invite panel, pushed by the
 * server, made by a bot, and shared as a link. Where two people are needed, a second client on the
 * same server plays the guest. Server state such as a friendship or a bot's invitation is set up
 * directly through the server, while the answers and choices go through the screen.
 */
using Tavrolin.Client.App.Links;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Invitations;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Server.Friends;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public sealed class InvitationJourneys
{
    private const string Invited = "seni masasına davet ediyor";

    [Fact]
    public void A_player_and_a_regular_are_invited_and_sit_at_the_hosts_table()
    {
        using var host = Journey.AtMenu();
        var guest = host.AddClient().LogInAsGuest();
        // The friendship has to exist before the panel is opened, or the guest would have no row
        // under Arkadaşlarım.
        host.Server.Run(
            server => server.Get<Friendships>().Join(server.Accounts.Find(host.UserId)!, server.Accounts.Find(guest.UserId)!));
        host.SitDown();
        host.Wait(0.5);
        host.Click(host.Visible<PlayerViewController>().First(seat => seat.id != host.UserId).profileButton);
        host.WaitUntil(() => host.Visible<LobbyUserMediator>().Any());
        // A row's node is named after its user's id, which is how the guest's row is told from
        // that of a regular.
        var regular = host.Visible<LobbyUserMediator>().First(row => row.Node.Name != guest.UserId);
        var regularId = regular.Node.Name;
        host.Click(regular.inviteButton);
        host.Click(GuestsRow().inviteButton);
        host.Picture("InvitePanel");

        host.Click("Arkadaşlarım");
        host.WaitUntil(() => host.Visible<LobbyUserMediator>().Any());
        host.Click(GuestsRow().inviteButton);
        guest.WaitToSee(Invited);
        guest.Wait(0.3);
        guest.Picture("InviteFriend");
        // The guest picks the place at index 2 of the invitation, and the seat order checked below
        // depends on it.
        guest.Click(guest.Find<InviteFriendResponseMediator>().seats[2].emptySeat);
        guest.WaitForScreen(ScreenName.Game);
        host.WaitForDeal();

        // Three invite buttons were clicked, the guest's once in each list, yet two requests are
        // expected: asking the same player again sends nothing new.
        Assert.Equal(2, host.Server.SocketRequests.Count(request => request.Command == Command.SendInviteRequest));
        // Seats are read in the order of their sides with side 1 left out, so the host comes
        // first, then the guest at side 2, then the regular.
        Assert.Equal(
            [host.UserId, guest.UserId, regularId],
            host.ServerTable.Seats.Where((_, side) => side != 1).Select(seat => seat!.Id));
        // Leaving the tab and returning shows the friends list anew, now that the only friend sits
        // at the table.
        host.Click("Lobidekiler");
        host.Click("Arkadaşlarım");
        host.WaitToSee("Şu anda davet edebileceğin bir arkadaşın yok.");

        LobbyUserMediator GuestsRow() => host.Visible<LobbyUserMediator>().Single(row => row.Node.Name == guest.UserId);
    }

    [Theory]
    [InlineData(25, 10)]
    [InlineData(0, 0)]
    public void The_panel_lists_ten_of_a_full_lobby_and_says_when_it_is_empty(int inLobby, int listed)
    {
        using var game = Journey.AtTable();
        var users = Enumerable.Range(1, inLobby).Select(number => new { id = $"9{number}", name = "Ali" });
        // The made-up answer takes the place of the real lobby, with ids running from 91 to 925
        // for 25 users.
        game.Server.Disturb(Command.GetUsersInLobby, Fault.Answer(new { users }));
        game.Fire(EventNames.Popup.OPEN_INVITE_PANEL_POPUP, new InviteFriendParam("Game"));
        game.Wait(1);

        // Rows are counted by distinct name, so a user listed twice would not help to reach ten.
        Assert.Equal(listed, game.Find<InvitePanelMediator>().lobbyList.Content.Children.DistinctBy(row => row.Name).Count());
        Assert.Equal(listed == 0, game.Sees("Davet edilecek kimse yok!"));
    }

    [Fact]
    public void Invitations_arrive_only_when_they_are_welcome()
    {
        using var game = Journey.AtMenu();
        game.Get<IBlockService>().AddUser("7");

        // The order of these checks matters. Arrives looks for the text anywhere on the screen, so
        // the refusals come while no invitation is up, and the accepted one is closed before the
        // last check.
        Assert.False(Arrives("7"));
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.App.INVITE_TABLE, false);
        Assert.False(Arrives("8"));
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.App.INVITE_TABLE, true);
        Assert.True(Arrives("8"));
        // The name holds a tag on purpose: it must appear as plain characters and not turn the
        // text bold.
        Assert.True(game.Sees("<b>Ali") && game.Sees("Kuvra\n10.000"));
        game.Click("Close");
        game.SitDown();
        // The same sender was welcome on the menu, so it is sitting at a table that keeps this one
        // away.
        Assert.False(Arrives("8"));

        bool Arrives(string senderId)
        {
            game.Server.Push(Command.SendInviteRequest, new { SenderId = senderId, Name = "<b>Ali", RoomId = "1", Bet = 2000 });
            game.Wait(1);
            return game.Sees(Invited);
        }
    }

    [Fact]
    public void A_bots_invitation_leads_to_its_table_whose_link_can_be_shared()
    {
        using var game = Journey.AtMenu();
        game.Server.Run(server => server.Get<Invitations>().InviteByBot(server.Accounts.Find(game.UserId)!));
        game.WaitToSee(Invited);
        game.Wait(1);
        game.Picture("InviteFriendByBot");
        game.Click("OTUR");
        game.WaitForScreen(ScreenName.Game);

        game.Click("Davet Et");
        game.Click("Kopyala");
        game.Click("Kapat");

        // The copied link is read back with the client's own reader and must name this server's
        // node and the table the player sits at.
        Assert.Equal((TableDirectory.GameNode, game.ServerTable.Id), DeepLink.ReadInvitation(game.Shell.Clipboard!));
        // The analytics record is waited for because it need not have reached the server by the
        // time the link is copied.
        game.WaitUntil(() => game.Server.AnalyticsRecords.Any(record => record.ToString().Contains("Deeplink Invite Send")), 30);
    }
}
