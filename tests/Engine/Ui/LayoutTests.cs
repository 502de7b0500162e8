/*
 * Tests the sizes and positions that columns, rows and grids give their children, by calling the
 * layout directly without a running game. Areas are measured from the parent's lower left corner
 * with y pointing up, so the first child of a column has the highest y.
 */
namespace Tavrolin.Tests.Engine.Ui;

public class LayoutTests
{
    private static Node Block(float width, float height) => new Node().Sized(width, height);

    private static Rect AreaOf(Node child) => new(child.WorldBounds.Min - child.Parent!.WorldBounds.Min, child.Size);

    [Fact]
    public void NestedLayoutsHugTheirActiveChildrenInOnePass()
    {
        var column = new Column().Spaced(10).Padded(5).With(
            new Node().Fill().As(out var background),
            new Row().Spaced(20).With(Block(100, 40), Block(60, 30).As(out var optional)).As(out var row),
            Block(500, 500).Floating(),
            Block(0, 2).Stretched().As(out var rule));

        column.LayOut();
        // Width is 180 for the row plus 2 × 5 padding, and height is 5 + 40 + 10 + 2 + 5 = 62. The
        // filling and floating children count for neither.
        Assert.Equal(new(190, 62), background.Size);
        Assert.Equal(new(new(5, 17), new(180, 40)), AreaOf(row));
        Assert.Equal(new(new(120, 5), new(60, 30)), AreaOf(optional));

        optional.Active = false;
        column.LayOut();
        Assert.Equal(new(110, 62), column.Size);
        Assert.Equal(new(new(5, 5), new(100, 2)), AreaOf(rule));
    }

    [Fact]
    public void SpareRoomGoesToGrowingChildrenOrElseByAlignment()
    {
        var row = new Row().Wide(400).Packed(Anchor.TopRight).With(
            Block(100, 50), Block(0, 10).Growing().As(out var one), new Row().Growing(2).With(Block(20, 20).As(out var inner)));

        row.LayOut();
        // The fixed child leaves 300, shared 1 to 2 as 100 and 200. The inner block is centred in
        // its 200, at (200 - 20) / 2 = 90.
        Assert.Equal(new(new(100, 40), new(100, 10)), AreaOf(one));
        Assert.Equal(90, AreaOf(inner).Left);

        (one.Active, inner.Parent!.Active) = (false, false);
        row.LayOut();
        Assert.Equal(new(new(300, 0), new(100, 50)), AreaOf(row.Children[0]));
    }

    [Fact]
    public void AGridFillsRowsFromTheTop()
    {
        var grid = new Grid(2).Spaced(10).With(Block(50, 30), Block(50, 30).Hidden(), Block(50, 30), Block(30, 30));

        grid.LayOut();

        Assert.Equal(new(110, 70), grid.Size);
        // The hidden cell takes no place, so the third block moves up into the first row. The last
        // one, 30 wide in a column of 50, is centred at 10.
        Assert.Equal(
            [new(0, 40), new(60, 40), new(10, 0)], grid.Children.Where(cell => cell.Active).Select(cell => AreaOf(cell).Min));
    }
}
