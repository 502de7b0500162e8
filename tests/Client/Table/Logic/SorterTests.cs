using System.Globalization;
using Tavrolin.Client.Table.Logic.Arranger;

namespace Tavrolin.Tests.Client.Table.Logic;

/// <summary>
/// Hands as text: "r5" is a red five (k black, y yellow, b blue), "r5'" its copy from the second deck, "*" an okey.
/// In a result, brackets hold a complete set and parentheses an incomplete pair.
/// </summary>
public class SorterTests
{
    private const string Colors = "rkyb";

    [Theory]
    [InlineData("", "")]
    [InlineData("r3 k9 b1 y2", "r3 k9 b1 y2")]
    [InlineData("r1 r13 r12 r11", "[r11 r12 r13 r1]")]
    [InlineData("r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13", "[r1 r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13]")]
    [InlineData("r3 r4 r5 r4' r5' r6'", "[r4 r5 r6'] [r3 r4' r5']")]
    [InlineData("r2 r3 r4 r5 r6 r7 r4'", "[r4 r5 r6 r7] [r2 r3 r4']")]
    [InlineData("r4 r5 r6 r7 r8 r5'", "[r4 r5 r6 r7 r8] r5'")]
    [InlineData("r5 r6 k9 y9", "(k9 y9) (r5 r6)")]
    public void Finds_runs_sets_and_pairs(string hand, string expected) => Assert.Equal(expected, Show(Arrange(Parse(hand))));

    [Theory]
    [InlineData("r1 r2 r3 r11 r12 r13", "[r11 r12 r13] [r1 r2 r3]")]
    [InlineData("r1 r11 r12 r13 k1 y1", "[r11 r12 r13] [r1 k1 y1]")]
    [InlineData("r5 r6 r7 r8 k8 y8", "[r5 r6 r7] [r8 k8 y8]")]
    [InlineData("r5 r6 r7 r8 k8 y8 b8", "[r5 r6 r7 r8] [k8 y8 b8]")]
    [InlineData("r12 r13 r1 k1 y1", "[r12 r13 r1] (k1 y1)")]
    [InlineData("r5 r6 r7 k7 y7", "[r5 r6 r7] (k7 y7)")]
    public void A_contested_tile_goes_to_the_stronger_set(string hand, string expected) =>
        Assert.Equal(expected, Show(Arrange(Parse(hand))));

    [Theory]
    [InlineData("y4' y5 b2' b4' r4 k4' y6' b1' b3'", "[b1' b2' b3'] [k4' r4 b4'] [y4' y5 y6']")]
    [InlineData("b7 k7 y7 y8 y9 y10 y7' y8' y9' y10' k10 r10", "[y7' y8 y9] [y10 k10 r10] [b7 k7 y7] [y8' y9' y10']")]
    [InlineData("b7 k7 y7 y8 y9 y10 y10' y9' y8' y7' k10 r10", "[y8 y9 y10'] [y10 k10 r10] [b7 k7 y7] [y7' y8' y9']")]
    public void A_pair_is_completed_from_a_run_that_can_spare_a_tile(string hand, string expected) =>
        Assert.Equal(expected, Show(Arrange(Parse(hand))));

    [Theory]
    [InlineData("r5 r6 *", "[r5 r6 *]")]
    [InlineData("r5 r7 *", "[r5 * r7]")]
    [InlineData("r13 r1 *", "[* r13 r1]")]
    [InlineData("r9 r10 r12 r1 *", "[r9 r10 * r12] r1")]
    [InlineData("r10 r11 r12 r1 *", "[r10 r11 r12 * r1]")]
    [InlineData("r5 r7 r8 r9 *", "[r5 * r7 r8 r9]")]
    [InlineData("r3 r4 r5 r7 *", "[r3 r4 r5 * r7]")]
    [InlineData("r12 r13 r1 r3 *", "[r12 r13 r1] r3 *")]
    [InlineData("r5 r5' r7 r8 r9 * *", "[r5 * r7 r8 r9] r5' *")]
    [InlineData("r5 r6 k5 *", "[r5 r6 *] k5")]
    [InlineData("r5 r6 k5 * *", "[r5 r6 *] k5 *")]
    [InlineData("r2 r3 r4 r5 * *", "[r2 r3 r4 r5] * *")]
    public void An_okey_stands_for_the_missing_tile(string hand, string expected) =>
        Assert.Equal(expected, Show(Arrange(Parse(hand))));

