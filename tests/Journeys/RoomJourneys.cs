/*
 * Plays the room-selection screen, quick play and table creation from the player's side, then
 * checks the result both in the client and in what the server received. Many tests begin with
 * InRoom, which reaches the menu, sets a balance if one is given and opens the rooms; those about
 * quick play stay at the menu. Card reads the table now selected, and Sent counts the requests
 * logged so far, so a test notes a count before a step and compares it afterwards. Time passes
 * only through the waits on the journey, which therefore decide whether a refresh falls inside a
 * step. Every test owns its journey and disposes it at the end.
 */
using System.Text.Json;
using Tavrolin.Client.App.Images;
using Tavrolin.Client.App.Snapping;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Lobby.Rooms.Popups;
using Tavrolin.Client.Lobby.Rooms.Selection;
using Tavrolin.Client.Lobby.Rooms.Tables;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public class RoomJourneys
{
    /// <summary>
    /// Tables and Rooms are the points where drags start. Subtracting Swipe moves the pointer left,
    /// so a drag over the tables runs from (1024, 494) to (724, 494) and brings up the next one.
    /// </summary>
    private static readonly Vector2 Tables = new(1024, 494), Rooms = new(1024, 920), Swipe = new(300, 0);

    [Fact]
    public void Swiping_reaches_every_table_and_a_refresh_keeps_the_one_in_view()
    {
        using var game = InRoom();
        game.Picture("SelectRoom");
        // The ids are read in the order the service holds them, so the loop below also proves that
        // the screen shows the tables in that order.
        var listed = game.Get<IRoomService>().GetCurrentRoomTables!.Select(table => (int)table.tableId).ToList();
        Assert.Equal(15, listed.Count);
        Assert.Equal("Kuvra\n500", Card(game).totalPot.PlainText);

        // The check comes before the drag, so fifteen tables take fifteen drags and the last drag
        // leads from the last table round to the first.
        foreach (var id in listed)
        {
            Assert.Equal(id, Card(game).TableId);
            game.Drag(Tables, Tables - Swipe);
            game.Wait(0.4);
        }

        Assert.Equal(listed[0], Card(game).TableId);
        // Six notches from the first table end at index 6. A table other than the first is needed
        // here, or a refresh that jumped back to the start would go unnoticed.
        for (var i = 0; i < 6; i++) game.Wheel(Card(game).Node, -1);
        // The count is taken just before the wait, so only requests made in those eleven seconds
        // are compared. Exactly two are expected, and the selected table must outlast both.
        var asked = Sent(game, Command.TablesInfo);
        game.Wait(11);
        Assert.Equal(asked + 2, Sent(game, Command.TablesInfo));
        Assert.Equal(listed[6], Card(game).TableId);

        game.Click("PreviousTable");
        Assert.Equal(listed[5], Card(game).TableId);
    }

    [Fact]
    public void Rooms_change_by_swipe_and_click_and_the_back_key_leaves_them()
    {
        using var game = InRoom();
        var rooms = game.Get<IRoomService>();
        // Moving off the first table makes the later check meaningful: a new room has to begin at
        // its own first table and not at the position left behind.
        game.Click("NextTable");
        game.Drag(Rooms, Rooms - Swipe);
        // The tables of the new room arrive from the server, so the pot is polled until it
        // changes; reading the card straight after the drag could still find the previous room.
        game.WaitUntil(() => Card(game).pot.PlainText == "Masa\n400");
        Assert.Equal(rooms.GetCurrentRoomTables![0].tableId, Card(game).TableId);

        game.Click("Muhabbetçiler");
        game.WaitUntil(() => Card(game).pot.PlainText == "Masa\n800");
        // One request comes from InRoom, one from the swipe and one from the click on the room's
        // name.
        Assert.Equal(3, Sent(game, Command.EnterRoom));

        game.Press(Key.Escape);
        game.WaitForMenu();
        // Zero is the id for being in no room.
        Assert.Equal(0, rooms.CurrentRoomId);
    }

    [Fact]
    public void A_filter_counts_only_when_applied_and_may_leave_no_table()
    {
        using var game = InRoom();
        var panel = game.Find<TableToggleMediator>();
        game.Click("Filtre");
        game.Click(panel.pairedToggle);
        // The count is taken with the panel open and a choice already clicked. Neither the six
        // seconds of waiting nor closing the panel may send a request for tables.
        var asked = Sent(game, Command.TablesInfo);
        game.Wait(6);
        game.Picture("TableFilter");
        // This point lies outside the panel, so the click closes it without applying. The paired
        // choice must then be dropped, leaving the toggle for all of them on.
        game.Click(Rooms);
        Assert.Equal(asked, Sent(game, Command.TablesInfo));
        Assert.Equal(("Hepsi", true), (panel.pairedText.Text, panel.allPairedToggle.IsOn));

        Filter(panel.notRobotToggle, panel.emptyToggle);
        // This counts the cards that exist under the scroll area, whether or not they are in view.
        Assert.Equal(3, game.Find<TessivarScrollRect>().Node.All<SelectRoomTableController>().Count());
        game.Click("NextTable");
        var chosen = Card(game).TableId;
        // Six seconds are enough for a periodic refresh, which has to keep both the filter's
        // result and the table chosen from it.
        game.Wait(6);
        Assert.Equal(chosen, Card(game).TableId);
        game.Picture("SelectRoomFiltered");

        Filter(panel.fullToggle);
        Assert.True(game.Sees("Masa Bulunamadı"));
        game.Picture("SelectRoomNoTables");

        Filter(panel.allRobotToggle, panel.aLLToggle);
        Assert.False(game.Sees("Masa Bulunamadı"));
        // Here only cards in view count, and of those only the ones whose audience button can
        // really be clicked.
        Assert.Equal(3, game.Visible<SelectRoomTableController>().Count(card => game.CanClick(card.audienceButton)));

        // Opens the panel, clicks the given choices in order and applies them. The second at the
        // end lets the new tables arrive before the caller looks at them.
        void Filter(params Node[] choices)
        {
            game.Click("Filtre");
            foreach (var choice in choices) game.Click(choice);
            game.Click("Masaları Göster");
            game.Wait(1);
        }
    }

    [Fact]
    public void A_player_takes_a_seat_is_seen_and_watched_and_returns_to_the_room()
    {
        using var game = InRoom();
        // The second client logs in now but opens the rooms only after the seat is taken, so its
        // first view of the table already has the player in it.
        var watcher = game.AddClient().LogInAsGuest();
        game.Click("NextRoom");
        game.Wait(11);
        // The id is read after the wait and just before the click, since it has to match the table
        // the server seats the player at.
        var id = Card(game).TableId;
        // Clicking the robot in the top seat takes over that seat, hence UP_PLAYER below.
        game.Click(Card(game).topUser.botButton);
        game.WaitForScreen(ScreenName.Game);
        Assert.Equal((id, PlayerSide.UP_PLAYER), (game.ServerTable.Id, game.Get<IGameTableService>().MySide));
        Assert.Equal(1, Sent(game, Command.EnterTable));

        watcher.Click("Odalar");
        watcher.Click("NextRoom");
        watcher.Wait(1);
        watcher.Picture("SelectRoomWithPlayer");
        var name = Card(watcher).topUser._userProfileViewController.userNameText.Text;
        Assert.StartsWith("Misafir", name, StringComparison.Ordinal);
        // A seat held by a player can't be taken, unlike one held by a robot, but the table can
        // still be watched.
        Assert.False(watcher.CanClick(Card(watcher).topUser.botButton));
        watcher.Click(Card(watcher).audienceButton);
        watcher.WaitForScreen(ScreenName.Game);
        Assert.Equal((id, true), (watcher.ServerTable.Id, watcher.Get<IGameTableService>().Audience));

        watcher.Click("Kalk");
        watcher.WaitForRooms();
        // Panels count from zero, so 1 is the second room, the one the watcher left for the table.
        Assert.Equal(1, watcher.Find<SelectRoomMediator>().scrollSnapView.TargetPanel);
    }

    [Fact]
    public void A_room_too_dear_offers_other_tables_and_a_quick_game()
    {
        using var game = InRoom(money: 15_000);
        // Three presses in a row, each given a second to finish.
        for (var room = 3; room <= 5; room++) NextRoom(game);
        game.WaitToSee("Paran Yetmiyor");
        var asked = Sent(game, Command.TablesInfo);
        var offered = Card(game).TableId;
        game.Drag(Tables, Tables - Swipe);
        game.Wait(6);
        game.Picture("SelectRoomTooDear");

        var screen = game.Find<SelectRoomMediator>();
        // While the notice shows, neither the swipe nor the six seconds may change the offered
        // table or ask the server for tables.
        Assert.Equal((asked, offered), (Sent(game, Command.TablesInfo), Card(game).TableId));
        // The client still counts as being in room 2, and the carousel points at index 1, which is
        // the same room.
        Assert.Equal((2, 1), (game.Get<IRoomService>().CurrentRoomId, screen.scrollSnapView.TargetPanel));
        Assert.False(game.CanClick(screen.tableToggleBtn));

        game.Click("Rakip Bul");
        game.WaitForScreen(ScreenName.Game);
    }

    [Fact]
    public void A_room_too_cheap_is_locked_until_the_next_one_is_entered()
    {
        using var game = InRoom();
        // Recording starts before anything could open the shop, and the list keeps filling as
        // events fire, so a single entry at the end covers the whole test.
        var shops = game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        NextRoom(game);
        // The balance rises only after the second room is entered, so it is the step back to the
        // first room that meets the lock.
        SetMoney(game, 600_000);
        game.Wait(5);
        game.Click("PreviousRoom");
        game.WaitToSee("Fazla İyisin!");
        game.Wait(1);
        game.Picture("SelectRoomLowBet");
        var filter = game.Find<SelectRoomMediator>().tableToggleBtn;
        Assert.False(game.CanClick(filter));

        NextRoom(game);
        Assert.False(game.Sees("Fazla İyisin!"));
        Assert.True(game.CanClick(filter));

        game.Click("PreviousRoom");
        game.WaitToSee("Fazla İyisin!");
        game.Click(Card(game).tableLowBet.GetInChildren<Button>()!);
        // The event must carry the name of the locked room, and must have fired just once in spite
        // of the two visits.
        Assert.Equal("Acemiler", Assert.IsType<ShopParam>(Assert.Single(shops)).RoomName);
    }

    [Fact]
    public void Refused_openings_leave_only_one_pending()
    {
        using var game = Journey.AtMenu();
        var loads = game.Record(FrameworkEventNames.ScreenLoaded);
        // The three openings follow each other on one client. If each left its own wait behind,
        // the one that succeeds would load the screen more than once.
        foreach (var roomId in new[] { 10, 9, 0 })
        {
            game.Get<IRoomService>().SetCurrentRoomId(roomId);
            game.Click("Odalar");
            game.Wait(1);
        }

        game.WaitForRooms();
        Assert.Single(loads);
        Assert.Equal(10, game.Find<ScrollSnapView>().NumberOfPanels);
    }

    [Fact]
    public void The_live_screen_gives_way_to_a_still_only_if_there_is_one()
    {
        using var game = InRoom();
        var screen = game.Find<SelectRoomMediator>();
        // No still has been captured yet, so hiding the live canvas would leave nothing to show;
        // it has to stay enabled.
        game.Fire(EventNames.Screen.PROFILE_SCREEN_ACTIVE);
        Assert.True(screen.canvas.Enabled);

        // The capture is a routine, so a frame must pass before the still exists and the same
        // event can hide the canvas.
        screen.StartRoutine(ScreenShootHelper.CaptureIt());
        game.Step();
        game.Fire(EventNames.Screen.PROFILE_SCREEN_ACTIVE);
        Assert.False(screen.canvas.Enabled);
        game.Fire(EventNames.Screen.PROFILE_SCREEN_PASSIVE);
        Assert.True(screen.canvas.Enabled);
    }

    [Fact]
    public void A_refused_seat_is_explained_and_another_table_is_offered()
    {
        using var game = InRoom();
        NextRoom(game);
        // The balance changes after the room is entered, so the refusal comes from taking the seat
        // and not from opening the room.
        SetMoney(game, 5_000_000);
        game.Wait(5);
        game.Click(Card(game).leftUser.botButton);
        game.WaitToSee("Fazla İyisin!");
        game.Wait(0.5);
        game.Picture("TableResponseTooGood");
        // Only a player who is too poor gets the offer of another table; one who is too rich gets
        // the explanation alone.
        Assert.False(game.Sees("Rakip Bul"));
        game.Click("Close");

        SetMoney(game, 1_000);
        game.Wait(5);
        game.Click(Card(game).leftUser.botButton);
        game.WaitToSee("Paran Yetmiyor");
        game.Wait(0.5);
        game.Picture("TableResponse");
        game.Click("Rakip Bul");
        game.WaitForScreen(ScreenName.Game);
        // The offered game is in room 1, below the room where the seat was refused.
        Assert.Equal(1, game.Get<IRoomService>().CurrentRoomId);
    }

    [Fact]
    public void The_quick_play_options_outlast_a_restart_and_choose_the_table()
    {
        using var game = Journey.AtMenu();
        game.Click(CarouselTags.QuickPlayOptions);
        game.WaitToSee("Tüm Odalar");
        game.Wait(0.5);
        game.Picture("QuickPlayOptionAnyRoom");
        // A click at 0.3 of the track selects room 3, as the last assertion confirms; 0.2 selects
        // room 2 in the refused quick game below.
        Slide(game, 0.3f);
        game.Click("Eşli");
        game.Picture("QuickPlayOption");
        game.Click("Close");

        game.Restart();
        game.WaitForMenu();
        game.Click(CarouselTags.QuickPlayOptions);
        // The room's name must appear before the slider is touched again, which shows that the
        // choice was read back from storage.
        game.WaitToSee("Muhabbetçiler");
        game.Click("Oyna");
        game.WaitForScreen(ScreenName.Game);
        Assert.Equal((3, true), (game.Get<IRoomService>().CurrentRoomId, game.Get<IGameTableService>().IsPartner));
    }

    /// <summary>
    /// Room 7 is stored but missing from both answers. With a list, the last entry is shown and
    /// closing saves its id, 1; with an empty list nothing is shown and the stored 7 stays.
    /// </summary>
    [Theory]
    [InlineData("""{"rooms":[{"name":"Hepsi","bet":0,"roomId":0},{"name":"Son","bet":5,"roomId":1}]}""", "Son", 1)]
    [InlineData("""{"rooms":[]}""", "", 7)]
    public void A_stored_room_may_lie_beyond_the_quick_play_list(string answer, string shown, int saved)
    {
        using var game = Journey.AtMenu();
        game.Get<IRoomService>().SaveQuickGame(new TableFilterModel { roomId = 7 });
        // The server's own answer is held back so that the pushed one is the only list the panel
        // receives.
        game.Server.Disturb(Command.GetQuickPlayRooms, Fault.Silence);
        game.Click(CarouselTags.QuickPlayOptions);
        game.Wait(0.5);
        game.Server.Push(Command.GetQuickPlayRooms, answer);
        game.Wait(0.5);

        Assert.Equal(shown, game.Find<QuickPlayerOptionMediator>().roomName.Text);
        game.Click("Close");
        Assert.Equal(saved, game.Get<IRoomService>().GetQuickGameSettings().roomId);
    }

    [Fact]
    public void A_table_of_ones_own_needs_three_minimum_bets()
    {
        using var game = InRoom();
        game.Click("Masa Aç");
        game.Wait(0.5);
        // A boundary belongs to the lower room: 0.5 still gives that room and 0.5001 the one after
        // it. This fits ten rooms with the share rounded up, as 0.15 below gives 1.5 and so room
        // 2.
        foreach (var (value, room) in
            new[] { (0.1f, "Acemiler"), (0.5f, "Amatörler"), (0.5001f, "Takılanlar"), (1, "Efsaneler") })
        {
            game.Find<Slider>().Value = value;
            Assert.Equal(room, game.Find<CreateTableMediator>().roomName.Text);
        }

        Slide(game, 0.75f);
        game.Click("OpenTable");
        // The amount named is three times the room's minimum bet, so 1.500.000 stands for a bet of
        // 500.000.
        game.WaitToSee("minimum 1.500.000 ZT");
        game.Click("İptal");
        game.Wait(1);
        // Cancelling returns the form to a bet of 500 ZT and doesn't keep the room that was
        // refused.
        Assert.Equal("500 ZT", game.Find<CreateTableMediator>().roomMinBet.Text);

        Slide(game, 0.15f);
        game.Click("Switch");
        game.Wait(4);
        game.Picture("CreateTable");
        game.Click("OpenTable");
        game.WaitForScreen(ScreenName.Game);
        Assert.Equal((2, true), (game.Get<IRoomService>().CurrentRoomId, game.Get<IGameTableService>().IsPartner));
        Assert.False(game.Get<ISingleScreenService>().IsPopupActive());
    }

    [Fact]
    public void A_seat_keeps_nothing_of_the_vip_that_it_showed_before()
    {
        using var game = InRoom();
        // Silencing the regular answers keeps real tables from overwriting the pushed ones between
        // two readings.
        game.Server.Disturb(Command.TablesInfo, Fault.Silence);
        var plain = FrameOf("""{"id":"a"}""");
        Assert.NotEqual(plain, FrameOf("""{"id":"b","vip":true}"""));
        // The third gamer follows the VIP in the same seat. Its frame must equal the very first
        // one, so the VIP frame has to be cleared and not merely left unset.
        Assert.Equal(plain, FrameOf("""{"id":"c","elite":true}"""));

        Sprite? FrameOf(string gamer)
        {
            // The same gamer is repeated over a whole page of tables, so it doesn't matter which
            // table is selected. Double braces insert values here, while single ones are part of
            // the JSON.
            var tables = string.Join(',', Enumerable.Repeat($$"""{"gamers":[{{gamer}}]}""", RoomUpdateMediator.PageSize));
            game.Server.Push(Command.TablesInfo, $$"""{"tables":[{{tables}}]}""");
            game.Wait(0.2);
            return Card(game).bottomUser._userProfileViewController.profileOverFrame.Sprite;
        }
    }

    [Fact]
    public void A_refused_quick_game_leaves_its_options_open_for_another_try()
    {
        using var game = Journey.AtMenu();
        game.Click(CarouselTags.QuickPlayOptions);
        game.WaitToSee("Tüm Odalar");
        game.Wait(0.5);
        Slide(game, 0.9f);
        game.Click("Oyna");
        game.WaitToSee("Yeterli paranız yok.");
        game.Wait(1);
        // The options still show the refused room, so the player can pick a cheaper one without
        // opening them again.
        Assert.Equal("Starlar", game.Find<QuickPlayerOptionMediator>().roomName.Text);

        Slide(game, 0.2f);
        game.Click("Oyna");
        game.WaitForScreen(ScreenName.Game);
        // The refused attempt also reached the server, hence two requests for one table entered.
        Assert.Equal((2, 2), (game.Get<IRoomService>().CurrentRoomId, Sent(game, Command.EnterTable)));
    }

    [Fact]
    public void The_screen_and_its_filter_are_reported()
    {
        using var game = InRoom();
        game.Click("Filtre");
        game.Click("Robotsuz");
        game.Click("Masaları Göster");
        // Records reach the server with a delay, so the test polls for up to thirty seconds before
        // it counts them.
        game.WaitUntil(() => Records("Table Filter Apply").Any(), 30);

        Assert.Equal("Acemiler", Assert.Single(Records("Table Filter Apply")).GetProperty("stage1").GetString());
        Assert.Equal("True", Assert.Single(Records("Table Filter Open Close")).GetProperty("stage2").GetString());
        Assert.Equal("Menu", Assert.Single(Records("SelectRoom", "screenName")).GetProperty("ancientScreen").GetString());

        // Filters by the property named in key, which is the event name unless a screen view is
        // wanted. Each call reads the server's records afresh, which the polling above relies on.
        IEnumerable<JsonElement> Records(string name, string key = "specialEventName") =>
            game.Server.AnalyticsRecords.Where(record => record.GetProperty(key).GetString() == name);
    }

    /// <summary>
    /// Sets the balance before the rooms open, so the screen starts with it; null keeps what the
    /// account has. The caller must dispose the journey.
    /// </summary>
    private static Journey InRoom(long? money = null)
    {
        var game = Journey.AtMenu();
        if (money is { } amount) SetMoney(game, amount);
        game.Click("Odalar");
        game.WaitForRooms();
        game.Wait(1);
        return game;
    }

    private static void NextRoom(Journey game)
    {
        game.Click("NextRoom");
        game.Wait(1);
    }

    /// <summary>
    /// Looks up the selected table anew on each call, so a card kept in a variable may no longer be
    /// the selected one after a swipe. It needs a selection and throws if there is none.
    /// </summary>
    private static SelectRoomTableController Card(Journey game) =>
        game.Find<TessivarScrollRect>().Selected!.Get<SelectRoomTableController>()!;

    private static int Sent(Journey game, Command command) =>
        game.Server.SocketRequests.Count(request => request.Command == command);

    /// <summary>
    /// Clicks the track at the given share of its width and half its height. On a track 400 wide
    /// starting at x = 100, a share of 0.3 lands at x = 220.
    /// </summary>
    private static void Slide(Journey game, float share)
    {
        var track = game.Find<Slider>().WorldBounds;
        game.Click(track.Min + track.Size * new Vector2(share, 0.5f));
    }

    /// <summary>
    /// Changes the wallet on the server, not in the client, then runs two steps. Tests that need
    /// the screen to react wait longer themselves.
    /// </summary>
    private static void SetMoney(Journey game, long money)
    {
        var id = game.UserId;
        game.Server.Run(server => server.Wallet.Set(server.Accounts.Find(id)!, Currency.Money, money));
        game.Step(2);
    }
}
