/*
 * Shows the end-of-hand scene on a bare table and checks its texts, seats, pot and events at
 * chosen seconds after a hand-over message. The constructor sets up the user, the money and the
 * room before it shows the scene. A test then takes a message from Hand, bends it where needed,
 * and passes it to End, which fires it and steps the game. Expected sums follow from the fixed
 * amounts in Hand and User, so changing those changes the figures in the tests.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Shop;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.EndOfHand;
using Tavrolin.Client.Table.Screen.Tiles;

namespace Tavrolin.Tests.Client.Table.Screen;

/// <summary>The end-of-hand screen alone, fed with messages that the local server never sends.</summary>
public sealed class EndOfHandTests : IDisposable
{
    private readonly BareTableJourney _game = new();
    private readonly Button _back = new();
    private readonly Node _scene;

    public EndOfHandTests()
    {
        _game.Get<IWsLoginService>().SetUserId("me");
        // The 700 is the balance that tests expect to find again when a hand must not touch the
        // player's money.
        _game.Get<IPlayerService>().SetUserInfoModel(new() { money = "700" });
        _game.Get<IRoomService>().Rooms = [new() { ID = 1, BET = 100 }];
        _game.Get<IRoomService>().SetCurrentRoomId(1);
        _scene = _game.Show(EndGameScene.Build(_back));
    }

    private EndGameMediator Screen => _scene.Get<EndGameMediator>()!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rows stand for the player alone, the player as the winner's partner, one rival and two
    /// rivals, each with a wording of its own.
    /// </summary>
    [Theory]
    [InlineData("me", "", "KUVRA KIRDIN", true)]
    [InlineData("up", "me", "KUVRA KIRDINIZ", true)]
    [InlineData("left", "", "RAKİP KUVRA KIRDI", false)]
    [InlineData("left", "right", "RAKİPLER KUVRA KIRDI", false)]
    public void ABrokenPotIsAnnouncedAndThenCountedDownFromWhatItHeld(string winner, string partner, string title, bool isMine)
    {
        End(Hand(winner, partner, potBreak: true));
        // At 1.9 seconds the title stands alone, and by 2.2 the pot and its caption have joined
        // it, so the two waits close in on the change from both sides.
        _game.Wait(1.9);
        Assert.Equal([title], _game.Texts);
        Assert.Equal(isMine, Screen.particleEffects.Active);

        _game.Wait(0.3);
        Assert.True(_game.Sees("Kuvra Kırıldı") && _game.Sees("Kuvra\n3.000"));
        Assert.Equal(500, _game.Table.PotValue);
        // Seats start from the final 9,000 less their gains: 9,000 - 3,000 - 400 = 5,600 for a
        // lone winner, and 9,000 - 1,500 - 200 = 7,300 for each of two.
        Assert.Equal(partner == "" ? 5_600 : 7_300, Seat(winner).GetMoney());

        _game.WaitToSee("Devam Et");
        // The empty partner is filtered out because Seat would throw on an id that no seat has.
        Assert.All(new[] { winner, partner }.Where(id => id != ""), id => Assert.Equal(9_000, Seat(id).GetMoney()));
    }

    [Fact]
    public void APotBreakWithoutWinnersStillShowsTheResult()
    {
        var hand = Hand("left", potBreak: true);
        // Only the list is missing: winnerId still names the left player, and the ordinary result
        // title is expected in place of the pot-break one.
        hand.winnerIdList = null!;
        End(hand);
        _game.WaitToSee("Rakip Kazandı!", 2.2);
        _game.Click("Devam Et");
        Assert.Empty(_game.Texts);
    }

    [Fact]
    public void AWinnerWithoutAnEntryKeepsTheirMoney()
    {
        var hand = Hand("me");
        // Hand lists "me" first, so this removes the winner's own entry and leaves no new balance
        // to take over.
        hand.usersMoneyAndExperience.RemoveAt(0);
        End(hand);
        Assert.Equal(700, _game.Get<IPlayerService>().GetPlayerMoney);
    }

    [Fact]
    public void WithARobotPartnerTheWinnerIsPaidAlone()
    {
        var hand = Hand("me", "up");
        hand.winnerIdList = ["me"];
        End(hand);
        // The partner is named but not in winnerIdList, so the whole 400 goes to one seat: 9,000 -
        // 400 = 8,600 at first. The partner's seat stays at 0.
        Assert.Equal(8_600, Seat("me").GetMoney());
        _game.Wait(3);
        Assert.Equal((9_000, 0), (Seat("me").GetMoney(), Seat("up").GetMoney()));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8.5)]
    public void AResetDropsAllThatIsUnderWay(double seconds)
    {
        End(Hand("me", potBreak: true));
        _game.Wait(seconds);
        _game.Fire(EventNames.Game.RESET_TABLE);
        // Set after the reset, so that a countdown surviving from the first hand would overwrite
        // it and be noticed.
        _game.Table.PotValue = 1_234;
        End(Hand("left"));
        // Stops just short of the second hand's own continue button, so one seen by now would come
        // from the first hand. The click at the end shows that the button does arrive.
        _game.Wait(3.9);
        Assert.True(_game.Sees("Rakip Kazandı!") && _game.Sees("Kuvra\n1.234"));
        Assert.False(_game.Sees("KUVRA KIRDIN") || _game.Sees("Devam Et"));
        Assert.Equal((1_234, 0), (_game.Table.PotValue, Seat("me").GetMoney()));
        _game.Click("Devam Et", 1);
    }

    [Fact]
    public void OnlyTilesWithAPlaceOnTheRackAreShown()
    {
        var hand = Hand("me");
        // Columns 1 to 12 and rows 1 to 2 have a place: tiles 1 and 2 sit at the two extremes,
        // while 3, 4 and 5 miss by a column too high, a column too low and a row too high.
        hand.finishedHand =
            [Tile(1, x: 1, y: 1), Tile(2, x: 12, y: 2), Tile(3, x: 13, y: 1), Tile(4, x: 0, y: 2), Tile(5, x: 2, y: 3)];
        End(hand);
        Assert.Equal([1, 2], _game.Visible<TileMediator>().Select(view => view.tile!.number));

        // The last part of the id comes back as the view's tile number, which is how the assertion
        // tells the tiles apart.
        static HandOverCardModel Tile(int number, int x, int y) => new() { id = $"0_0_{number}", x = x, y = y };
    }

    [Fact]
    public void TheShopButtonClosesTheScreenAndFreesTheBackButton()
    {
        // Recording has to begin before End, since the opening event is part of the expected
        // order.
        var fired = _game.RecordOrder(
            EventNames.Game.END_GAME_PANEL_OPEN, EventNames.Game.END_GAME_PANEL_CLOSE, EventNames.Game.CREATE_DEFAULT_PLAYER);
        var shops = _game.Record(EventNames.Popup.OPEN_SHOP_POPUP);
        End(Hand("left"));
        Assert.False(_back.Interactable);

        _game.Click("Mağaza");
        Assert.True(_back.Interactable);
        Assert.Equal("EndGameScreen", Assert.IsType<ShopParam>(Assert.Single(shops)).FromScreen);
        Assert.Equal(["GameEndGamePanelOpen", "GameEndGamePanelClose", "GameCreateDefaultPlayer"], fired);
    }

    [Fact]
    public void ATournamentHandNamesTheWinnerAndMovesNoMoney()
    {
        var hand = Hand("me", potBreak: true);
        (hand.userTournamentModel, hand.gameEndStatus) = (new(), GameEndStatus.PLAYER_LEFT);
        // Starts from PLAYING so that the STOPPED checked below must come from the hand-over.
        _game.Table.SetGameStatus(GameStatus.PLAYING);
        End(hand);
        _game.Picture("EndOfHandTournament");
        // The list is exact, so it also proves that no pot caption appears although the message
        // has potBreak set; the surname is cut to its initial.
        Assert.Equal(["ELİ KAZANAN", "Deniz K.", "Turnuvaya Dön", "Rakip oyundan ayrıldı."], _game.Texts);
        Assert.Equal((GameStatus.STOPPED, 700), (_game.Table.GameStatus, _game.Get<IPlayerService>().GetPlayerMoney));
    }

    private static HandOverResponseModel Hand(string winner, string partner = "", bool potBreak = false) => new()
    {
        winnerId = winner,
        partnerId = partner,
        winnerIdList = partner == "" ? [winner] : [winner, partner],
        winningMoney = 400,
        potValue = 3_000,
        potBreak = potBreak,
        usersMoneyAndExperience =
        [
            User("me", PlayerSide.DOWN_PLAYER), User("up", PlayerSide.UP_PLAYER),
            User("left", PlayerSide.LEFT_PLAYER), User("right", PlayerSide.RIGHT_PLAYER),
        ],
    };

    /// <summary>
    /// The money is the balance after the hand, with the winnings already in it.
    /// </summary>
    private static TableUserShortModel User(string id, PlayerSide side) =>
        new() { id = id, side = side, name = "Deniz Kaya", money = 9_000 };

    private EndGamePlayer Seat(string id) => Screen.players.Single(seat => seat.id == id);

    private void End(HandOverResponseModel hand)
    {
        // The step after the event lets the scene take the message in before a test looks at it.
        _game.Fire(EventNames.Player.PLAYER_HAND_OVER, hand);
        _game.Step();
    }
}
