/*
 * Measures how much the managed heap grows with each block allocated. On creation the node gets a
 * canvas with fields for the block's size and count, and a button that runs the test and reports
 * the average.
 */
using System.Globalization;

namespace Tavrolin.Client.App.Debugging;

/// <summary>Attach it to any node to measure what blocks of a size cost in managed memory.</summary>
public sealed class TestGC : Behaviour
{
    public int BlockSize { get; set; } = 4056;

    public int BlockCount { get; set; } = 100;

    /// <summary>The growth of the heap with each block, in bytes.</summary>
    public long[] TestTotalMemory()
    {
        // Both arrays are allocated before the first reading, so their own size is not counted.
        var (blocks, costs) = (new byte[BlockCount][], new long[BlockCount]);
        var total = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = new byte[BlockSize];
            // A full collection precedes each reading to leave garbage out. Readings of 1000, 5100
            // and 9200 give costs of 4100 and 4100.
            costs[i] = GC.GetTotalMemory(forceFullCollection: true) - total;
            total += costs[i];
        }

        // Keeps the earlier blocks reachable during the loop; otherwise a collection could free
        // them and falsify the costs.
        GC.KeepAlive(blocks);
        return costs;
    }

    protected override void OnCreated()
    {
        var panel = Ui.Panel(
            Ui.Button(nameof(TestTotalMemory)).As(out var run),
            Number("Block Size:", BlockSize, size => BlockSize = size),
            Number("Block Count:", BlockCount, count => BlockCount = count),
            Ui.Caption().As(out var report));

        // With a count of 0 there are no costs, and Average would throw; DefaultIfEmpty makes it
        // 0.
        run.Clicked += () => report.Text = $"{TestTotalMemory().DefaultIfEmpty().Average():0} bytes a block";
        Node.Add(new Canvas(Layer.Sheets).With(panel));
    }

    private static Row Number(string caption, int value, Action<int> set)
    {
        var field = Ui.Field(width: 240, limit: 6);
        field.Text = $"{value}";
        field.Changed += text =>
        {
            // Accepts digits only. Empty text or a sign leaves the last good number in force.
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) set(number);
        };
        return Ui.Row(Ui.Body(caption), field);
    }
}
