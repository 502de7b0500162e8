/*
 * Plays tournament ladders through the client's own requests: joining for tickets, searching,
 * taking the seat, winning or losing, and claiming the award. Tests set the starting point with
 * Join or the server's Put, and most then use Play to get from search to a running Duel match on
 * the stepped clock. Results are read from socket messages, web pages and the server's controls.
 * xUnit builds the class anew for each test, so each has its own server and entrant.
 */
using System.Text.Json.Nodes;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Tournaments;
using Tavrolin.Server.Wire;
using Tavrolin.Tests.Server.Tables;

namespace Tavrolin.Tests.Server.Tournaments;

public sealed class TournamentTests : IDisposable
{
    private const int Duel = 1, Classic = 2, MasterDuel = 3;

    private readonly TestServer _server = new();
    private readonly TestPlayer _me;

    public TournamentTests() => _me = Entrant();

    /// <summary>
    /// Disposing the server throws if a handler reported an error, so a test can still fail here
    /// after its own checks have passed.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void Joining_takes_tickets_and_a_refusal_empties_the_check_that_follows()
    {
        Assert.Equal(["1", "2", "3", "4"], Offers().Select(offer => offer!["tournament"]!["tournamentId"]!.ToString()));
        Assert.NotEmpty(_me.Web.Get("tournament.php?action=tournamentRules&tid=1")["rules"].Texts("text"));

        var joined = Join(Duel);
        joined.Body(Command.UserTicketUpdated).Has("tickets=4");
        joined.Body(Command.JoinTournament)["userLevel"].Has("level=1 lostGames=0 failPoint=2 state=0 award=500");

        _server.Controls.Tournaments.Postpone(Classic, TimeSpan.FromHours(1));
        Offers()[1].Has("active=false date=3600");
        // Duel is already joined, Classic was postponed just above, and 9 is not among the offered
        // ids. Each refusal blanks one check only: Duel gives an empty object inside the loop, and
        // its level is back in the check after it.
        foreach (var (id, error) in (ReadOnlySpan<(int, int)>)[(Duel, 43), (Classic, 38), (MasterDuel, 44), (9, 36)])
        {
            Assert.Equal(error, Join(id).ErrorCode());
            Assert.Empty(Check(id).AsObject());
        }

        Check(Duel).Has("level=1");
        Claim(Duel).Body(Command.ClaimAward).Has("finalMoney=0");
        Assert.Equal((4, 7_500), (_me.Account.Tickets, _me.Account.Money));
    }

    [Theory]
    [InlineData(Duel, 2)]
    [InlineData(Classic, 4)]
    public void The_last_win_earns_the_award_and_the_badge_once(int id, int seats)
    {
        var tournament = Tournament.Find(id)!;
        // One level short of the top, so that a single win ends the ladder. The rig is set before
        // the search because it applies to the next deal.
        _server.Controls.Tournaments.Put(_me.Id, id, tournament.LastLevel - 1);
        _server.Controls.Tables.RigNextDeal(Rigs.Finish());

        Search(_me, id).Has($"lookingForOp=true sideCount={seats}");
        var found = TakeSeat(_me, Matchmaking.Patience);
        _server.Pass(Matchmaking.Introduction);
        Assert.Equal(found["users"].Texts("id"), _me.Socket.Read(Command.EnterTable)["gamers"].Texts("id"));
        _server.PassUntil(_me, GameStatus.Playing);
        Assert.Equal([Command.GetReady, Command.StartGame], _me.Socket.Read().Commands());

        _me.Finish(_server.FinishOf(_me)!).Body(Command.SendHandOver)["userTournamentModel"].Has("isLastLevel=true state=1");
        _server.Pass(Pace.MatchResult);
        _me.Socket.Read(Command.LeftTable).Has("message=4");

        var claimed = Claim(id);
        Assert.Equal([Command.ClaimAward, Command.UserReceivedMoney, Command.UserTicketUpdated], claimed.Commands());
        // Money starts at 7500, so the total rises by the last entry of Awards. The second claim
        // pays 0 but still names the badge: the money comes once, the badge stays.
        claimed[0].Body.Has($"finalMoney={7_500 + tournament.Awards[^1]} tournamentBadge=badge_{id}_1");
        Claim(id).Body(Command.ClaimAward).Has($"finalMoney=0 tournamentBadge=badge_{id}_1");
        _me.Web.LogInAsGuest()["userInfo"].Has($"badges=badge_{id}_1");
        _me.Socket.Ask(Command.GetTournamentProfileDetails, new { fuid = _me.Id })
            .Has($"won_tournament=1 total_games=1 game_winning_percent=100 max_level={tournament.LastLevel}");
        _me.Web.Post("getUnityTopListTest.php")["userStats"]
            .Has($"weeklyTournamentWonAmount=1 weeklyZtAmount={tournament.Awards[^1]}");
    }

