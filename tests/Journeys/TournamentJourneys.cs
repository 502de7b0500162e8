/*
 * Plays the client's tournament screens against a test server, from joining with a ticket to
 * winning, losing, drawing, claiming an award and resuming after a restart. The usual path is
 * OpenTournaments, StartTournament, WaitForLadder with the expected level, then PlayMatch or a
 * click on "Oyna". Standings, tickets and deals are put straight on the server, before the client
 * opens the screen or match that shows them. Outcomes are read from the visible nodes, from the
 * client's services or from the server's own state.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Formats;
using Tavrolin.Client.Kit;
using Tavrolin.Client.Lobby.Coins;
using Tavrolin.Client.Lobby.Headers;
using Tavrolin.Client.Lobby.Tournaments.Ladder;
using Tavrolin.Client.Social.Blocking;
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Screen.GoDouble;
using Tavrolin.Client.Table.Screen.Tournament;
using Tavrolin.Server.Okey;
using static Tavrolin.Client.Lobby.Tournaments.TournamentType;

namespace Tavrolin.Tests.Journeys;

public sealed class TournamentJourneys : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts at the menu with five tickets.
    /// The ticket counts asserted below are reckoned from that five.
    /// </summary>
    public TournamentJourneys() => _game.Server.Tournaments.SetTickets(_game.UserId, 5);

    private long Tickets => _game.Get<IWsLoginService>().GetUserTicket();

    private long Money => _game.Get<IPlayerService>().GetPlayerMoney;

    /// <summary>
    /// Counts what is on screen at that moment, so it also gives 0 when nothing that carries the
    /// marks is showing. Read it once the ladder or the table is up.
    /// </summary>
    private int LossMarks => _game.Visible<Node>().Count(node => node.Name == "Loss");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_joins_reads_up_cancels_a_search_and_leaves()
    {
        _game.OpenTournaments();
        _game.Picture("Tournament");
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);
        // Joining took one of the five tickets.
        Assert.Equal(4, Tickets);

        _game.Click("Ödüller");
        _game.WaitForScreen(ScreenName.TournamentAwards);
        _game.Wait(0.2);
        _game.Picture("TournamentAwards");
        // This comparison is ordered and complete: exactly four cells, in this sequence. The
        // amounts after it need only be somewhere on the screen.
        Assert.Equal(
            ["500", "1.000", "2.000", "4.000"],
            _game.Visible<TournamentCountMediator>().Select(cell => cell.trophyInfoText.Text));
        Assert.All(["8.000", "15.000", "30.000"], award => Assert.Contains(award, _game.Texts));
        _game.Click("Kurallar");
        _game.WaitToSee("* Turnuvaya 1 bilet ile katılırsın.");
        _game.Picture("TournamentRules");
        _game.Press(Key.Escape);
        _game.WaitForLadder(1);

        _game.Click("Oyna");
        _game.WaitToSee("Tahmini bekleme süresi 00:10");
        // These two waits pin down when the search may be cancelled: not yet at 6.5 seconds after
        // the estimate appears, but within one second more.
        _game.Wait(6.5);
        Assert.False(_game.Sees("İptal"));
        _game.WaitToSee("İptal", seconds: 1);
        _game.Picture("MatchMaking");
        _game.Click("İptal");
        _game.WaitForLadder(1);

        // Leaving takes two steps back: from the ladder to the list, where the joined tournament
        // now offers "Devam Et", and from there to the menu.
        _game.Click("BackButton");
        _game.WaitToSee("Devam Et");
        _game.Click("BackButton");
        _game.WaitForMenu();
    }

    [Fact]
    public void A_win_climbs_two_losses_stop_and_tickets_buy_another_try()
    {
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);

        _game.PlayMatch(Rigs.Finish());
        _game.Wait(2);
        _game.Picture("GameTournament");
        _game.FinishOn(Rigs.Spare);
        _game.WaitToSee("Turnuva Durumu");
        _game.Wait(1);
        _game.Picture("EndOfMatch");
        // One match won from level 1 ticks the first cell and leaves the second open.
        Assert.Equal([true, false], _game.Visible<TournamentCountMediator>().Take(2).Select(cell => cell.checkImage.Active));
        Assert.Empty(_game.Visible<TournamentGameRemainingMediator>());
        _game.Click("Turnuvaya Dön");
        _game.WaitForLadder(2);

        // The bot in seat 1 opens and is then made to finish, which gives the player a certain
        // loss. The ladder must stay at level 2 and gain one mark.
        _game.PlayMatch(new DealRig { Starter = 1 });
        _game.Server.Tables.MakeBotFinish(_game.UserId, seat: 1);
        _game.WaitToSee("Turnuva Durumu");
        _game.Press(Key.Escape);
        _game.WaitForLadder(2);
        Assert.Equal(1, LossMarks);
        _game.Picture("TournamentProgress");

        _game.PlayMatch();
        // The mark of the first loss is shown during the next match too.
        Assert.Equal(1, LossMarks);
        // Giving up counts as a loss once the warning is confirmed, so this brings the second mark
        // without playing the hand out.
        _game.Press(Key.Escape);
        _game.WaitToSee("yenilmiş sayılacaksınız");
        _game.Wait(0.6);
        _game.Picture("TournamentAlert");
        _game.Click("Evet");
        _game.WaitForLadder(2);
        Assert.Equal(2, LossMarks);
        _game.Picture("TournamentLevelChoice");

        _game.Click("Devam Et");
        _game.WaitToSee("1 Bilet karşılığında");
        _game.Wait(0.6);
        _game.Click("Evet");
        _game.WaitToSee("Oyna");
        // Another try clears both marks and costs one ticket: 5 - 1 for joining - 1 for the try =
        // 3.
        Assert.Equal((0, 3), (LossMarks, Tickets));
    }

    [Fact]
    public void Without_tickets_the_level_award_is_what_is_left()
    {
        // The server knows the tournaments by number. In these tests 1 goes with DUELLO, 2 with
        // KLASIK and 4 with USTALAR_KLASIK.
        _game.Server.Tournaments.Put(_game.UserId, 1, level: 3, lostGames: 2);
        _game.Server.Tournaments.SetTickets(_game.UserId, 1);
        // Money is read live from the service, so the amount has to be kept before the award is
        // claimed.
        var before = Money;
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(3);

        _game.Click("Ödülü Al");
        _game.WaitToSee("Düello ödülünü almak istediğine emin misin?");
        _game.Wait(0.6);
        _game.Click("Evet");
        _game.WaitToSee("Seviye ödülünü kazandın");
        _game.Click("Ödülü Topla");
        _game.WaitForScreen(ScreenName.Tournament);
        // Level 3 pays 2.000, so a player who had 10.000 must now see "12.000".
        _game.WaitToSee((before + 2_000).FormatWithDot());
        Assert.Equal(4, _game.Texts.Count(text => text == "Katıl"));

        _game.Server.Tournaments.Put(_game.UserId, 2, level: 3, lostGames: 2);
        // The list is already open when the standing changes on the server, so its event is fired
        // again to show the new state.
        _game.Fire(EventNames.Screen.OPEN_TOURNAMENT_SCREEN);
        // The same label does two things: on the list it leads to the ladder, and on the ladder,
        // after two losses, it asks for another try.
        _game.Click("Devam Et");
        _game.WaitForLadder(3);
        // Recording has to begin before the click that sends the event. The tickets left do not
        // cover another try, so exactly one request for the shop is expected.
        var shop = _game.Record(EventNames.Screen.OPEN_TICKET_SHOP_SCREEN);
        _game.Click("Devam Et");
        _game.WaitToSee("Biletiniz yetersiz");
        Assert.Single(shop);
    }

    [Fact]
    public void A_champion_claims_from_the_ladder_and_wears_the_badge()
    {
        // At level 5 no ladder is left to climb, and opening the tournament brings up its
        // completion instead.
        _game.Server.Tournaments.Put(_game.UserId, 4, level: 5);
        _game.OpenTournaments();
        _game.StartTournament(USTALAR_KLASIK);
        _game.WaitToSee("Turnuva Tamamlandı");
        _game.Picture("TournamentComplete");
        _game.Click("Ödülünü Al");
        _game.Wait(0.5);
        _game.Picture("TournamentClaim");
        _game.Click("Ödülü Topla");
        _game.WaitToSee("Garanti Ödül");

        var badge = _game.Find<HeaderMediator>().tournamentBadge;
        Assert.True(badge.Active);
        // Only the end of the path is compared, so the sprite's folder may change but its name may
        // not.
        Assert.EndsWith("expert_classic_gold_medal", badge.Sprite!.Path, StringComparison.Ordinal);
    }

    [Fact]
    public void A_claim_on_the_list_flies_coins_and_a_tournament_that_has_not_started_says_so()
    {
        // With two losses and no tries left, the award can be claimed on the list itself, without
        // going through the ladder.
        _game.Server.Tournaments.Put(_game.UserId, 2, level: 2, lostGames: 2, triesLeft: 0);
        _game.Server.Tournaments.Postpone(4, TimeSpan.FromHours(5));
        _game.OpenTournaments();
        _game.StartTournament(USTALAR_KLASIK);
        _game.WaitToSee("henüz aktif değil");
        Assert.NotNull(_game.TournamentPanel(USTALAR_KLASIK).Find("NotStarted"));
        // The notice must go away by itself within about two seconds, while the countdown on the
        // tournament's panel stays.
        _game.Wait(2.1);
        Assert.False(_game.Sees("henüz aktif değil"));
        Assert.True(_game.Sees("Başlamasına"));
        _game.Picture("TournamentStates");

        _game.Click("Ödülünü Al");
        _game.Click("Ödülü Topla");
        _game.WaitUntil(() => _game.Visible<Seq>().Count() == 30, what: "the coins");
        // The claimed tournament had an award button in place of "Katıl", so a count of four shows
        // that the list was renewed after the claim.
        _game.WaitUntil(() => _game.Texts.Count(text => text == "Katıl") == 4, what: "the new list");

        // The awards can be looked up without joining, and going back from there leads to the
        // list, not to a ladder.
        _game.Click(_game.TournamentPanel(KLASIK).Find("InfoButton")!);
        _game.WaitToSee("75.000");
        _game.WaitForScreen(ScreenName.TournamentAwards);
        _game.Click("BackButton");
        _game.WaitForScreen(ScreenName.Tournament);
    }

    [Fact]
    public void A_classic_seats_four_survives_a_drop_and_counts_in_the_statistics()
    {
        _game.OpenTournaments();
        _game.StartTournament(KLASIK);
        _game.WaitForLadder(1);
        // Bots that may not finish keep the match open through the dropped connection, until the
        // player leaves it.
        _game.Server.Tables.BotsFinish = false;
        _game.Click("Oyna");
        _game.WaitToSee("Eşleşme tamam");
        _game.Wait(1);
        _game.Picture("MatchFound");
        // A card counts only when it has both a name and a picture other than the default, so a
        // seat still waiting for its player makes this fail.
        Assert.Equal(
            4,
            _game.Visible<UserCard>()
                .Count(card => card.userNameText.Text != "" && card.profileImage.Image.Sprite != CardArt.DefaultPicture));
        _game.WaitToSee("Saniye İçinde Oyun Başlıyor.");
        _game.Picture("GameTournamentCountdown");
        _game.WaitForDeal();

        // The connection is cut in the middle of the hand. Eight seconds later the client must
        // still be at the table, not back at the menu.
        _game.Server.DropConnections();
        _game.Wait(8);
        _game.Picture("GameTournamentClassic");
        Assert.Equal(ScreenName.GameTournament, _game.Get<IGameScreenService>().GetActiveScreen());

        _game.Click("Back");
        _game.Wait(0.6);
        _game.Click("Evet");
        _game.WaitForLadder(1);
        _game.Click("StatisticsButton");
        _game.WaitToSee("%0");
        _game.Wait(0.3);
        _game.Picture("ProfileTournament");
        // The value is taken as the text right after its label, so this relies on the order of the
        // nodes. Without the label the sequence is empty and the comparison fails.
        Assert.Equal(["Oynadığı Oyun", "1"], _game.Texts.SkipWhile(text => text != "Oynadığı Oyun").Take(2));
    }

    [Fact]
    public void A_duel_has_two_rows_of_discards_and_a_draw_costs_nothing()
    {
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);
        // The bot must draw from the pile, which holds a single tile, so that the hand soon runs
        // out.
        _game.Server.Tables.BotsTakeDiscards = false;
        _game.PlayMatch(new DealRig { Starter = 1, PileSize = 1 });
        _game.WaitUntil(() => _game.ServerTable.Turn == 0, what: "the player's turn");
        _game.Click("Çifte Git");
        _game.Click("Tamam");
        _game.Click("Atılanlar");
        _game.WaitToSee("Atılan Taşlar");
        _game.Wait(0.5);
        _game.Picture("GoDoubleDuel");
        // Only active rows are compared, and a duel has two. The player has thrown nothing yet,
        // and the opponent has thrown one tile.
        Assert.Equal(
            [0, 1], _game.Find<GoDoubleMediator>().rows.Where(row => row.Row.Active).Select(row => row.Tiles.Children.Count));

        // The player does nothing more. The hand ends as a draw once the pile is used up, and that
        // has to happen within 60 seconds.
        _game.WaitToSee("Beraberlik Kazandı!", 60);
        _game.Wait(1);
        _game.Picture("EndOfMatchDrawn");
        _game.Click("Masadan Kalk");
        _game.WaitForLadder(1);
        Assert.Equal(0, LossMarks);
    }

    [Fact]
    public void Two_people_meet_in_a_classic_and_each_loses_it_once()
    {
        var rival = _game.AddClient().LogInAsGuest();
        _game.Server.Tournaments.SetTickets(rival.UserId, 1);
        // The block is made by one side only, and shows later as the blocked picture on exactly
        // one card.
        _game.Get<IBlockService>().AddUser(rival.UserId);
        _game.Server.Tables.BotsFinish = false;
        _game.Server.Tables.RigNextDeal(new DealRig { Starter = 2 });
        // Both must be searching at the same time to be seated at one table, so neither waits for
        // the match inside the loop.
        foreach (var player in (Journey[])[_game, rival])
        {
            player.OpenTournaments();
            player.StartTournament(KLASIK);
            player.WaitForLadder(1);
            player.Click("Oyna");
        }

        _game.WaitToSee("Rakip bulundu");
        Assert.Single(_game.Visible<UserCard>(), card => card.profileImage.Image.Sprite == CardArt.BlockedPicture);
        _game.WaitForScreen(ScreenName.GameTournament);
        // Holding the bots still keeps the match going while the rival leaves it.
        _game.Server.Tables.BotsStandStill = true;
        rival.WaitForDeal();
        rival.Press(Key.Escape);
        rival.Wait(0.6);
        rival.Click("Evet");
        rival.WaitForLadder(1);

        _game.Server.Tables.BotsStandStill = false;
        _game.Server.Tables.MakeBotFinish(_game.UserId, seat: 2);
        _game.WaitToSee("Turnuva Durumu");
        // The rival's loss was booked on leaving, and the end of the match must not add a second
        // one.
        Assert.All([_game, rival], player => Assert.Equal(1, _game.Server.Tournaments.StandingOf(player.UserId, 2)!.LostGames));
    }

    [Fact]
    public void A_drawn_match_leads_back_to_the_ladder_and_costs_nothing()
    {
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);
        _game.PlayMatch(new DealRig { PileSize = 1 });

        // No button is pressed at the table: after a draw the client must find its own way back
        // from the match.
        _game.WaitForScreen(ScreenName.TournamentProgress, seconds: 120);
        _game.Wait(0.6);
        _game.Click("Tamam");
        _game.WaitForLadder(1);
        Assert.Equal(0, LossMarks);
    }

    [Fact]
    public void A_player_who_never_moves_is_sent_back_to_the_ladder_with_a_loss()
    {
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);
        _game.PlayMatch();

        // The long limit leaves time for the whole hand to go by without a single move from the
        // player.
        _game.WaitForScreen(ScreenName.TournamentProgress, seconds: 200);
        _game.Wait(0.6);
        _game.Click("Tamam");
        Assert.Equal(1, LossMarks);
    }

    [Fact]
    public void A_duel_is_played_turn_by_turn_and_taken_up_again_after_a_restart()
    {
        _game.OpenTournaments();
        _game.StartTournament(DUELLO);
        _game.WaitForLadder(1);
        _game.Server.Tables.BotsTakeDiscards = false;
        _game.PlayMatch(Rigs.Finish());
        _game.Wait(2);
        _game.DragTile(Rigs.Spare, TableTags.SouthTileArea);
        // Both waits are needed. The turn may still be 0 just after the throw, so waiting for 0
        // alone could pass before the opponent has moved.
        _game.WaitUntil(() => _game.ServerTable.Turn == 1, what: "the opponent's turn");
        _game.WaitUntil(() => _game.ServerTable.Turn == 0, what: "the player's turn");
        _game.Wait(1);

        // Restarting on the player's own turn leaves the opponent's last discard to be taken, and
        // the client must go straight back to the table.
        _game.Restart();
        _game.WaitForScreen(ScreenName.GameTournament);
        _game.WaitForDeal();
        _game.Wait(1);
        _game.Picture("GameTournamentResumed");
        _game.Drag(_game.Stage.Scenes.FindByTag(TableTags.WestTileArea)!.WorldBounds.Centre, new(1700, 90));
        // Taking the discard brings the hand from 14 tiles to 15. The count comes from the server,
        // which shows that the resumed client can still make moves.
        _game.WaitUntil(() => _game.Server.Tables.HandOf(_game.UserId).Count == 15, seconds: 2, "the opponent's discard");
    }
}
