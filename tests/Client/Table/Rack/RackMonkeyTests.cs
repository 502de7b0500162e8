/*
 * Drives a rack player with seeded random gestures until three START_GAME events have been
 * recorded. Each round sets up one mishap through Cause, makes six gestures with Fidget while it
 * is in force, waits for answers still on their way, and then compares the table with the
 * server's. PlayTurn follows with the mishap disposed of, so a turn that will not go through there
 * fails the test. The rounds share one RackPlayer and one Random, so damage left by one round is
 * met by the next.
 */
using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Screen.Game;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using static Tavrolin.Driver.RackPlayer;

namespace Tavrolin.Tests.Client.Table.Rack;

/// <summary>Whole hands of random drags, holds and sorts, against a server that is slow, refuses and cuts the line.</summary>
public sealed class RackMonkeyTests
{
    private const int Hands = 3, GesturesPerRound = 6;

    private enum Mishap { None, SlowAnswer, LateAnswer, RefusedThrow, RefusedDraw, CutAtMove, CutAnyTime, TimeRunsOut }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTableStaysTheServers(int seed)
    {
        using var me = new RackPlayer(seed);
        var (game, dice) = (me.Game, new Random(seed));
        var deals = game.Record(EventNames.Game.START_GAME);
        game.Server.Tables.BotsFinish = true;
        while (deals.Count < Hands)
        {
            var mishap = dice.GetItems(Enum.GetValues<Mishap>(), 1)[0];
            // Cause returns null for None and TimeRunsOut, which a using statement accepts and
            // skips at its end.
            using (Cause(mishap, game, dice))
            {
                for (var gesture = 0; gesture < GesturesPerRound; gesture++)
                    Fidget(me, dice);
            }

            // These waits outlast the longest delay that Cause can set: under 2 seconds for a slow
            // answer and under 3 + 2 = 5 for a late one. Comparing sooner could find the client
            // still waiting for its answer.
            game.Wait(mishap switch
            {
                Mishap.SlowAnswer => 2,
                Mishap.LateAnswer or Mishap.CutAtMove or Mishap.CutAnyTime => 5,
                _ => 0,
            });
            game.AssertTableIsTheServers();
            me.AssertTidy();

            // After a refused draw the pile stays shut for that turn.
            var isPileShut = mishap == Mishap.RefusedDraw && !me.PileTile.isDraggable;
            // The condition takes in both sides of the ||, so a shut pile leads to the left
            // discard without a roll, and an open one does so one time in three.
            PlayTurn(me, dice, source: isPileShut || dice.Next(3) == 0 ? LeftDiscard : Pile);

            // Half of the rounds begin while the tile of the neighbour on the left is yet to come.
            var isEarly = dice.Next(2) == 0;
            game.WaitUntil(
                () => game.ServerTable is { Turn: 0 } || (isEarly && game.ServerTable is { Turn: 3, HasDrawn: true }), 60);
        }
    }

    private static IDisposable? Cause(Mishap mishap, Journey game, Random dice)
    {
        var (server, move) =
            (game.Server, dice.GetItems([Command.GetCardFromDeck, Command.SendUserAction, Command.SendHandOver], 1)[0]);
        // NextDouble stays below 1, so the moment lies from 0 up to, but not including, 2 seconds.
        var moment = TimeSpan.FromSeconds(2 * dice.NextDouble());
        // Leaves only the moment on the clock, so that the turn can run out amid the gestures:
        // with 20 seconds left and a moment of 1.5 it waits 18.5.
        if (mishap == Mishap.TimeRunsOut && game.ServerTable.Turn == 0)
            game.Wait(game.ServerTable.SecondsLeftOfTurn - moment.TotalSeconds);

        return mishap switch
        {
            Mishap.SlowAnswer => server.Disturb(move, Fault.Delay(moment)),
            Mishap.LateAnswer => server.Disturb(move, Fault.Delay(moment + TimeSpan.FromSeconds(3)), times: 1),
            Mishap.RefusedThrow =>
                server.Disturb(Command.SendUserAction, Fault.Refuse(ErrorCode.UserActionNotYourTurn), times: 1),
            Mishap.RefusedDraw => server.Disturb(Command.GetCardFromDeck, Fault.Refuse(ErrorCode.GetCardNotYourTurn), times: 1),
            Mishap.CutAtMove => server.Disturb(move, Fault.Drop, times: 1),
            Mishap.CutAnyTime => server.Run(context => context.Loop.After(moment, () => server.DropConnections())),
            _ => null,
        };
    }

    /// <summary>Ends the turn in earnest, so that hands end and a rack gone deaf is found out.</summary>
    private static void PlayTurn(RackPlayer me, Random dice, int source)
    {
        // The round may have begun on the left neighbour's turn, or a gesture may already have
        // thrown a tile, and then there is no turn to end.
        if (me.Game.ServerTable.Turn != 0) return;

        if (me.Match.isUserCanPullTile) me.Move(source, dice.Next(RackSlots.Count));
        // The index runs from 0 to 13 and ElementAt throws on a shorter hand, so this also demands
        // at least 14 tiles after the draw.
        me.Move(me.Hand.ElementAt(dice.Next(14)).tile.Id, Discard);
        Assert.True(me.Game.ServerTable.Turn != 0, "An undisturbed turn could not be played.");
    }

    private static void Fidget(RackPlayer me, Random dice)
    {
        int AnySlot() => dice.Next(RackSlots.Count);
        // Falls back to slot 0 when the hand has no tile at the rolled position, so a gesture is
        // made even then.
        int AnyTile() => me.Hand.ElementAtOrDefault(dice.Next(14))?.index.value ?? 0;
        float Off() => dice.Next(-60, 61);

        switch (dice.Next(10))
        {
            case 0 or 1:
                me.Move(dice.Next(2) == 0 ? Pile : LeftDiscard, AnySlot(), Off(), Off());
                break;
            case 2 or 3:
                me.Move(AnyTile(), Discard, Off(), Off());
                break;
            case 4:
                me.Move(AnyTile(), Indicator, Off(), Off());
                break;
            case 5 or 6:
                // Next leaves out its upper bound, so the + 1 keeps Discard itself among the
                // targets.
                me.MoveRun(AnyTile(), dice.Next(Discard + 1), Off(), Off());
                break;
            case 7:
                var buttons = me.Game.Find<TableButtons>();
                me.Game.Click((dice.Next(2) == 0 ? buttons.SortSeries : buttons.SortPairs).WorldBounds.Centre);
                break;
            default:
                me.Move(dice.Next(Discard + 1), AnySlot(), Off(), Off());
                break;
        }
    }
}