    [Fact]
    public void Two_losses_end_a_try_and_tickets_buy_another()
    {
        // The one try left is what the later Join spends: it sets the losses back from 2 to 0,
        // keeps level 3 and leaves no further try.
        _server.Controls.Tournaments.Put(_me.Id, Duel, level: 3, triesLeft: 1);
        Play(Rigs.Finish(seat: 1));
        _server.PassUntil(_me, GameStatus.Stopped);
        _me.Socket.Read(Command.SendHandOver)["userTournamentModel"].Has("level=3 lostGames=1");

        // From the ladder, the player is not pulled back there a second time.
        Assert.Equal([Command.CheckUserTournament], _me.Tell(Command.CheckUserTournament, new { id = Duel }).Commands());
        Assert.Null(_server.TableOf(_me));

        Play();
        _me.Tell(Command.LeftTable);
        Check(Duel).Has("lostGames=2 state=2 remainingTryCount=1");
        Assert.Equal(
            ErrorCode.TournamentNotAvailable, _me.Socket.RefusalOf(Command.TournamentMatchmaking, new { tournamentId = Duel }));

        Join(Duel).Body(Command.JoinTournament)["userLevel"].Has("level=3 lostGames=0 remainingTryCount=0");
        Assert.Equal(3, _me.Account.Tickets);

        // With two losses and no try left, joining is refused, but level 3 can still be claimed
        // for 2000, without a badge. The claim also clears the standing, so the offer then has no
        // userLevel.
        _server.Controls.Tournaments.Put(_me.Id, Duel, level: 3, lostGames: 2, triesLeft: 0);
        Assert.Equal(43, Join(Duel).ErrorCode());
        Claim(Duel).Body(Command.ClaimAward).Has("amount=2000 tournamentBadge=");
        Assert.Null(Offers()[0]!["userLevel"]);
    }

    [Fact]
    public void A_draw_costs_nothing_and_a_kick_is_a_loss()
    {
        Join(Duel);
        // Bots that do not finish let the one-tile pile run out, which ends the first match in a
        // draw. The setting stays on for the second match, so that one ends with the idle player's
        // kick and not with a bot's win.
        _server.Controls.Tables.BotsFinish = false;
        Play(new DealRig { PileSize = 1 });
        _server.PassUntil(() => _server.TableOf(_me) is null);
        _me.Socket.Read(Command.LeftTable).Has("message=2");
        Check(Duel).Has("level=1 lostGames=0");

        Play();
        _server.PassUntil(() => _server.TableOf(_me) is null);
        Assert.Equal([Command.KickUserFromTable, Command.LeftTable], _me.Socket.Read().Commands()[^2..]);
        Check(Duel).Has("lostGames=1");
    }

    [Fact]
    public void A_cancelled_search_finds_nobody_and_an_unclaimed_seat_costs_nothing()
    {
        Join(Duel);
        Search(_me, Duel);
        _me.Socket.Ask(Command.CancelMatchmaking, new { tournamentId = Duel }).Has("level=1");
        // The second search below finds a seat within the same 30 seconds, so silence here shows
        // that the cancelling worked.
        _server.Pass(30);
        Assert.Empty(_me.Socket.Read());

        Search(_me, Duel);
        // The seat is offered but not taken, so it lapses within this time, with no loss counted
        // and no match table left behind.
        _server.Pass(30);
        _me.Socket.Read(Command.LeftTable).Has("message=3");
        Check(Duel).Has("lostGames=0");
        Assert.DoesNotContain(_server.Controls.Run(server => server.Get<TableDirectory>().All), table => table.Setup.IsMatch);
    }

