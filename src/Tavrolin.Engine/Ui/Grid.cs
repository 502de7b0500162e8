/*
 * Measures the arranged children to find the cell size, hugs the resulting block, and then places
 * each child in the middle of its cell. Both passes skip the same children, so the count matches
 * the places filled; the skipped ones are laid out last. Columns must be at least 1, as it
 * divides.
 */
namespace Tavrolin.Engine.Ui;

/// <summary>Children in equal cells, filled row by row from the top left. A cell is as large as the largest child.</summary>
public class Grid(int columns) : Layout
{
    public int Columns { get; set; } = columns;

    public override void LayOut()
    {
        var (cell, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!IsArranged(Children[i])) continue;
            Children[i].LayOut();
            cell = Vector2.Max(cell, Children[i].Size);
            count++;
        }

        var pitch = cell + new Vector2(Spacing);
        // Rows round up: 7 children in 3 columns take 3 rows.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var block = Vector2.Max(cells * pitch - new Vector2(Spacing), Vector2.Zero);
        Hug(0, block.X);
        Hug(1, block.Y);

        var firstCell = Inside.Min + (Inside.Size - block) * Alignment + new Vector2(0, block.Y - cell.Y);
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (!IsArranged(Children[i])) continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            Place(Children[i], firstCell + new Vector2(column, -row) * pitch + (cell - Children[i].Size) / 2);
        }

        LayOutUnarranged();
    }
}
