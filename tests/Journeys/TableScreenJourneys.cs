/*
 * Plays hands at the table screen and checks the countdown, bets and pot, the rack, going double,
 * leaving, the popups over a hand and the return after a lost connection or restart. Rigs fix the
 * tiles or the way a hand ends, so the outcome is known beforehand. Expected figures are mostly
 * read from the server's own table and compared with labels found by node name. Event recorders
 * are set up before the action they watch, because they are used to count what follows. The
 * helpers at the end look nodes up at each call, so they also work on a screen that was rebuilt.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Screen.Game;
using Tavrolin.Client.Table.Screen.GoDouble;
using Tavrolin.Client.Table.Screen.Tiles;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public class TableScreenJourneys
{
    /// <summary>
    /// The client keeps the order of the tiles under this key while it is minimised, and a table
    /// reset must remove it.
    /// </summary>
    private const string SavedRack = PersistenceKeys.Table.YOUR_HANDS;

    [Fact]
    public void Quick_play_counts_down_deals_and_brings_the_bets_to_the_pot()
    {
        using var game = Journey.AtMenu();
        game.SitDown(Rigs.Finish());
        game.WaitToSee("3 Saniye İçinde Oyun Başlıyor.");
        Assert.Equal(["Kalk", "Sohbet", "Davet Et"], SideButtons(game));
        game.Picture("GameCountdown");

        var landings = game.Record(EventNames.Game.UPDATE_TABLE_POTS_DELAYED);
        game.WaitForDeal();
        Assert.Equal(["Çifte Git", "Çift Diz", "Sohbet", "Seri Diz"], SideButtons(game));
        Assert.False(game.Sees("Başlıyor"));
        // There is one money bar for each of the four seats. They must all be gone once the bets
        // have landed in the pot.
        Assert.Equal(4, Node(game, "MoneyBars").Children.Count);
        game.Picture("GameBets");

        game.WaitUntil(() => landings.Count > 0);
        game.Wait(1.5);
        var table = game.ServerTable;
        Assert.Empty(Node(game, "MoneyBars").Children);
        Assert.Equal(table.Pot.FormatWithDot(), Text(game, "Pot"));
        Assert.Equal(table.Stakes.FormatWithDot(), Text(game, "Bet"));
        Assert.Equal(table.Seats[0]!.Money.FormatWithDot(), game.Find<Purse>().Amount.Text);
        game.Picture("Game");
    }

    [Fact]
    public void A_second_countdown_replaces_the_first_and_a_killed_one_ends()
    {
        using var game = Journey.AtTable(Rigs.Finish());
        var messages = game.Record(EventNames.Notification.PLAYER_RACK_NOTIFICATION);

        game.Server.Push(Command.GetReady, new { remainingTime = 9 });
        game.Wait(1.5);
        game.Server.Push(Command.GetReady, new { remainingTime = 5 });
        game.Wait(2.5);
        // The second countdown has 5 - 2.5 = 2.5 seconds left, shown as 3. The first would still
        // have 9 - 4 = 5 left, so seeing 3 means the newer one is on screen.
        Assert.True(game.Sees("3 Saniye"));
        Assert.Equal(3, messages.Count);

        game.Server.Push(Command.GetReady, new { kill = true });
        // Four seconds is longer than the 2.5 that were left, so by now nothing of the countdown
        // may be on screen.
        game.Wait(4);
        Assert.Equal(5, messages.Count);
        Assert.False(game.Sees("..."));
    }

    /// <summary>
    /// Landings are the recorded pot updates. One is expected without an extra pot, with 300 but no
    /// payers, and with 300 paid by all four players. Two payers out of four make it three.
    /// </summary>
    [Theory]
    [InlineData(PlayerSide.NONE, 0, 0, 1)]
    [InlineData(PlayerSide.UP_PLAYER, 300, 0, 1)]
    [InlineData(PlayerSide.UP_PLAYER, 300, 2, 3)]
    [InlineData(PlayerSide.UP_PLAYER, 300, 4, 1)]
    public void The_money_animation_ends_on_the_new_pot_whoever_pays_and_cuts_an_older_one_short(
        PlayerSide dealer, long extraPot, int payers, int expectedLandings)
    {
        using var game = Journey.AtTable(Rigs.Finish());
        var landings = game.Record(EventNames.Game.UPDATE_TABLE_POTS_DELAYED);

        // The event is fired inside the client, so its figures are not those of the server's
        // table. The pot must end on the 12,500 given here.
        game.Fire(EventNames.Game.START_GAME, new StartGameResponseModel
        {
            potValue = 12_500,
            tableBet = 100,
            dealerBet = 100,
            dealer = dealer,
            extraPot = extraPot,
            extraPotUsers = [.. game.ServerTable.Seats.Take(payers).Select(seat => seat!.Id)],
        });
        game.Wait(10);

        Assert.Equal("12.500", Text(game, "Pot"));
        Assert.Equal(1, Node(game, "Pot").WorldAlpha);
        Assert.Equal(expectedLandings, landings.Count);
        Assert.Empty(Node(game, "MoneyBars").Children);
    }

    [Fact]
    public void Going_double_opens_the_discards_and_survives_a_reconnect()
    {
        using var game = Journey.AtTable(Rigs.Finish(seat: 2));
        game.Click("Çifte Git");
        game.Click("İptal");
        game.Wait(1);
        // Cancelling the question must leave the server's seat unchanged, so the same button can
        // be used again below.
        Assert.False(game.ServerTable.Seats[0]!.IsGoingDouble);

        game.Click("Çifte Git");
        game.Click("Tamam");
        // The lists are compared only when everyone has discarded and the turn is back at seat 0,
        // so that no bot adds a tile between the request and the check.
        game.WaitUntil(() => game.ServerTable.Seats.All(seat => seat!.Discards.Count > 0) && game.ServerTable.Turn == 0, 90);
        game.Click("Atılanlar");
        game.WaitToSee("Atılan Taşlar");
        // The discards are asked for again while the panel is open. The rows must still match the
        // server's lists tile for tile, so a second answer may not add to the first.
        game.Fire(CommandType.GET_THROWN_CARDS.GetRequestEventName());
        game.Wait(1);

        Assert.Equal(
            game.ServerTable.Seats.Select(seat => seat!.Discards),
            game.Find<GoDoubleMediator>().rows
                .Select(row => row.Tiles.All<TileMediator>().Select(view => view.tile!.id).ToList()));
        game.Picture("GoDouble");
        game.Click("Close");
        Assert.False(game.Sees("Atılan Taşlar"));

        Reconnect(game);
        Assert.Equal(["Atılanlar", "Çift Diz", "Sohbet", "Seri Diz"], SideButtons(game));
        Assert.Equal(game.ServerTable.Pot.FormatWithDot(), Text(game, "Pot"));
    }

    [Fact]
    public void After_a_reconnect_a_broke_opponent_does_not_show_my_money()
    {
        using var game = Journey.AtTable(Rigs.Finish());
        Reconnect(game);
        var gamers = game.Get<IGameTableService>().UserStateResponseModel!.gamers;
        gamers.ForEach(gamer => gamer.money = 0);

        game.Fire(EventNames.Game.TABLE_INFO);

        Assert.All(gamers, gamer => Assert.Equal(
            gamer.id == game.UserId ? game.ServerTable.Seats[0]!.Money : 0,
            game.Entities.GetEntityWithPlayerSide(gamer.side)!.playerMoney.value));
    }

    [Fact]
    public void The_rack_is_sorted_by_its_buttons_and_kept_while_minimised()
    {
        using var game = Journey.AtTable(Rigs.Finish(kind: Tavrolin.Server.Okey.FinishKind.Pairs));
        var inSeries = Rack(game);
        game.Click("Çift Diz");
        game.Wait(1);
        var inPairs = Rack(game);
        // The pairs are listed two by two, and the tiles of a pair must lie side by side: indexes
        // 4 and 5 differ by 1.
        Assert.All(Rigs.Pairs.Chunk(2), pair => Assert.Equal(1, Math.Abs(inPairs[pair[0]] - inPairs[pair[1]])));
        Assert.NotEqual(inSeries, inPairs);

        game.Stage.SetPaused(true);
        // The saved text is read while the game is still paused. It is JSON that maps a tile id to
        // its index, the same shape Rack returns.
        Assert.Equal(
            inPairs, JsonSerializer.Deserialize<Dictionary<string, int>>(game.Get<IPersistenceService>().GetString(SavedRack)));
        game.Stage.SetPaused(false);
        game.Wait(2);
        Assert.Equal(inPairs, Rack(game));

        game.Click("Seri Diz");
        game.Wait(1);
        Assert.NotEqual(inPairs, Rack(game));

        game.Server.Push(Command.ResetTable);
        game.WaitToSee("Kalk");
        Assert.False(game.Get<IPersistenceService>().HasKey(SavedRack));
    }

    [Fact]
    public void Leaving_is_free_before_the_deal_and_asked_about_during_a_hand()
    {
        using var game = Journey.AtMenu();
        game.SitDown();
        // The list of rooms is waited for with no answer to a question in between, so a question
        // here would make the test fail.
        game.Click("Kalk");
        game.WaitForRooms();

        game.SitDown(Rigs.Finish());
        game.WaitForDeal();
        game.Press(Key.Escape);
        game.WaitToSee("masaya yatırdığınız para masada kalacaktır");
        game.Click("Hayır");
        game.Wait(1);
        // Answering no must leave the player seated on the server too, not only close the
        // question.
        Assert.NotNull(game.Server.Tables.Of(game.UserId));

        game.Click("Back");
        game.Click("Evet");
        game.WaitForRooms();
        Assert.Null(game.Server.Tables.Of(game.UserId));

        // The records are read from the server, so the client needs time to deliver them.
        game.Wait(15);
        // Two are expected: the free exit by "Kalk" and the confirmed one by "Back". The Escape
        // that was answered with no must not count as leaving.
        Assert.Equal(
            ["NORMAL_Quit_Left_Table", "NORMAL_Back_Left_Table"],
            game.Server.AnalyticsRecords.Select(record => $"{record}").Where(record => record.Contains("Left Table Button Click"))
                .Select(record => Regex.Match(record, @"NORMAL_\w+").Value));
    }

    [Fact]
    public void The_shop_and_the_private_chat_open_over_the_hand_and_the_back_key_closes_only_them()
    {
        using var game = Journey.AtTable(Rigs.Finish());
        var shops = game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        foreach (var button in (Node[])[game.Find<Purse>().Plus, Node(game, "ShopButton")])
        {
            game.Click(button);
            game.WaitToSee("₺");
            game.Wait(0.5);
            game.Press(Key.Escape);
            game.Wait(0.5);
        }

        Assert.Equal(["HeaderShopButton", "GameShopButton"], shops.Cast<ShopParam>().Select(shop => shop.FromOpen));

        game.OpenChatPopup();
        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.False(game.Sees("ARKADAŞLAR") || game.Sees("Emin misiniz?"));
        // The click works only if nothing lies over the table any more, which shows that Escape
        // closed the chat and left the hand in play.
        game.Click("Seri Diz");
    }

    [Fact]
    public void A_restart_returns_to_the_hand_where_leaving_counts_as_a_loss()
    {
        using var game = Journey.AtTable(Rigs.Finish());
        game.Restart();
        game.WaitToSee("Seri Diz");
        game.Wait(1);
        // Only the tile ids are compared, sorted on both sides, because the server's hand says
        // nothing about places on the rack.
        Assert.Equal(game.Server.Tables.HandOf(game.UserId).Order(), Rack(game).Keys.Order());

        game.Click("Back");
        game.WaitToSee("yenilmiş sayılacaksınız");
    }

    [Fact]
    public void A_watcher_has_no_rack_and_leaves_unasked()
    {
        using var game = Journey.AtTable(Rigs.Finish());
        var watcher = game.AddClient().LogInAsGuest();
        var table = game.ServerTable;
        watcher.Get<IGameTableService>().EnterTableRequest(PlayerSide.JOIN_AUDIENCE, table.Id);
        watcher.WaitForScreen(ScreenName.Game);
        watcher.Wait(4);

        // These are the buttons a seated player has before the deal; the sorting buttons are
        // missing because a watcher holds no tiles.
        Assert.Equal(["Kalk", "Sohbet", "Davet Et"], SideButtons(watcher));
        Assert.False(Node(watcher, "Rack").Active);
        Assert.True(GameDriver.IsVisible(Node(watcher, "Deck")));
        Assert.Equal(table.Pot.FormatWithDot(), Text(watcher, "Pot"));
        watcher.Picture("GameWatched");

        watcher.Click("Kalk");
        watcher.WaitForRooms();
    }

    [Theory]
    [InlineData(EventNames.Player.DELAYED_PLAYER_HAND_OVER)]
    [InlineData(EventNames.Player.DELAYED_PLAYER_HAND_DRAW)]
    public void A_table_built_anew_replays_the_last_result_from_which_the_player_can_leave(string replay)
    {
        // The event name chooses how the hand ends: in seat 2's finish, or in a draw after a pile
        // of one tile runs out.
        var isWon = replay == EventNames.Player.DELAYED_PLAYER_HAND_OVER;
        using var game = Journey.AtTable(isWon ? Rigs.Finish(seat: 2) : new() { Starter = 1, PileSize = 1 });
        (game.Server.Tables.BotsFinish, game.Server.Tables.BotsTakeDiscards) = (true, false);
        game.WaitToSee("Masadan Kalk", 60);
        // Recording starts after the first result has been shown, so the count covers only the
        // replay.
        var replays = game.Record(replay);

        game.Get<IEndGameService>().ShowEndGame = true;
        // Going to another screen and back makes the client build the table anew, and it is then
        // that the flagged result must be played once more.
        game.Get<ISingleScreenService>().OpenScreen(nameof(ScreenName.Splash));
        game.Fire(EventNames.Screen.OPEN_GAME_SCREEN);
        game.WaitUntil(() => replays.Count == 1);
        Assert.Equal(GameEndState.NONE, game.Get<IEndGameService>().GameEndState);

        game.Click("Masadan Kalk");
        game.WaitForRooms();
    }

    /// <summary>
    /// Listens for the table description before cutting the connection, so the one that arrives
    /// after the reconnect cannot be missed. The extra second lets the screen be filled from it.
    /// </summary>
    private static void Reconnect(Journey game)
    {
        var descriptions = game.Record(EventNames.Game.TABLE_INFO);
        game.Server.DropConnections();
        game.WaitUntil(() => descriptions.Count > 0, 30);
        game.Wait(1);
    }

    /// <summary>
    /// Searches below the game screen. A name that does not exist gives null, and the test then
    /// fails where the node is used.
    /// </summary>
    private static Node Node(Journey game, string name) => game.Find<GameMediator>().Node.Find(name)!;

    private static string Text(Journey game, string label) => ((Label)Node(game, label)).Text;

    private static IEnumerable<string> SideButtons(Journey game) =>
        Node(game, "TableButtons").All<PushButton>().Select(button => button.Caption.Text);

    /// <summary>
    /// Maps the id of each tile in hand to its place. It relies on ids being unique, since
    /// ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<string, int> Rack(Journey game) =>
        game.Entities.GetGroup(GameMatcher.TileInHand).ToDictionary(tile => tile.stringId.value, tile => tile.index.value);
}
