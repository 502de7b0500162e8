namespace Tavrolin.Client.Table.Logic.Arranger;

/// <summary>
/// Finds sets and possibilities among loose tiles; it claims none of them. Sets are numbered as they are made and the
/// numbers break ties on the rack, so the order in which they are made shows.
/// </summary>
internal sealed class SetFinder
{
    private const int SmallestSet = 3;

    private ushort _lastId;

    public List<TileSet> FindConsecutiveSets(Tile[] tiles)
    {
        var runs = ByColor(tiles).SelectMany(SplitToConsecutiveTiles).ToList();
        var good = runs.FindAll(run => run.Size >= SmallestSet);
        foreach (var deficient in runs.FindAll(run => run.Size < SmallestSet))
        {
            if (TryRepair(deficient, good))
                good.Add(deficient);
        }

        return good;
    }

    public List<TileSet> FindSameNumberSets(Tile[] tiles) =>
        FindSets(tiles.OrderBy(tile => tile.Number), SetType.NUMBERS).FindAll(set => set.Size >= SmallestSet);

    public List<TileSet> FindConsecutivePossibilities(Tile[] tiles) => FindSetPossibilities(tiles, withGaps: true);

    /// <summary>Two tiles in sequence and, when gaps are wanted, two stretches with one number missing between them.</summary>
    public List<TileSet> FindSetPossibilities(Tile[] tiles, bool withGaps)
    {
        List<TileSet> possibilities = [];
        foreach (var runs in ByColor(tiles).Select(SplitToConsecutiveTiles))
        {
            var loneOne = runs.Find(run => run is { Size: 1, FirstTile.Number: 1 });
            foreach (var (index, run) in runs.Index())
            {
                if (run.Size == 2)
                    possibilities.Add(
                        new TileSet(++_lastId, run.Type, run.Tiles) { JokerIndex = run.LastTile.Number == 1 ? 0 : 2 });
                if (!withGaps || index == 0)
                    continue;
                if (runs[index - 1].LastTile.Number + 2 == run.FirstTile.Number)
                    possibilities.Add(Bridge(runs[index - 1], run));
                if (loneOne is not null && run.LastTile.Number == 12)
                    possibilities.Add(Bridge(run, loneOne));
            }
        }

        return possibilities;
    }

    public List<TileSet> FindSameNumberPossibilities(Tile[] tiles) =>
        FindSets(tiles.OrderBy(tile => tile.Number).ThenByDescending(tile => tile.bucket), SetType.NUMBERS)
            .FindAll(set => set.Size == 2);

    /// <summary>Lets a short run take an end of the first good run that adjoins it, if both are then long enough.</summary>
    private static bool TryRepair(TileSet deficient, List<TileSet> good)
    {
        var endsOnWrappedOne = deficient is { Size: 2, FirstTile.Number: 13 };
        foreach (var donor in good.Where(run => run.IsSameType(deficient.FirstTile)))
        {
            foreach (var (position, tile) in donor.Tiles.Index())
            {
                if (tile.Number == deficient.FirstTile.Number - 1)
                    return AddBeforeAvailable(deficient, donor, position);
                if (!endsOnWrappedOne && tile.Number == deficient.LastTile.Number + 1)
                    return AddAfterAvailable(deficient, donor, position);
            }
        }

        return false;
    }

    private static bool AddBeforeAvailable(TileSet deficient, TileSet donor, int last) =>
        TryMove(donor, 0, last + 1, deficient, 0);

    private static bool AddAfterAvailable(TileSet deficient, TileSet donor, int first) =>
        TryMove(donor, first, donor.Size - first, deficient, deficient.Size);

    private static bool TryMove(TileSet donor, int start, int count, TileSet receiver, int position)
    {
        if (donor.Size - count < SmallestSet || receiver.Size + count < SmallestSet)
            return false;

        receiver.Tiles.InsertRange(position, donor.Tiles.GetRange(start, count));
        donor.Tiles.RemoveRange(start, count);
        return true;
    }

    private TileSet Bridge(TileSet front, TileSet back) =>
        new(++_lastId, SetType.CONSECUTIVE, front.Tiles.Concat(back.Tiles))
        {
            JokerIndex = front.Size,
            NeededTile = (front.LastTile.Type, front.LastTile.Number + 1),
        };

    private List<TileSet> ByColor(Tile[] tiles) =>
        FindSets(tiles.OrderBy(tile => tile.Type).ThenBy(tile => tile.Number), SetType.CONSECUTIVE);

    /// <summary>Buckets ordered tiles by colour or number. Second copies get their own bucket, ahead of the first.</summary>
    private List<TileSet> FindSets(IEnumerable<Tile> ordered, SetType type)
    {
        List<TileSet> buckets = [];
        foreach (var tile in ordered)
        {
            if (buckets is not [.., var last] || !last.IsValidTile(tile))
                buckets.Add(new TileSet(++_lastId, type, [tile]));
            else if (!last.IsExist(tile))
                last.Tiles.Add(tile);
            else if (buckets is [.., var copies, _] && copies.IsValidTile(tile))
                copies.Tiles.Add(tile);
            else
                buckets.Insert(buckets.Count - 1, new TileSet(++_lastId, type, [tile]));
        }

        return buckets;
    }

    /// <summary>The longest stretches of one colour. A 1 also follows the 13, and so stands in two of them.</summary>
    private List<TileSet> SplitToConsecutiveTiles(TileSet bucket)
    {
        List<TileSet> runs = [];
        foreach (var tile in bucket.Tiles)
        {
            if (runs is [.., var run] && run.LastTile.Number + 1 == tile.Number)
                run.Tiles.Add(tile);
            else
                runs.Add(new TileSet(++_lastId, SetType.CONSECUTIVE, [tile]));
        }

        if (bucket is { FirstTile.Number: 1, LastTile.Number: 13 })
            runs[^1].Tiles.Add(bucket.FirstTile);
        return runs;
    }
}
