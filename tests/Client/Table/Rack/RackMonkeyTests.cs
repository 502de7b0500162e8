using Tavrolin.Client.Table.Logic.Slots;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Screen.Game;
using Tavrolin.Client.Table.Session;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using static Tavrolin.Tests.Client.Table.Rack.RackPlayer;

namespace Tavrolin.Tests.Client.Table.Rack;

/// <summary>Random drags, holds and sorts against a server that is sometimes slow and sometimes refuses.</summary>
public sealed class RackMonkeyTests
{
    private const int Seed = 1, Rounds = 60, GesturesPerRound = 8;

    [Fact]
    public void TheRackStaysWhatTheServerDealt()
    {
        using var me = new RackPlayer(Seed);
        var (game, dice) = (me.Game, new Random(Seed));
        var deals = game.Record(EventNames.Game.RESTART_GAME);
        for (var round = 0; round < Rounds; round++)
        {
            using (Disturb(game, dice))
            {
                for (var gesture = 0; gesture < GesturesPerRound; gesture++)
                    Fidget(me, dice);
            }

            game.Wait(2);
            if (round % 20 == 10)
                game.Server.Tables.MakeBotFinish(game.UserId, seat: 2);
            if (game.Get<IGameTableService>().GameStatus != GameStatus.PLAYING)
                game.WaitForDeal(60);

            // A move that the server has just made for the player takes a few frames to show.
            game.Step(3);
            Assert.False(me.Match.isNotPullableOrThrowableTile);
            me.AssertHandIsTheServers();
            me.AssertTidy();
        }

        Assert.NotEmpty(deals);
    }

    private static IDisposable? Disturb(Journey game, Random dice)
    {
        var slow = Fault.Delay(TimeSpan.FromSeconds(0.2 + 1.5 * dice.NextDouble()));
        return dice.Next(6) switch
        {
            0 => game.Server.Disturb(Command.GetCardFromDeck, slow),
            1 => game.Server.Disturb(Command.SendUserAction, slow),
            2 => game.Server.Disturb(Command.SendHandOver, slow),
            3 => game.Server.Disturb(Command.SendUserAction, Fault.Refuse(ErrorCode.UserActionNotYourTurn), times: 1),
            _ => null,
        };
    }

    private static void Fidget(RackPlayer me, Random dice)
    {
        int AnySlot() => dice.Next(RackSlots.Count);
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
