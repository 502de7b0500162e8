/*
 * Lets a seeded random player make 200 moves from a given screen, with or without a faulty
 * connection, then requires at least six places visited and a way to a table.
 */
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;

namespace Tavrolin.Tests.Journeys;

public sealed class MonkeyJourneys
{
    [Theory]
    [InlineData(9, ScreenName.Menu, false)]
    [InlineData(10, ScreenName.SelectRoom, true)]
    [InlineData(34, ScreenName.AccountManage, true)]
    [InlineData(4, ScreenName.GameTournament, true)]
    [InlineData(87, ScreenName.TournamentTicketShop, false)]
    public void Nothing_that_a_monkey_does_fails_or_traps_it(int seed, ScreenName start, bool isLineBad)
    {
        using var game = new Journey(seed: seed);
        game.GoTo(start);
        var monkey = new Monkey(game, seed);
        List<IDisposable> faults = [];

        monkey.Play(moves: 200, beforeEach: () =>
        {
            // On a bad line one move in twelve, on average, arms a fault that hits a single socket
            // request.
            if (!isLineBad || monkey.Dice.Next(12) > 0) return;
            var fault = monkey.Dice.Next(2) == 0 ? Fault.Drop : Fault.Delay(TimeSpan.FromSeconds(1));
            monkey.Note($"{fault}");
            faults.Add(game.Server.Disturb<SocketRequest>(_ => true, fault, times: 1));
        });

        Assert.True(monkey.Visited.Count >= 6, $"It got no further than {string.Join(", ", monkey.Visited)}.");
        // Unspent faults are lifted first, so the way to a table is sought on a working line.
        faults.ForEach(fault => fault.Dispose());
        monkey.FindWayToATable();
    }
}
