/*
 * Runs the tournament screens inside a whole client that starts at the menu with the tournament
 * list open. Tests change the service's data or push server messages, fire the event that opens or
 * refreshes a screen, and then read what is visible. The service is shared by the screens, so its
 * data must be set before the screen that reads it opens. Recorders count only what happens after
 * they are made.
 */
using Tavrolin.Client.Account.SocketLogin;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Lobby.Tournaments.Awards;
using Tavrolin.Client.Lobby.Tournaments.Ladder;
using Tavrolin.Client.Lobby.Tournaments.Matching;
using Tavrolin.Client.Lobby.Tournaments.Selection;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Screen.Seats;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Client.Lobby.Tournaments;

/// <summary>What the screens make of data that the local server never sends.</summary>
public sealed class TournamentScreenTests : IDisposable
{
    private readonly Journey _game = Journey.AtMenu();

    public TournamentScreenTests() => _game.OpenTournaments();

    private ITournamentService Tournaments => _game.Get<ITournamentService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Badges count three to a group: badge_2_3 is (2 - 1) * 3 + 3 = 6 and badge_4_3 is 12. Wrong
    /// case, a group above 4, a step above 3, empty text and null all give 0.
    /// </summary>
    [Fact]
    public void BadgeTextsMustMatchExactly() => Assert.Equal(
        [1, 6, 12, 0, 0, 0, 0, 0],
        ((string?[])["badge_1_1", "badge_2_3", "badge_4_3", "Badge_1_1", "badge_5_1", "badge_1_4", "", null])
            .Select(text => (int)Tournaments.GetTournamentBadgeType(text)));

    /// <summary>
    /// Values without a sprite drop out as null, so the count of 12 holds only if twelve badges
    /// have different paths.
    /// </summary>
    [Fact]
    public void EveryBadgeHasItsOwnDrawing() => Assert.Equal(
        12, Enum.GetValues<TournamentBadgeType>().Select(badge => badge.GetSprite()?.Path).OfType<string>().Distinct().Count());

    [Fact]
    public void AShortListHidesPanelsAndALongCountdownKeepsTime()
    {
        Tournaments.TournamentList!.RemoveRange(1, 3);
        // 8 days and 30 seconds, less the ten whole seconds waited below, leaves 8 days and 20
        // seconds. The extra 0.2 keeps the check clear of the tenth tick.
        Tournaments.TournamentList[0].date = 8 * 86_400 + 30;
        _game.Fire(EventNames.Tournament.TOURNAMENT_INFO_REFRESH);
        _game.Wait(10.2);

        Assert.Single(_game.Visible<TournamentPanelMediator>());
        Assert.Contains("8 Gün 00:00:20", _game.Texts);
    }

