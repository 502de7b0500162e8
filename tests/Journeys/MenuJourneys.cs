/*
 * Covers the main menu: its carousel of cards, the header with its purses, the flying coins, the
 * side menu, the rooms behind it and the popups it opens. Many tests depend on the time that has
 * passed, because scrolling, flights and counts run over several frames and are checked at chosen
 * moments. Balances are mostly changed on the server, so that the client learns of them as it
 * would in a game. CentredCard, ClickCard and SetBalance hold the steps that the tests share.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Lobby.Carousel;
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Lobby.Headers;
using Tavrolin.Client.Lobby.Menu;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Lobby.SideMenu;
using Tavrolin.Client.Social.Profiles;
using Balance = Tavrolin.Server.Accounts.Currency;

namespace Tavrolin.Tests.Journeys;

public class MenuJourneys
{
    /// <summary>
    /// The point where the centred card lies, and a spot outside the open side menu.
    /// </summary>
    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    [Fact]
    public void The_menu_shows_the_player_and_how_many_are_online()
    {
        using var game = Journey.AtMenu();
        var player = game.Get<IPlayerService>();

        Assert.Contains(player.ShortUserName, game.Texts);
        Assert.Contains(player.GetPlayerMoney.FormatWithDot(), game.Texts);
        // The number changes with the server, so only its form is checked: digits with dots, then
        // the word.
        Assert.Matches(@"^[\d.]+ Kişi$", game.Find<ActivePlayerView>().countText.Text);
        Assert.Equal(1, game.Get<IPersistenceService>().GetInt(PersistenceKeys.App.RATE_US));
        game.Picture("Menu");
    }

    [Fact]
    public void The_carousel_follows_a_drag_glides_on_and_always_centres_a_card()
    {
        using var game = Journey.AtMenu();
        Assert.Equal(CarouselTags.QuickPlay, CentredCard(game));

        game.PointerDown(Middle);
        game.PointerMove(Middle - new Vector2(40, 0));
        game.PointerMove(Middle - new Vector2(420, 0));
        // The pointer rests before it is released, so no speed is left and the row settles on the
        // very next card.
        game.Wait(0.3);
        game.PointerUp(Middle - new Vector2(420, 0));
        Assert.Equal(CarouselTags.Tournaments, CentredCard(game));

        // The same distance in a tenth of a second keeps its speed and glides on. How far it gets
        // is left open, but it must end on one of these cards.
        game.Drag(Middle, Middle + new Vector2(420, 0), seconds: 0.1);
        Assert.Contains(CentredCard(game), new[] { CarouselTags.Rooms, CarouselTags.CreateTable, CarouselTags.Shop });

        // 1800 across in a twentieth of a second is more than the row has, so it must stop at its
        // first card and not wrap round. The opposite drag does the same for the last.
        game.Drag(Middle - new Vector2(900, 0), Middle + new Vector2(900, 0), seconds: 0.05);
        Assert.Equal(CarouselTags.Shop, CentredCard(game));
        game.Picture("MenuFirstCards");

        game.Drag(Middle + new Vector2(900, 0), Middle - new Vector2(900, 0), seconds: 0.05);
        Assert.Equal(CarouselTags.SocialLogin, CentredCard(game));
        game.Picture("MenuLastCards");
    }

    [Fact]
    public void The_social_card_signs_in_over_the_menu_and_leaves_the_row()
    {
        using var game = Journey.AtMenu();
        var guestId = game.UserId;
        game.Server.Run(server =>
        {
            // The guest gets 777 of everything, a value the new account does not have, so a
            // balance left over from the guest would show in the header.
            foreach (var balance in Enum.GetValues<Balance>()) server.Wallet.Set(server.Accounts.Find(guestId)!, balance, 777);
        });
        // Lets the flights and counts set off by the new balances end before the sign-in begins.
        game.Wait(6);

        ClickCard(game, CarouselTags.SocialLogin);
        game.Click("SignInName");
        game.Type("Deniz");
        game.Press(Key.Enter);
        game.Wait(6);
        game.WaitForMenu();

        var header = game.Find<MenuUserInfoMediator>();
        Assert.Equal(
            ("Deniz", "12.500", "20", "5"),
            (header.userProfileViewController.userNameText.Text.Trim(), header.money.Amount.Text, header.jeton!.Amount.Text,
                header.ticket!.Amount.Text));
        Assert.Equal(CarouselTags.QuickPlay, CentredCard(game));
        // A signed-in player has no use for the card, so it must be gone from the scene and not
        // just scrolled away.
        Assert.Null(game.Stage.Scenes.FindByTag(CarouselTags.SocialLogin));
    }

    [Fact]
    public void A_cancelled_sign_in_from_the_social_card_leaves_a_way_back()
    {
        using var game = Journey.AtMenu();
        var guestId = game.UserId;
        ClickCard(game, CarouselTags.SocialLogin);
        game.Click("Vazgeç");
        game.Click("Close");

        // The same id as before shows that cancelling neither lost the guest account nor made a
        // new one.
        Assert.Equal(guestId, game.LogInAsGuest().UserId);
    }

    [Theory]
    [InlineData(CarouselTags.QuickPlayOptions, EventNames.Popup.OPEN_QUICKPLAYOPTION_PANEL)]
    [InlineData("Masa Aç", EventNames.Popup.OPEN_CREATE_TABLE_POPUP)]
    [InlineData("ProfileButton", EventNames.Popup.OPEN_PROFILE_POPUP)]
    public void A_button_asks_for_its_own_popup_and_starts_no_game(string button, string opening)
    {
        using var game = Journey.AtMenu();
        var opened = game.Record(opening);
        // Listens for a request to enter a table, so a click that also reached the quick play card
        // would be noticed.
        var seats = game.Record("SocketRequestENTER_TABLE");
        game.Click(button);

        Assert.Single(opened);
        Assert.Empty(seats);
    }

    [Theory]
    [InlineData(CarouselTags.Shop, EventNames.Popup.OPEN_SHOP_POPUP)]
    [InlineData(CarouselTags.Friends, EventNames.Popup.OPEN_PRIVATE_CHAT_POPUP)]
    [InlineData(CarouselTags.TopLists, EventNames.Screen.OPEN_TOP_LIST_SCREEN)]
    public void An_outer_card_opens_what_it_shows(string card, string opening)
    {
        using var game = Journey.AtMenu();
        var opened = game.Record(opening);
        ClickCard(game, card);

        Assert.Single(opened);
    }

    [Fact]
    public void The_own_profile_follows_the_money()
    {
        using var game = Journey.AtMenu();
        game.Click("ProfileButton");
        game.Wait(1);
        game.Get<IPlayerService>().SetPlayerMoney(4321, show: false, MoneyAnim.Count);
        // The popup is already open when the money changes, and its figure needs this time to
        // count up to the new amount.
        game.Wait(2.5);

        Assert.Equal("4.321", game.Find<ProfileMediator>().money.Text);
    }

    [Theory]
    [InlineData(Balance.Money, "Money")]
    [InlineData(Balance.Jeton, "Jeton")]
    public void A_gain_flies_to_its_purse_which_counts_up_to_the_exact_amount(Balance balance, string purse)
    {
        using var game = Journey.AtMenu();
        var amount = ((Purse)game.Stage.Scenes.FindByName(purse)!).Amount;
        var before = amount.Text;

        SetBalance(game, balance, 123_456_789);
        // At 1.2 seconds ten coins are in the air and the purse still shows the old amount. At 3.2
        // they have landed and the figure is somewhere in between, and by 5.7 it is exact.
        game.Wait(1.2);
        Assert.Equal(10, game.Visible<Seq>().Count());
        Assert.Equal(before, amount.Text);
        game.Picture($"Flying{purse}");

        game.Wait(2);
        Assert.Empty(game.Visible<Seq>());
        Assert.DoesNotContain(amount.Text, new[] { before, "123.456.789" });

        game.Wait(2.5);
        Assert.Equal("123.456.789", amount.Text);
    }

    /// <summary>
    /// One second falls into the flight and three into the count, by the times seen in the test
    /// above.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_amount_that_arrives_during_the_flight_or_the_count_is_the_one_that_stays(double seconds)
    {
        using var game = Journey.AtMenu();
        SetBalance(game, Balance.Money, 900_000);
        game.Wait(seconds);
        // This amount comes without an animation while an older one is still running. The older
        // one must not write 900.000 over it at its end.
        game.Get<IPlayerService>().SetPlayerMoney(777, show: false, MoneyAnim.None);
        game.Wait(5);

        Assert.Equal(777, game.Get<IPlayerService>().GetPlayerMoney);
        Assert.Equal("777", game.Find<MenuUserInfoMediator>().money.Amount.Text);
    }

    [Fact]
    public void A_pile_of_coins_gathers_before_it_flies_on()
    {
        using var game = Journey.AtMenu();
        var (header, card) = (game.Find<MenuUserInfoMediator>(), game.Stage.Scenes.FindByTag(CarouselTags.QuickPlay)!);
        game.Find<CoinSpawner>().SpawnPileOfCoins(header.profileButton, card, header.money, CoinAmount.MEDIUM);
        // At this moment the twenty coins have gathered around the card and not yet left for the
        // purse.
        game.Wait(0.9);

        Assert.Equal(20, game.Visible<Seq>().Count());
        Assert.Contains(game.Visible<Seq>(), coin => card.WorldBounds.Contains(coin.Node.WorldPosition));
        game.Wait(1.2);
        Assert.Empty(game.Visible<Seq>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jeton_gain_flies_to_the_jeton_purse_and_without_one_is_only_stored(bool purseShown)
    {
        using var game = Journey.AtMenu();
        game.Find<MenuUserInfoMediator>().jeton!.Active = purseShown;
        var updates = game.Record(EventNames.Player.JETON_UPDATED);
        var completions = game.Record(EventNames.Animation.JETON_ANIMATION_COMPLETED);
        // The log already holds sounds from before, so only those after this count are looked at.
        var heard = game.Audio.Played.Count;
        SetBalance(game, Balance.Jeton, 4321);
        game.Wait(3);

        var sounds = game.Audio.Played.Skip(heard).ToList();
        Assert.Equal(4321, game.Get<IPlayerService>().GetPlayerJeton);
        // With a purse there is a sound for each of the ten coins, then one closing sound, one
        // update and one completion. Without it none of these happen, yet the balance above is
        // stored all the same.
        Assert.Equal(
            purseShown ? (10, 1, 1, 1) : (0, 0, 0, 0),
            (sounds.Count(sound => sound == "Sounds/Bag-of-Coins"), sounds.Count(sound => sound == "Sounds/gold-coin-prize"),
                updates.Count, completions.Count));
        // Passes on an empty list, so it says something only when the purse is shown.
        Assert.All(updates, update => Assert.Equal(4321, Assert.IsType<JetonUpdatedEvent>(update).CurrentJeton));
    }

    [Fact]
    public void A_deleted_accounts_header_has_no_tickets_shop_or_profile()
    {
        using var game = Journey.AtMenu();
        var deleted = PlayerHeader.Plain(ProfileSourceType.DELETE_USER);
        var headers = Ui.Column(PlayerHeader.Compact(), PlayerHeader.Plain(), deleted, PlayerHeader.ForTournament());
        game.Show(Ui.Screen(headers), Layer.Popups);
        game.Wait(1);
        game.Picture("PlayerHeaders");

        var profiles = game.Record(EventNames.Popup.OPEN_PROFILE_POPUP);
        // The button is still there and can be clicked, but it must open no profile.
        game.Click(deleted.Find("ProfileButton")!);
        Assert.Empty(profiles);
        // A single purse means that jeton and tickets are left out, and its plus, the way to the
        // shop, is switched off.
        Assert.False(Assert.Single(deleted.All<Purse>()).Plus.Active);
    }

    [Fact]
    public void The_side_menu_opens_by_press_or_drag_and_takes_clicks_only_while_open()
    {
        using var game = Journey.AtMenu();
        var menu = game.Find<SideMenuView>();
        var quickPlay = game.Stage.Scenes.FindByTag(CarouselTags.QuickPlay)!;
        Assert.True(game.CanClick(quickPlay));

        game.Click("SideMenuHandle");
        game.WaitUntil(() => menu.CurrentState == SideMenuView.State.Open);
        // The card is still in the scene but must be out of reach while the side menu is open.
        Assert.False(game.CanClick(quickPlay));
        game.Picture("SideMenu");

        game.Click(Middle);
        game.WaitUntil(() => menu.CurrentState == SideMenuView.State.Closed);
        Assert.True(game.CanClick(quickPlay));

        var handle = menu.handle!.WorldBounds.Centre;
        // Both drags take a full second, so the distance decides: 180 falls back to closed, 240
        // goes on to open. The wait gives the menu time to finish on its own.
        foreach (var (distance, seconds, progress) in new[] { (180, 1, 0), (240, 1, 1) })
        {
            game.Drag(handle, handle - new Vector2(distance, 0), seconds);
            game.Wait(1.1);
            Assert.Equal(progress, menu.StateProgress, 0.001);
        }

        // The handle has moved along with the opened menu, so its place is read again.
        handle = menu.handle.WorldBounds.Centre;
        // 100 is less than the 180 that fell back above, so here it is the speed that closes the
        // menu. The target is checked because the movement itself is not over yet.
        game.Drag(handle, handle + new Vector2(100, 0), seconds: 0.05);
        Assert.Equal(SideMenuView.State.Closed, menu.TargetState);

        var settings = game.Record(EventNames.Screen.OPEN_SETTINGS_SCREEN);
        game.Click("SideMenuHandle");
        game.Click("Ayarlar");
        Assert.Single(settings);
    }

    [Fact]
    public void A_still_picture_stands_in_for_the_menu_under_a_covering_popup()
    {
        using var game = Journey.AtMenu();
        var menu = game.Find<MenuMediator>();
        // The profile does not cover the menu, so the menu goes on being drawn beneath it.
        game.Fire(EventNames.Screen.PROFILE_SCREEN_ACTIVE);
        Assert.True(menu.canvas.Enabled);

        game.Click("ChatButton");
        game.Fire(EventNames.Screen.PRIVATE_CHAT_SCREEN_ACTIVE);
        // The chat covers the menu, so its canvas is switched off and a picture of it is shown
        // instead. Closing the chat must switch the canvas on again.
        Assert.False(menu.canvas.Enabled);
        Assert.NotNull(menu.screenShotViewer.Sprite);

        game.Fire(EventNames.Screen.PRIVATE_CHAT_SCREEN_PASSIVE);
        Assert.True(menu.canvas.Enabled);
    }

    [Fact]
    public void The_server_admits_a_player_to_an_affordable_room_only()
    {
        using var game = Journey.AtMenu();
        var rooms = game.Get<IRoomService>();
        // The guest cannot afford this room, and the refusal is seen by the table updates being
        // switched off.
        rooms.SetCurrentRoomId((int)RoomType.Efsaneler);
        rooms.EnterRoom();
        game.WaitUntil(() => !rooms.IsUpdateTables);

        rooms.SetCurrentRoomId((int)RoomType.Caylaklar);
        rooms.EnterRoom();
        // Waits for tables of the right room, since a list may still be there from elsewhere or
        // not have come at all.
        game.WaitUntil(() => rooms.GetCurrentRoomTables?.FirstOrDefault()?.roomId == (int)RoomType.Caylaklar);
        Assert.Equal(("Çaylaklar", 2000, true), (rooms.GetCurrentRoomName(), rooms.CurrentRoomBet, rooms.IsUpdateTables));
        // The client has its own table of minimum bets, which must agree with what the server
        // sends for each room.
        Assert.All(rooms.Rooms!, room => Assert.Equal(room.MIN_BET, RoomTypeExtensions.GetMinBet(room.ID)));
    }

    [Fact]
    public void The_quick_play_setting_belongs_to_its_user()
    {
        using var game = Journey.AtMenu();
        var rooms = game.Get<IRoomService>();
        rooms.SaveQuickGame(new() { paired = TablePairedFilter.NotPaired, roomId = 5 });
        Assert.Equivalent(new { paired = TablePairedFilter.NotPaired, roomId = 5 }, rooms.GetQuickGameSettings());

        // Only the user id changes, and the settings fall back to all tables and room -1, so they
        // are stored under the user and not for the device.
        game.Get<IWsLoginService>().SetUserId("another");
        Assert.Equivalent(new { paired = TablePairedFilter.All, roomId = -1 }, rooms.GetQuickGameSettings());
    }

    /// <summary>
    /// Waits three seconds for the row to come to rest, and fails if the current card is more than
    /// one unit off the middle. Every call therefore moves the clock on, which counts in tests that
    /// depend on time.
    /// </summary>
    private static string? CentredCard(Journey game)
    {
        game.Wait(3);
        var carousel = game.Find<ScrollCarouselView>();
        var card = carousel.GetItems()[carousel.currentItemIndex];
        Assert.Equal(Middle.X, card.WorldBounds.Centre.X, 1.0);
        return card.Tag;
    }

    /// <summary>
    /// An outer card has to be brought to the middle first. The click goes to the card that did
    /// arrive there, so a wrong snap shows up as the wrong screen.
    /// </summary>
    private static void ClickCard(Journey game, string tag)
    {
        game.Find<ScrollCarouselView>().SnapTo(game.Stage.Scenes.FindByTag(tag));
        game.Click(CentredCard(game)!);
    }

    /// <summary>
    /// Changes the balance on the server only. The client hears of it later, so a test has to wait
    /// before it reads the new amount.
    /// </summary>
    private static void SetBalance(Journey game, Balance balance, long amount)
    {
        var userId = game.UserId;
        game.Server.Run(server => server.Wallet.Set(server.Accounts.Find(userId)!, balance, amount));
    }
}