    [Theory]
    [InlineData(13)]
    [InlineData(6)]
    public void Random_hands_settle_with_every_tile_once_and_only_true_sets(int numbers)
    {
        var random = new Random(numbers);
        for (var round = 0; round < 3000; round++)
        {
            var hand = Deal(random, numbers);
            var arranged = Arrange(hand);

            Assert.True(arranged.Length == hand.Length && hand.All(arranged.Contains), Show(arranged));
            Assert.True(Sets(arranged).Where(set => set.Length > 2 && set[0].FoundedSetId != 0).All(IsMeld), Show(arranged));
        }
    }

    /// <summary>Fifteen tiles. Fewer numbers in the bag make for many more contested tiles.</summary>
    private static Tile[] Deal(Random random, int numbers)
    {
        var lowest = random.Next(13);
        var faces =
            (from color in Colors from step in Enumerable.Range(lowest, numbers) select $"{color}{step % 13 + 1}").ToArray();
        var okey = faces[random.Next(faces.Length)];
        Tile[] bag =
        [
            .. faces.SelectMany(face =>
                (Tile[])[Make(face, isFalseJoker: face == okey), Make($"{face}'", isFalseJoker: face == okey)]),
            Make("*"),
            Make("*"),
        ];
        random.Shuffle(bag);
        return bag[..15];
    }

    private static bool IsMeld(Tile[] set)
    {
        var plain = set.Index().Where(tile => !tile.Item.Joker).ToArray();
        if (plain.All(tile => tile.Item.Number == plain[0].Item.Number))
            return set.Length <= 4 && plain.DistinctBy(tile => tile.Item.Type).Count() == plain.Length;

        var start = plain[0].Item.Number - plain[0].Index;
        return start >= 1 && start + set.Length <= 15
            && plain.All(tile => tile.Item.Type == plain[0].Item.Type && tile.Item.Number == (start + tile.Index - 1) % 13 + 1);
    }

    private static Tile[] Arrange(Tile[] hand)
    {
        var sorter = new Sorter([.. hand]);
        Assert.True(
            Enumerable.Range(0, Sorter.MaxPasses).Any(_ => sorter.Sort()),
            $"{string.Join(' ', hand.Select(Name))} never settles");
        return sorter.Tiles;
    }

    private static Tile[] Parse(string hand) =>
        [.. hand.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Make(name))];

    private static Tile Make(string name, bool isFalseJoker = false)
    {
        var face = name == "*" ? "b13" : name.TrimEnd('\'');
        var color = (TileType)Colors.IndexOf(face[0]);
        return new Tile
        {
            CardId = name,
            Number = int.Parse(face[1..], CultureInfo.InvariantCulture),
            Type = color,
            exactType = isFalseJoker ? TileType.FALSE_JOKER : color,
            bucket = name.EndsWith('\'') ? 1 : 0,
            Joker = name == "*",
        };
    }

    /// <summary>The groups as the rack lays them: neighbours of one set.</summary>
    private static IEnumerable<Tile[]> Sets(Tile[] tiles)
    {
        for (var start = 0; start < tiles.Length;)
        {
            var set = tiles[start..].TakeWhile(tile => tile.FoundedSetId == tiles[start].FoundedSetId).ToArray();
            start += set.Length;
            yield return set;
        }
    }

    private static string Show(Tile[] tiles) => string.Join(' ', Sets(tiles).Select(set =>
    {
        var names = string.Join(' ', set.Select(Name));
        return set[0].FoundedSet switch { null => names, { IsComplete: true } => $"[{names}]", _ => $"({names})" };
    }));

    private static string Name(Tile tile) => tile.CardId;
}
