/*
 * Plays hands on a rigged table from the first discard to a win, a loss or an eviction, with cut
 * lines, refusals, minimising and idleness in between. Moves go through a rack player, which drags
 * tiles on the client's screen, while the expected state is read from the server, so client and
 * server are compared again and again. The rigged hand is made of finished melds plus one spare
 * tile. A test that is to end in a win therefore only has to throw the spare, draw and finish with
 * whatever tile is left over.
 */
using Tavrolin.Client.Notify.Toasts;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Client.Table;
using static Tavrolin.Driver.RackPlayer;

namespace Tavrolin.Tests.Journeys;

/// <summary>A hand is played to its end, whatever comes between.</summary>
public sealed class WholeHandJourneys : IDisposable
{
    private readonly RackPlayer _me = new();

    private Journey Game => _me.Game;

    /// <summary>
    /// The one tile on the server's side of the hand that is not part of the melds. It exists only
    /// between a draw and a discard: with the melds alone, or with two tiles over, Single throws.
    /// After each draw it names the tile just drawn.
    /// </summary>
    private string Spare => Game.Server.Tables.HandOf(Game.UserId).Except(Rigs.Melds).Single();

    public void Dispose() => _me.Dispose();

    /// <summary>
    /// The rows differ in where the tile is drawn from, which request stays open when the line is
    /// cut, and whether the server has carried that request out. A null command is the plain case,
    /// with nothing left open.
    /// </summary>
    [Theory]
    [InlineData(Pile, null, false)]
    [InlineData(Pile, Command.GetCardFromDeck, false)]
    [InlineData(Pile, Command.GetCardFromDeck, true)]
    [InlineData(LeftDiscard, Command.GetCardFromDeck, false)]
    [InlineData(LeftDiscard, Command.GetCardFromDeck, true)]
    [InlineData(Pile, Command.SendUserAction, false)]
    [InlineData(Pile, Command.SendUserAction, true)]
    public void The_hand_comes_back_after_the_line_is_cut_and_can_be_won(int source, Command? unanswered, bool isServed)
    {
        _me.Move(Spare, Discard);
        _me.WaitForTurn();
        // With a delay the server carries the move out and only its answer comes late; with
        // silence no answer comes. Armed for one request, so the same move can succeed after the
        // reconnection.
        if (unanswered is { } move)
            Game.Server.Disturb(move, isServed ? Fault.Delay(TimeSpan.FromSeconds(0.5)) : Fault.Silence, times: 1);
        _me.Move(source, FreeSlot());
        if (unanswered == Command.SendUserAction) _me.Move(Spare, Discard);
        // While a request is unanswered the client locks its tiles. In the null case nothing is
        // open, and the lock must be off.
        Assert.Equal(unanswered is not null, _me.Match.isNotPullableOrThrowableTile);

        // Recording starts before the cut, so any table description counted below belongs to the
        // time after it.
        var returns = Game.Record(EventNames.Game.TABLE_INFO);
        Game.Server.CloseGamePort();
        Game.Wait(1);
        Game.Server.OpenGamePort();
        Game.WaitUntil(() => returns.Count > 0, 20);
        Game.AssertTableIsTheServers();
        _me.AssertTidy();

        // Whether the player may throw depends on what the server had done. A draw that was
        // served, or a throw that was not, leaves the extra tile in hand, and this is skipped. A
        // draw that was not served, or a throw that was, leaves the melds alone, so a tile must be
        // drawn before Spare can name one.
        if (!_me.Match.isUserCanThrowTile)
        {
            _me.WaitForTurn();
            _me.Move(source, FreeSlot());
        }

        _me.Move(Spare, Discard);
        DrawAndWin();
    }

