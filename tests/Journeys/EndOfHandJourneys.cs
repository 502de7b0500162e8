/*
 * Plays rigged hands to their end and checks the result panel, the sounds and the money. Deal
 * chooses the room and the rig and sets how the bots behave; a hand then ends through FinishOn,
 * through a bot or because the pile runs out. AssertPaidAndPlayingOn compares the paid money while
 * the panel is open, and AssertPlayingOn waits for the next hand and compares money and pot again.
 * The server's table is the measure throughout, with the player in seat 0.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Screen.Tiles;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Okey;

namespace Tavrolin.Tests.Journeys;

public sealed class EndOfHandJourneys : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// Read anew from the server's table at each use, so an amount needed for a later comparison
    /// has to be stored before the hand ends.
    /// </summary>
    private long ServerMoney => _game.ServerTable.Seats[0]!.Money;

    private EndGamePlayer[] Seats => _game.Find<EndGameMediator>().players;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_win_shows_the_hand_and_pays_the_stakes()
    {
        Deal(Rigs.Finish());
        FinishOn(Rigs.Spare);
        _game.WaitToSee("Siz Kazandınız!");
        _game.Wait(1);
        _game.Picture("EndOfHand");
        Assert.True(_game.Sees("Kuvra Kırılmadı"));
        // Both sides are sorted, so this checks which tiles are shown and not where they lie.
        Assert.Equal(Rigs.Melds.Append(Rigs.Spare).Order(), _game.Visible<TileMediator>().Select(view => view.tile!.id).Order());
        Assert.Equal(["Sounds/deskbell", "Sounds/el_bitiris"], Played("Sounds/deskbell", "Sounds/el_bitiris"));

        AssertPaidAndPlayingOn("EndOfHandButtons");
        // Gives the analytics record time to arrive, and a second one time to show up as a
        // duplicate.
        _game.Wait(10);
        Assert.Single(_game.Server.AnalyticsRecords, record => record.GetRawText().Contains("\"WON\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_winner_who_leaves_is_told_the_new_place_on_the_weekly_list()
    {
        Deal(Rigs.Finish());
        FinishOn(Rigs.Spare);
        _game.WaitToSee("Siz Kazandınız!");
        AssertPaidAndPlayingOn();
        _game.Click("Back");
        _game.Click("Evet");
        _game.WaitForRooms();
        _game.WaitToSee("sıraya yükseldin!");
    }

    [Fact]
    public void A_finish_on_the_okey_breaks_the_pot()
    {
        Deal(Rigs.Finish(kind: FinishKind.OnOkey));
        // Taken before the finish, while stakes and pot are still on the table. With 10,000 in
        // hand, 4,000 in stakes and 1,000 in the pot, the winner must end with 15,000.
        var prize = ServerMoney + _game.ServerTable.Stakes + _game.ServerTable.Pot;
        FinishOn(Rigs.Okey);
        _game.WaitToSee("KUVRA KIRDIN");
        _game.Wait(0.4);
        _game.Picture("PotBreak");

        _game.WaitToSee("Kuvra Kırıldı");
        Assert.Equal(prize, ServerMoney);
        // The usual finishing sound is asked for but not expected, which proves that the okey
        // sound replaces it.
        Assert.Equal(
            ["Sounds/confetti-pop", "Sounds/okey_ile_bitis"],
            Played("Sounds/confetti-pop", "Sounds/okey_ile_bitis", "Sounds/el_bitiris"));
        AssertPaidAndPlayingOn();
    }

    [Fact]
    public void A_pair_wins_together()
    {
        Deal(Rigs.Finish(), TablePairedFilter.Paired);
        // Partners share the stakes, so each gets half; the panel must mark seats 0 and 1 as
        // winners.
        var half = ServerMoney + _game.ServerTable.Stakes / 2;
        FinishOn(Rigs.Spare);
        _game.WaitToSee("Siz Kazandınız!");
        Assert.Equal([true, true, false, false], Seats.Select(seat => seat.greenBG.Active));
        Assert.Equal(half, ServerMoney);
        AssertPaidAndPlayingOn();
    }

    [Fact]
    public void A_loss_marks_the_winner_and_the_player_may_go_back_to_the_table()
    {
        // The finishing hand goes to seat 1, and the bots are allowed to finish, so the player
        // loses without a move.
        Deal(Rigs.Finish(seat: 1), botsFinish: true);
        _game.WaitToSee("Rakip Kazandı!");
        _game.Wait(1);
        _game.Picture("EndOfHandLost");
        Assert.Equal([false, true, false, false], Seats.Select(seat => seat.redBG.Active));
        Assert.Equal(ServerMoney, _game.Get<IPlayerService>().GetPlayerMoney);

        _game.Click("Devam Et");
        Assert.False(_game.Sees("Rakip Kazandı!"));
        AssertPlayingOn();
    }

    [Fact]
    public void A_draw_pays_the_stake_back()
    {
        // With a single tile in the pile the hand soon runs out without a winner.
        Deal(new() { Starter = 1, PileSize = 1 });
        // The stake has already been taken at the deal, so adding it gives the money the player
        // must have again after the draw.
        var before = ServerMoney + _game.ServerTable.Stake;
        _game.WaitToSee("Beraberlik Kazandı!", 30);
        _game.Wait(1);
        _game.Picture("EndOfHandDrawn");
        Assert.Equal(before, ServerMoney);
        Assert.Equal(["Sounds/Flashback"], Played("Sounds/Flashback", "Sounds/el_bitiris"));
        AssertPaidAndPlayingOn();
    }

    [Fact]
    public void A_player_who_cannot_pay_the_next_hand_sees_the_result_as_a_watcher_and_leaves()
    {
        Deal(Rigs.Finish(seat: 1), botsFinish: true);
        var me = _game.UserId;
        // Leaves the player too poor for the next hand without telling the client, which has to
        // learn it from being turned into a watcher.
        _game.Server.Run(server => server.Wallet.Set(server.Accounts.Find(me)!, Currency.Money, 1, Push.Never));
        _game.WaitUntil(() => _game.Get<IGameTableService>().Audience);
        _game.Wait(2);
        // The panel marks the winner with a badge; its id leads to the name that the headline
        // shows in short form.
        var winner = _game.Get<IGameTableService>()
            .Gamers.Single(gamer => gamer.id == Seats.Single(seat => seat.badge.Active).id);
        Assert.True(_game.Sees($"{winner.name.GetShortName()} Kazandı!"));

        _game.Click("Masadan Kalk");
        _game.WaitUntil(() => _game.Server.Tables.Of(me) is null);
    }

    /// <summary>
    /// The room and pairing are saved before sitting down, because they decide which table is
    /// taken. The bots are set before the deal is awaited, and they leave discards alone so that
    /// the rigged course holds.
    /// </summary>
    private void Deal(DealRig rig, TablePairedFilter paired = TablePairedFilter.NotPaired, bool botsFinish = false)
    {
        _game.Get<IRoomService>().SaveQuickGame(new() { roomId = 1, paired = paired });
        _game.SitDown(rig);
        _game.Server.Tables.BotsFinish = botsFinish;
        _game.Server.Tables.BotsTakeDiscards = false;
        _game.WaitForDeal();
    }

    /// <summary>The sounds heard so far, in order, among those named.</summary>
    private IEnumerable<string> Played(params string[] sounds) => _game.Audio.Played.Where(sounds.Contains);

    private void FinishOn(string tileId)
    {
        _game.Wait(3);
        _game.FinishOn(tileId);
    }

    private void AssertPaidAndPlayingOn(string? picture = null)
    {
        _game.WaitToSee("Devam Et");
        // Server, result panel and player service must agree on the money while the panel is still
        // open.
        Assert.Equal((ServerMoney, ServerMoney), (Seats[0].GetMoney(), _game.Get<IPlayerService>().GetPlayerMoney));
        _game.WaitUntil(() => _game.Find<EndGameMediator>().coundDownTxt.Text != "", what: "the countdown");
        if (picture is not null) _game.Picture(picture);
        AssertPlayingOn();
    }

    private void AssertPlayingOn()
    {
        // The server has a turn again only once the next hand is dealt; the second after it lets
        // the client close the panel and catch up.
        _game.WaitUntil(() => _game.ServerTable.Turn is not null, what: "the next hand");
        _game.Wait(1);
        Assert.Empty(_game.Visible<EndGamePanelController>());
        Assert.Equal(ServerMoney, _game.Get<IPlayerService>().GetPlayerMoney);
        Assert.Equal(_game.ServerTable.Pot, _game.Get<IGameTableService>().PotValue);
    }
}
