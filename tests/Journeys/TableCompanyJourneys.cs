/*
 * Plays sessions against a test server and checks what seats, turn rings, chat, watchers and gifts
 * show around a table. A test starts at the menu or at a dealt table, causes something by a click,
 * a pushed server command or a fired event, lets game time pass, and then reads the scene. Join
 * brings a second client to the host's table. Seats, Names and Listed turn the scene into
 * sequences that are compared by position, so index 0 is the player whose screen is read. Many
 * waits are tied to animation lengths, so changing one can move a later check past its moment.
 */
using Tavrolin.Client.Economy.Gifts;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Chat;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Desktop.StandIns;
using Tavrolin.Server.Wire;
using static Tavrolin.Client.Table.Model.PlayerSide;

namespace Tavrolin.Tests.Journeys;

/// <summary>The people at a table: their seats, timers, gifts and talk.</summary>
public sealed class TableCompanyJourneys
{
    private const string Warning = "Süreniz bitiyor!";

    [Fact]
    public void FreeSeatsOfferAnInvitationUntilRobotsTakeThemAtTheDeal()
    {
        using var game = Journey.AtMenu();
        game.SitDown();
        game.Wait(3);
        Assert.Equal(["DAVET ET", "DAVET ET", "DAVET ET"], Names(game)[1..]);
        game.Picture("TableWaiting");

        game.WaitForDeal();
        Assert.Equal(["ROBOT", "ROBOT", "ROBOT"], Names(game)[1..]);
        // The seats come in the order down, up, right, left, so this puts the first hand's dealer
        // mark on the left player alone.
        Assert.Equal([false, false, false, true], Seats(game).Select(seat => seat.Node.Find("Dealer")!.Active));

        // Recording has to start before the click. The empty list then shows that a seat which
        // offered an invitation earlier no longer does so once a robot sits there.
        var invitations = game.Record(EventNames.Popup.OPEN_INVITE_PANEL_POPUP);
        game.Click(Seats(game)[1].profileButton);
        Assert.Empty(invitations);
    }

    [Fact]
    public void TheSeatsComeBackAfterADroppedConnectionAndTheDealerMovesOnWithTheNextHand()
    {
        using var game = Journey.AtTable();
        game.Server.DropConnections();
        game.Wait(12);
        // The ring is looked up afresh through my entity's view, because the reconnect may have
        // replaced the nodes. Its being active means the turn is still mine.
        Assert.True(game.Entities.myPlayerEntity!.view.value.gameObject.Find("TimerRing")!.Active);
        Assert.Equal([false, false, false, true], Seats(game).Select(seat => seat.Node.Find("Dealer")!.Active));

        game.Server.Tables.MakeBotFinish(game.UserId, seat: 2);
        // The running hand must be seen to end first, so that the deal waited for next belongs to
        // the following hand.
        game.WaitUntil(() => game.Get<IGameTableService>().GameStatus != GameStatus.PLAYING, 60);
        game.WaitForDeal();
        Assert.Equal(["ROBOT", "ROBOT", "ROBOT"], Names(game)[1..]);
        // The mark has gone from index 3, the left player, to index 0, which is me.
        Assert.Equal([true, false, false, false], Seats(game).Select(seat => seat.Node.Find("Dealer")!.Active));
    }

    [Fact]
    public void MyRingEmptiesAndWarnsMeOnceWhileOthersRingsDoNot()
    {
        using var game = Journey.AtTable();
        // Bots that do not move let the right player's ring run down far enough for the last check
        // of this test.
        game.Server.Tables.BotsStandStill = true;
        var rings = Seats(game).Select(seat => seat.Node.Get<PlayerTimerController>()!.timerImage).ToList();
        Assert.Equal([true, false, false, false], rings.Select(ring => ring.Active));

        var motor = (DesktopHaptics)game.Device.Get<IHaptics>();
        // The motor is shared by the whole client, so buzzes are counted from this starting value
        // and not from zero.
        var before = motor.Count;
        game.WaitUntil(() => game.Sees(Warning), 30);
        Assert.InRange(rings[0].FillAmount, 0.17f, 0.2f);
        game.Wait(0.5);
        game.Picture("TurnWarning");
        Assert.Equal(before + 1, motor.Count);

        // The server's correction moves the ring back, and the warning is due again.
        game.Server.Push(Command.ResetTimer, new { time = 7 });
        game.Wait(0.5);
        // About 6.5 of the 7 seconds are left. A fill of 0.21 to 0.23 fits a full ring of roughly
        // 30 seconds, since 6.5 / 30 is about 0.217. That is above the 0.2 at which the warning
        // can come, so no new buzz is due yet.
        Assert.InRange(rings[0].FillAmount, 0.21f, 0.23f);
        Assert.Equal(before + 1, motor.Count);
        // One more second leaves about 5.5 / 30, or 0.18, which is inside the range where the
        // first warning came, so the second buzz must have happened by now.
        game.Wait(1);
        Assert.Equal(before + 2, motor.Count);

        game.WaitUntil(() => rings[2].Active && !game.Sees(Warning));
        Assert.False(rings[0].Active);
        // 0.15 lies below the level at which my own ring warned, so a warning for someone else's
        // turn would have appeared by then.
        game.WaitUntil(() => rings[2].FillAmount < 0.15f, 30);
        Assert.False(game.Sees(Warning));
    }