    [Fact]
    public void The_pile_that_a_refusal_shut_opens_with_the_servers_next_description()
    {
        _me.Move(Spare, Discard);
        _me.WaitForTurn();
        Game.Server.Disturb(Command.GetCardFromDeck, Fault.Refuse(ErrorCode.GetCardNotYourTurn), times: 1);
        _me.Move(Pile, FreeSlot());
        // The refusal has shut the pile on the client. Dropping the connections brings a fresh
        // table description, and the draw inside DrawAndWin succeeds only if that has opened the
        // pile again.
        Game.Server.DropConnections();
        Game.Wait(5);
        DrawAndWin();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_long_outage_trying_again_leads_back_to_the_table(bool handEndsMeanwhile)
    {
        _me.Move(Spare, Discard);
        // Must come before the port is closed, so that the hand ends while the player is cut off.
        if (handEndsMeanwhile) Game.Server.Tables.MakeBotFinish(Game.UserId, seat: 3);
        Game.Server.CloseGamePort();
        Game.WaitToSee("Bağlantı Yok", 30);
        Game.Wait(15);
        Game.Server.OpenGamePort();

        Game.Click("Anasayfaya Dön");
        Game.Click("Yeniden Dene");
        Game.WaitForScreen(ScreenName.Game);
        Game.AssertTableIsTheServers();
        _me.AssertTidy();
        // The player threw one tile before the outage. If the hand went on, that discard still
        // lies there and both sides are false; if a bot finished, a new deal has cleared it and
        // both are true.
        Assert.Equal(handEndsMeanwhile, Game.ServerTable.Seats[0]!.Discards.Count == 0);
    }

    [Fact]
    public void A_bad_finish_shows_the_refused_rack_and_play_goes_on()
    {
        var before = _me.Picture;
        // Finishing with a tile out of the melds breaks the hand, so the server refuses it. The
        // tile has to return to its old slot, hence the comparison with the picture taken before.
        _me.Move(Rigs.Melds[1], Indicator);
        Game.Wait(1);
        Game.Picture("BadFinish");
        Assert.Single(Game.Visible<RefusedHandView>());
        Assert.Equal(before, _me.Picture);
        Game.AssertTableIsTheServers();

        _me.Move(Spare, Discard);
        DrawAndWin();
    }

    [Fact]
    public void An_arrangement_outlasts_minimising_and_a_turn_and_a_connection_lost_meanwhile()
    {
        _me.Move(Spare, Discard);
        _me.Lay("n.m.lkj..ihg|.fe.d..c.b.a");
        var mine = _me.Picture;

        Game.Stage.SetPaused(true);
        // The first discard was the player's own. The second is made for the player while the game
        // is minimised, so a whole turn has passed over the rack when play resumes.
        Game.WaitUntil(() => Game.ServerTable.Seats[0]!.Discards.Count == 2, 60);
        Game.Stage.SetPaused(false);
        Game.AssertTableIsTheServers();
        Assert.Equal(mine, _me.Picture);

        Game.Stage.SetPaused(true);
        // The line is lost during the pause, so the client can put it right only after coming
        // back.
        Game.Server.DropConnections();
        Game.Wait(10);
        Game.Stage.SetPaused(false);
        Game.Wait(5);
        Game.AssertTableIsTheServers();
        Assert.Equal(mine, _me.Picture);
        _me.AssertTidy();
    }

    [Fact]
    public void Moves_are_made_for_an_idle_player_who_is_shown_out_after_the_third()
    {
        // Covers the first two missed turns; the third is awaited below by its message.
        for (var missed = 1; missed < 3; missed++)
        {
            // A discard in seat 0 with the turn at seat 1 means that the move has just been made
            // for this player. The wait for the own turn at the end of the loop keeps the second
            // round from passing on the first one's state.
            Game.WaitUntil(() => Game.ServerTable.Seats[0]!.Discards.Count > 0 && Game.ServerTable.Turn == 1, 60);
            Game.AssertTableIsTheServers();
            _me.AssertTidy();
            _me.WaitForTurn();
        }

        Game.WaitToSee(KickUserTableType.AUTO_PLAY.GetMessage(), 35);
        Game.Wait(1);
        Game.Picture("Kicked");
        Assert.Null(Game.Server.Tables.Of(Game.UserId));

        Game.Click("Tamam");
        Game.WaitForRooms();
        Game.SitDown();
        Game.WaitForDeal();
        Game.AssertTableIsTheServers();
    }

    [Fact]
    public void A_question_about_the_table_goes_with_the_player_who_is_shown_out()
    {
        // Opens the question and leaves it unanswered. The long wait that follows lets the missed
        // turns add up until the player is shown out.
        Game.Click("Çifte Git");
        Game.WaitToSee("Çifte gitmek istediğinizden emin misiniz?");
        Game.WaitForScreen(ScreenName.SelectRoom, 150);
        Game.WaitToSee(KickUserTableType.AUTO_PLAY.GetMessage());
        Assert.False(Game.Sees("Çifte gitmek istediğinizden emin misiniz?"));

        Game.Click("Tamam");
        Game.WaitForRooms();
        Game.Wait(1);
        Assert.False(Game.Sees(KickUserTableType.AUTO_PLAY.GetMessage()));
        Assert.False(Game.Sees("Masa bulunamadı."));
        // The question must vanish without being taken as a yes, so no such request may have
        // reached the server.
        Assert.DoesNotContain(Game.Server.SocketRequests, request => request.Command == Command.SendGoDouble);
    }

    [Fact]
    public void A_watcher_follows_a_hand_to_its_result_and_into_the_next()
    {
        _me.Move(Spare, Discard);
        var tableId = Game.ServerTable.Id;
        var watcher = Game.AddClient().LogInAsGuest();
        watcher.Get<IGameTableService>().EnterTableRequest(PlayerSide.JOIN_AUDIENCE, tableId);
        watcher.WaitForScreen(ScreenName.Game);
        watcher.AssertTableIsTheServers();

        foreach (var source in (int[])[Pile, LeftDiscard, Pile])
        {
            _me.WaitForTurn();
            watcher.AssertTableIsTheServers();
            // A watcher drags a tile too, which must change nothing; the comparison after the
            // player's real move would show it if it did.
            watcher.Drag(_me.At(source), _me.At(0));
            _me.Move(source, FreeSlot());
            watcher.AssertTableIsTheServers();
            _me.Move(Spare, Discard);
        }

        watcher.Wait(0.7);
        watcher.Picture("GameWatchedInPlay");
        DrawAndWin();
        watcher.WaitToSee("Kazandı!");
        watcher.AssertTableIsTheServers();
        // The watcher reads who won but must not get the panel meant for players.
        Assert.Empty(watcher.Visible<EndGamePanelController>());
        Game.AssertTableIsTheServers();
    }

    [Theory]
    [InlineData(PlayerSide.UP_PLAYER)]
    [InlineData(PlayerSide.LEFT_PLAYER)]
    public void A_newcomer_plays_on_with_a_robots_tiles_and_both_see_the_same_table(PlayerSide side)
    {
        var tableId = Game.ServerTable.Id;
        var guest = Game.AddClient().LogInAsGuest();
        guest.Get<IGameTableService>().EnterTableRequest(side, tableId);
        guest.WaitForScreen(ScreenName.Game);
        var other = new RackPlayer(guest);

        // Each round starts and ends with the first player holding a spare. That is why the loop
        // can open with a throw, and why the finish after it needs no further draw.
        foreach (var source in (int[])[LeftDiscard, Pile])
        {
            _me.Move(Spare, Discard);
            other.WaitForTurn();
            other.Move(source, 0);
            guest.AssertTableIsTheServers();
            other.Move(other.Hand.First().tile.Id, Discard);
            _me.WaitForTurn();
            _me.Move(source, FreeSlot());
            Game.AssertTableIsTheServers();
            // Cuts the newcomer's line alone, so the table has to be rebuilt for one player while
            // the other stays connected.
            guest.Server.DropConnections(guest.UserId);
            guest.Wait(3);
            guest.AssertTableIsTheServers();
        }

        _me.Move(Spare, Indicator);
        guest.WaitToSee("Rakip Kazandı!");
        guest.AssertTableIsTheServers();
        Game.AssertTableIsTheServers();
    }

    /// <summary>
    /// Takes the rack's picture, drops the bar between the two rows and returns the index of the
    /// last dot, which stands for an empty slot. For "n.m.lkj..ihg|.fe.d..c.b.a" that is 22. A full
    /// rack gives -1.
    /// </summary>
    private int FreeSlot() => _me.Picture.Replace("|", "").LastIndexOf('.');

    /// <summary>
    /// Expects the melds alone in hand, before the player's draw. The rack is put in order first
    /// and given half a second to settle, since FreeSlot reads the slots as they are at that
    /// moment. The drawn tile then becomes the spare, and dropping it on the indicator ends the
    /// hand.
    /// </summary>
    private void DrawAndWin()
    {
        _me.WaitForTurn();
        Game.Click("Seri Diz");
        Game.Wait(0.5);
        _me.Move(Pile, FreeSlot());
        _me.Move(Spare, Indicator);
        Game.WaitToSee("Siz Kazandınız!");
    }
}
