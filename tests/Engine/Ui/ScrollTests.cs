/*
 * Tests scrolling by drag, fling, wheel and code, and a list that reuses its cells. The content's
 * y is the scrolled distance: 0 at the top, and at most the content's height less the view's.
 * Motion after a release needs game time, so tests wait before they read a resting position.
 */
namespace Tavrolin.Tests.Engine.Ui;

public sealed class ScrollTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFlingCoastsWithoutClickingAndAPullSpringsBack()
    {
        var view = _game.Show(new ScrollView(new Column().With(new Button().Sized(400, 5000).As(out var row))).Sized(400));
        var centre = view.WorldBounds.Centre;
        row.Clicked += () => Assert.Fail("A drag is no click.");

        _game.Drag(centre, centre - new Vector2(0, 150));
        // Pulled past the top, the content follows by less than the 150 dragged, then springs back
        // to 0.
        Assert.InRange(view.Content.Y, -100, -10);
        _game.Wait(1);
        Assert.Equal(0, view.Content.Y, 0.02);

        _game.Drag(centre, centre + new Vector2(0, 150));
        _game.WaitUntil(() => view.Velocity == Vector2.Zero);
        // Resting beyond 300 after a drag of 150 shows that the rest was coasting.
        Assert.InRange(view.Content.Y, 300, 700);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndCodeReachesContentJustAdded()
    {
        var view = _game.Show(new ScrollView(new Column().With(new Node().Sized(600))).Sized(400));

        _game.Wheel(view, -9);
        _game.Wait(1);
        Assert.Equal(200, view.Content.Y, 0.02);

        view.Content.Add(new Node().Sized(300));
        // No frame passes after the new child is added, so the setter has to lay out the content
        // first: 600 + 300 - 400 = 500. The -1 is held to the end of the range.
        view.NormalizedPosition = new(0, -1);
        Assert.Equal(500, view.Content.Y, 0.02);
    }

    [Fact]
    public void ADragAcrossAnInnerViewMovesTheOuterOne()
    {
        var inner = new ScrollView(new Node().Tall(2000)).Sized(400);
        var outer = _game.Show(new ScrollView(new Row().With(inner, new Node().Sized(900)), Axis.Horizontal).Sized(400));

        _game.Drag(outer.WorldBounds.Centre, outer.WorldBounds.Centre + new Vector2(-150, 30));

        Assert.True(outer.Content.X <= -130);
        Assert.Equal(0, inner.Content.Y);
    }

    [Fact]
    public void ARecyclingListShowsAnyRangeWithAFewCells()
    {
        var list = _game.Show(new RecyclingList(() => new Node().Tall(90)) { Spacing = 10 }.Sized(400, 350));
        var provider = new Numbers(list) { Count = 1000 };
        string Shown() => string.Join(' ', list.Content.Children.Where(c => c.Active).OrderBy(c => -c.Y).Select(c => c.Name));

        list.Bind(provider);
        Assert.Equal(("0 1 2 3", 3), (Shown(), provider.LastSeen));

        // A cell and its gap take 100. At 4070 the view covers 4070 to 4420: cell 40 still shows
        // its last 20 units and cell 44 starts at 4400, so five are needed.
        list.Content.Y = 4070;
        _game.Step();
        Assert.Equal(("40 41 42 43 44", 44), (Shown(), provider.LastSeen));

        list.Content.Y = 4020;
        _game.Step();
        // No new index appears here, yet LastSeen falls to 43, so cells are set again when the
        // range shrinks.
        Assert.Equal(("40 41 42 43", 43), (Shown(), provider.LastSeen));

        provider.Count = 2;
        list.Bind(provider);
        // The five cells once needed are kept, three of them inactive, and binding again returns
        // to the top.
        Assert.Equal(("0 1", 5), (Shown(), list.Content.Children.Count));
    }

    private sealed class Numbers(RecyclingList list) : IRecyclingListProvider
    {
        public int Count { get; set; }

        public int LastSeen { get; private set; }

        public int GetCellCount() => Count;

        /// <summary>
        /// Asks the list for its range in the middle of a fill, so the list must have updated that
        /// range before it sets any cell.
        /// </summary>
        public void SetCell(Node cell, int index) => (cell.Name, LastSeen) = ($"{index}", list.GetMaxVisibleIndex());
    }
}
