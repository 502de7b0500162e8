/*
 * Plays hands from the countdown to the payout and checks the moves, the turn timer, the money and
 * what each client is told. Most tests go through Begin, which rigs the deal, seats the player at
 * a quick-play table and clears the socket, so that what is read later belongs to the hand itself.
 * Time stands still until a test passes it, which makes bot moves and timeouts exact. Expected
 * balances are worked out from the balance noted before the first deal. In a game of four the turn
 * goes from seat 0 to 2, 1, 3 and back to 0.
 */
using System.Text.Json.Nodes;
using Tavrolin.Server.Accounts;
using Currency = Tavrolin.Server.Accounts.Currency;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Tables;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Server.Tables;

public sealed class HandTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _me;
    /// <summary>
    /// The balance before any table is entered, from which the tests subtract what a deal costs.
    /// </summary>
    private readonly long _start;

    public HandTests()
    {
        _me = _server.Player();
        _start = _me.Account.Money;
    }

    private TableControls Tables => _server.Controls.Tables;

    private TableSnapshot Table => _server.TableOf(_me);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void QuickPlayCountsDownDealsAndThenSeatsTheBots()
    {
        var entered = _me.Socket.Ask(Command.EnterTable, TablePlay.Entering(Sides.Any, roomId: 1));
        entered.Has("roomId=1 roomName=Acemiler gameStatus=2 isPartner=0 potValue=0 audience=false side=0 freePlay=false");
        Assert.Equal([_me.Id], entered["gamers"].Texts("id"));
        Assert.Empty(entered["audiences"].Texts());

        _server.PassUntil(_me, GameStatus.Playing);
        var messages = _me.Socket.Read();
        Assert.Equal([Command.GetReady, Command.StartGame, .. Enumerable.Repeat(Command.JoinAnOpponent, 3)], messages.Commands());
        messages[0].Body.Has("kill=false remainingTime=5");
        messages[2].Body["user"].Has("bot=true gamer=true side=1");

        var start = messages[1].Body;
        // Each seat pays a stake of 100 and 100 into the pot, hence the 200 gone from this
        // balance. The four pot shares and the dealer's further 100 make the pot of 500.
        start.Has("nextTurn=0 dealer=3 remainingCardsCount=48 time=30 tableBet=100 dealerBet=100 extraPot=400 potValue=500");
        start["usersMoneyAndExperience"]![0].Has($"id={_me.Id} side=0 money={_start - 200}");
        Assert.Equal(4, start["extraPotUsers"].Texts().Count);
        Assert.Equal(15, start["sideHand"].Texts().Count);
        Assert.Equal(Tables.HandOf(_me.Id), start["sideHand"].Texts());
    }

    [Fact]
    public void IllegalMovesAreRefusedWithTheirOwnCodesAndDisturbNobody()
    {
        // The same three codes return below for a seated player who is not on turn.
        Assert.Equal([33, 34, 11],
            [_me.Draw().ErrorCode(), _me.Throw("x").ErrorCode(), _me.Finish(new Claim("", [])).ErrorCode()]);

        var other = _server.Player();
        _me.QuickPlay();
        other.QuickPlay();
        Tables.RigNextDeal(Rigs.Finish());
        _server.PassUntil(_me, GameStatus.Playing);
        // Clears the deal's messages, so that the empty read further down proves that no refusal
        // reached the other player.
        other.Socket.Read();

        // The starter already holds 15 tiles and must throw before drawing.
        Assert.Equal(14, _me.Draw().ErrorCode());
        Assert.Equal(33, other.Draw().ErrorCode());
        Assert.Equal(34, other.Throw(Rigs.Spare).ErrorCode());
        Assert.Equal(11, other.Finish(_server.FinishOf(_me)!).ErrorCode());
        Assert.Equal(37, _me.Tell(Command.SendHandOver, new { hand = 5 }).ErrorCode());
        Assert.Equal(1, _me.Tell(Command.SendHandOver, new { cId = Rigs.Spare, hand = new object?[] { null } }).ErrorCode());

        var notHeld = _me.Throw(Rigs.Indicator);
        Assert.Equal(32, notHeld.ErrorCode());
        Assert.Equal(Tables.HandOf(_me.Id), notHeld.Body(Command.YourHand)["hand"].Texts());

        // The tiles are the right ones, but laid out as one single group instead of separate
        // melds, so the claim fails on its grouping.
        var badFinish = _me.Finish(Claim.Of(Tile.Parse(Rigs.Spare), [[.. Rigs.Melds.Select(Tile.Parse)]]));
        Assert.Equal(8, badFinish.ErrorCode());
        JsonNode.Parse((string)badFinish.Body(Command.Error)["data"]!)!["deck"]![13].Has("id=0_3_13 x=2 y=2");
        Assert.Empty(other.Socket.Read());

        // Read as a frame's length, the first four bytes give -1. The throw after it shows that
        // the hand goes on for the player whatever becomes of this connection.
        other.Socket.Write([0xFF, 0xFF, 0xFF, 0xFF, 1, 2, 3]);
        _me.Throw(Rigs.Spare).Body(Command.SendUserAction).Has($"side=0 nextTurn=2 cardId={Rigs.Spare} time=30 autoplay=false");
    }

    [Theory]
    [InlineData(FinishKind.Normal, false, 400)]
    [InlineData(FinishKind.OnOkey, false, 900)]
    [InlineData(FinishKind.Pairs, false, 900)]
    [InlineData(FinishKind.Normal, true, 200)]
    [InlineData(FinishKind.OnOkey, true, 450)]
    public void AFinishPaysAndTheNextHandStartsByItself(FinishKind kind, bool paired, long prize)
    {
        var results = new List<HandResult>();
        // Subscribed before the deal, so that the result of this hand is caught.
        _server.Controls.Run(server => server.Get<TableDirectory>().HandEnded += results.Add);
        Begin(Rigs.Finish(seat: 0, kind), paired);
        // Seat 1 is the partner, two turns away from seat 0. Any finish but a normal one breaks
        // the pot: four stakes make 400, the pot adds 500, and a pair shares the sum, so 900 alone
        // becomes 450 each.
        var (partner, breaks) = (paired ? Table.Seats[1]!.Id : "", kind != FinishKind.Normal);

        var over = _me.Finish(_server.FinishOf(_me)!).Body(Command.SendHandOver);
        over.Has($"winnerId={_me.Id} partnerId={partner} gameEndStatus={(int)kind} winningMoney=400 potValue=500");
        over["usersMoneyAndExperience"]![0].Has($"money={_start - 200 + prize}");
        over["finishedHand"]![0].Has("x=1 y=1");
        Assert.Equal(breaks, (bool)over["potBreak"]!);
        Assert.Equal(paired ? [_me.Id, partner] : [_me.Id], over["winnerIdList"].Texts());
        Assert.False(over.AsObject().ContainsKey("userTournamentModel"));
        Assert.Equal(_start - 200 + prize, _me.Account.Money);
        Assert.Equal(prize, Assert.Single(results).Seats[0].Winnings + results[0].Seats[0].PotWinnings);

        // Stops short of the next deal, which comes later after a broken pot, to show that nothing
        // but a chat message arrives in between.
        _server.Pass(breaks ? 8.8 : 4.5);
        Assert.Equal([Command.TableChat], _me.Socket.Read().Commands());
        _server.PassUntil(_me, GameStatus.Playing);
        // A broken pot is filled afresh with four shares and the dealer's 100, making 500. An
        // unbroken one keeps its 500 and gains the dealer's 100, making 600.
        _me.Socket.Read(Command.StartGame)
            .Has("dealer=0 nextTurn=2 " + (breaks ? "extraPot=400 potValue=500" : "extraPot=0 potValue=600"));
    }

    [Fact]
    public void AnEmptyPileIsADrawAndTheBalanceFollowsIt()
    {
        Tables.BotsTakeDiscards = false;
        Tables.BotsFinish = false;
        // With seat 2 starting, seat 0 is the dealer and pays 300 instead of 200. The two tiles in
        // the pile soon run out.
        Begin(new DealRig { Starter = 2, PileSize = 2 });
        _server.PassUntil(_me, GameStatus.Stopped);

        var messages = _me.Socket.Read();
        var drawn = messages.Body(Command.SendHandDraw);
        drawn.Has("returnBet=100");
        drawn["users"]![0].Has($"money={_start - 300}");
        // Drops what came before the draw by comparing the body as an object, so the returned 100
        // must be announced after the draw and not before it.
        messages.SkipWhile(message => message.Body != drawn).ToList()
            .Body(Command.UserReceivedMoney).Has($"money={_start - 200}");
    }

    [Fact]
    public void ATurnThatRunsOutIsPlayedAndThreeInARowAreAKick()
    {
        Tables.BotsFinish = false;
        Begin(new DealRig { Starter = 0 });
        MissTurn();
        MissTurn();
        // A move of the player's own after two missed turns starts the count again. Otherwise the
        // next miss would be the third and the kick would come too early.
        _me.Draw();
        _me.Throw(Tables.HandOf(_me.Id)[0]);
        _server.PassUntil(() => Table.Turn == 0);
        MissTurn();

        // Just short of the 30 seconds, when nothing may have been played yet.
        _server.Pass(29.9);
        Assert.False(Table.HasDrawn);
        var missed = MissTurn();
        missed.Bodies(Command.GetCardFromDeck).Single(draw => (int)draw["side"]! == 0).Has("fromDeck=true autoplay=true");
        missed.Bodies(Command.SendUserAction).Single(thrown => (int)thrown["side"]! == 0).Has("autoplay=true");

        MissTurn().Body(Command.KickUserFromTable).Has("type=7");
        Assert.Null(Tables.Of(_me.Id));

        // Waits for the turn to leave seat 0 and then to come round again, and gives the messages
        // of that whole round. Both conditions also hold when the player is at no table, so the
        // wait ends on a kick too.
        List<Received> MissTurn()
        {
            _server.PassUntil(() => Tables.Of(_me.Id) is not { Turn: 0 });
            _server.PassUntil(() => Tables.Of(_me.Id) is null or { Turn: 0 });
            return _me.Socket.Read();
        }
    }

    [Fact]
    public void ALoginRepeatedOnTheConnectionIsAnsweredButHoldsNeitherTheBotsNorTheTurnTimer()
    {
        Tables.BotsFinish = false;
        Begin(new DealRig { Starter = 1 });

        List<Received> messages = [];
        // Forty seconds cover the two bot moves and the player's full 30-second turn, with a login
        // in each second. Had a login restarted a timer, the third move would be missing. What
        // arrives during a pass is taken up by the next login's read.
        for (var second = 0; second < 40; second++)
        {
            messages.AddRange(_me.Tell(Command.Login, new { id = _me.Id, secretKey = _me.Web.SecretKey, serverType = 0 }));
            _server.Pass(1);
        }

        var moves = messages.Bodies(Command.SendUserAction);
        Assert.Equal([1, 3, 0], moves.Take(3).Select(move => (int)move["side"]!));
        moves[2].Has("autoplay=true");
        Assert.Equal(40, messages.Count(message => message.Command == Command.Login));
        Assert.DoesNotContain(messages, message => message.Command is Command.SendUserState or Command.ResetTable);
    }

    [Fact]
    public void OverManyHandsMoneyIsConservedMovesArePacedAndNoHiddenTileIsSent()
    {
        Begin(new DealRig(), paired: true);
        var total = Money(Table);
        // Begin has already read the first StartGame, so its quiet time is set here by hand, and
        // the loop counts twelve further deals.
        var (hands, quietUntil) = (0, _server.Clock.GetUtcNow() + TimeSpan.FromSeconds(2.8));

        while (hands < 12)
        {
            _server.Pass(0.1);
            var (table, now) = (Table, _server.Clock.GetUtcNow());
            if (table.Status == GameStatus.Playing) Assert.Equal(total, Money(table));

            // The other seats' tiles and the pile, as they stand after this step. A tile just
            // thrown has left its hand and is no longer hidden.
            var hidden = table.Seats.Skip(1).SelectMany(seat => seat?.Hand ?? []).Concat(table.Pile).ToList();
            foreach (var (command, body) in _me.Socket.Read())
            {
                var takesDiscard = command == Command.GetCardFromDeck && !(bool)body["fromDeck"]!;
                var json = body.ToJsonString();
                // A tile taken from a discard pile was open to all, though it now lies in a hand.
                // The quotes keep a tile's name from matching as the start of a longer one.
                if (!takesDiscard) Assert.DoesNotContain(hidden, tile => json.Contains($"\"{tile}\"", StringComparison.Ordinal));

                if (command is Command.GetCardFromDeck or Command.SendUserAction or Command.SendHandOver)
                {
                    // The first move comes more than 2.8 seconds after the deal, and later ones
                    // more than 0.6 seconds after the move before.
                    Assert.True(now > quietUntil);
                    quietUntil = now + TimeSpan.FromSeconds(0.6);
                }
                else if (command == Command.StartGame)
                {
                    (hands, quietUntil) = (hands + 1, now + TimeSpan.FromSeconds(2.8));
                }
            }

            // With an empty pile and no tile drawn there is nothing to draw, so the hand is left
            // to end by itself.
            if (table.Turn != 0 || (table.Pile.Count == 0 && !table.HasDrawn)) continue;
            if (!table.HasDrawn) _me.Draw();
            // The hand is asked for again because the snapshot is older than the draw.
            Assert.DoesNotContain(Command.Error, _me.Throw(Tables.HandOf(_me.Id)[^1]).Commands());
        }

        // What is neither in a pocket nor in the pot lies in the stakes, so the sum stays the same
        // from deal to deal. It needs all seats taken.
        static long Money(TableSnapshot table) => table.Pot + table.Stakes + table.Seats.Sum(seat => seat!.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoLosesTheLastMoneyIsMovedToTheAudience(bool withPairs)
    {
        _server.Controls.Run(server => server.Wallet.Set(_me.Account, Currency.Money, 500));
        // Seat 0 deals when seat 2 starts, so 300 of the 500 goes at the deal.
        Begin(new DealRig { Starter = 2 });
        Tables.MakeBotFinish(_me.Id, seat: 1, withPairs);
        _server.PassUntil(_me, GameStatus.Stopped);

        var messages = _me.Socket.Read();
        Assert.Equal([Command.SendHandOver, Command.PlayerToAudience], messages.Commands()[^2..]);
        messages[^2].Body.Has($"whoFinishedSide=1 gameEndStatus={(withPairs ? 2 : 0)}");
        messages[^1].Body["tableInfo"].Has("side=-2 gameStatus=1");
        Assert.Equal([_me.Id], messages[^1].Body["audiences"].Texts("id"));
    }

    [Fact]
    public void MoneySpentDuringTheCountdownCostsTheSeatAndAShutdownReturnsWhatTheDealCost()
    {
        var spender = _server.Player();
        spender.QuickPlay();
        // Set once the seat is taken but before the deal, and less than a single stake of 100.
        _server.Controls.Run(server => server.Wallet.Set(spender.Account, Currency.Money, 50));
        Begin(new DealRig { Starter = 0 });
        spender.Socket.Read(Command.KickUserFromTable).Has("type=3");

        _server.Restart();
        // The account is looked up anew by its id, on the server as it is after the restart.
        Assert.Equal(_start, _server.Controls.Run(server => server.Accounts.Find(_me.Id)!.Money));
    }

    [Fact]
    public void ALeaverDealtAtAnotherTableKeepsThatDepositWhenTheHandLeftBehindEnds()
    {
        var leaver = _server.Player();
        Tables.BotsFinish = false;
        _me.QuickPlay();
        leaver.QuickPlay();
        _server.PassUntil(_me, GameStatus.Playing);
        leaver.Tell(Command.LeftTable);
        leaver.Socket.Ask(Command.OpenTable, new { roomId = 1, paired = false }, Command.EnterTable);
        _server.PassUntil(leaver, GameStatus.Playing);

        // The hand left behind must end after the new table has dealt, or there would be no second
        // deposit for it to disturb.
        Tables.MakeBotFinish(_me.Id, seat: Table.Seats.ToList().FindIndex(seat => seat!.IsBot));
        _server.PassUntil(_me, GameStatus.Stopped);
        // The deposit is a stake and an equal share of the pot, both paid at the new table.
        Assert.Equal(_server.TableOf(leaver).Stake * 2, _server.Controls.Run(
            server => server.Database.Number($"SELECT amount FROM hand_deposits WHERE account_id = {leaver.Id}")));
    }

    [Fact]
    public void GoingDoubleOpensTheDiscardsAndBindsToPairs()
    {
        Begin(Rigs.Finish());
        Assert.Equal(37, _me.Tell(Command.GetThrownCards).ErrorCode());
        _me.Socket.Ask(Command.SendGoDouble).Has($"side=0 id={_me.Id}");
        // The finish is valid as melds and is refused only because the player is now bound to
        // pairs.
        Assert.Equal(13, _me.Finish(_server.FinishOf(_me)!).ErrorCode());

        _me.Throw(Rigs.Spare);
        var piles = _me.Socket.Ask(Command.GetThrownCards)["thrownCards"]!;
        Assert.Equal(["0", "1", "2", "3"], piles.Texts("side"));
        // No time has passed since the throw, so no bot can have taken the tile.
        Assert.Equal([Rigs.Spare], piles[0]!["cards"].Texts());
    }

    [Fact]
    public void ADuelIsPlayedOnTwoSeatsForNoMoney()
    {
        var setup = new TableSetup(Room.All[0], IsPaired: false) { SeatCount = 2, Stake = 0, IsPublic = false };
        Tables.RigNextDeal(Rigs.Finish());
        // Opened through the directory, as quick play gives a table of four with a stake.
        _server.Controls.Run(server => server.Get<TableDirectory>().Open(setup).Admit(_me.Account, side: 0));
        _server.PassUntil(_me, GameStatus.Playing);
        _me.Socket.Read(Command.StartGame).Has("nextTurn=0 dealer=1 potValue=0 tableBet=0");

        _me.Throw(Rigs.Spare).Body(Command.SendUserAction).Has("nextTurn=1");
        _me.Tell(Command.SendGoDouble);
        // The piles go by sides 2 and 3, although the players sit on 0 and 1.
        Assert.Equal(["2", "3"], _me.Socket.Ask(Command.GetThrownCards)["thrownCards"].Texts("side"));
        Assert.Equal(24, _server.Player().Tell(Command.EnterTable, TablePlay.Entering(Sides.Audience, Table.Id)).ErrorCode());

        Tables.MakeBotFinish(_me.Id, seat: 1, withPairs: true);
        _server.PassUntil(_me, GameStatus.Stopped);
        _me.Socket.Read(Command.SendHandOver).Has("whoFinishedSide=1 potBreak=false winningMoney=0");
        Assert.Equal(_start, _me.Account.Money);
    }

    /// <summary>
    /// The rig holds for the next deal, so it has to be set before the quick play starts the
    /// countdown. The last read throws away the messages up to the deal.
    /// </summary>
    private void Begin(DealRig rig, bool paired = false)
    {
        Tables.RigNextDeal(rig);
        _me.QuickPlay(paired);
        _server.PassUntil(_me, GameStatus.Playing);
        _me.Socket.Read();
    }
}