    [Fact]
    public void WordsReachThePanelTheBalloonsAndTheUnreadCount()
    {
        using var game = Journey.AtTable();
        var (friend, watcher) = (Join(game, UP_PLAYER), Join(game, JOIN_AUDIENCE));

        watcher.Click("Sohbet");
        watcher.Wait(0.3);
        watcher.Type("Kolay gelsin herkese, bu eli kimin alacağını çok merak ediyorum!");
        watcher.Press(Key.Enter);
        game.WaitToSee("Kolay gelsin");
        friend.Click("Sohbet");
        friend.Wait(0.3);
        friend.Click("Seri lütfen");
        game.WaitToSee("Seri lütfen");
        // The friend took the upper seat, so the balloon is looked for at index 1. Visibility is
        // tested as well, since a label can hold the text while hidden.
        Assert.Contains(Seats(game)[1].Node.All<Label>(), label => label.Text == "Seri lütfen" && GameDriver.IsVisible(label));
        var unread = game.Find<TableChatBubbleAlertMediator>();
        // The two are the watcher's typed line and the friend's ready phrase, both of which
        // arrived while this client's panel was closed.
        Assert.Equal("2", unread.countText.Text);
        game.Wait(0.3);
        game.Picture("TableBalloons");
        // With the panel still closed, the phrase could only be seen in the balloon, which must be
        // gone about 2.8 seconds after it was seen.
        game.Wait(2.5);
        Assert.False(game.Sees("Seri lütfen"));

        game.Click("Sohbet");
        game.Wait(0.3);
        var chat = game.Find<ChatMediator>();
        // Nothing has been typed, so this Enter must not send a message; the request count below
        // would show it.
        game.Press(Key.Enter);
        game.Click("Bol şans");
        game.Click(chat.readyButtonList[0].WorldBounds.Centre);
        game.Wait(1);
        Assert.False(unread.bubbleAlert.Active);
        // The three are the watcher's line, the friend's phrase and "Bol şans". Neither the empty
        // Enter nor the second ready phrase, clicked straight after the first, reached the server.
        Assert.Equal(3, game.Server.SocketRequests.Count(request => request.Command == Command.TableChat));

        game.Wait(1.4);
        // White bubbles are also found by the search for blue ones, so the type test tells them
        // apart. Only "Bol şans", sent by this client, gives true. Skip(1) passes over the
        // watcher's long line, which came first.
        Assert.Equal(
            [(false, "Seri lütfen"), (true, "Bol şans"), (false, "Teşekkürler")],
            chat.messages.All<BlueChatBubbleMessage>().Skip(1)
                .Select(bubble => (bubble is not WhiteChatBubbleMessage, bubble.text.Text)));
        game.Picture("TableChat");

        game.Click("Masadakiler");
        game.Wait(0.3);
        game.Picture("TableChatUsers");
        Assert.Equal([game.UserId, friend.UserId], Listed(game, ChatUserLists.PlayersTag));
        Assert.Equal([watcher.UserId], Listed(game, ChatUserLists.WatchersTag));

        game.Click(game.Visible<ChatUserPlayerViewController>()
            .Single(row => row.Node.Name.EndsWith(watcher.UserId, StringComparison.Ordinal)).profileButton);
        game.WaitUntil(() => game.Visible<ProfileMediator>().Any());
        game.Wait(0.5);
        game.Picture("TableChatProfile");
        game.Press(Key.Escape);
        game.Wait(0.5);

        // Closing the profile with Escape must leave the chat open, and an open chat keeps the
        // stage's gestures off until its own close button is clicked.
        Assert.False(game.Stage.Gestures.Enabled);
        game.Click(chat.closeBTN);
        Assert.True(game.Stage.Gestures.Enabled);
    }

