using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Screen.Game;

namespace Tavrolin.Tests.Client.Table.Rack;

public sealed class ArrangingTests : IDisposable
{
    private const string Gaps = "abc.def..ghi|jkl.m.....no", FullRow = "abcdefghijkl|mno.........";

    private readonly RackPlayer _me = new();

    private Journey Game => _me.Game;

    public void Dispose() => _me.Dispose();

    [Fact]
    public void ATileTakesAFreeSlotOrPushesItsRowAside() => Check(
        _me.Move,
        ("a free slot", Gaps, 0, 7, 0, ".bc.defa.ghi|jkl.m.....no"),
        ("its own slot", Gaps, 1, 1, 30, Gaps),
        ("the nearer of two", Gaps, 0, 7, 60, ".bc.def.aghi|jkl.m.....no"),
        ("left of a tile", Gaps, 16, 4, -20, "abc.mdef.ghi|jkl.......no"),
        ("right of a tile", Gaps, 16, 5, 20, "abcdemf..ghi|jkl.......no"),
        ("no room on the right", Gaps, 16, 10, -20, "abc.def.ghmi|jkl.......no"),
        ("no room on the left", Gaps, 16, 1, 20, Gaps),
        ("no shift into the row above", "abcdefghijk.|lmn.o.......", 16, 13, 20, "abcdefghijk.|lmn.o......."),
        ("room at the row's end", "abcdefghijk.|lmn.o.......", 16, 0, -20, "oabcdefghijk|lmn........."),
        ("within a full row", FullRow, 9, 3, -20, "abcjdefghikl|mno........."),
        ("level with a tile", FullRow, 9, 3, 0, "abcjdefghikl|mno........."),
        ("onto a full row", FullRow, 12, 3, -20, FullRow),
        ("another seat's discard", Gaps, 0, 27, 0, Gaps),
        ("bare felt", Gaps, 0, RackPlayer.Pile, -220, Gaps));

    [Fact]
    public void AHeldTileBringsItsRunAlong() => Check(
        _me.MoveRun,
        ("into its own slots", Gaps, 5, 6, 0, "abc..def.ghi|jkl.m.....no"),
        ("to the other row", Gaps, 5, 19, 0, "abc......ghi|jkl.m.def.no"),
        ("the upper row ends the run", Gaps, 11, 9, 0, "abc.defghi..|jkl.m.....no"),
        ("the lower row begins it", Gaps, 12, 13, 0, "abc.def..ghi|.jklm.....no"),
        ("one target is taken", Gaps, 5, 8, 0, Gaps),
        ("a tile off the rack's end stays", "..abc.......|defghijklmno", 3, 0, -20, "bca.........|defghijklmno"),
        ("a run is never thrown", Gaps, 5, RackPlayer.Discard, 0, Gaps));

    [Fact]
    public void ARunLeavesRoomForItsTileThatAimsOffTheRack()
    {
        _me.Lay(Gaps);
        var (left, right) = (_me.Tile('n'), _me.Tile('o'));
        left.ReplacePosition(_me.At(23));
        right.ReplacePosition(_me.At(RackPlayer.Discard));
        Game.Step();
        left.isWillDropMove = right.isWillDropMove = true;
        Game.Step(3);

        Assert.Equal(Gaps, _me.Picture);
        _me.AssertTidy();
    }

    [Fact]
    public void TheTileIsUnderThePointerAndOnTopInEveryFrame()
    {
        _me.Lay(Gaps);
        var view = _me.Tile('a').ViewNode!;

        // The touch before expires in the very frame in which this one begins.
        Game.Click(_me.At(16));
        Game.Step(5);
        Game.PointerDown(_me.At(0, 20, 30));
        Assert.Equal(_me.At(0, 20, 30), view.WorldPosition);
        foreach (var point in new[] { _me.At(5), new(300, 900), _me.At(9, 0, 60) })
        {
            Game.PointerMove(point);
            Assert.Equal(point, view.WorldPosition);
            Assert.Same(view, view.Parent!.Children[^1]);
        }

        Game.Picture("DraggingATile");
    }

    [Fact]
    public void ATouchRightAfterAReleaseDoesNotCarryTheTileOff()
    {
        _me.Lay(Gaps);
        Game.PointerDown(_me.At(0));
        Game.PointerUp(_me.At(7));
        Game.Click(_me.At(20));
        Game.Step(4);

        Assert.Equal(".bc.defa.ghi|jkl.m.....no", _me.Picture);
        _me.AssertTidy();
    }

    [Theory]
    [InlineData(89.9f, true)]
    [InlineData(90, false)]
    public void ATouchReachesLessThanNinetyUnits(float above, bool picks)
    {
        _me.Lay(Gaps);
        Game.PointerDown(_me.At(5, 0, above));
        Assert.Equal(picks, _me.Tile('e').isDragging);
    }

    [Theory]
    [InlineData("alert")]
    [InlineData("popup")]
    [InlineData("chat")]
    public void NoTouchPicksATileThroughWhatCoversIt(string cover)
    {
        _me.Lay(FullRow);
        var buttons = Game.Find<TableButtons>();
        if (cover == "alert")
            Game.Click(buttons.GoDouble);
        else if (cover == "popup")
            Game.Get<ISingleScreenService>().OpenPopup(nameof(PopupName.DeleteAccount));
        else
            Game.Click(buttons.Chat);

        Game.Wait(1);
        Game.PointerDown(_me.At(5));
        Assert.False(_me.Tile('f').isDragging);
    }

    private void Check(
        Action<int, int, float, float> move,
        params (string What, string Before, int From, int To, float Dx, string After)[] cases)
    {
        foreach (var (what, before, from, to, dx, after) in cases)
        {
            _me.Lay(before);
            move(from, to, dx, 0);
            Assert.Equal((what, after), (what, _me.Picture));
            _me.AssertTidy();
        }
    }
}
