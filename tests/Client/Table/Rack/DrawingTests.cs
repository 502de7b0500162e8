using Tavrolin.Client.Net.Sockets;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Server.Testing;
using Tavrolin.Server.Wire;
using static Tavrolin.Driver.RackPlayer;

namespace Tavrolin.Tests.Client.Table.Rack;

public sealed class DrawingTests : IDisposable
{
    private static readonly Fault Slow = Fault.Delay(TimeSpan.FromSeconds(2));

    private readonly RackPlayer _me = new();

    public DrawingTests() => _me.Lay("abcdefghijkl|mn.........o");

    private Journey Game => _me.Game;

    private int Draws => Game.Server.SocketRequests.Count(request => request.Command == Command.GetCardFromDeck);

    public void Dispose() => _me.Dispose();

    [Theory]
    [InlineData(Pile, 20, "abcdefghijkl|mn......+...")]
    [InlineData(Pile, 12, "abcdefghijkl|+mn.........")]
    [InlineData(Pile, 3, "abcdefghijkl|mn+.........")]
    [InlineData(LeftDiscard, 13, "abcdefghijkl|m+n.........")]
    [InlineData(LeftDiscard, 3, "abcdefghijkl|mn+.........")]
    public void ATileBroughtToTheRackIsDrawn(int source, int slot, string after)
    {
        ThrowAndWait();
        var left = Game.Entities.GetGroup(GameMatcher.WestTileArea).Single();
        _me.Move(source, slot);

        Assert.Equal((after, source == LeftDiscard), (_me.Picture, left.isTileInHand));
        Assert.Equal((false, false), (_me.Match.isNotPullableOrThrowableTile, _me.PileTile.isDraggable));
        Assert.Equal(_me.At(Pile), _me.PileTile.ViewNode!.WorldPosition);
        _me.AssertHandIsTheServers();
        _me.AssertTidy();
    }

    [Fact]
    public void ATileLetGoElsewhereGoesBackUndrawn()
    {
        ThrowAndWait();
        var left = Game.Entities.GetGroup(GameMatcher.WestTileArea).Single();
        _me.Move(Pile, Pile);
        _me.Move(Pile, Discard);
        _me.Move(LeftDiscard, LeftDiscard, dx: 250);

        Assert.Equal(
            (0, _me.At(Pile), _me.At(LeftDiscard)), (Draws, _me.PileTile.ViewNode!.WorldPosition, left.ViewNode!.WorldPosition));
        _me.AssertTidy();
    }

    [Fact]
    public void ATouchOnThePileOutOfPlaceIsExplained()
    {
        _me.Move(Pile, 20);
        Game.WaitToSee("Lütfen bir taş atın.");

        Game.Server.Tables.BotsStandStill = true;
        _me.Move(23, Discard);
        _me.Move(Pile, 20);
        Game.WaitToSee("Sıra sizde değil.");
        Assert.Equal(0, Draws);
    }

    [Fact]
    public void AWaitingDrawBlocksAnotherAndShiftsWithItsRow()
    {
        ThrowAndWait();
        Game.Server.Disturb(Command.GetCardFromDeck, Slow);
        _me.Move(Pile, 13);
        _me.Move(LeftDiscard, 20);
        _me.Move(0, 12);
        Assert.Equal((".bcdefghijkl|am?n........", 1, true), (_me.Picture, Draws, _me.PileTile.isLoadingSpinner));

        Game.Wait(2);
        Assert.Equal(".bcdefghijkl|am+n........", _me.Picture);
        _me.AssertTidy();
    }

    [Fact]
    public void ADrawThatTimedOutMayBeTriedOnceMore()
    {
        ThrowAndWait();
        Game.Server.Disturb(Command.GetCardFromDeck, Fault.Silence, times: 1);
        _me.Move(Pile, 20);
        Game.WaitToSee("lütfen tekrar bir taş çekiniz");
        _me.AssertTidy();

        _me.Move(Pile, 20);
        Assert.Equal(("abcdefghijkl|mn......+...", false), (_me.Picture, _me.PileTile.isDraggable));
    }

    [Fact]
    public void AThrowInTheAirStaysThereAndFindsANewSlotIfRefused()
    {
        Game.Server.Disturb(Command.SendUserAction, Fault.Silence);
        _me.Move(23, Discard);
        _me.Move(Discard, 20);
        Assert.Equal(_me.At(Discard), _me.Tile('o').ViewNode!.WorldPosition);

        // The tile that has moved in keeps the slot, also after a drag that leads nowhere.
        _me.Move(0, 23);
        _me.Move(23, Pile, dx: -220);
        Game.Server.Push(Command.Error, new { code = (int)ErrorCode.UserActionNotYourTurn, message = "" });
        Game.Step(6);
        Assert.Equal("obcdefghijkl|mn.........a", _me.Picture);
        _me.AssertTidy();
    }

    [Fact]
    public void ADrawIsReportedAsSlowFromThreeSecondsOn()
    {
        foreach (var (latency, autoplay) in new[] { (2999, "true"), (3000, "false") })
        {
            Game.Fire(
                CommandType.GET_CARD_FROM_DECK.GetResponseEventName(),
                new SocketResponse { latency = latency, data = $$"""{"cardId":"none","autoplay":{{autoplay}}}""" });
        }

        var reports =
            () => Game.Server.AnalyticsRecords.Select(record => $"{record}").Where(record => record.Contains("Get Crad Latency"));
        Game.WaitUntil(() => reports().Any(), 30);
        Assert.Contains("\"False\"", Assert.Single(reports()));
    }

    private void ThrowAndWait()
    {
        _me.Move(23, Discard);
        _me.WaitForTurn();
    }
}