    [Fact]
    public void ThePanelKeepsTheNewestHundredMessagesAndDoesNotTakeTheGesturesWithIt()
    {
        using var game = Journey.AtTable();
        game.Click("Sohbet");
        for (var i = 1; i <= 103; i++)
            game.Server.Push(Command.TableChat, new { id = "7", username = "Ada", message = $"mesaj {i}" });
        game.Wait(0.5);

        var bubbles = game.Find<ChatMediator>().messages.All<BlueChatBubbleMessage>().ToList();
        // Of 103 messages the oldest three are dropped, so the first one left is number 4.
        Assert.Equal((100, "mesaj 4"), (bubbles.Count, bubbles[0].text.Text));
        Assert.True(game.Sees("mesaj 103"));

        // The player is removed while the chat is still open and its close button is never
        // clicked. The gestures must come back even so.
        game.Server.Push(Command.KickUserFromTable, new { type = 4 });
        game.WaitUntil(() => !game.Get<IGameTableService>().IsEcsActive);
        Assert.True(game.Stage.Gestures.Enabled);
    }

    [Fact]
    public void AWatcherTakesARobotsSeatAndSeesTheTableFromThere()
    {
        using var game = Journey.AtTable();
        var guest = Join(game, JOIN_AUDIENCE);
        guest.WaitToSee("Yerime oturabilirsin");
        guest.Picture("TableWatching");

        guest.Click(Seats(guest)[2].profileButton);
        // Taking the seat needs an answer from the server, and the seats can only be compared once
        // my own entity is a gamer with a view.
        guest.WaitUntil(() => guest.Entities.myPlayerEntity is { isGamer: true, hasView: true });
        guest.Wait(1);
        // The places stay down, up, right, left, but the sides are turned so that the guest, on
        // RIGHT_PLAYER, sits at the bottom. The host's DOWN_PLAYER therefore appears on the
        // guest's left.
        Assert.Equal([RIGHT_PLAYER, LEFT_PLAYER, UP_PLAYER, DOWN_PLAYER], Seats(guest).Select(seat => seat.PlayerSide));
        Assert.Equal(guest.UserId, Seats(game)[2].id);
        Assert.Equal([game.UserId, guest.UserId], Listed(game, ChatUserLists.PlayersTag));
        Assert.Empty(Listed(game, ChatUserLists.WatchersTag));

        var id = guest.UserId;
        // The guest is taken off the table on the server itself, without a click in the guest's
        // client, so the host learns of it only from what the server sends.
        game.Server.Run(server =>
        {
            var account = server.Accounts.Find(id)!;
            server.Get<Tavrolin.Server.Tables.TableDirectory>().TableOf(account)!.Leave(account);
        });
        game.Wait(0.5);
        Assert.Equal("ROBOT", Names(game)[2]);
        Assert.Equal([game.UserId], Listed(game, ChatUserLists.PlayersTag));
    }

    [Fact]
    public void CrossedNoticesLeaveOneSeatViewAndOneRowForEachPerson()
    {
        using var game = Journey.AtTable();
        var seated = new { user = new { id = "7", name = "Ada Kaya", side = 1 } };
        var watching = new { id = "7", name = "Ada Kaya" };

        // The same person is announced as a watcher and then as seated. The second notice must
        // move the row from one list to the other, not add another.
        game.Server.Push(Command.NotifyForAudience, watching);
        game.Server.Push(Command.JoinAnOpponent, seated);
        game.Step(3);
        Assert.Equal("Ada K.", Names(game)[1]);
        Assert.Equal([game.UserId, "7"], Listed(game, ChatUserLists.PlayersTag));
        Assert.Empty(Listed(game, ChatUserLists.WatchersTag));

        game.Server.Push(Command.NotifyForAudience, watching);
        // The repeated notice must change nothing, so one watcher row is expected.
        game.Server.Push(Command.NotifyForAudience, watching);
        game.Step(3);
        // The place is read directly because Seats demands exactly one view in each place and
        // would fail on the empty one.
        Assert.Empty(game.Entities.playersSeat.value.Children[1].Children);
        Assert.Equal([game.UserId], Listed(game, ChatUserLists.PlayersTag));
        Assert.Equal(["7"], Listed(game, ChatUserLists.WatchersTag));
    }

