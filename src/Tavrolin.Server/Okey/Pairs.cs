namespace Tavrolin.Server.Okey;

/// <summary>Finds the pairs in a hand: two tiles of one face, or an okey and any tile.</summary>
internal static class Pairs
{
    public const int ToFinish = 7;

    public static List<Tile[]> Of(IReadOnlyList<Tile> tiles, Indicator indicator)
    {
        var byFace = tiles.Where(tile => !indicator.IsOkey(tile)).GroupBy(indicator.FaceOf).ToLookup(same => same.Count() == 2);
        List<Tile[]> pairs = [.. byFace[true].Select(same => same.ToArray())];

        var singles = new Queue<Tile>(byFace[false].SelectMany(same => same));
        var okeys = new Queue<Tile>(tiles.Where(indicator.IsOkey));
        while (okeys.TryDequeue(out var okey) && (singles.TryDequeue(out var mate) || okeys.TryDequeue(out mate)))
            pairs.Add([okey, mate]);

        return pairs;
    }
}
