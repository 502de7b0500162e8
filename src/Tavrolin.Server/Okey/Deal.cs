/*
 * Builds the opening state of a hand from a random source and an optional rig. Shuffle sets the
 * rigged tiles aside, shuffles the others, picks the indicator, tops up each hand and leaves the
 * remainder as the pile. Unrigged, four seats leave 106 - 1 - 57 = 48 tiles.
 */
namespace Tavrolin.Server.Okey;

/// <summary>A hand begins: fifteen tiles for the starter, fourteen for the others, and the pile from its top down.</summary>
public sealed record Deal(Indicator Indicator, IReadOnlyList<IReadOnlyList<Tile>> Hands, IReadOnlyList<Tile> Pile, int Starter)
{
    public const int HandSize = 14;

    public static Deal Shuffle(Random random, int seatCount, int starter, DealRig? rig = null)
    {
        rig ??= new DealRig();
        starter = rig.Starter ?? starter;

        var named = rig.NamedTiles();
        var shuffled = Tile.All.Except(named).ToArray();
        random.Shuffle(shuffled);

        // A false joker carries number 14 and has no tile above it, so the first other tile is
        // taken.
        var indicator = rig.Indicator is { } id ? Tile.Parse(id) : shuffled.First(tile => !tile.IsFalseJoker);
        var stock = new Queue<Tile>(shuffled.Where(tile => tile != indicator));

        var hands = new List<Tile>[seatCount];
        for (var seat = 0; seat < seatCount; seat++)
        {
            var size = seat == starter ? HandSize + 1 : HandSize;
            hands[seat] = [.. rig.Hands.GetValueOrDefault(seat, []).Select(Tile.Parse)];
            if (hands[seat].Count > size) throw new ArgumentException($"Seat {seat} is dealt only {size} tiles.", nameof(rig));
            while (hands[seat].Count < size) hands[seat].Add(stock.Dequeue());
        }

        // Evaluated on the next line, after dealing, so the stock holds only undealt tiles.
        var pile = rig.Pile.Select(Tile.Parse).Concat(stock).Take(rig.PileSize ?? int.MaxValue);
        return new Deal(new Indicator(indicator), hands, [.. pile], starter);
    }
}