    [Fact]
    public void ASeatShowsItsPlayersStatusBlockAndGiftAndOpensTheProfile()
    {
        using var game = Journey.AtTable();
        game.Server.Push(Command.JoinAnOpponent, new
        {
            user = new
            {
                id = "7",
                name = "Ada Kaya",
                side = 2,
                badge = "badge_1_1",
                money = 1234567,
                avatarId = 2,
                vip = true,
                elite = true,
                leaderBoardAward = 1,
                doubleStatus = true,
            },
        });
        game.WaitToSee("1.234.567");
        var seat = Seats(game)[2];
        var card = seat.Node.GetInChildren<SeatCard>()!;
        // The chat panel has not been opened in this test, so the card in its row is searched for
        // among inactive nodes too.
        var row = game.Entities.GetGroup(GameMatcher.ChatUser).Last().view.value.gameObject
            .GetInChildren<UserCard>(includeInactive: true)!;
        Assert.True(card.vipBadge.Active && row.vipBadge.Active && game.Sees("ÇİFT"));

        // The event carries no side, so the service must hold the new dealer before it is fired.
        game.Get<IGameTableService>().Dealer = RIGHT_PLAYER;
        game.Fire(EventNames.Game.DEALER);
        game.Step(2);
        var (dealer, badge) = (card.Find("Dealer")!, card.Find("TournamentBadge")!);
        Assert.True(dealer.Active && badge.Active);
        // The marks do not overlap when their centres are at least half their summed widths apart:
        // widths of 40 and 20 need a distance of 30.
        Assert.True(badge.WorldPosition.X - dealer.WorldPosition.X >= (badge.Width + dealer.Width) / 2);

        var url = $"{AppConstants.ImagePath.Avatar.avatarOnlinePath}missing.png";
        game.Fire(EventNames.Game.ADD_GIFT_TO_PLAYER, new AddGiftToPlayerEvent("7", url));
        game.Fire(EventNames.Game.SEND_GIFT_TO_PLAYER, new SendGiftEvent(game.UserId, "7", url));
        var gift = game.Find<GiftView>().Node;
        // The gift starts on the sender's seat and flies to index 2. After about 0.95 seconds it
        // must be within 60 units of the receiver, and 0.2 seconds later it must be gone.
        Assert.Equal(Seats(game)[0].Node.WorldPosition, gift.WorldPosition);
        game.Wait(0.3);
        game.Picture("TableGift");
        game.Wait(0.65);
        Assert.InRange(Vector2.Distance(seat.Node.WorldPosition, gift.WorldPosition), 0, 60);
        game.Wait(0.2);
        Assert.True(gift.IsDestroyed);
        Assert.False(card.giftBgImage.Active);

        game.Server.Push(Command.VipStatusUpdatedTable, new { userId = "7", status = false });
        // The block has to be in place before the message is pushed, as the check is that it never
        // shows.
        game.Get<IBlockService>().AddUser("7");
        game.Server.Push(Command.TableChat, new { id = "7", message = "Duyulmaz" });
        game.Step(3);
        // Taking the VIP status away must leave the elite badge showing, on the seat and in the
        // chat row alike.
        Assert.All([card, row], shown => Assert.Equal((false, true), (shown.vipBadge.Active, shown.eliteVipBadge.Active)));
        Assert.True(card.BlockMark.Active);
        Assert.False(game.Sees("Duyulmaz"));

        var profiles = game.Record(EventNames.Popup.OPEN_PROFILE_POPUP);
        game.Click(seat.giftButton!);
        Assert.Equal(
            new ProfileStateParam { ProfileId = "7", FromOpen = "Game", IsFromGiftButton = true }, Assert.Single(profiles));
    }

    /// <summary>
    /// Adds a guest client on the host's server and sends it to the host's table. The side chooses
    /// a seat, or the audience with JOIN_AUDIENCE. The extra second lets the new screen settle
    /// before it is clicked or read.
    /// </summary>
    private static Journey Join(Journey host, PlayerSide side)
    {
        var (tableId, guest) = (host.ServerTable.Id, host.AddClient().LogInAsGuest());
        guest.Get<IGameTableService>().EnterTableRequest(side, tableId);
        guest.WaitForScreen(ScreenName.Game);
        guest.Wait(1);
        return guest;
    }

    /// <summary>As they are on screen: down, up, right, left.</summary>
    private static PlayerViewController[] Seats(Journey game) =>
        [.. game.Entities.playersSeat.value.Children.Select(place => Assert.Single(place.Children).Get<PlayerViewController>()!)];

    private static string[] Names(Journey game) => [.. Seats(game).Select(seat => seat.nameText.Text)];

    /// <summary>
    /// Finds the list by its tag, even in a closed panel, and takes the user id from each row's
    /// name after the first underscore, so "x_7" gives "7". Single fails if the tag is missing or
    /// used twice.
    /// </summary>
    private static IEnumerable<string> Listed(Journey game, string tag) =>
        game.Find<ChatMediator>().Node.Subtree(includeInactive: true).Single(node => node.Tag == tag)
            .Children.Select(row => row.Name.Split('_')[1]);
}
