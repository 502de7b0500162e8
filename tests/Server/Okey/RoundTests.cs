/*
 * Plays whole hands through Round without a server, with bots choosing the moves or with a rigged
 * deal. A turn is a draw followed by a throw or a finish, and the player who starts is dealt in as
 * having drawn. The long test carries one Bank through all its hands, so a coin lost in any of
 * them shows in the totals.
 */
using Tavrolin.Server.Okey;
using Tavrolin.Server.Rooms;
using Tavrolin.Server.Tables;
using Xunit.Abstractions;

namespace Tavrolin.Tests.Server.Okey;

public class RoundTests(ITestOutputHelper output)
{
    [Fact]
    public void AThousandBotHandsEndMostlyInAFinishWithEveryTileAndCoinInItsPlace()
    {
        // Fixed seeds here and in the deals make a failure repeatable.
        var (room, pool) = (Room.All[0], new BotPool(new Random(1)));
        List<Member> bots = [.. Enumerable.Range(0, 4).Select(seat => new Member(pool.Create(room), seat))];
        // The members are bots, and the hands are settled here without a wallet or deposits. A
        // path that came to use either would fail on the null.
        var bank = new Bank(wallet: null!, deposits: null!, room.Bet);
        var money = bots.Sum(bot => bot.Account.Money);
        var finished = 0;
        for (var seed = 0; seed < 1000; seed++)
        {
            var round = new Round(Deal.Shuffle(new Random(seed), seatCount: 4, starter: seed % 4));
            Assert.False(round.Indicator.Tile.IsFalseJoker);
            var standingPot = bank.Pot;
            bank.Collect(bots, dealer: bots[Seats.Before(round.Turn, 4)]);
            // An empty pot opens with five bets, and a standing one grows by a single bet: five
            // bets left over become six.
            Assert.Equal(standingPot == 0 ? 5 * room.Bet : standingPot + room.Bet, bank.Pot);
            FinishKind? finish = null;

            for (var turns = 0; !round.IsOver; turns++)
            {
                // The bound turns a hand that never ends into a failure instead of a hang.
                Assert.InRange(turns, 0, 200);
                if (!round.HasDrawn) Assert.Null(round.Draw(round.Turn, fromPile: !Strategy.WantsDiscard(round)));

                if (Strategy.FindFinish(round.HandOf(round.Turn), round.Indicator) is { } claim)
                {
                    var verdict = round.Finish(round.Turn, claim);
                    Assert.Null(verdict.Foul);
                    finish = verdict.Kind;
                    finished++;
                    // The finish ends the round, which ends the loop. The turn stays with the
                    // finisher, and the settlement below reads the winner from it.
                    continue;
                }

                var tile = Strategy.ChooseThrow(round);
                Assert.False(round.Indicator.IsOkey(tile));
                Assert.Null(round.Throw(round.Turn, tile));
            }

            var seated = Enumerable.Range(0, 4).SelectMany(seat => round.HandOf(seat).Concat(round.DiscardsOf(seat)));
            Tile[] tiles = [.. seated, .. round.Pile, round.Indicator.Tile];
            // Two decks of four colors and thirteen numbers make 104 tiles, and two false jokers
            // bring them to 106.
            Assert.Equal(106, tiles.Length);
            Assert.Equal(106, tiles.Distinct().Count());

            // Every other hand is settled as at a paired table.
            List<Member> winners = seed % 2 == 0 ? [bots[round.Turn]] : [bots[round.Turn], bots[Seats.Opposite(round.Turn)]];
            // No finish means that the hand ended without a winner, so the stakes go back.
            if (finish is null) bank.Refund(bots);
            else bank.PayOut(winners, breakPot: finish != FinishKind.Normal);
            Assert.Equal((0, money), (bank.Stakes, bank.Pot + bots.Sum(bot => bot.Account.Money)));
        }

        output.WriteLine($"{finished} finished");
        Assert.InRange(finished, 700, 1000);
    }

    [Fact]
    public void MovesFollowTheTurnAndAnEmptyPileEndsTheHand()
    {
        // The rig's starter 0 overrides the 3 passed below. The pile holds a single tile, so the
        // hand can end within one round of play.
        var rig = new DealRig { Starter = 0, Hands = { [0] = ["0_0_1"] }, Pile = ["0_0_2"], PileSize = 1 };
        var round = new Round(Deal.Shuffle(new Random(1), seatCount: 4, starter: 3, rig));
        var (one, two) = (Tile.Parse("0_0_1"), Tile.Parse("0_0_2"));

        Assert.Equal(Foul.AlreadyDrawn, round.Draw(0, fromPile: true));
        Assert.Equal(Foul.DrawOutOfTurn, round.Draw(2, fromPile: true));
        Assert.Equal(Foul.ThrownTileNotHeld, round.Throw(0, two));
        Assert.Null(round.Throw(0, one));

        Assert.Equal(Foul.ThrowOutOfTurn, round.Throw(0, round.HandOf(0)[0]));
        Assert.Equal(Foul.FinishOutOfTurn, round.Finish(0, new Claim("0_0_1", [])));
        // The turn passes from seat 0 to seat 2 and then to seat 1, not in numerical order.
        Assert.Equal(Foul.ThrowBeforeDrawing, round.Throw(2, round.HandOf(2)[0]));
        Assert.Null(round.Draw(2, fromPile: false));
        Assert.Empty(round.DiscardsOf(0));
        Assert.Null(round.Throw(2, one));

        Assert.Null(round.Draw(1, fromPile: true));
        Assert.False(round.IsOver);
        // Taking the last tile does not end the hand. Its drawer still has to throw.
        Assert.Null(round.Throw(1, two));
        Assert.True(round.IsOver);
        Assert.Equal(Foul.DrawOutOfTurn, round.Draw(3, fromPile: true));
    }
}
