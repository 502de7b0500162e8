using Tavrolin.Client.Table.Logic.Arranger;

namespace Tavrolin.Benchmarks.Table;

/// <summary>Arranging a dealt hand, against merely ordering it by colour and number. Times are per hand.</summary>
public class ArrangerBenchmark
{
    private const int Hands = 1000;

    private readonly Tile[][] _hands = Deal(new Random(1));

    [Benchmark(Baseline = true, OperationsPerInvoke = Hands)]
    public int Order() => _hands.Sum(hand => hand.OrderBy(tile => tile.Type).ThenBy(tile => tile.Number).ToArray()[0].Number);

    [Benchmark(OperationsPerInvoke = Hands)]
    public int Arrange() => _hands.Sum(hand => Arranged(hand)[0].Number);

    private static Tile[] Arranged(Tile[] hand)
    {
        foreach (var tile in hand)
            tile.SetInfo.Clear();

        var sorter = new Sorter(hand);
        for (var pass = 0; pass < Sorter.MaxPasses; pass++)
        {
            if (sorter.Sort())
                return sorter.Tiles;
        }

        throw new InvalidOperationException("A hand did not settle.");
    }

    /// <summary>The okey is the red 1; the last tile of each deck is its false joker.</summary>
    private static Tile[][] Deal(Random random)
    {
        Tile[] bag =
        [
            .. from deck in Enumerable.Range(0, 2)
               from face in Enumerable.Range(0, 53)
               select new Tile
               {
                   CardId = $"{deck}_{face}",
                   Number = face % 13 + 1,
                   Type = (TileType)(face / 13 % 4),
                   exactType = (TileType)(face / 13),
                   bucket = deck,
                   Joker = face == 0,
               },
        ];
        return [.. Enumerable.Range(0, Hands).Select(_ => bag.OrderBy(_ => random.Next()).Take(15).ToArray())];
    }
}