    [Fact]
    public void Two_people_meet_and_the_one_who_stays_wins()
    {
        var rival = Entrant();
        foreach (var player in (TestPlayer[])[_me, rival])
        {
            _server.Controls.Tournaments.Put(player.Id, Duel, level: 1);
            Search(player, Duel);
        }

        Assert.Equal([_me.Id, rival.Id], TakeSeat(_me, TimeSpan.FromSeconds(2))["users"].Texts("id"));
        // The step that found a seat for the first player found this one too, so no more time has
        // to pass.
        TakeSeat(rival, TimeSpan.Zero).Has("side=1");
        _server.PassUntil(() => _server.TableOf(_me)?.Status == GameStatus.Playing);
        rival.Tell(Command.LeftTable);

        var over = _me.Socket.Read(Command.SendHandOver);
        over.Has($"winnerId={_me.Id} gameEndStatus=3");
        over["userTournamentModel"].Has("level=2");
        Assert.Equal(1, _server.Controls.Tournaments.StandingOf(rival.Id, Duel)!.LostGames);
        Assert.Equal([Command.CheckUserTournament, Command.LeftTable], _me.Tell(Command.CheckUserTournament).Commands());
    }

    [Fact]
    public void A_restarted_client_is_led_back_to_its_match_or_else_to_the_ladder()
    {
        Join(Duel);
        Play();
        _me.Socket.Close();

        var socket = _server.Connect();
        // Sent by hand so that the whole welcome can be read: the client asks for serverType 0 and
        // is told 2, because its match is still running.
        socket.Send(Command.Login, new { id = _me.Id, secretKey = _me.Web.SecretKey, serverType = 0 });
        var welcome = socket.Read();
        welcome.Body(Command.Login).Has("serverType=2");
        welcome.Body(Command.SendTournamentUserState).Has("tournamentId=1 sideCount=2");

        socket.Close();
        _server.PassUntil(() => _server.TableOf(_me) is null);
        socket = _server.Connect();
        socket.LogIn(_me.Web, serverType: 2);
        socket.Ask(Command.GetGameStatus, answer: Command.LeftTable).Has("message=4");
    }

    [Fact]
    public void A_masters_ladder_ends_with_the_week_and_pays_the_level_reached()
    {
        _server.Controls.Tournaments.Put(_me.Id, MasterDuel, level: 5);
        // The date counts the seconds left, so this step lands on the ladder's end. The standing
        // then reads as used up, with 2 losses, though no match was played, and level 5 can still
        // be claimed.
        _server.Clock.Advance(TimeSpan.FromSeconds((long)Offers()[2]!["date"]!));

        Offers()[2]!["userLevel"].Has("expired=true remainingTryCount=0 lostGames=2");
        Claim(MasterDuel).Body(Command.ClaimAward).Has("amount=50000 tournamentBadge=badge_3_3");
    }

    private static JsonNode Search(TestPlayer player, int id) =>
        player.Socket.Ask(Command.TournamentMatchmaking, new { tournamentId = id });

    private TestPlayer Entrant()
    {
        var player = _server.Player();
        player.Tell(Command.ChangeUserServerType, new { type = 2 });
        return player;
    }

    /// <summary>
    /// Fails if no seat was found within the wait. The table and side are sent back as offered, and
    /// the offer is returned so that callers can check who was found.
    /// </summary>
    private JsonNode TakeSeat(TestPlayer player, TimeSpan wait)
    {
        _server.Pass(wait);
        var found = player.Socket.Read(Command.TournamentMatchmaking);
        player.Socket.Send(Command.SitTableRequest, new { tableId = (int)found["tableId"]!, side = (int)found["side"]! });
        return found;
    }

    /// <summary>
    /// Needs a standing in Duel that may still play, from Join or Put. The last read throws away
    /// the messages of the start, so what a test reads next begins with the play itself.
    /// </summary>
    private void Play(DealRig? rig = null)
    {
        if (rig is not null) _server.Controls.Tables.RigNextDeal(rig);
        Search(_me, Duel);
        TakeSeat(_me, Matchmaking.Patience);
        _server.PassUntil(() => _server.TableOf(_me)?.Status == GameStatus.Playing);
        _me.Socket.Read();
    }

    /// <summary>
    /// The offers come in the order of their ids, so id 1 is at index 0 and MasterDuel at index 2.
    /// </summary>
    private JsonArray Offers() => _me.Web.Post("getUserTournamentInfo.php")["list"]!.AsArray();

    private List<Received> Join(int id) => _me.Tell(Command.JoinTournament, new { tournamentId = id });

    private JsonNode Check(int id) => _me.Socket.Ask(Command.CheckUserTournament, new { id });

    private List<Received> Claim(int id) => _me.Tell(Command.ClaimAward, new { awardId = id, awardType = 0 });
}