    [Fact]
    public void ACountdownStandsStillInItsLastMinuteAndEndsOnce()
    {
        var (countdown, ends) = (_game.Find<TournamentPanelMediator>().tournamentCountdownMediator, 0);
        countdown.OnTimerComplete += () => ends++;
        // 61 seconds is just over a minute: after 60 the end must not have come, and three seconds
        // later it has come once, with the text still standing at one minute.
        Tournaments.TournamentList![0].date = 61;
        _game.Fire(EventNames.Tournament.TOURNAMENT_INFO_REFRESH);
        _game.Wait(60);
        Assert.Equal(0, ends);

        _game.Wait(3);
        Assert.Equal(1, ends);
        Assert.Contains("1 dakika 00", _game.Texts);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void WakingFetchesTheListAgain(bool suspend, int fetches)
    {
        // Only waking, which is suspend = false, asks for the list; going to sleep does not.
        var requests = _game.Record("WebServiceRequestGET_USER_TOURNAMENT_INFO");
        _game.Fire("SocketRequestSUSPEND_AWAKE", new SuspendAwakeRequestModel { suspend = suspend });
        Assert.Equal(fetches, requests.Count);
    }

    [Fact]
    public void ALevelOffTheLadderMarksNoCellAndOffersNoChoice()
    {
        Tournaments.SetClientTournamentInfoResponseWithId(1);
        Open(EventNames.Screen.OPEN_TOURNAMENT_PROGRESS_SCREEN, ScreenName.TournamentProgress);
        // The ladder has seven cells for levels 1 to 7, so 0 and 8 lie just outside it. The losses
        // reach failPoint with a try left, yet the choice to go on must not appear.
        foreach (var level in (int[])[0, 8])
        {
            _game.Server.Push(Command.CheckUserTournament, new { level, lostGames = 2, failPoint = 2, remainingTryCount = 1 });
            _game.WaitToSee($"{level}. Seviye Ödülü");
            _game.Step();

            Assert.Equal(7, _game.Visible<TournamentCountMediator>().Count(cell => !cell.activeBG.Active));
            Assert.False(_game.Sees("Devam Et"));
        }
    }

    [Fact]
    public void TooFewLevelsShowNoAwardsAndNoTournamentAsksForNoRules()
    {
        // Two levels are too few to fill the places, and the screen must then hide them all
        // instead of failing on the missing ones.
        Tournaments.ActiveTournament = new() { tournamentId = 1, levels = [new(), new()] };
        Open(EventNames.Screen.OPEN_TOURNAMENT_AWARDS_SCREEN, ScreenName.TournamentAwards);
        Assert.DoesNotContain(_game.Find<TournamentAwardsScreenMediator>().places, place => place.Step.Active);

        Tournaments.SetClientTournamentInfoResponseWithId(9);
        // Recorded only now, so that loading events from opening the screen do not count. Id 9
        // leaves no tournament to ask about, so the message must come without a loading overlay.
        var overlays = _game.Record(EventNames.Loading.SHOW_LOADING);
        _game.Click("Kurallar");
        _game.WaitToSee("Gösterilecek kural yok.");
        Assert.Empty(overlays);
    }

    [Fact]
    public void TheWaitCanBeRenewedAndAMatchFoundAtOnceIsTaken()
    {
        Tournaments.SetClientTournamentInfoResponseWithId(1);
        // With both requests unanswered, the pushes below are the only thing that moves the
        // screen.
        _game.Server.Disturb(Command.TournamentMatchmaking, Fault.Silence);
        _game.Server.Disturb(Command.SitTableRequest, Fault.Silence);
        Open(EventNames.Screen.OPEN_MATCHMAKING_SCREEN, ScreenName.MatchMaking);
        _game.Server.Push(Command.TournamentMatchmaking, new { lookingForOp = true, sideCount = 2 });
        _game.WaitToSee("uygun rakip bulamıyoruz");
        _game.Click("Devam Et");
        _game.Step();
        // Renewing the wait starts the clock again at ten seconds and hides the cancel button,
        // which returns within about seven.
        Assert.Equal((true, false), (_game.Sees("00:10"), _game.Sees("İptal")));
        _game.WaitToSee("İptal", seconds: 7.1);

        // Going through the tournament screen opens matchmaking afresh, so the match arrives
        // before any wait has built up.
        Open(EventNames.Screen.OPEN_TOURNAMENT_SCREEN, ScreenName.Tournament);
        Open(EventNames.Screen.OPEN_MATCHMAKING_SCREEN, ScreenName.MatchMaking);
        var seatRequests = _game.Record("SocketRequestSIT_TABLE_REQUEST");
        _game.Server.Push(Command.TournamentMatchmaking, new { sideCount = 2, users = new[] { new { id = "7", name = "Ece" } } });
        _game.WaitToSee("Ece");
        // The same push that names the opponent must ask for a seat, and only once.
        Assert.Single(seatRequests);

        var panel = _game.Find<TournamentMacthingMediator>();
        // Both resets together must bring the panel back to searching: no opponent's name, a
        // cancel button and a spinning reel.
        panel.ResetMatchMakingAnimation();
        panel.ResetUI();
        Assert.Equal((false, true, true), (_game.Sees("Ece"), _game.Sees("İptal"), panel.opponents[0].Reel.IsSpinning));
    }

    [Fact]
    public void TheTableBoundsItsMarksAndRunsOneCountdown()
    {
        // Five lost games are more than the table has marks for; only two may be drawn.
        Tournaments.ActiveTournamentUser = new() { level = 3, lostGames = 5 };
        Open(EventNames.Screen.OPEN_TOURNAMENT_GAME_SCREEN, ScreenName.GameTournament);
        Assert.Equal(2, _game.Visible<Node>().Count(node => node.Name == "Loss"));

        var messages = _game.Record(EventNames.Notification.PLAYER_RACK_NOTIFICATION);
        _game.Fire(EventNames.Game.GET_READY, new GetReadyResponseModel { remainingTime = 9 });
        // The second message must replace the first countdown. If both ran, 8 San would appear
        // among the texts.
        _game.Fire(EventNames.Game.GET_READY, new GetReadyResponseModel { remainingTime = 2 });
        _game.Wait(4);
        Assert.Equal(
            ["9 San", "2 San", "1 San", "Oyun "],
            messages.Cast<ShowPlayerRackNotificationEvent>().Select(shown => shown.Message![..5]));
    }

    /// <summary>
    /// Waits for the screen to become active, then gives it three more frames before the test looks
    /// at it.
    /// </summary>
    private void Open(string eventName, ScreenName screen)
    {
        _game.Fire(eventName);
        _game.WaitForScreen(screen);
        _game.Step(3);
    }
}
